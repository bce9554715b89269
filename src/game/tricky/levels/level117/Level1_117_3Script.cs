namespace Zubi.Tricky.Puzzles;

/// <summary>On the letter: a touch opens it.</summary>
internal sealed class Level1_117_3Script : LevelScript
{
    protected override void OnFrame()
    {
        if (Data.touching)
        {
            Node.Play();
        }
    }
}
