namespace Zubi.Kit;

/// <summary>A quiet full-screen place, pale at the top for the question and plain at the bottom for the buttons.</summary>
/// <param name="Picture">1080 by 1920.</param>
/// <param name="FloorY">The world y on which things in the foreground stand.</param>
public sealed record Backdrop(Picture Picture, float FloorY)
{
    /// <summary>How far the floor reaches back above <see cref="FloorY"/>, in world units.</summary>
    public const float FloorDepth = 0.9f;
}
