namespace Zubi.MiniGames.Vodu15;

/// <summary>The hovering UFO, with the two lasers that hold its boxes and the beam that takes things up.</summary>
public sealed class UfoManager(Node LineStartLoc, Node Line1EndLoc, Node Line2EndLoc, Node LineBeamEndLoc) : Script
{
    private const float RestingGlow = 0.1f;
    private const float LaserWidth = 0.035f;

    private static readonly Colour Light = Colour.Rgb(0xC8FFE9);
    private static readonly Vec2 BeamMouth = (0.36f, 0);
    private static readonly Vec2 BeamFoot = (2.6f, 1.5f);

    private readonly Line LR1 = new() { Points = [default, default], Width = LaserWidth, Colour = Light };
    private readonly Line LR2 = new() { Points = [default, default], Width = LaserWidth, Colour = Light };
    private readonly Polygon BeamLR = new() { Colour = Light.WithAlpha(RestingGlow) };

    public void Flash()
    {
        BeamLR.Colour = Light.WithAlpha(0.5f);
        BeamLR.TweenOpacity(RestingGlow, 0.7f);
    }

    protected override void OnAttach() => Node.With(BeamLR, LR1, LR2);

    protected override void OnLateStep()
    {
        var (start, foot) = (PlaceOf(LineStartLoc), PlaceOf(LineBeamEndLoc));
        (LR1.Points[0], LR1.Points[1]) = (start, PlaceOf(Line1EndLoc));
        (LR2.Points[0], LR2.Points[1]) = (start, PlaceOf(Line2EndLoc));
        BeamLR.Points.Clear();
        BeamLR.Points.AddRange([start + BeamMouth, start - BeamMouth]);

        // The foot of the beam is the near half of an ellipse on the ground.
        for (var degrees = 180; degrees <= 360; degrees += 15)
        {
            BeamLR.Points.Add(foot + Vec2.FromAngle(degrees) * BeamFoot);
        }
    }

    private Vec2 PlaceOf(Node anchor) => Node.ToLocal(anchor.Position);
}
