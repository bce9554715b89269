namespace Zubi.Tricky.Puzzles;

/// <summary>On a die: a press rolls it to a low face. It tumbles with no face to read until it lands.</summary>
internal sealed class Level1_121Script : Script
{
    private const float RollSeconds = 0.45f;

    private bool inputBlock;

    public required Picture[] belowSixSprites { get; init; }
    public required Picture[] aboveSixSprites { get; init; }

    /// <summary>Rattles in the cup of the hands while they shake, before the roll.</summary>
    public void Rattle(float seconds) => Node.Shake(0.07f, seconds);

    /// <summary>The last roll: the die ignores presses afterwards.</summary>
    public void RollHigh()
    {
        inputBlock = true;
        Roll(aboveSixSprites);
    }

    protected override void OnPress()
    {
        if (!inputBlock)
        {
            Roll(belowSixSprites);
        }
    }

    private void Roll(Picture[] faces)
    {
        var roll = Node.Get<ObjectAnimation>();
        roll.images = [Level121Art.Tumbling, Level121Art.TumblingOver, Rand.Pick(faces)];
        (roll.imageNumber, roll.RunAnimation) = (0, true);
        Node.TweenAngle((MathF.Round(Node.Angle / 360) + 1) * 360 + Rand.Decoration.Real(-15, 15), RollSeconds);
        Node.PunchPosition(Vec2.Up * 0.35f, RollSeconds, vibrato: 2, elasticity: 0);
    }
}
