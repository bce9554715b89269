using System.Globalization;
using System.Text.RegularExpressions;

namespace Zubi.Shell;

/// <summary>Builds the how-to-play panel: the title, the clip with its time, the captions and the start button.</summary>
public static partial class HowToPlayPanel
{
    /// <summary>A caption fades out this long before the next fades in, so that they never overprint.</summary>
    private const float CaptionGap = 0.35f;

    private static readonly Vec2 FrameSize = (920, 1040);

    public static HowToPlayVideoController Create(BrainGames game, HowToPlayClip clip, Action startGame)
    {
        var accent = Theme.OfCategory(game.Category());
        var canvas = Canvas.Create("HowToPlay", Depth.HowToPlay).Hidden().With(new Panel { Colour = Theme.Night }, new PointerArea());
        canvas.AddBackdrop(Scenery.NightSky).Node.Order = 0;
        canvas.AddLabel(Words.HowToPlay, (0, 880), (720, 80), 68, Colour.White, FontWeight.Black);
        canvas.AddLabel(clip.Title, (0, 812), (720, 56), 42, Theme.Lilac);

        var frame = canvas.AddPanel((0, 226), FrameSize, Theme.Night).Node.With(new Mask());
        var player = frame.Add(new ClipPlayer(clip));

        // A thick border rounds the corners; a rounded mask would cost far more to draw.
        canvas.AddPanel(frame.LocalPosition, FrameSize + new Vec2(4, 4), accent, 44).Stroke = 28;
        var playSign = canvas.AddDisc(frame.LocalPosition, 220, Theme.Glass).Node.Hidden();
        playSign.AddSprite(Icons.PlayFill, Vec2.Zero, 120);

        var start = canvas.AddButton(Words.Start, (0, -840), (620, 156), Theme.Right, icon: Icons.PlayFill);
        var controller = canvas.Add(new HowToPlayVideoController(game)
        {
            _videoPlayer = player,
            _playVideoButton = playSign,
            _startGameButton = start.Node,
        });
        start.Clicked += controller.StartGame;
        start.Clicked += startGame;
        frame.Add(new Button(controller.ShowOrPauseVideo));
        canvas.Add(new BackHandler(controller.Close));
        canvas.AddIconButton(Icons.XBold, (-444, 846), controller.Close);
        AddTimeline(canvas.Child("Timeline", (0, -356)), controller, accent);
        AddCaptions(canvas.AddCard((0, -570), (950, 300), Theme.Paper), clip);
        return controller;
    }

    private static void AddTimeline(Node row, HowToPlayVideoController controller, Colour accent)
    {
        var player = controller._videoPlayer;
        var toggle = row.Child("PlayOrPause", (-424, 0), (110, 90)).With(new Button(controller.ShowOrPauseVideo));
        var sign = toggle.AddSprite(Icons.PauseFill, Vec2.Zero, 52);
        var bar = row.AddBar((-50, 0), (640, 18), accent);
        var time = row.AddPill("", (380, 0), (200, 76), Stock.Stopwatch, Theme.Ink);
        row.Add(new Hooks
        {
            Step = () =>
            {
                sign.Picture = player.IsPlaying ? Icons.PauseFill : Icons.PlayFill;
                bar.Fill = player.CurrentTime / player.Length;
                time.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)player.CurrentTime / 60:0}:{(int)player.CurrentTime % 60:00}");
            },
        });
    }

    private static void AddCaptions(Node card, HowToPlayClip clip)
    {
        foreach (var caption in clip.Captions)
        {
            var (word, showTime, hideTime) = caption;
            // The texts are broken into short lines; the card is wide, and wraps them itself.
            var text = caption.KeepsLines ? word.Text : OneParagraph(word.Text);
            card.AddLabel(text, Vec2.Zero, (860, 250), 52, Theme.Ink).Node
                .Add(new HowToPlayTextController { ShowTime = showTime, HideTime = hideTime - CaptionGap });
        }
    }

    /// <summary>The lines run together, with one blank wherever lines and blanks met, even across a change of style.</summary>
    private static string OneParagraph(string text) => BlanksRound.Replace(LineBreaks.Replace(text, " "), " $1");

    [GeneratedRegex(@"\s*\n\s*")]
    private static partial Regex LineBreaks { get; }

    /// <summary>A blank, perhaps a tag, and more blanks: "&lt;b&gt;swapped &lt;/b&gt; and" reads "swapped and".</summary>
    [GeneratedRegex(@" (<[^>]*>)?\s+")]
    private static partial Regex BlanksRound { get; }
}
