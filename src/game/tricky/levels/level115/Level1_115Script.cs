namespace Zubi.Tricky.Puzzles;

/// <summary>On the professor: he giggles while he is tickled, and in the end his tongue comes out.</summary>
internal sealed class Level1_115Script : LevelScript
{
    public required Node tongue { get; init; }

    protected override void OnFrame()
    {
        if (Data.number <= 0 && !tongue.Active)
        {
            tongue.Active = true;
            tongue.PopIn();
            Sound_Manager.PlaySound(Sound.T115_GruntPain);
        }
        var isGiggling = Data is { touching: true } && Data.number < Data.startNumber && !tongue.Active;
        Node.Show(isGiggling ? Level115Art.ProfessorGiggling : Level115Art.Professor);
    }
}
