/*
 * Keeps its planets in a list from bottom to top, where a planet's index is also its Place. It
 * decides nothing about moves itself: it raises Pressed and Released, and is told from outside to
 * Deal, GiveTopTo or Launch. Launch is final, as it marks the tube completed, switches off its
 * collider and runs Departure, in which the nose closes and the rocket flies off.
 */
namespace Zubi.MiniGames.PlanetSort;

/// <summary>An open rocket that stands on its node and holds up to four planets. Once sorted, it closes and flies away.</summary>
public sealed class Logic3Tube : Script
{
    public const int FlightOrder = 10;

    private const float Height = 2.9f;
    private const float FlightSpeed = 24;

    /// <summary>Far above the screen, where it stays until the level is removed.</summary>
    private const float FlightHeight = 24;

    private readonly List<Logic3Object> balls = [];

    public event Action? Pressed;
    public event Action? Released;

    public bool tubeCompleted { get; private set; }
    public Logic3Object? Top => balls.LastOrDefault();

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Colour> Colours => [.. balls.Select(ball => ball.thisObjectColor)];

    /// <summary>
    /// The count is read before the planet is added, so the first gets place 0.
    /// </summary>
    public void Deal(Colour colour) => balls.Add(Logic3Object.Spawn(Node, colour, balls.Count));

    /// <summary>
    /// Needs at least one planet, or the index throws. Removal comes before the count is read, so a
    /// tube can also give to itself: of three planets, the top one leaves two behind and gets place
    /// 2 again.
    /// </summary>
    public void GiveTopTo(Logic3Tube other)
    {
        var ball = balls[^1];
        balls.Remove(ball);
        ball.Node.SetParent(other.Node);
        // Set after the change of parent, so the planet is drawn at the scale of its new tube.
        ball.Node.SetScale(1);
        ball.Place = other.balls.Count;
        other.balls.Add(ball);
    }

    public void Launch()
    {
        tubeCompleted = true;
        // Stops further presses, so nothing is lifted out of a rocket in flight.
        Node.Get<BoxCollider>().Enabled = false;
        Run(Departure());
    }

    protected override void OnAttach()
    {
        // The box takes in a lifted planet, too.
        Node.Size = (1.3f, Height + 0.55f);
        Node.Standing().With(new BoxCollider()).AddSprite(PlanetSortArt.Rocket, Vec2.Down * 0.02f, Height).Node.Standing();
    }

    protected override void OnPress() => Pressed?.Invoke();
    protected override void OnRelease() => Released?.Invoke();

    private IEnumerable<Wait> Departure()
    {
        const float FlameGap = 0.001f;
        var closed = Vec2.Up * (Height - 0.03f);
        Node.Order = FlightOrder;
        var rocketHead = Node.AddSprite(PlanetSortArt.Nose, closed + Vec2.Up * 1.375f, 0.92f).Node.Standing().Ordered(2).FadeIn();
        var rocketFire = Node.AddSprite(PlanetSortArt.Flame, (0, 0.14f), 1.1f).Node.Hidden();
        rocketFire.Pivot = (0.5f, 1);
        rocketFire.TweenScale((0.9f, 1.3f), 0.07f).Swinging();
        // Each frame covers a share of the gap that is left, so the nose slows as it nears the
        // hull. From 1.375 above, it takes about a second to come within FlameGap, and only then
        // does the flame show.
        while (rocketHead.LocalPosition != closed)
        {
            rocketHead.LocalPosition = Vec2.Lerp(rocketHead.LocalPosition, closed, Logic3Object.GlidePerSecond * Time.Delta);
            rocketFire.Active = Vec2.Distance(rocketHead.LocalPosition, closed) < FlameGap;
            yield return Wait.Frame;
        }
        // Added to the parent rather than the rocket, so the smoke stays on the ground. Without a
        // parent there is none.
        Node.Parent?.Child("Smoke", Node.LocalPosition).Add(new Particles
        {
            Burst = 14,
            Size = (0.25f, 0.55f),
            Direction = (0, 180),
            Drag = 3,
            EndsWithLast = true,
        });
        // Distance over speed, 24 / 24, gives a flight of one second. Changing FlightHeight alone
        // keeps the speed.
        Node.TweenLocalPosition(Node.LocalPosition + Vec2.Up * FlightHeight, FlightHeight / FlightSpeed).Eased(Ease.Linear);
    }
}
