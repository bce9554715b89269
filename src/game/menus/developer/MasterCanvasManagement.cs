/*
 * Builds the developer canvas in one pass: two hidden text readouts, a hidden column with a button
 * for each developer scene, and a strip of three icon buttons that show or hide them. A readout is
 * a panel whose step hook rewrites its label from a delegate, so its text follows the log or the
 * figures by itself. The two readouts are toggled through flags in the script, while the scene
 * column flips its own node's Active.
 */
using System.Diagnostics;

namespace Zubi.Menus;

/// <summary>The developer's strip at the left edge: a console, a performance overlay and the list of developer scenes.</summary>
public sealed class MasterCanvasManagement(Node console, Node overlay) : Script
{
    private const int LongestLine = 80;

    /// <summary>
    /// Both flags start false to match panels that are created hidden. If a panel began visible,
    /// the first press would set it to what it already is.
    /// </summary>
    private bool _devConsoleButton;
    private bool _devOverlayButton;

    public static void Create()
    {
        var canvas = Canvas.Create("DeveloperCanvas", Depth.Loading + 2);
        var console = AddReadout(canvas, (40, -450), (980, 900), () => string.Join('\n', Log.Recent.Select(Shortened)));
        var frames = new FrameCounter();
        // Shifting right by 20 turns bytes into MB: 314572800 bytes read as 300. The counter sits
        // on the overlay's own node, so it counts the draws of that node.
        var overlay = AddReadout(canvas, (40, 690), (980, 80), () =>
            $"{frames.PerSecond} frames a second, {Environment.WorkingSet >> 20} MB, {Scenes.Count} scenes").With(frames);
        var toggles = canvas.Add(new MasterCanvasManagement(console, overlay));

        var scenes = canvas.Child("Scenes", (0, 200)).Hidden().With(Layout.Column(16));
        foreach (var scene in ZubiGame.Catalogue.All.OfType<DeveloperScene>())
        {
            var button = scenes.AddButton(scene.Name, default, (760, 120), Theme.Twilight, () => ZubiGame.Open(scene.Name));
            button.Clicked += () => scenes.Active = false;
        }

        var strip = canvas.Child("Strip", (-500, 200)).With(Layout.Column(12));
        strip.AddIconButton(Icons.TerminalBold, default, toggles.DeveloperConsoleButton, Theme.Twilight, (72, 84));
        strip.AddIconButton(Icons.GaugeBold, default, toggles.DeveloperOverlayButton, Theme.Twilight, (72, 84));
        strip.AddIconButton(Icons.FlaskBold, default, () => scenes.Active = !scenes.Active, Theme.Twilight, (72, 84));
    }

    public void DeveloperConsoleButton() => console.Active = _devConsoleButton = !_devConsoleButton;
    public void DeveloperOverlayButton() => overlay.Active = _devOverlayButton = !_devOverlayButton;

    /// <summary>
    /// Line breaks become spaces, so one log entry stays on one row of the readout. The length is
    /// taken after that replacement, because a two-character break shrinks to one, and Math.Min
    /// keeps a 30-character line from being cut at 80, which would throw.
    /// </summary>
    private static string Shortened(string line) =>
        line.ReplaceLineEndings(" ")[..Math.Min(line.ReplaceLineEndings(" ").Length, LongestLine)];

    private static Node AddReadout(Node canvas, Vec2 at, Vec2 size, Func<string> read)
    {
        var panel = canvas.AddPanel(at, size, Theme.Glass, 24).Node.Hidden();
        var label = panel.AddLabel("", Vec2.Zero, size - new Vec2(40, 20), 32, Colour.White, align: TextAlign.Left);
        label.IsLiteral = true;
        return panel.With(new Hooks { Step = () => label.Text = read() });
    }

    /// <summary>Draws nothing, and counts how often it is asked to.</summary>
    private sealed class FrameCounter : Drawable
    {
        private readonly Stopwatch second = Stopwatch.StartNew();
        private int frames;

        public int PerSecond { get; private set; }

        protected override void Draw(Painter painter)
        {
            frames++;
            // The figure covers the first interval of at least a second and reads 0 until that has
            // passed.
            if (second.Elapsed.TotalSeconds >= 1)
            {
                (PerSecond, frames) = (frames, 0);
                second.Restart();
            }
        }
    }
}
