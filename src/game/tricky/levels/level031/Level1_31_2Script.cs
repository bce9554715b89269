namespace Zubi.Tricky.Puzzles;

/// <summary>Waits until the last fruit is gone, then levels the scale picture by picture.</summary>
internal sealed class Level1_31_2Script : LevelScript
{
    public required Node Scale { get; init; }
    public required Picture[] ScaleSprite { get; init; }

    /// <summary>Seconds a picture.</summary>
    public required float AnimationSpeed { get; init; }

    protected override void OnStart() => Run(Level());

    private IEnumerable<Wait> Level()
    {
        yield return Wait.Until(static () => Scenes.Find(Level1_31Script.Load) is null);
        foreach (var picture in ScaleSprite.Skip(1))
        {
            yield return Wait.Seconds(AnimationSpeed);
            Scale.Show(picture);
        }
        yield return Wait.Seconds(2 * AnimationSpeed);
        Solve(Scale);
    }
}
