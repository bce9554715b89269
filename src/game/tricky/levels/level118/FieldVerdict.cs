namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Keeps on a part of the date what its last judgement was, so that a date right in part shows which part is wrong: a tick and
/// a green rim for a part that counts, a cross and a red rim for a wrong one until it is typed again.
/// </summary>
internal sealed class FieldVerdict
{
    private const float BadgeSize = 64;
    private const float BadgeReach = 0.44f;
    private const float RimSeconds = 0.2f;

    private readonly InputField entry;
    private readonly Panel rim;
    private readonly Colour idleRim;
    private Node? wrongMark;

    public FieldVerdict(InputField entry)
    {
        this.entry = entry;
        rim = entry.Node.Scripts.OfType<Panel>().First(panel => panel.Stroke > 0);
        idleRim = rim.Colour;
        entry.Changed += _ => ClearWrong();
    }

    public bool IsRight { get; private set; }

    public void ShowRight()
    {
        IsRight = true;
        ClearWrong();
        rim.TweenColour(Theme.Right, RimSeconds);
        Badge(KitArt.Tick, "Right part");
    }

    public void ShowWrong()
    {
        entry.Node.Wobble();
        // A part once right stays right, and keeps its tick whatever is typed over it.
        if (IsRight || wrongMark.IsAlive())
        {
            return;
        }
        rim.TweenColour(Theme.Wrong, RimSeconds);
        wrongMark = Badge(KitArt.Cross, "Wrong part");
    }

    private void ClearWrong()
    {
        if (wrongMark.IsAlive())
        {
            wrongMark.PopOut();
            wrongMark = null;
            rim.TweenColour(idleRim, RimSeconds);
        }
    }

    private Node Badge(Picture picture, string name) =>
        entry.Node.AddSprite(picture, entry.Node.Size * BadgeReach, BadgeSize).Node.Named(name).PopIn();
}
