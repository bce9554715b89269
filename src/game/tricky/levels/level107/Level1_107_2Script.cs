namespace Zubi.Tricky.Puzzles;

/// <summary>On a thing with a voice: it sounds when it is dropped on another. The frightened cat sounds as he appears.</summary>
internal sealed class Level1_107_2Script : LevelScript
{
    public required Sound sound { get; init; }
    public bool catWithMouse { get; init; }

    protected override void OnEnable()
    {
        if (catWithMouse)
        {
            Sound_Manager.PlaySound(sound);
            Sound_Manager.PlaySound(Sound.T107_CatScream);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Data.touchend)
        {
            Data.touchend = false;
            Sound_Manager.PlaySound(sound);
            Node.Wobble();
            other.Node.Nudge();
        }
    }
}
