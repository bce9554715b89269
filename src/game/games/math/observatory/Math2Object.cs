/*
 * Turns a press on a star into an answer. StarPieces attaches the script to spawned pieces whose
 * record asks for it, and the script passes its number and node to the manager. A press that finds
 * input blocked is dropped.
 */
namespace Zubi.MiniGames.Observatory;

/// <summary>A star. It reports a tap, and then ignores further ones for a moment.</summary>
public sealed class Math2Object(double _numberValue) : Script
{
    private const float BlockedSeconds = 0.75f;

    private bool blocked;

    public double Number => _numberValue;

    protected override void OnPress()
    {
        if (!blocked && Scenes.FindScript<Math2Manager2>() is { inputBlock: false } manager)
        {
            manager.CheckGoal(_numberValue, Node);
            blocked = true;
            Delay(BlockedSeconds, () => blocked = false);
        }
    }
}

internal sealed class StarPieces : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.Math2Object)
        {
            piece.Add(new Math2Object(record.objectNumber));
        }
    }
}
