namespace Zubi.Shell;

/// <summary>
/// The success rate of a game that counts no answers: 0 at level 1, a step more with each level, and 1 from some level on.
/// </summary>
public readonly record struct LevelRate(float Step, int FullFrom)
{
    public float At(int level) => level < FullFrom ? Step * level - Step : 1;
}
