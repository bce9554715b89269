namespace Zubi.Kit;

/// <summary>The mascot alive: loops a mood's frames with a gentle bob. Made with <see cref="Casting.AddMascot"/>.</summary>
public sealed class MascotActor : Script
{
    private const float FramesPerSecond = 4;
    private const float BobsPerSecond = 0.8f;
    private const float BobStretch = 0.02f;

    private readonly Sprite sprite;
    private readonly Colour? body;
    private MascotMood restingMood;
    private Picture[] frames = [];
    private float seconds;

    internal MascotActor(Node node, MascotMood mood, Colour? body)
    {
        this.body = body;
        sprite = node.AddSprite(Mascot.Of(mood, body), Vec2.Zero, node.Size);
        sprite.Node.Pivot = (0.5f, 1 - (float)MascotFrame.Ground / MascotFrame.Box);
        restingMood = mood;
        Show(mood);
    }

    /// <summary>The lasting mood. Setting it ends a reaction.</summary>
    public MascotMood Mood
    {
        get => restingMood;
        set
        {
            restingMood = value;
            CancelCalls(Settle);
            Settle();
        }
    }

    /// <summary>Shows a mood for a moment, then returns to the lasting one.</summary>
    public void React(MascotMood mood, float forSeconds = 1)
    {
        Show(mood);
        CancelCalls(Settle);
        Delay(forSeconds, Settle);
    }

    protected override void OnStep()
    {
        seconds += Time.Delta;
        ShowFrame();
        var stretch = BobStretch * MathF.Sin(seconds * BobsPerSecond * MathF.Tau);
        sprite.Node.Scale = (1 - stretch / 2, 1 + stretch);
    }

    private void Settle() => Show(restingMood);

    private void Show(MascotMood mood)
    {
        frames = Mascot.Frames(mood, body);
        ShowFrame();
    }

    private void ShowFrame() => sprite.Picture = frames[(int)(seconds * FramesPerSecond) % frames.Length];
}
