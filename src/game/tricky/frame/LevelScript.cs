namespace Zubi.Tricky;

/// <summary>The base of a puzzle's own scripts. It waits until the level stands alone, and knows the level's manager.</summary>
public abstract class LevelScript : Script
{
    private bool hasBegun;

    protected GameManager Manager => field ??= GameManager.Of(Node);

    /// <summary>The <see cref="ObjectData"/> of the script's own node.</summary>
    protected ObjectData Data => Node.Data;

    protected bool IsSolved => Manager.HasEnded;

    /// <summary>The start step: once, in the first frame in which no other level is loaded.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame from the start step on, also once the level is solved.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Ends the level with the tick on a node: the script's own unless another is given. Harmless twice.</summary>
    protected void Solve(Node? at = null) => (at ?? Node).Solve();

    /// <summary>Shows the cross on a node: the script's own unless another is given. The level goes on.</summary>
    protected void Fail(Node? at = null) => (at ?? Node).Fail();

    protected sealed override void OnStep()
    {
        if (!hasBegun && TrickyManager.LevelStandsAlone)
        {
            hasBegun = true;
            OnStart();
        }
        if (hasBegun)
        {
            OnFrame();
        }
    }
}
