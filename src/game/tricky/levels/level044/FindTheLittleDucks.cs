/*
 * Sets out a mother duck, two chicks and three ducklings, and hands all six with two arrow buttons
 * to Level1_44Script, which moves them by equal steps. The rightmost duckling also carries
 * Level1_44_DuckScript, which solves the puzzle once that bird's position is on the screen.
 * Solving removes the mother's thought and makes the ducklings hop.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The ducklings keep in step with their mother, just off the right edge. Only walking away from them brings them in.</summary>
internal sealed class FindTheLittleDucks() : PuzzleScene(number: 44)
{
    private const float PathY = -1.95f;
    private const float KeysY = -600;

    private static readonly Vec2 KeySize = (260, 160);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level044Art.Pond);
        var mother = stage.Stand(Level044Art.Duck, x: 0.7f, size: 2.4f, on: PathY).Named("Mother").Rooted();
        var thought = mother.Thinks(Level044Art.Duckling, at: (0.9f, 2), size: 1.7f);
        // The script belongs on the duckling at 4.75, the furthest right: when its middle comes
        // into view, the other two, 0.7 and 1.4 to its left, are already in.
        Node[] ducklings = [Duckling(3.35f), Duckling(4.05f), Duckling(4.75f).With(new Level1_44_DuckScript()).TickAtCentre()];

        stage.Direct(new Level1_44Script
        {
            MotherDuck = mother,
            Ducklings = ducklings,
            Chicks = [Chick(1.5f), Chick(2.3f)],
            LeftButton = MyButton.Create(stage.Controls, Icons.CaretLeftFill, (-170, KeysY), KeySize),
            RightButton = MyButton.Create(stage.Controls, Icons.CaretRightFill, (170, KeysY), KeySize),
        });

        stage.Manager.Node.Position = (0, 1.5f);
        stage.WhenSolved(() =>
        {
            thought.PopOut();
            mother.Emit(Stock.RedHeart, at: (0.5f, 1.3f));
            Array.ForEach(ducklings, duckling => duckling.Hop());
        });

        Node Duckling(float x) => stage.Stand(Level044Art.Duckling, x, size: 0.95f, on: PathY + 0.2f);

        Node Chick(float x) => stage.Stand(Level044Art.Chick, x, size: 0.8f, on: PathY - 0.55f).Wrong();
    }
}
