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
}
