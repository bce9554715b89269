namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Keeps the tally. The answer counts only when every triangle, the buttons too, has been touched. The picture's
/// triangles are numbered as they are touched; the buttons join the numbering once the picture is counted, so a
/// press on them shows that they count without giving the trick away before the player has looked for it.
/// </summary>
internal sealed class Level1_103Script(Node[] pictured, Node[] buttons, Node hand) : Script
{
    public const int Total = 7;

    private readonly HashSet<Node> counted = [];
    private int numbered;

    private bool PictureCounted => pictured.All(counted.Contains);

    /// <summary>Counts a button, which is numbered once the picture has been.</summary>
    public void Count(Node button)
    {
        if (counted.Add(button) && PictureCounted)
        {
            button.ShowCount(++numbered, at: ButtonBadge);
        }
    }

    /// <summary>Counts a triangle of the picture, and shows that it has been.</summary>
    public void CountAloud(Node triangle, Vec2 badge)
    {
        if (!counted.Add(triangle))
        {
            return;
        }
        hand.Active = false;
        triangle.ShowCount(++numbered, badge);
        if (PictureCounted)
        {
            // The buttons pressed so far take the next numbers; the others ask to be counted too.
            foreach (var button in buttons)
            {
                if (counted.Contains(button))
                {
                    button.ShowCount(++numbered, at: ButtonBadge, delay: BadgeDelay);
                }
                else
                {
                    Beckon(button);
                }
            }
        }
    }

    /// <summary>Whether all are counted. Those that are not call attention to themselves.</summary>
    public bool CheckAllTriangles()
    {
        foreach (var missed in pictured.Concat(buttons).Except(counted))
        {
            Beckon(missed);
        }
        return counted.Count == Total;
    }

    // Above a button, in its canvas's pixels, where the badge covers neither its sign nor the number beside it.
    private static readonly Vec2 ButtonBadge = (0, 100);
    private const float BadgeDelay = 0.3f;

    private static void Beckon(Node thing) => thing.PunchScale(0.3f, 1.2f, vibrato: 6);
}
