namespace Zubi.Tricky.Puzzles;

/// <summary>On a patch of dirt, which fades as it is wiped. While it lasts, it keeps taps off the window.</summary>
internal sealed class Level1_28_2Script : Script
{
    private const float FadePerWipe = 0.05f;
    private const int WipesNeeded = 18;

    private int wipes;

    public void Wipe()
    {
        wipes++;
        Node.Alpha = 1 - wipes * FadePerWipe;
        Node.Active = wipes < WipesNeeded;
    }
}
