/*
 * Builds the shelf, the train and the confirm button, and works out where a block sits on each
 * wagon. The train script comes first with those places, since each block's script takes it and is
 * then added to its Numbers. Blocks find their own way to the wagons; the button calls
 * ConfirmAction, which judges the row and sends the blocks back if it is wrong.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>41 is not the biggest number here. Loaded on the train in the right order, the blocks read 94112.</summary>
internal sealed class TapTheBiggestNumber() : PuzzleScene(number: 85)
{
    /// <summary>
    /// Just above the RowTop of 1.5 in Level1_85_2Script, so that a block let go at its shelf is
    /// not loaded.
    /// </summary>
    private const float Shelf = 1.55f;
    private const float Rail = -2.33f;
    private const float BlockSize = 1.2f;

    /// <summary>
    /// Keep as many wagons as blocks: with fewer, FirstFreePlace would find nothing for the last
    /// block and throw.
    /// </summary>
    private static readonly float[] WagonXs = [-0.55f, 0.75f, 2.05f];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level085Art.Nursery);
        var engine = stage.Stand(Stock.Locomotive, x: -1.95f, size: 1.7f, on: Rail - 0.1f).Rooted();
        var wagons = WagonXs.Select(x => stage.Stand(Level085Art.Wagon, x, size: 1.32f, on: Rail)).ToList();
        var train = stage.Direct(new Level1_85Script { vectors = [.. wagons.Select(Load)] });

        // goalPos counts wagons from the left, from 0: 9, then 41, then 12 reads 94112.
        Block(12, x: -1.5f, goalPos: 2, Theme.Math);
        Block(9, x: 0, goalPos: 0, Theme.Memory);
        Block(41, x: 1.5f, goalPos: 1, Theme.Attention);
        stage.Controls.AddButton(Words.Confirm, (0, -610), (440, 130), Theme.Right, train.ConfirmAction);
        stage.WhenSolved(() => engine.Emit(Stock.Cloud, at: (-0.3f, 0.8f)));

        Vec2 Load(Node wagon)
        {
            // The middle of a block resting on the wagon: its top plus half a block, 0.6.
            Vec2 place = (wagon.Position.X, wagon.WorldBox.Top + BlockSize / 2);
            stage.Root.Child("Place", place, Vec2.One * (BlockSize - 0.1f))
                .Add(new Panel { Colour = Theme.Shadow, Radius = 0.16f, Stroke = 0.04f });
            return place;
        }

        void Block(int number, float x, int goalPos, Colour colour)
        {
            var block = stage.Stand(Level085Art.Block.Recoloured(("#8B5CF6", colour)), x, BlockSize, on: Shelf).Named($"Block {number}");
            block.AddLabel(number.AsText(), (0, 0.02f), (0.95f, 0.95f), 124, Theme.Ink, FontWeight.Black);
            train.Numbers.Add(block.Draggable().Add(new Level1_85_2Script(train) { goalPos = goalPos }));
        }
    }
}
