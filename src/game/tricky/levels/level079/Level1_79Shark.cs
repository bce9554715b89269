/*
 * Patrols between movePos and movePos2, standing still while Level1_79Script has fingerOnShark
 * set. Level1_79_2Script disables it to move the shark itself.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Swims to and fro between two points, unless a finger holds it.</summary>
internal sealed class Level1_79Shark : LevelScript
{
    private const float Speed = 0.8f;

    private bool sharkOnFirstPos;

    public required Vec2 movePos { get; init; }
    public required Vec2 movePos2 { get; init; }

    public bool fingerOnShark { get; set; }

    protected override void OnFrame()
    {
        if (fingerOnShark)
        {
            return;
        }
        var end = sharkOnFirstPos ? movePos2 : movePos;
        Node.Get<Sprite>().FlipX = end.X > Node.Position.X;
        Node.Position = Vec2.MoveTowards(Node.Position, end, Speed * Time.Delta);
        // Turns round only on the frame it reaches the end, by flipping the flag that chooses the
        // target.
        sharkOnFirstPos ^= Node.Position == end;
    }
}
