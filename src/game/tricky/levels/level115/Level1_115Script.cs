namespace Zubi.Tricky.Puzzles;

/// <summary>On the professor: he giggles while he is tickled, and for a moment when he is touched; in the end his tongue comes out.</summary>
internal sealed class Level1_115Script : LevelScript
{
    private const float GiggleSeconds = 0.6f;

    private float giggleLeft;

    public required Node tongue { get; init; }

    protected override void OnStart() => Data.Tapped += () => giggleLeft = GiggleSeconds;

    protected override void OnFrame()
    {
        if (Data.number <= 0 && !tongue.Active)
        {
            tongue.Active = true;
            tongue.PopIn();
            Sound_Manager.PlaySound(Sound.T115_GruntPain);
        }
        giggleLeft -= Time.Delta;
        var isTickled = Data is { touching: true } && Data.number < Data.startNumber;
        var isGiggling = (isTickled || giggleLeft > 0) && !tongue.Active;
        Node.Show(isGiggling ? Level115Art.ProfessorGiggling : Level115Art.Professor);
    }
}
