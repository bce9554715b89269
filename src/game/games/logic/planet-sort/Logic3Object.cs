namespace Zubi.MiniGames.PlanetSort;

/// <summary>A planet. It glides to its slot in the tube that is its parent, or above the tube while it is lifted.</summary>
public sealed class Logic3Object(Colour colour) : Script
{
    public const float GlidePerSecond = 7;

    private const float Diameter = 0.7f;
    private const float LowestSlot = 0.62f;
    private const float SlotHeight = 0.615f;
    private const float LiftedHeight = 3.24f;

    public Colour thisObjectColor => colour;

    /// <summary>0 is the bottom.</summary>
    public int Place { get; set; }

    public bool IsLifted { get; set; }

    public static Logic3Object Spawn(Node tube, Colour colour, int place)
    {
        var ball = new ObjectSpawner().Spawn(new MemoryObject
        {
            Logic3Object = true,
            name = "LogicObj",
            tag = LaunchPad.CleanUpTag,
            TextColor = colour,
            Parent = tube,
            Loc = SlotAt(place),
            Size = (Diameter, Diameter),
        }).Get<Logic3Object>();
        ball.Place = place;
        return ball;
    }

    protected override void OnAttach()
    {
        Node.Get<Sprite>().Picture = Planets.PictureOf(colour);
        Node.Get<BoxCollider>().Enabled = false;
    }

    protected override void OnStep()
    {
        const float Mouth = 0.1f;

        // Coming from another tube, it makes for the mouth first, so as not to pass through the wall.
        var isOutside = MathF.Abs(Node.LocalPosition.X) > Mouth;
        var target = IsLifted || isOutside ? Vec2.Up * LiftedHeight : SlotAt(Place);
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, target, GlidePerSecond * Time.Delta * (isOutside ? 2 : 1));
    }

    private static Vec2 SlotAt(int place) => Vec2.Up * (LowestSlot + SlotHeight * place);
}
