/*
 * Builds the command tree, parses the arguments and runs the chosen command, and turns the outcome
 * into an exit code. Each factory method returns a command whose action reads its options only
 * when invoked, so building the tree starts no game. The actions hand the work to GameSession,
 * PlayScript, ContactSheet, Monkey, Bench or WindowIcon. They report failure by throwing, which
 * Run catches in one place.
 */
using System.CommandLine;
using Zubi.Desktop;

namespace Zubi.DevTools;

/// <summary>The command line of <c>./dev</c>.</summary>
public static class DevCommands
{
    /// <summary>
    /// One option object serves both play and monkey. Each action looks its value up by this
    /// object, so a command must list it to accept it.
    /// </summary>
    private static readonly Option<string?> Scene = new("--scene") { Description = "Open this scene once the game has booted." };
    /// <summary>
    /// For play only, where it may be left out and is then 1. The monkey command declares a
    /// required one of its own under the same name.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public static int Run(string[] arguments, TextReader input, TextWriter output, TextWriter errors)
    {
        var commands = new RootCommand("The game without a window.")
        {
            ListScenes(output), Play(input, output), Sheet(), RunMonkey(output), RunBench(output), WriteIcon(),
        };
        var parsed = commands.Parse(arguments);
        // Only the first mistake is reported, and nothing is invoked. Exit code 2 tells a wrong
        // command line from a run that failed, which gives 1.
        if (parsed.Errors is [var mistake, ..])
        {
            // Puts the message on one line, whatever breaks and tabs it holds.
            errors.WriteLine(mistake.Message.ReplaceLineEndings("").Replace('\t', ' '));
            return 2;
        }
        try
        {
            // The library's own handler would catch exceptions before they got here. With it off,
            // they reach the catch below, and other kinds than those listed leave Run with their
            // stack trace.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = output, Error = errors });
        }
        catch (Exception error) when (error is PlayException or StartupException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    private static Command ListScenes(TextWriter output)
    {
        var command = new Command("scenes", "List the built game and level scenes.");
        command.SetAction(_ => ZubiGame.LevelScenes.ToList().ForEach(output.WriteLine));
        return command;
    }

    private static Command Play(TextReader script, TextWriter output)
    {
        // Nullable, so that leaving it out gives null and the session writes no language
        // preference. Other values than the seven are turned down in parsing, before a session
        // boots.
        var language = new Option<int?>("--lang") { Description = "The stored language code." }
            .AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", "7");
        var data = new Option<string?>("--data") { Description = "A data folder to keep." };
        var backend = new Option<string?>("--backend") { Description = "A backend file to share." };
        var command = new Command("play", "Run the steps on standard input.") { Scene, Seed, language, data, backend };
        command.SetAction(parsed =>
        {
            // Dev mode is decided from the scene's name before the session exists, because the
            // runtime takes its options when it is constructed. Disposing the session at the end
            // also throws a script's exception that only came up in shutting down.
            using var session = new GameSession(new SessionOptions
            {
                Seed = parsed.GetValue(Seed),
                Language = parsed.GetValue(language),
                DataFolder = parsed.GetValue(data),
                BackendFile = parsed.GetValue(backend),
                DevMode = ZubiGame.NeedsDevMode(parsed.GetValue(Scene) ?? ""),
            });
            // Without a scene the steps start at the menu. Open leaves a game's how-to-play panel
            // to appear as it would for a player, unlike the sheet command, which opens scenes in
            // play.
            if (parsed.GetValue(Scene) is { } scene)
            {
                session.Open(scene);
            }
            new PlayScript(session, output).Run(script);
        });
        return command;
    }

    private static Command Sheet()
    {
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore };
        var file = new Option<string>("--out") { Required = true, Description = "The PNG to write." };
        var command = new Command("sheet", "Make a contact sheet of scenes in play.") { names, file };
        // Every scene is played before the file is written, so an unknown name or a failing scene
        // leaves no new file behind.
        command.SetAction(parsed => ContactSheet.OfScenes(parsed.GetRequiredValue(names)).Save(parsed.GetRequiredValue(file)));
        return command;
    }

    private static Command WriteIcon()
    {
        var file = new Argument<string>("FILE") { Description = $"Where the program keeps it: {WindowIcon.ProgramFile}." };
        var command = new Command("icon", "Write the program's icon for Windows from the mascot.") { file };
        command.SetAction(parsed => File.WriteAllBytes(parsed.GetRequiredValue(file), WindowIcon.IcoFile()));
        return command;
    }

    private static Command RunMonkey(TextWriter output)
    {
        // Required here, so that a run that found a fault can always be repeated.
        var seed = new Option<int>("--seed") { Required = true, Description = "The seed of the moves and of the game." };
        var minutes = new Option<float>("--minutes") { Required = true, Description = "How long to play, in game time." };
        var command = new Command("monkey", "Play at random, and fail on any fault.") { Scene, seed, minutes };
        command.SetAction(parsed =>
        {
            // The pattern turns down zero, negative numbers and infinity, and also NaN, for which
            // both comparisons are false. Only a value that passes is bound to length.
            if (parsed.GetValue(minutes) is not (> 0 and < float.PositiveInfinity and var length))
            {
                throw new PlayException("--minutes must be a number above 0.");
            }
            string summary;
            // The block ends the session before the summary is printed, so a fault that shows only
            // in disposing fails the run instead of following a summary of success.
            using (var session = new GameSession(new SessionOptions { Seed = parsed.GetValue(seed) }))
            {
                // The same seed drives both the game and the moves, so this one number repeats a
                // run, given the same scene and minutes.
                summary = new Monkey(session, parsed.GetValue(seed), parsed.GetValue(Scene)).Play(length);
            }
            output.WriteLine(summary);
        });
        return command;
    }

    private static Command RunBench(TextWriter output)
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = $"Scenes, {Bench.Start}, {Bench.Menu} or {Bench.Stress}; by default all.",
        };
        // Left out, it is the desktop program that lies beside this tool. The value is used only
        // when the start is among the things timed.
        var game = new Option<string>("--game")
        {
            HelpName = "FILE",
            Description = "The program whose start is timed; ./dev gives the one that ./run plays.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "Zubi.Desktop.dll"),
        };
        var command = new Command("bench", "Time the start, ticks, frames and loading.") { names, game };
        // No names become an empty list, which Bench.Run takes to mean everything.
        command.SetAction(parsed => Bench.Run(parsed.GetValue(names) ?? [], parsed.GetValue(game)!, output));
        return command;
    }
}
