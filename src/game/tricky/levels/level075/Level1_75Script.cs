using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On the boy: he winces to the beat, except while both his ears are covered.</summary>
internal sealed class Level1_75Script(TwoFingerHold ears) : LevelScript
{
    public required Picture happySprite { get; init; }
    public required Picture finishSprite { get; init; }

    protected override void OnStart() => Node.Play();

    protected override void OnFrame()
    {
        var isAtPeace = IsSolved || ears.AreAllHeld;
        Node.Get<ObjectAnimation>().Enabled = !isAtPeace;
        if (isAtPeace)
        {
            Node.Show(IsSolved ? finishSprite : happySprite);
        }
    }
}
