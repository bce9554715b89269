using Zubi.DevTools;

namespace Zubi.Tests;

/// <summary>The whole game at its menu, with a new profile, and with its analytics events within reach.</summary>
public class TestGame : GameSession
{
    /// <summary>Set this variable to a folder to keep the pictures of <see cref="Look"/>.</summary>
    private const string ShotsVariable = "ZUBI_SHOTS";

    public TestGame(int seed = 1, int? language = null)
        : this(new SessionOptions { Seed = seed, Language = language })
    {
    }

    public TestGame(SessionOptions options)
        : base(options with { Prepare = (services => services.Add<IAnalytics>(new EventRecorder())) + options.Prepare })
    {
    }

    public ProfileManager Profile => ProfileManager.Instance;

    /// <summary>Each analytics event so far, as its name and its values with blanks between.</summary>
    public List<string> Events => ((EventRecorder)Services.Get<IAnalytics>()).Events;

    /// <summary>The first active script of a type; the test fails without one.</summary>
    public T Find<T>() where T : class => Scenes.FindScript<T>() ?? throw new PlayException($"No {typeof(T).Name} is active.");

    public Node Find(string name) => Scenes.Find(name) ?? throw new PlayException($"No node named {name} is active.");

    public void Tap(Word word) => Tap(word.Text);
    public bool Sees(Word word) => Sees(word.Text);

    /// <summary>Taps the topmost button that shows an icon.</summary>
    public void Tap(Picture icon) => Tap(Scenes.FindAll(icon.Name).Aggregate((top, node) => DrawOrder.IsAbove(node, top) ? node : top));

    /// <summary>Draws the screen, which fails on a broken picture, and checks that all text fits.</summary>
    public void Look(string name)
    {
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            Screenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"), Screen.Width / 2);
        }
        else
        {
            Renderer.Snapshot(Screen.Width / 8).Dispose();
        }
        Assert.All(VisibleLabels.All(), label => Assert.True(label.Fits, $"\"{label.Text}\" spills out of its box."));
    }

    private sealed class EventRecorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
            Events.Add(string.Join(' ', [name, .. parameters.Select(parameter => parameter.Value)]));
    }
}
