using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>
/// Plays at random, the same way for the same seed. It plays in stretches, and after each must find its way back to the menu.
/// In every other stretch it leaves the top bar and the back key alone, so that rounds also get to their end.
/// </summary>
/// <param name="scene">The scene to keep to; null roams from the menu.</param>
public sealed class Monkey(GameSession session, int seed, string? scene = null)
{
    private const float CalmSeconds = 100;
    private const float WildSeconds = 40;
    private const float ChanceOfFrame = 0.04f;
    private const int FrameWidth = Screen.Width / 8;

    private static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.PageUp, Key.PageDown, Key.Plus, Key.Minus, Key.Enter, Key.Backspace, Key.A,
    ];

    private static readonly string[] Texts =
        ["0", "7", "42", "-1", "3.5", "99999999999999999999", "zubi", " ", "Жук", "İı", "<b>{0}", "'\";", "😀"];

    private readonly Random random = new(seed);
    private readonly HashSet<string> visited = [];
    private bool isWild;

    private Box Field => isWild ? Screen.SafeArea : Targets.PlayField;

    /// <summary>Throws on any fault; otherwise says what it did.</summary>
    public string Play(float minutes)
    {
        var watch = RoundWatch.Start();
        var end = Time.Now + minutes * 60;
        var moves = 0;
        for (isWild = seed % 2 == 0; Time.Now < end; isWild = !isWild)
        {
            var stretchEnd = Math.Min(end, Time.Now + (isWild ? WildSeconds : CalmSeconds) * random.Real(0.7f, 1.3f));
            for (; Time.Now < stretchEnd; moves++)
            {
                KeepToScene();
                Move();
                Watch();
            }
            WayBack.Walk(session);
        }
        return FormattableString.Invariant($"clean: {minutes} min, {moves} moves, {visited.Count} scenes, {watch.Rounds} rounds");
    }

    private void KeepToScene()
    {
        if (scene is not null && Scenes.Named(scene) is null)
        {
            WayBack.Walk(session);
            session.Open(scene);
        }
    }

    private void Watch()
    {
        visited.Add(Scenes.Active.Name);
        if (random.Chance(ChanceOfFrame))
        {
            session.Renderer.Snapshot(FrameWidth).Dispose();
        }

        // Often no time at all passes before the next move, which is when double clicks do their harm.
        session.Wait(random.Chance(0.4f) ? 0 : random.Real(0, 0.7f));
    }

    private void Move()
    {
        switch (random.Next(100))
        {
            case < 42:
                session.Tap(Aimed());
                break;
            case < 52:
                session.Tap(Anywhere());
                break;
            case < 58:
                TapRapidly(Aimed());
                break;
            case < 68:
                session.Drag(random.Real(0.05f, 0.7f), Aimed(), Aimed());
                break;
            case < 76:
                session.Drag(random.Real(0.05f, 1), Aimed(), Anywhere(), Targets.Anywhere(random, Screen.SafeArea.Grown(150)));
                break;
            case < 79:
                session.Hold(Aimed(), random.Real(0.3f, 2.5f));
                break;
            case < 82:
                session.Pin(Aimed());
                break;
            case < 86:
                session.Wheel(Aimed(), random.Next(-6, 7));
                break;
            case < 91:
                session.PressKey(random.Pick(Keys), random.Real(0, 1));
                break;
            case < 94:
                session.Type(random.Pick(Texts));
                break;
            case < 97:
                Interrupt();
                break;
            default:
                PressBack();
                break;
        }
        if (session.Runtime.Controls.WantsText && random.Chance(0.7f))
        {
            session.Type(random.Pick(Texts));
            session.PressKey(random.Chance(0.5f) ? Key.Enter : Key.Backspace);
        }
    }

    private void TapRapidly(Vec2 point)
    {
        for (var taps = random.Next(2, 6); taps > 0; taps--)
        {
            session.Hold(point, 0);
        }
    }

    /// <summary>Something else happens in the middle of a drag.</summary>
    private void Interrupt()
    {
        session.Press(Aimed());
        session.MoveTo(Anywhere(), random.Real(0, 0.3f));
        if (random.Chance(0.6f))
        {
            session.Runtime.Controls.LoseFocus();
        }
        else
        {
            PressBack();
        }
        session.Wait(random.Real(0, 0.5f));
        session.Release();
    }

    private void PressBack() => session.PressKey(isWild ? Key.Escape : Key.Backspace);
    private Vec2 Aimed() => Targets.Aim(random, Field);
    private Vec2 Anywhere() => Targets.Anywhere(random, Field);
}
