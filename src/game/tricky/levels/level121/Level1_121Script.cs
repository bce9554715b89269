namespace Zubi.Tricky.Puzzles;

/// <summary>On a die: a press rolls it to a low face.</summary>
internal sealed class Level1_121Script : Script
{
    private const float RollSeconds = 0.45f;

    private bool inputBlock;

    public required Picture[] belowSixSprites { get; init; }
    public required Picture[] aboveSixSprites { get; init; }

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
        roll.images = [Level121Art.Four, Level121Art.Three, Rand.Pick(faces)];
        (roll.imageNumber, roll.RunAnimation) = (0, true);
        Node.TweenAngle((MathF.Round(Node.Angle / 360) + 1) * 360 + Rand.Decoration.Real(-15, 15), RollSeconds);
    }
}
