namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the professor: he giggles while he is tickled, and for a moment when he is touched; in the end his tongue comes out.
/// Tickled, he shakes with laughter and laugh lines burst from him, so that nobody takes it for his idling.
/// </summary>
internal sealed class Level1_115Script : LevelScript
{
    private const float GiggleSeconds = 0.6f;

    /// <summary>A tickled professor shakes and bursts with laugh lines this often.</summary>
    private const float ShakeEvery = 0.3f;

    private const float LinesSize = 0.9f;

    private static readonly Vec2 Shake = (0.12f, 0);

    /// <summary>Beside his right cheek; the left is its mirror.</summary>
    private static readonly Vec2 Cheek = (1.75f, 0.2f);

    private float giggleLeft;
    private float shakeLeft;
    private int side = 1;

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
        shakeLeft -= Time.Delta;
        if (isTickled && !tongue.Active && shakeLeft <= 0)
        {
            shakeLeft = ShakeEvery;
            Node.PunchPosition(Shake, ShakeEvery, vibrato: 8);
            LaughLines();
        }
    }

    /// <summary>Cartoon laugh lines flick out beside one cheek, then the other.</summary>
    private void LaughLines()
    {
        side = -side;
        var lines = Node.AddSprite(Level115Art.LaughLines, Cheek with { X = side * Cheek.X }, LinesSize);
        lines.FlipX = side < 0;
        lines.Node.Named("LaughLines").PopIn(seconds: 0.12f).PopOut(delay: ShakeEvery);
    }
}
