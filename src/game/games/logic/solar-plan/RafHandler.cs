namespace Zubi.MiniGames.SolarPlan;

/// <summary>A shelf: four slots for a guess and, beside them, its number and check button, which give way to the four markers.</summary>
public sealed class RafHandler(int thisShelfNumber) : Script
{
    public const float Width = 5.1f;

    private const float WaitingAlpha = 0.08f;
    private const float BrightenSeconds = 1;
    private const float SocketSize = 0.84f;
    private const float HaloSize = 1.08f;
    private const float PlankHeight = 0.1f;
    private const float SlotSpacing = 0.9f;
    private const float SideX = 1.84f;
    private const float MarkerSpacing = 0.31f;

    private static readonly Colour Wood = Colour.Rgb(0xC9843F);
    private static readonly Colour Socket = Colour.Rgb(0xDDC394);
    private static readonly Colour WaitingSocket = Colour.Rgb(0x0B1838).WithAlpha(0.45f);

    private readonly Panel back = new() { Colour = Theme.Paper.WithAlpha(WaitingAlpha), Radius = 0.16f };
    private readonly Panel frame = new() { Colour = Theme.Gold, Radius = 0.16f, Stroke = 0.05f, Enabled = false };
    private readonly List<SlotHandler> slots = [];
    private readonly List<Ellipse> sockets = [];

    public RaisedButton CheckButton { get; } = new(Theme.Right) { ClickSound = null };
    public IReadOnlyList<SlotHandler> Slots => slots;

    /// <summary>It takes the next guess.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = frame.Enabled = CheckButton.Node.Active = value;
            if (value)
            {
                back.TweenOpacity(1, BrightenSeconds);
                Number.TweenColour(Theme.Ink, BrightenSeconds / 2);
                sockets.ForEach(socket => socket.TweenColour(Socket, BrightenSeconds / 2));
            }
        }
    }

    /// <summary>The planets on it, from the left.</summary>
    public BookObject[] Guess => [.. slots.Select(slot => slot.item).OfType<Logic4Object>().Select(token => token.Planet)];

    private Label Number { get; } = new() { Text = thisShelfNumber.AsText(), FontSize = 60, Weight = FontWeight.Black };
    private Panel Plank { get; } = new() { Colour = Wood, BottomColour = Cards.LipOf(Wood), Radius = Panel.Pill };

    /// <summary>Where a place of the code lies, on the shelves and under the lock.</summary>
    public static Vec2 PlaceOf(int index) => (-2.02f + index * SlotSpacing, 0);

    /// <summary>Shelves grow lower as there are more of them.</summary>
    public void Fit(float height)
    {
        Node.Size = (Width, height - PlankHeight - 0.03f);
        Plank.Node.LocalPosition = Vec2.Down * (Node.Size.Y / 2 + PlankHeight / 4);
        var scale = MathF.Min(0.8f, height * 0.85f);
        foreach (var slot in slots)
        {
            // A drop counts anywhere in the slot's stretch of the shelf, however small its socket is drawn.
            slot.Node.Size = new Vec2(SlotSpacing, height) / scale;
            slot.Node.SetScale(scale);
        }
        CheckButton.Node.SetScale(MathF.Min(1, Node.Size.Y / 0.66f));
    }

    /// <summary>Draws the eye to the slots that still want a planet.</summary>
    public void Beckon()
    {
        foreach (var (_, socket) in slots.Zip(sockets).Where(place => place.First.item is null))
        {
            socket.Node.PunchScale(0.3f, 0.4f, vibrato: 4);
        }
    }

    /// <summary>Each planet also gets a halo in its marker's colour, which shows that the markers go place by place.</summary>
    public void ShowMarkers(IEnumerable<Marker> markers)
    {
        IsActive = Number.Node.Active = false;
        foreach (var (place, marker) in markers.Index())
        {
            var (picture, halo) = marker switch
            {
                Marker.Green => (SolarPlanArt.MarkerGreen, Theme.Right),
                Marker.Red => (SolarPlanArt.MarkerRed, Theme.Wrong.Lighter(0.25f)),
                _ => (SolarPlanArt.MarkerBlack, Theme.Ink),
            };
            sockets[place].TweenColour(halo, 0.2f);
            sockets[place].Node.TweenSize((HaloSize, HaloSize), 0.2f);
            Node.AddSprite(picture, (SideX + (place - 1.5f) * MarkerSpacing, 0), 0.3f).Node.PopIn(place * 0.06f);
        }
    }

    protected override void OnAttach()
    {
        Node.With(back, frame).Child("Plank", size: (Width + 0.16f, PlankHeight)).Add(Plank);
        for (var place = 0; place < SolarPlanRules.CodeLength; place++)
        {
            var slot = Node.Child("Slot", PlaceOf(place));
            sockets.Add(slot.AddDisc(Vec2.Zero, SocketSize, WaitingSocket));
            slots.Add(slot.Add(new SlotHandler()));
        }
        Node.Child("Text", (SideX - 0.34f, 0)).Add(Number);
        Node.Child("Button", (SideX + 0.26f, 0), (0.58f, 0.54f)).Hidden().Add(CheckButton);
        CheckButton.Face.AddSprite(Icons.CheckBold, Vec2.Zero, 0.32f);
    }
}
