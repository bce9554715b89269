namespace Zubi.Tricky.Puzzles;

/// <summary>Waits until the last fruit is gone, then levels the scale picture by picture. Until then a change of load only jolts it.</summary>
internal sealed class Level1_31_2Script : LevelScript
{
    // The beam swings up a little and rocks back down for about a second: the scale feels the fruit, long enough to be seen,
    // but stays down on the left. Further, the pans would leave the fruit on them hanging in the air.
    private static readonly int[] JoltPictures = [1, 2, 2, 1, 2, 1, 1, 0];

    // Fruit settling on the pans at the start is no change of load.
    private const float SettlingSeconds = 1;

    private float age;
    private bool isJolting;
    private bool isLevelling;

    /// <summary>Says which picture the scale shows now, whenever it changes.</summary>
    public event Action<int>? Swung;

    public required Node Scale { get; init; }
    public required Picture[] ScaleSprite { get; init; }

    /// <summary>Seconds a picture.</summary>
    public required float AnimationSpeed { get; init; }

    protected override void OnStart() => Run(Level());

    protected override void OnFrame() => age += Time.Delta;

    public void Jolt()
    {
        if (!isJolting && !isLevelling && age > SettlingSeconds)
        {
            Run(Jolting());
        }
    }

    private IEnumerable<Wait> Jolting()
    {
        isJolting = true;
        foreach (var picture in JoltPictures)
        {
            if (isLevelling)
            {
                break;
            }
            Show(picture);
            yield return Wait.Seconds(2 * AnimationSpeed);
        }
        isJolting = false;
    }

    private void Show(int picture)
    {
        Scale.Show(ScaleSprite[picture]);
        Swung?.Invoke(picture);
    }

    private IEnumerable<Wait> Level()
    {
        yield return Wait.Until(static () => Scenes.Find(Level1_31Script.Load) is null);
        isLevelling = true;
        for (var picture = 1; picture < ScaleSprite.Length; picture++)
        {
            yield return Wait.Seconds(AnimationSpeed);
            Show(picture);
        }
        yield return Wait.Seconds(2 * AnimationSpeed);
        Solve(Scale);
    }
}
