namespace Zubi.Tests;

/// <summary>The program in a window that a window manager frames, focuses and minimises, as on most desktops.</summary>
public sealed class WindowManagerTests
{
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    [Fact]
    public void AQuickClickActsOnceAndAFingerLeftByARightClickShows()
    {
        using var game = new WindowedGame(withWindowManager: true);
        var (sky, language) = ((X: 40, Y: 960), (X: 492, Y: 860));

        // The settings' first switch is green; the languages' first button, which opens beneath it, is gold.
        bool AtSettings() => game.ColourAt(947, 290) is { Red: < 120, Green: > 170 };
        bool ShowsLanguages() => game.ColourAt(307, 993) is { Red: > 230, Green: > 140 and < 210, Blue: < 90 };
        bool ShowsFinger() => game.ColourAt(sky.X, sky.Y) is { Red: > 200, Green: > 200, Blue: > 200 };

        // Again and again, since a loading screen that is still fading takes the first clicks.
        game.WaitUntil(
            () =>
            {
                game.Click(945, 1840);
                return SpinWait.SpinUntil(AtSettings, Moment);
            },
            "the settings");
        game.Click(language.X, language.Y);
        game.WaitUntil(ShowsLanguages, "the languages");
        game.Never(() => !ShowsLanguages(), Moment, "the languages closed");
        game.Click(language.X, language.Y);
        game.WaitUntil(() => !ShowsLanguages(), "the languages to close");

        // The pointer is moved away, so that it hides nothing.
        game.Click(sky.X, sky.Y, button: 3);
        game.Do("mousemove 0 0");
        game.WaitUntil(ShowsFinger, "the finger's mark");
        game.Never(() => !ShowsFinger(), Moment, "the finger was lifted");
        game.Click(sky.X, sky.Y, button: 3);
        game.Do("mousemove 0 0");
        game.WaitUntil(() => !ShowsFinger(), "the finger to lift");
        game.End();
    }

    [Fact]
    public void ARoundWaitsBehindItsPauseWindowWhileThePlayerIsAwayAndEnterGoesOn()
    {
        using var game = new WindowedGame(withWindowManager: true, "--scene", "2level5");

        // The how-to-play panel's Start is green; the pause window's card is paper where the game shows its machine.
        bool Explains() => game.ColourAt(800, 1795) is { Red: < 90, Green: > 170 };
        bool Paused() => game.ColourAt(150, 700) is { Red: > 240, Green: > 235, Blue: > 215 };

        game.WaitUntil(Explains, "the how-to-play panel");
        game.WaitUntil(
            () =>
            {
                game.Do("key Return");
                return SpinWait.SpinUntil(() => !Explains(), Moment);
            },
            "Enter to start the round");
        game.Never(Paused, Moment, "the round paused");

        foreach (var away in new[] { "windowminimize --sync WINDOW", "windowfocus --sync ROOT" })
        {
            game.Do(away);
            game.Do("windowactivate --sync WINDOW");
            game.WaitUntil(Paused, $"the pause window after {away}");
            game.Never(() => !Paused(), Moment, $"the round went on by itself after {away}");
            game.Do("key Return");
            game.WaitUntil(() => !Paused(), "Enter to resume");
        }
        game.End();
    }

    [Fact]
    public void F11FillsTheScreenBetweenBarsAndAltEnterGivesTheWindowBack()
    {
        using var game = new WindowedGame(withWindowManager: true);
        string[] Geometry() => game.Do("getwindowgeometry WINDOW")[2..];
        var windowed = Geometry();

        // The picture fills the screen's height, so that its left edge lies 231 pixels in.
        game.Do("windowactivate --sync WINDOW key F11");
        game.WaitUntil(() => Geometry() is ["  Geometry: 800x600"], "fullscreen");
        game.WaitUntil(() => game.Screen.ColourAt(235, 300) is { Red: < 100, Blue: > 60 }, "the picture in fullscreen");

        game.Do("key alt+Return");
        game.WaitUntil(() => Geometry().SequenceEqual(windowed), "the window again");
        game.End();
    }
}
