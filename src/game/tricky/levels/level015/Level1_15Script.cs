namespace Zubi.Tricky.Puzzles;

/// <summary>On a sugar cube: it cracks at the second and fourth press, and crumbles at the sixth.</summary>
internal sealed class Level1_15Script : Script
{
    private const float WearPerPress = 0.5f;
    private const float CrackedAt = 2;
    private const float CrumblingAt = 1;

    private float destroyValue = 3;

    /// <summary>Cracked and crumbling.</summary>
    public required Picture[] sprites { get; init; }

    /// <summary>The first sugar in the glass.</summary>
    public required Node IceState1 { get; init; }

    /// <summary>This cube's falling grains.</summary>
    public required Node IceAnimation { get; init; }

    protected override void OnPress()
    {
        destroyValue -= WearPerPress;

        // Chips fly at every press, so that the ones that leave no crack do not seem wasted.
        Node.Parent?.Sparkle(Node.LocalPosition, count: 7, Level015Art.Cube);
        if (destroyValue <= 0)
        {
            IceAnimation.Active = IceState1.Active = true;
            Node.Destroy();
        }
        else if (destroyValue <= CrackedAt)
        {
            Node.Show(sprites[destroyValue <= CrumblingAt ? 1 : 0]);
        }
    }
}
