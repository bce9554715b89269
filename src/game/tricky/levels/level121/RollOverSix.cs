namespace Zubi.Tricky.Puzzles;

/// <summary>Tapped dice always land low. Dice want shaking.</summary>
internal sealed class RollOverSix() : PuzzleScene(number: 121)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level121Art.Table);
        var player = stage.Place(Mascot.Of(MascotMood.Thinking), at: (0, 1.1f), size: 3.2f).Rooted();
        stage.Place(Level121Art.Felt, at: (0, -1.8f), size: 5.4f);

        // The low faces never add up to six, and the high ones always show a six: some languages ask for just that.
        stage.Direct(new Level1_121_2Script
        {
            dice1 = Die((-1.1f, -1.65f), 12, [Level121Art.Two, Level121Art.One, Level121Art.Three], [Level121Art.Five, Level121Art.Six]),
            dice2 = Die((1.1f, -1.95f), -9, [Level121Art.One, Level121Art.Two], [Level121Art.Six]),
        });
        stage.Manager.Node.Position = (0, -0.4f);
        stage.WhenSolved(() => player.Animated(Mascot.Frames(MascotMood.Cheering), 0.25f).Play());

        Level1_121Script Die(Vec2 at, float angle, Picture[] low, Picture[] high) =>
            stage.Place(low[0], at, size: 1.6f).Named("Die").Turned(angle).Touchable().Animated([], secondsPerFrame: 0.12f, once: true)
                .Add(new Level1_121Script { belowSixSprites = low, aboveSixSprites = high });
    }
}
