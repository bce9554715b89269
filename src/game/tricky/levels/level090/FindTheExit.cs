namespace Zubi.Tricky.Puzzles;

/// <summary>No path leads through the maze. The exit has been in plain sight all along, written on its sign.</summary>
internal sealed class FindTheExit() : PuzzleScene(number: 90)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level090Art.Lawn);
        stage.Place(Level090Art.Maze, at: (0, -0.4f), size: 4.3f).Named("Maze").Rooted().Wrong();
        Sign(Words.Start, x: -0.45f, on: 1.65f).Named("Start").Wrong();
        Sign(Words.Exit, x: 0.6f, on: -3.85f).Named("Exit").SolvesOnTap().TickAtCentre();
        stage.Stand(Stock.CheeseWedge, x: 2.15f, size: 0.8f, on: -3.6f).Rooted().Wrong();
        var mouse = stage.Place(Stock.Mouse, at: (-1.75f, 2.15f), size: 0.95f).Named("Mouse").Mirrored().JudgedOnDrop();

        stage.WhenSolved(() =>
            mouse.Settle().TweenJump((1.75f, -2.85f), height: 2, seconds: 0.8f).Then(() => mouse.Emit(Stock.RedHeart, at: (0, 0.6f))));

        Node Sign(Word word, float x, float on)
        {
            var sign = stage.Stand(Level090Art.Sign, x, size: 1.55f, on);
            sign.AddLabel(word.Text, (0, 0.22f), (1.35f, 0.55f), 60, Theme.Ink, FontWeight.Black).Wraps = false;
            return sign;
        }
    }
}
