namespace Zubi.Shell;

/// <summary>A game whose usual restart stores the running round, and with it the level that a reset has just taken back.</summary>
public interface IRestartsWithoutCommit
{
    void RestartTheGameNoCommit();
}
