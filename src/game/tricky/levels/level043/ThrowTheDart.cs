namespace Zubi.Tricky.Puzzles;

/// <summary>The dart glances off the spinning board. A finger on the board stops it for long enough to throw.</summary>
internal sealed class ThrowTheDart() : PuzzleScene(number: 43)
{
    private static readonly Vec2 Bullseye = (0, 0.6f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Stage);
        stage.Stand(Level043Art.Easel, x: 0, size: 4.9f, on: -2.3f);
        var board = stage.Place(Level043Art.Board, Bullseye, size: 3.3f).Named("Board").With(new CircleCollider()).Touchable();

        // A sticker on the rim turns with the board, which would otherwise look the same at every angle.
        board.AddSprite(Stock.Star, (0, 1.36f), 0.36f);
        var player = stage.Person(Looks.Girl, x: -1.9f, height: 2.8f, on: -3.5f).Touchable();

        var dart = stage.Place(Level043Art.Dart, at: (0.3f, -2.6f), size: 2).Named("Dart").HitBox((1.5f, 2.2f)).Tappable();
        stage.Direct(new Level1_43Script
        {
            Target = board.Add(new Rotater { Speed = 300, Turn = true }),
            dart = dart.Add(new Level1_43_2Script()),
        });

        stage.Manager.Node.Position = (1.5f, -1.5f);
        stage.WhenSolved(() => player.Act(Pose.Cheer, Expression.Happy));
    }
}
