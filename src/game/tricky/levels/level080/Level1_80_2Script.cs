/*
 * Uses the counter's number both as the tally and as the apple's slot in the basket.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On an apple: a press counts it and tosses it into the basket.</summary>
internal sealed class Level1_80_2Script(Counter counter, Node basket) : Script
{
    private const int ApplesInARow = 4;
    private const float Pitch = 0.4f;

    protected override void OnPress()
    {
        // Read before the counter goes up, so the first apple takes slot 0. At 5 this gives row 1,
        // column 1: 0.2 left of the basket's middle and 0.92 up.
        var (row, column) = Math.DivRem(counter.numberOnUi, ApplesInARow);
        var place = basket.Position + ((column - (ApplesInARow - 1) / 2f) * Pitch, 0.6f + row * 0.32f);
        counter.plusOrMinus(1);
        Node.Get<Collider>().Enabled = false;
        // Taken off its side of the tree, or the next turn would hide it.
        Node.SetParent(basket.Parent);
        Node.TweenJump(place, height: 0.8f, seconds: 0.5f);
        Node.TweenScale(0.5f, 0.5f);
        Sound_Manager.PlaySound(Sound.GrabSfx);
    }
}
