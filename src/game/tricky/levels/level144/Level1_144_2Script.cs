namespace Zubi.Tricky.Puzzles;

/// <summary>On a box: a tap gives it one of the two colours that it does not have.</summary>
internal sealed class Level1_144_2Script : LevelScript
{
    private const float ChangeSeconds = 0.2f;

    private static readonly Colour[] Colors = [Colour.Red, Colour.Green, Colour.Blue];

    public required Level1_144Script manager { get; init; }

    /// <summary>The colour in which it last came to rest.</summary>
    public Colour Colour { get; private set; }

    public bool inputBlock { get; private set; }

    protected override void OnAttach()
    {
        Colour = Node.Get<Sprite>().Colour;
        Data.Tapped += () =>
        {
            if (!inputBlock)
            {
                inputBlock = true;
                Run(ChangeColor());
            }
        };
    }

    private IEnumerable<Wait> ChangeColor()
    {
        var picked = Rand.Pick(Colors.Where(colour => colour != Colour).ToList());
        Node.Get<Sprite>().TweenColour(picked, ChangeSeconds);
        yield return Wait.Seconds(ChangeSeconds);
        (Colour, inputBlock) = (picked, false);
        manager.CheckGoal();
    }
}
