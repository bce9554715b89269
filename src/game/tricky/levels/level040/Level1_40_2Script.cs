namespace Zubi.Tricky.Puzzles;

/// <summary>On a grey patch: fades with each rub until it is gone.</summary>
internal sealed class Level1_40_2Script : Script
{
    private const float AlphaPerRub = 0.05f;
    private const int RubsToErase = 18;

    private int rubs;

    public void decraseAlphaChannel()
    {
        Node.Alpha = 1 - ++rubs * AlphaPerRub;
        if (rubs >= RubsToErase)
        {
            Node.Destroy();
        }
    }
}
