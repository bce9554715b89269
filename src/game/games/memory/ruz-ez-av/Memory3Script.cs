/*
 * Flies a card in a straight line to a target place while it grows from nothing. MoveToPos arms
 * the flight, OnStep carries it out, and VerdictCardKind attaches the script to pieces whose
 * record asks for it.
 */
namespace Zubi.MiniGames.RuzEzAv;

/// <summary>Flies a card that was answered right back into its slot.</summary>
public sealed class Memory3Script : Script
{
    private const float Speed = 50;
    private const float GrowthPerTick = 0.04f;

    private bool move;
    private Vec2 movePos;
    private float scale;

    /// <summary>Both places are in the parent's units.</summary>
    public void MoveToPos(Vec2 start, Vec2 end)
    {
        (Node.LocalPosition, movePos, move, scale) = (start, end, true, 0);
        Node.SetScale(0);
    }

    protected override void OnStep()
    {
        if (!move)
        {
            return;
        }
        // Tested before the move, so the step after the arrival ends the flight and sets the scale
        // to 1, however far the growth had come.
        move = Node.LocalPosition != movePos;
        Node.LocalPosition = Vec2.MoveTowards(Node.LocalPosition, movePos, Speed * Time.Delta);
        scale = move ? scale + GrowthPerTick : 1;
        Node.SetScale(scale);
    }
}

internal sealed class VerdictCardKind : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.useMemory3ObjScript)
        {
            piece.Add(new Memory3Script());
        }
    }
}
