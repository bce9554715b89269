namespace Zubi.Tricky.Puzzles;

/// <summary>On the eraser: rubs the grey patches that it touches, and ends the level when none is left.</summary>
internal sealed class Level1_40Script : LevelScript
{
    public required Node world { get; init; }
    public required Picture WorldSprite { get; init; }
    public required Node[] Patches { get; init; }

    protected override void OnTriggerStay(Collider other) => other.Node.Find<Level1_40_2Script>()?.decraseAlphaChannel();

    protected override void OnFrame()
    {
        if (!IsSolved && !Patches.Any(patch => patch.IsAlive()))
        {
            world.Show(WorldSprite);
            Node.Settle().Position = Data.startPos;
            Solve(world);
        }
    }
}
