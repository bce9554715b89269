using System.CommandLine;
using System.Runtime.InteropServices;
using SDL;
using Zubi.Core;
using Zubi.Engine;

namespace Zubi.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int WrongArguments = 2;

    private static readonly Option<string> Data = new("--data") { HelpName = "DIR", Description = "Where the player's files are kept" };
    private static readonly Option<string> Backend = new("--backend") { HelpName = "FILE", Description = "A shared file of accounts" };
    private static readonly Option<string> Scene = new("--scene") { HelpName = "NAME", Description = "Open this game or level at once" };
    private static readonly Option<bool> Software = new("--software") { Description = "Draw without the graphics card" };
    private static readonly Option<bool> Dev = new("--dev") { Description = "Switch on the development keys and screens" };

    private static int Main(string[] args)
    {
        Renderer.WarmUp();

        // Finding the scenes takes reflection over the whole game, which other cores can do while the window opens.
        _ = Task.Run(() => ZubiGame.Catalogue);
        var command = new RootCommand("Zubi, a brain-training game.") { Data, Backend, Scene, Software, Dev };
        command.SetAction(Play);
        var arguments = command.Parse(args);
        if (arguments.Errors is [var error, ..])
        {
            return Fail($"{error.Message} Try --help.", WrongArguments);
        }

        try
        {
            return arguments.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Play(ParseResult arguments)
    {
        var scene = arguments.GetValue(Scene);
        if (scene is not null && !ZubiGame.CanOpen(scene))
        {
            return Fail($"There is no scene called {scene}; ./dev scenes lists them.", WrongArguments);
        }

        if (scene is not null && ZubiGame.NeedsDevMode(scene) && !arguments.GetValue(Dev))
        {
            return Fail($"The scene {scene} is for developers; add --dev.", WrongArguments);
        }

        // Disposed in reverse: the sound stops, the scenes save and unload, the window closes.
        // The developer screens invent scores, so they get a throw-away profile unless they are given one.
        using var scratch = arguments.GetValue(Dev) && arguments.GetValue(Data) is null ? new ScratchFolder() : null;
        var dataFolder = arguments.GetValue(Data) ?? scratch?.FullPath ?? DataFolder.DefaultPath;
        var opened = Open(dataFolder, arguments.GetValue(Backend), arguments.GetValue(Software), debugLog: arguments.GetValue(Dev));
        using var services = opened.Services;
        using var window = opened.Window;
        var preferences = services.Get<IPreferenceStore>();
        window.Reveal(WindowPlacement.Read(preferences));
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = ZubiGame.Catalogue,
            Services = services.Add<IHaptics>(new Rumble()).Add<ILinkOpener>(new SystemLinks()),
            Seed = Random.Shared.Next(),
            Culture = SystemLocale.Culture(),
            DevMode = arguments.GetValue(Dev),
        });
        using var audio = new AudioDevice(services.Get<Mixer>());
        Log.Info($"{ZubiGame.Title} {AppSettings.Current.AppVersion} on {RuntimeInformation.OSDescription}, {SDL3.SDL_GetCurrentVideoDriver()}");
        Log.Info(window.IsAccelerated ? "Drawing with GL" : "Drawing in software");
        ZubiGame.Start(scene);
        GameLoop.Run(runtime, window);

        // Before the scenes save and the window goes, while the preferences are open.
        window.Placement.Write(preferences);
        return 0;
    }

    /// <summary>
    /// Opens the player's files and the window side by side, since each of them mostly waits on the system. The window is
    /// shown once the files say where it was left.
    /// </summary>
    /// <exception cref="StartupException">The folder's complaint comes first, as the one to mend first.</exception>
    private static (ServiceSet Services, GameWindow Window) Open(string dataFolder, string? backendFile, bool software, bool debugLog)
    {
        var files = Task.Run(() => DesktopServices.Create(dataFolder, backendFile, debugLog));
        GameWindow window;
        try
        {
            window = new GameWindow(software);
        }
        catch
        {
            files.GetAwaiter().GetResult().Dispose();
            throw;
        }

        try
        {
            return (files.GetAwaiter().GetResult(), window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}

