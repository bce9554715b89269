namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>The bubble that stamps the verdict under a picked suspect.</summary>
public sealed class CrimeTextBoxScript(Word verdict, Colour colour) : LineUpPiece
{
    private const float Punch = 0.5f;
    private const float Radius = 0.2f;

    /// <summary>A pure red is too dark to read on the bubble.</summary>
    private const float Whiteness = 0.4f;

    private static readonly Vec2 Size = (1.85f, 0.58f);

    protected override void OnAttach()
    {
        var tint = colour.Lighter(Whiteness);
        Node.Child("Tail").Add(new Polygon { Points = [(-0.14f, 0.27f), (0, 0.45f), (0.14f, 0.27f)], Colour = tint });
        Node.AddPanel(Vec2.Zero, Size, Theme.Ink, Radius).Node.Add(new Panel { Colour = tint, Radius = Radius, Stroke = 0.05f });
        Node.AddLabel(verdict, Vec2.Zero, Size - new Vec2(0.2f, 0.1f), 56, tint, FontWeight.Black).Wraps = false;
        Node.Scaled(0).TweenScale(1, PopSeconds).Then(() => Node.PunchScale(Punch, PopSeconds, vibrato: 1, elasticity: 0));
    }
}
