namespace Zubi.Shell;

/// <summary>A ring of three images around a time, which counts up or down over a set duration. It starts paused.</summary>
public sealed class CustomTimer : Script
{
    public enum CountUpOrDown
    {
        countUp,
        countDown,
    }

    public enum FillUpOrDown
    {
        fillUp,
        fillDown,
    }

    /// <summary>Raised once a run, when the time is up.</summary>
    public event Action? timerEnd;

    /// <summary>In seconds.</summary>
    public float duration { get; set; }

    public CountUpOrDown countUpOrDown { get; set; }
    public FillUpOrDown fillUpOrDown { get; set; }

    /// <summary>Degrees by which the images are turned.</summary>
    public float rotation { get; set; }

    public bool flipFillDirection { get; set; }

    public required TimerSpriteSettings m_bottomSpriteSettings { get; init; }
    public required TimerSpriteSettings m_middleSpriteSettings { get; init; }
    public required TimerSpriteSettings m_topSpriteSettings { get; init; }
    public required TimerTextSettings m_timerTextSettings { get; init; }

    public bool timerPaused { get; private set; } = true;

    /// <summary>Seconds elapsed, up to <see cref="duration"/>.</summary>
    public float curTime { get; private set; }

    private float Elapsed => Maths.InverseLerp(0, duration, curTime);
    private TimerSpriteSettings[] Images => field ??= [m_middleSpriteSettings, m_topSpriteSettings, m_bottomSpriteSettings];

    /// <summary>A gold ring that empties as it counts down.</summary>
    public static CustomTimer Create(Node parent, Vec2 at, float diameter, float duration)
    {
        var node = parent.Child("Timer", at, Vec2.One * diameter);
        var fontSize = diameter * parent.EffectivePixelsPerUnit * 0.36f;
        var timer = node.Add(new CustomTimer
        {
            duration = duration,
            countUpOrDown = CountUpOrDown.countDown,
            fillUpOrDown = FillUpOrDown.fillDown,
            m_bottomSpriteSettings = new(Disc(Theme.Twilight)),
            m_middleSpriteSettings = new(Disc(Theme.Gold)) { movement = true },
            m_topSpriteSettings = new(Disc(Theme.Night)) { scale = 0.76f },
            m_timerTextSettings = new(node.AddLabel("", Vec2.Zero, node.Size * 0.64f, fontSize, Colour.White, FontWeight.Black)),
        });
        timer.UpdateEditorStuff();
        return timer;

        Ellipse Disc(Colour colour) =>
            node.Child("Ring", size: node.Size).Add(new Ellipse { Colour = colour, FillDirection = FillDirection.Clockwise });
    }

    /// <summary>Goes on from where it was paused; a finished timer starts over.</summary>
    public void StartTimer() => (curTime, timerPaused) = (curTime >= duration ? 0 : curTime, false);

    public void PauseTimer() => timerPaused = true;
    public void ResetTimer() => (curTime, timerPaused) = (0, true);
    public void RestartTimer() => (curTime, timerPaused) = (0, false);
    public void DisableTimer() => Node.Active = false;
    public void DestroyTimer() => Node.Destroy();

    public void ReverseFillDirection() => fillUpOrDown = fillUpOrDown == FillUpOrDown.fillUp ? FillUpOrDown.fillDown : FillUpOrDown.fillUp;

    public void ReverseCountDirection() =>
        countUpOrDown = countUpOrDown == CountUpOrDown.countUp ? CountUpOrDown.countDown : CountUpOrDown.countUp;

    /// <summary>Starts over the other way round. Bound to <see cref="timerEnd"/>, it makes the ring chase its tail.</summary>
    public void LoopAnimation()
    {
        ReverseFillDirection();
        flipFillDirection = !flipFillDirection;
        RestartTimer();
    }

    /// <summary>The elapsed share, to two decimals.</summary>
    public float GetTimerValue() => MathF.Round(Elapsed, 2, MidpointRounding.ToEven);

    /// <summary>Applies the settings to the images and the text.</summary>
    public void UpdateEditorStuff()
    {
        foreach (var image in Images)
        {
            var node = image.imageObject.Node;
            (node.Active, node.Angle) = (image.enabled, rotation);
            node.Scale = new Vec2(flipFillDirection ? -1 : 1, 1) * image.scale;
            image.imageObject.Colour = image.color;
        }
        var text = m_timerTextSettings;
        (text.textObject.Node.Active, text.textObject.FontSize, text.textObject.Colour) = (text.textEnabled, text.fontSize, text.color);
    }

    protected override void OnStep()
    {
        Countdown();
        foreach (var image in Images)
        {
            image.imageObject.Fill = !image.movement ? 1 : fillUpOrDown == FillUpOrDown.fillUp ? Elapsed : 1 - Elapsed;
        }
        var shown = countUpOrDown == CountUpOrDown.countUp ? curTime : duration - curTime;
        m_timerTextSettings.textObject.Text = shown.ToString(m_timerTextSettings.milliseconds ? "F2" : "F0", Clock.Culture);
    }

    private void Countdown()
    {
        if (timerPaused)
        {
            return;
        }
        curTime += Time.Delta;
        if (curTime >= duration)
        {
            (curTime, timerPaused) = (duration, true);
            timerEnd?.Invoke();
        }
    }
}
