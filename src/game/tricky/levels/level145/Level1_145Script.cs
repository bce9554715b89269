using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>The turtle's feelings about the eagle.</summary>
internal sealed class Level1_145Script : Script
{
    public required Node turtle { get; init; }

    /// <summary>While the eagle goes, and afterwards.</summary>
    public required Picture[] turtleSprite { get; init; }

    public void Marvel()
    {
        turtle.Get<ObjectAnimation>().RunAnimation = false;
        turtle.Show(turtleSprite[0]);
    }

    public void TakeHeart()
    {
        turtle.Show(turtleSprite[1]);
        turtle.Data.wrongObject = turtle.Data.DetectCollision = false;
    }
}
