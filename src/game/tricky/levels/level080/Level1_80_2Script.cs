namespace Zubi.Tricky.Puzzles;

/// <summary>On an apple: a press counts it and tosses it into the basket.</summary>
internal sealed class Level1_80_2Script(Counter basket) : Script
{
    private const int ApplesInARow = 4;
    private const float Pitch = 0.44f;

    protected override void OnPress()
    {
        var (row, column) = Math.DivRem(basket.numberOnUi, ApplesInARow);
        var place = basket.Node.Position + ((column - (ApplesInARow - 1) / 2f) * Pitch, 0.68f + row * 0.36f);
        basket.plusOrMinus(1);
        Node.Get<Collider>().Enabled = false;
        Node.SetParent(basket.Node.Parent);
        Node.TweenJump(place, height: 0.8f, seconds: 0.5f);
        Node.TweenScale(0.56f, 0.5f);
        Sound_Manager.PlaySound(Sound.GrabSfx);
    }
}
