namespace Zubi.Tricky.Puzzles;

/// <summary>On the stars once they are out: one after another they flare and glint, so that they ask to be touched.</summary>
internal sealed class StarsTwinkle : LevelScript
{
    private const float FirstAfter = 1.2f;
    private const float Every = 0.9f;
    private const float Flare = 0.35f;

    private Node[] stars = [];
    private int next;

    protected override void OnStart()
    {
        stars = [.. Node.Children];
        Repeat(FirstAfter, Every, Flash);
    }

    private void Flash()
    {
        if (IsSolved || stars.Length == 0)
        {
            return;
        }
        var star = stars[next++ % stars.Length];
        star.PunchScale(Flare, 0.5f, vibrato: 3);
        Node.Sparkle(star.Position, count: 6);
    }
}
