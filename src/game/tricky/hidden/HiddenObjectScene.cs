namespace Zubi.Tricky;

/// <summary>A hidden-object level: a place of its own, with 8 to 10 things to find among 80 or more others.</summary>
public abstract class HiddenObjectScene(int number) : TrickyScene(Levels.HiddenObjectCategory, number)
{
    private const float HeadingY = 748;
    private const float PictureY = 75;
    private const float StripY = -636;
    private const float CornerRadius = 0.25f;
    private const float BorderWidth = 0.14f;
    private const float WheelSensitivity = 2;
    private const float FreeZoomNearest = 1;
    private const float FreeZoomFarthest = 5;

    /// <summary>True has a <see cref="HiddenObjectUIController"/> bind the canvas.</summary>
    protected virtual bool HasOwnBinder => false;

    public sealed override void Build()
    {
        AddCamera();
        var ui = TrickyUIController.Create();
        (ui.questionText.Node.LocalPosition, ui.questionText.Node.Size) = ((-120, HeadingY), (760, 80));
        (ui.questionText.FontSize, ui.questionText.Align) = (52, TextAlign.Left);
        var counter = ui.Node.AddLabel("", (390, HeadingY), (220, 80), 52, Theme.Ink, FontWeight.Black, TextAlign.Right);
        var strip = ui.Node.Child("Strip", (0, StripY), (0, 124)).With(new PointerArea()).Add(new HiddenContentScaler());
        ControlChips.AddZoomTo(ui.Node);

        var manager = AddManager(new HiddenObjectManager(ui, counter) { TimeUpShade = AddTimeUpShade(ui.Node) });
        var picture = AddView().Content;
        manager.Node.Add(new HiddenObjectsTouchManager(manager, picture, strip));
        if (HasOwnBinder)
        {
            ui.Node.Add(new HiddenObjectUIController(manager));
        }
        Compose(new Crowd(picture, manager, strip));
    }

    protected abstract void Compose(Crowd place);

    /// <summary>True takes the zoom that springs back to the whole picture, in place of the one that stays where it is left.</summary>
    protected virtual bool SpringsBack => false;

    private PictureZoom CreateZoom() => SpringsBack
        ? new HiddenObjectZoomMechanic { MouseWheelSensitivity = WheelSensitivity }
        : new HiddenObjectZoomMechanic2 { MinZoom = FreeZoomNearest, MaxZoom = FreeZoomFarthest, MouseWheelSensitivity = WheelSensitivity };

    /// <summary>Dims the picture once the clock has run out, and says so, for the two seconds before the window opens.</summary>
    private static Node AddTimeUpShade(Node canvas)
    {
        var shade = canvas.AddPanel((0, PictureY), Crowd.Size, Theme.Night.WithAlpha(0.55f), CornerRadius * Screen.PixelsPerUnit).Node;
        shade.Name = "TimeUpShade";
        shade.AddPill(Words.TimeIsUp.Text, Vec2.Zero, (620, 150), Stock.Stopwatch, Theme.Wrong);
        shade.Active = false;
        return shade;
    }

    private PictureZoom AddView()
    {
        var view = new Node("View") { Position = (0, PictureY / Screen.PixelsPerUnit), Size = Crowd.Size / Screen.PixelsPerUnit };
        view.SortsAsGroup = true;

        // A border in the colour of the page rounds the corners; a rounded mask would cost far more to draw.
        new Node("Border") { Position = view.Position, Size = view.Size + Vec2.One * BorderWidth }
            .Add(new Panel { Colour = Theme.Paper, Radius = CornerRadius + BorderWidth / 2, Stroke = BorderWidth });
        return view.Add(CreateZoom());
    }
}
