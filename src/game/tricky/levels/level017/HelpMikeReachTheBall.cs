/*
 * Sets out Mike, three apples, a stool and the ball in the tree. An apple that meets Mike on its
 * way back from a drop is eaten, and Level1_17Script then shows the next larger picture of him.
 * Once no node with the apples' name is left, that script hides the ball in the tree and solves
 * the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Mike's ball is stuck in the tree, and no stool is high enough. The windfalls make him grow.</summary>
internal sealed class HelpMikeReachTheBall() : PuzzleScene(number: 17)
{
    private const float Lawn = -2.48f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Place(Level017Art.Fence, at: (0, -1.3f), size: Screen.WorldSize.X);
        stage.Place(Level017Art.AppleTree, at: (0.95f, 0.1f), size: 5.4f).Rooted();
        var ball = stage.Place(Level017Art.Ball, at: (0.25f, 1.2f), size: 0.9f).Wrong();

        (Look Look, float Height)[] ages =
        [
            (Looks.Boy with { Hair = HairStyle.Tuft, HeadSize = 1.45f }, 1.9f),
            (Looks.Boy, 2.7f),
            (Looks.Boy with { Legwear = Legwear.Trousers, HeadSize = 1.05f }, 3.5f),
            (Looks.Boy with { Legwear = Legwear.Trousers, HeadSize = 0.9f, Extras = Extras.Beard }, 4.6f),
        ];
        // All four pictures stand on one spot; Level1_17Script leaves active only the one whose
        // index equals the apples eaten.
        Node[] pictures = [.. ages.Select(age => stage.Person(age.Look, x: -1.3f, age.Height, Pose.Reach, Expression.Sad, on: Lawn))];
        var mike = stage.Spot("Mike", pictures[0].Position, pictures[0].Size).Touchable();
        mike.Add(new Level1_17Script { BoySprite = pictures, blueball = ball });

        stage.Stand(PropsArt.Stool, x: -2, size: 1.05f, on: -3.7f).JudgedOnDrop();
        // Three apples go with four pictures. A fourth would make Eat index past the end of
        // BoySprite.
        foreach (var (x, ground) in new[] { (0.1f, -3.6f), (1.15f, -3.3f), (2.2f, -3.55f) })
        {
            stage.Stand(Stock.RedApple, x, size: 0.7f, on: ground).Named(Apple.Name).Returns().With(new Apple());
        }

        // Solving takes all the apples, so the last picture is the one in view.
        stage.WhenSolved(() =>
            pictures[^1].Act(Pose.Hold, Expression.Happy).Puppet.Hand.AddSprite(Level017Art.Ball, (0.2f, 0.3f), 0.9f).Node.PopIn());
    }
}
