namespace Zubi.Tricky.Puzzles;

/// <summary>The guests have settled in for the evening. Wind the clock from six on to midnight, and they go.</summary>
internal sealed class MakeTheVisitorsLeave() : PuzzleScene(number: 108)
{
    private const float ClockSize = 2.7f;
    private const float Seat = -1.55f;
    private const float GuestSize = 1.75f;

    /// <summary>
    /// The hand turns by the finger's x, not by its angle. Its head, where a finger takes hold, lies so far out that a finger
    /// that follows it round from six passes the x at which it is midnight well before nine, with the hand ahead of it.
    /// </summary>
    private const float HeadReach = 0.95f;

    // The hand turns by the finger's world x, so the clock must hang at x = 0. It starts pointing down: to the left is then clockwise.
    private static readonly Vec2 ClockAt = (0, 1.5f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level108Art.Parlour);
        var clock = stage.Place(Level108Art.Clock, ClockAt, ClockSize);
        // The grip is a square around the whole dial, so that it lies under the finger at every angle.
        var hand = stage.Place(Level108Art.HourHand, ClockAt, ClockSize).Named("Yelkovan").Touchable();
        hand.AddSprite(Level108Art.HandHead, (0, -HeadReach), 0.46f).Node.Named("HandHead");
        // The figures go over the hand, whose head would otherwise hide the one it points at.
        foreach (var hour in new[] { 3, 6, 9, 12 })
        {
            stage.Text(hour.AsText(), clock.Position + Vec2.Up.Rotated(-30 * hour) * 0.92f, size: (0.5f, 0.4f), fontSize: 56);
        }
        AddWindingArrow(stage, hand);
        AddWindow(stage, hand);

        stage.Stand(Level108Art.Sofa, x: 0.65f, size: 3.9f, on: -2.4f);
        var (violet, blue) = (Colour.Rgb(0xA78BFA), Colour.Rgb(0x5BB8F5));
        hand.Add(new Level1_108Script
        {
            sittingAlien = Guest(MascotMood.Happy, violet, (-0.05f, Seat)).Wrong(),
            sittingAlien2 = Guest(MascotMood.Idle, blue, (1.35f, Seat)).Wrong(),
            walkingAlienToLeft = Guest(MascotMood.Surprised, blue, (1.35f, -2.6f)).Hidden(),
            walkingAlienToRight = Guest(MascotMood.Waving, violet, (-0.3f, -2.7f)).Hidden(),
            walkingSound = stage.Root.Child("Footsteps").Hidden().With(new Level1_108_2Script()),
        });

        var host = stage.Person(Looks.Grandpa, x: -2, height: 2.9f, expression: Expression.Sad, on: -3.4f).Touchable();
        var wish = host.Thinks(Stock.Bed, at: (0.15f, 2.05f), size: 1.2f);
        stage.Stand(Stock.Teapot, x: -0.55f, size: 0.9f, on: -3.6f).JudgedOnDrop();
        stage.Stand(Stock.Broom, x: 0.55f, size: 1.1f, on: -3.65f).JudgedOnDrop();
        var dog = stage.Stand(Level076Art.DogGlad, x: 1.95f, size: 1.5f, on: -3.65f).JudgedOnDrop()
            .Animated([Level076Art.DogGlad, Level076Art.DogWagging], secondsPerFrame: 0.2f);
        dog.Play();

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            host.Act(Pose.Wave, Expression.Happy);
            dog.Hop();
        });

        Node Guest(MascotMood mood, Colour colour, Vec2 feet)
        {
            var guest = stage.Place(Mascot.Of(mood, colour), feet + Vec2.Up * GuestSize / 2, GuestSize)
                .Animated(Mascot.Frames(mood, colour), secondsPerFrame: 0.25f);
            guest.Play();
            return guest;
        }
    }

    /// <summary>Shows which way to pull, but only to a player who has already thought of the clock.</summary>
    private static void AddWindingArrow(Staging stage, Node hand)
    {
        var arrow = stage.Place(Level108Art.WindingArrow, ClockAt, ClockSize).Hidden();
        hand.Add(new Hooks { Pressed = () => arrow.Active = !stage.Manager.HasEnded });
        stage.WhenSolved(() => arrow.Active = false);
    }

    /// <summary>Night falls outside as the hand goes round, which tells the player that it is the right way.</summary>
    private static void AddWindow(Staging stage, Node hand)
    {
        var window = stage.Root.Child("Window", at: (2.1f, 1.5f));
        window.AddPanel(Vec2.Zero, (0.95f, 1.6f), Colour.Rgb(0xAEE3FB));
        window.AddSprite(Stock.Sun, (0.1f, 0.35f), 0.6f);
        var night = window.AddPanel(Vec2.Zero, (0.95f, 1.6f), Theme.Dusk).Node;
        night.AddSprite(Stock.CrescentMoon, (0.1f, 0.35f), 0.55f);
        window.AddSprite(Level108Art.Window, Vec2.Zero, 1.75f);
        night.Add(new Hooks { Step = () => night.Alpha = Maths.InverseLerp(0, -160, hand.Angle) });
    }
}
