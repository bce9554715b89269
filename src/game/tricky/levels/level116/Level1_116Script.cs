using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On an unseen grip over the bars: spread wide enough, they bend and the elephant walks out.</summary>
internal sealed class Level1_116Script : LevelScript
{
    private const float GoalSize = 2.5f;
    // The first give of a spread already bends them, so that the player sees the bars yield and spreads on.
    private const float GivesFrom = 1.02f;
    private const int OpenFrame = 2;
    private const int InFrontOfBars = 4;
    private const float ExitX = -5;
    private const float Speed = 2;

    /// <summary>Where the elephant stands with his feet on the cage's floor rail, which he walks along and out.</summary>
    public const float OnCageFloor = -0.68f;

    private readonly PinchScaler pinch = new() { Min = 1, Max = 2.6f };

    public required Node elephant { get; init; }
    public required Node barAnim { get; init; }

    protected override void OnAttach() => Node.Add(pinch);

    protected override void OnFrame()
    {
        if (Node.Scale.X < GoalSize)
        {
            barAnim.Show(Node.Scale.X < GivesFrom ? Level116Art.BarsStraight : Level116Art.BarsBending);
            return;
        }
        pinch.Enabled = false;
        barAnim.Play();
        if (barAnim.Get<ObjectAnimation>().imageNumber == OpenFrame)
        {
            elephant.Ordered(InFrontOfBars).Play();
            elephant.StepTowards((ExitX, OnCageFloor), Speed);
            Solve();
        }
    }
}
