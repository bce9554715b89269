namespace Zubi.Tricky.Puzzles;

/// <summary>On the girl: only a pigtail shows until the boy in front of her is moved.</summary>
internal sealed class HidingGirl(Node boy, Node pigtail) : LevelScript
{
    private const float SeenFrom = 0.3f;

    protected override void OnFrame()
    {
        Node.Alpha = IsSolved ? 1 : Maths.Clamp01(Vec2.Distance(boy.Position, boy.Data.startPos) / SeenFrom);
        pigtail.Alpha = 1 - Node.Alpha;
    }
}
