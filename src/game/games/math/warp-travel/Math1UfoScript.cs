/*
 * Flies along the route's planets one leg at a time once move is set. OnStep closes in on the next
 * planet and EndLeg passes on to the leg after it, until the last one ends in a landing.
 * ZoomWanted comes as the last leg begins, so the landing goes on during the zoom.
 * ResetSpaceShipLoc must run before another flight, as it clears the leg, the timer and the latch
 * on that event.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>Zubi's spaceship. It hops from planet to planet, shrinking into the distance, and lands on the last.</summary>
public sealed class Math1UfoScript(Route route, MascotActor pilot) : Script
{
    private const float CruisingScale = 0.3f;
    private const float LandedScale = 0.1f;

    private static readonly Vec2 LandingOffset = (0.25f, 0.45f);

    private int currentMovePos;
    private float timer;
    private bool animationCalled;

    /// <summary>The last leg has begun or a meteor has struck; raised once a flight.</summary>
    public event Action? ZoomWanted;

    public bool move { get; set; }

    /// <summary>
    /// True on the last leg: with four planets that is index 2, on the way from the third to the
    /// fourth.
    /// </summary>
    private bool pathFollowed => currentMovePos == route.planetLocs.Length - 2;

    public static Math1UfoScript Create(Node parent, Route route)
    {
        var node = parent.Child("SpaceShip", route.Home, (0.9f, 0.9f)).With(new CircleCollider());
        var hull = node.Child("Hull").Bobbing(0.07f, 0.9f);
        var pilot = hull.AddMascot((0, -0.25f), 0.72f, MascotMood.Idle);
        hull.AddSprite(WarpTravelArt.Saucer, Vec2.Zero, 1.35f);
        return node.Add(new Math1UfoScript(route, pilot));
    }

    public void ResetSpaceShipLoc()
    {
        (move, animationCalled, currentMovePos, timer) = (false, false, 0, 0);
        (Node.LocalPosition, Node.Scale) = (route.Home, Vec2.One);
        pilot.Mood = MascotMood.Idle;
    }

    /// <summary>
    /// Stops the flight where it is, but still asks for the zoom, since a failed flight also has to
    /// lead on to the next question.
    /// </summary>
    public void Crash()
    {
        move = false;
        pilot.Mood = MascotMood.Dizzy;
        Node.PunchAngle(40, 1.2f, vibrato: 6);
        FinishAnimation();
    }

    protected override void OnStep()
    {
        if (!move)
        {
            return;
        }
        timer += Time.Delta;
        var target = route.planetLocs[currentMovePos + 1] + (pathFollowed ? LandingOffset : Vec2.Zero);
        Node.SetScale(pathFollowed ? Maths.Lerp(Node.Scale.X, LandedScale, timer) : Maths.Lerp(Node.Scale.X, CruisingScale, timer / 10));
        // The share of the gap covered in a step equals the seconds spent on this leg, so the
        // spaceship speeds up and arrives exactly on the target, which the check below relies on.
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, target, timer);
        if (Node.LocalPosition == target)
        {
            EndLeg();
        }
    }

    private void EndLeg()
    {
        // Without this the next leg would start with a large share and jump most of the way at
        // once.
        timer = 0;
        if (pathFollowed)
        {
            move = false;
            pilot.Mood = MascotMood.Cheering;
            return;
        }
        currentMovePos++;
        // Asked again because the index has just moved on; this is the moment the last leg begins.
        if (pathFollowed)
        {
            FinishAnimation();
        }
    }

    private void FinishAnimation()
    {
        // A meteor can strike after the last leg has begun, and a second event would start the
        // zoom over.
        if (!animationCalled)
        {
            animationCalled = true;
            ZoomWanted?.Invoke();
        }
    }
}
