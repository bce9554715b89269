namespace Zubi.Tricky.Puzzles;

/// <summary>On a container: when its weight is out, the water sinks to its real level, and the weight turns to show its depth.</summary>
internal sealed class Level1_65Script(Node weight, Picture turned, float realLevel) : LevelScript
{
    private const float CoveredLevel = 1.52f;
    private const float FlowSpeed = 2;
    private const float TugHeight = 0.35f;
    private const float TugSeconds = 0.45f;

    private readonly Picture? front = weight.Get<Sprite>().Picture;
    private readonly Panel water = new() { Colour = GlassFill.Water.WithAlpha(0.45f), Radius = 0.1f };

    /// <summary>Set on the fullest container: the others, which must be uncovered too before it counts as the answer.</summary>
    public Level1_65Script[] containers { get; set; } = [];

    private bool colliding => Node.IsCoveredBy([weight]);

    /// <summary>A weight still in the water bobs up, to say that it hides the real level.</summary>
    public void TugIfDipped()
    {
        if (colliding && !IsSolved)
        {
            weight.TweenJump(weight.Position, TugHeight, TugSeconds);
        }
    }

    protected override void OnAttach() =>
        Node.Child("Water", at: (0, -0.93f), size: (1.46f, CoveredLevel)).Standing().Ordered(2).Add(water);

    protected override void OnFrame()
    {
        var size = water.Node.Size;
        water.Node.Size = size with { Y = Maths.MoveTowards(size.Y, colliding ? CoveredLevel : realLevel, FlowSpeed * Time.Delta) };
        weight.Get<Sprite>().Picture = colliding ? front : turned;
        Data.ClickGoal = containers.Length > 0 && !colliding && !containers.Any(other => other.colliding);
        Data.wrongObject = !Data.ClickGoal;
    }
}
