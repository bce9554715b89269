/*
 * Runs the developers' commands in process, with a command line, a script as input and two writers
 * for what they say, and checks status, output and errors. Run returns the three as a tuple, which
 * compares by value, so whole runs can be set against each other. Two tests leave the commands
 * aside and drive a TestGame directly, to see that WayBack and RoundWatch raise a PlayException
 * when the game goes wrong.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class DevCommandTests
{
    [Theory]
    [InlineData("dance", "", "")]
    [InlineData("play --lang 9", "", "9")]
    [InlineData("play --seed many", "", "many")]
    [InlineData("play --scene nowhere", "", "no scene nowhere")]
    [InlineData("play", "wait 0.1\njump", "Line 2")]
    [InlineData("play", "tap 1 NaN", "not a number")]
    [InlineData("play", "tap \"No such label\"", "No label reads")]
    [InlineData("play", "key Hyper 1", "no key Hyper")]
    [InlineData("play", "shot no/such/folder/a.png", "Line 1")]
    [InlineData("sheet nowhere --out a.png", "", "no scene nowhere")]
    [InlineData("monkey --minutes 1", "", "--seed")]
    [InlineData("monkey --seed 1", "", "--minutes")]
    [InlineData("monkey --seed 1 --minutes 0", "", "--minutes")]
    [InlineData("monkey --scene nowhere --seed 1 --minutes 1", "", "no scene nowhere")]
    [InlineData("bench nowhere", "", "no scene nowhere")]
    public void AMistakeGivesOneClearLineAndAFailure(string command, string script, string expected)
    {
        var (status, _, errors) = Run(command, script);

        Assert.NotEqual(0, status);
        // Once the closing line end is trimmed, splitting gives a single piece only if one line
        // was written.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void TheMonkeyRepeatsItselfForASeed()
    {
        var first = Run("monkey --seed 2 --minutes 2");

        // A run that fails would repeat itself just as well, so success is checked first.
        Assert.Equal((0, ""), (first.Status, first.Errors));
        // Output is compared too, so the monkey must not print times or anything else that varies
        // between runs.
        Assert.Equal(first, Run("monkey --seed 2 --minutes 2"));
    }

    [Fact]
    public void AScriptReplaysToTheSamePictureForItsSeed()
    {
        using var folder = new TemporaryFolder();
        var shots = 0;
        byte[] Play(int seed)
        {
            // Each call writes to a new name, 1.png, then 2.png and 3.png, so no run can read the
            // picture of another.
            var shot = folder.PathOf($"{++shots}.png");
            var script = $"tap \"Start\"\nwait 3\ntap 300 900\ndrag 200 800 800 1000 0.5\nwait 1\nshot {shot}";
            var (status, _, errors) = Run($"play --scene 2level1 --seed {seed}", script);
            Assert.Equal((0, ""), (status, errors));
            return File.ReadAllBytes(shot);
        }

        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        // Without this, a picture that ignores its seed would pass.
        Assert.NotEqual(first, Play(seed: 6));
    }

    /// <summary>
    /// The pattern covers the output from start to end, so nothing else may be printed. The figures
    /// depend on the machine, so only their form is checked.
    /// </summary>
    [Fact]
    public void TheBenchStartsTheProgramAndWatchesItToTheMenu() =>
        Assert.Matches(@"^start: menu ready [\d.]+ s, at rest [\d.]+ % of a core, peak \d+ MB\r?\n$", Run("bench start").Output);

    /// <summary>
    /// Only the end is anchored. Other lines may come first, but the menu's line must stand right
    /// before the worst figures.
    /// </summary>
    [Fact]
    public void TheBenchEndsOnItsWorstFigures() =>
        Assert.Matches(@"\nmenu .*\nworst: tick [\d.]+ ms, frame p99 [\d.]+ ms, load \d+ ms\r?\n$", Run("bench menu").Output);

    [Fact]
    public void TheWayBackIsFoundThroughButtonsAndMissedWhenThereIsNone()
    {
        using var game = new TestGame();
        var scene = FinishScreenTests.OpenBareGame(game).Node.Scene;
        Assert.Contains("way back", Assert.Throws<PlayException>(() => WayBack.Walk(game)).Message);

        var pause = Popup.Create("pause", Depth.Pause, (800, 800), onBack: null);
        pause.Card.AddButton(Words.ExitRound, Vec2.Zero, (400, 150), Colour.White, () => Scenes.Unload(scene));
        // The walk needs two steps now: this icon opens the popup, and the button in it unloads
        // the scene.
        Canvas.Create("hud").AddIconButton(Icons.PauseFill, (-400, 800), () => pause.IsOpen = true);
        WayBack.Walk(game);

        Assert.True(ZubiGame.IsAtMenu);
    }

    [Fact]
    public void ARoundStoredAgainAfterItsFinishScreenIsNoticed()
    {
        using var game = new TestGame();
        // Started before anything is stored, so that the first score falls within the watch too.
        RoundWatch.Start();
        var collector = FinishScreenTests.OpenBareGame(game);
        collector.OnRestart += () => collector.Delay(0, () => collector.CommitScoresToFinalScreen(100, 1, onExit: true));
        collector.CommitScoresToFinalScreen(100, 1, onExit: true);
        game.Wait(1);
        collector.CommitScoresToFinalScreen(100, 1, onExit: false);
        game.Wait(1);

        // Play again raises OnRestart, whose handler stores the score once more after a delay of
        // 0. The two commits before it pass without complaint, and the exception comes out of Tap
        // itself.
        Assert.Contains("stored twice", Assert.Throws<PlayException>(() => game.Tap(Words.PlayAgain)).Message);
    }

    [Fact]
    public void TextsListsOnlyWhatIsNotHiddenUnderSomething()
    {
        // The moves must end in a line feed of their own, since texts follows them directly.
        static string[] Texts(string moves)
        {
            var (status, output, errors) = Run("play --scene 1level84", $"wait 0.5\n{moves}texts");
            Assert.Equal((0, ""), (status, errors));
            // Splitting into at most three pieces keeps the blanks within the text: "1 2 a b"
            // gives "a b".
            return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 3)[^1].TrimEnd())];
        }

        Assert.Contains("3", Texts(""));
        Assert.DoesNotContain("X", Texts(""));
        Assert.Contains("X", Texts("drag 350 1050 900 500 0.5\nwait 1\n"));
    }

    /// <summary>
    /// The command is split at each blank, so no argument in it can hold one, quoted or not. The
    /// script goes in unsplit.
    /// </summary>
    private static (int Status, string Output, string Errors) Run(string command, string script = "")
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var status = DevCommands.Run(command.Split(' '), new StringReader(script), output, errors);
        return (status, output.ToString(), errors.ToString());
    }
}
