/*
 * Sets two fish of the same size against each other and lets a pinch decide the fight.
 * Level1_51_2Script compares their world scales each frame and solves the level once they differ
 * by at least 0.2. The handler in Stage then picks the winner by scale, so making one fish smaller
 * works as well as making the other bigger.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Two fish of one size will squabble for ever. Pinch one bigger, and it swallows the other.</summary>
internal sealed class WinTheFight() : PuzzleScene(number: 51)
{
    private const float Y = -0.1f;
    private const float BiteSeconds = 0.4f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Underwater);
        stage.Stand(Stock.Coral, x: -1.8f, size: 1.4f, on: -3.2f);
        var trophy = stage.Stand(Stock.Trophy, x: 0, size: 1.3f, on: -3.3f).Rooted();
        var referee = stage.Stand(Stock.Crab, x: 1.7f, size: 1.2f, on: -3.3f).Rooted();

        var orange = Fighter(x: -1.35f).Named("Orange");
        var purple = Fighter(x: 1.35f, ("#FF9F3D", Theme.Memory), ("#E0701F", Theme.Twilight)).Named("Purple");
        var anger = stage.Place(Stock.Collision, at: (0, Y + 1.1f), size: 0.9f).Bobbing(0.1f, seconds: 0.3f);
        stage.Direct(new Level1_51_2Script { boy0 = orange, boy1 = purple });

        stage.Manager.Node.Position = (0, 1.9f);
        stage.WhenSolved(() =>
        {
            var (winner, loser) = orange.Scale.X > purple.Scale.X ? (orange, purple) : (purple, orange);
            anger.PopOut();
            winner.Ordered(1).TweenPosition((0, Y), BiteSeconds).After(BiteSeconds).Then(() =>
            {
                var jaws = winner.Get<FlipBook>();
                // The animation has to stop before the picture is set, or its next frame would
                // replace the first one shown here.
                jaws.RunAnimation = false;
                winner.Show(jaws.images[0]);
                trophy.Hop();
                referee.Hop();
            });
            // The loser waits 0.4 s and takes another 0.4 s to go, so it is gone at 0.8 s, when
            // the winner's jaws come to rest.
            loser.PopOut(delay: BiteSeconds, BiteSeconds);
        });

        Node Fighter(float x, params (string, Colour)[] colours)
        {
            Picture[] snapping = [Level082Art.Hunter.Recoloured(colours), Level082Art.HunterGaping.Recoloured(colours)];
            var fish = stage.Place(snapping[0], at: (x, Y), size: 2.4f).Rooted().Wrong()
                .With(new AnimatedObject { sprites = snapping, Speed = 0.35f }, new PinchScaler { Min = 0.7f, Max = 1.5f });
            // The fish left of the middle is flipped, so the orange one at -1.35 mirrors the
            // purple one at 1.35.
            fish.Get<Sprite>().FlipX = x < 0;
            return fish;
        }
    }
}
