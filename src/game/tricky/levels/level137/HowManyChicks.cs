namespace Zubi.Tricky.Puzzles;

/// <summary>Four chicks run about the yard. Three more are waiting for a warm finger on their eggs.</summary>
internal sealed class HowManyChicks() : PuzzleScene(number: 137)
{
    private const int Chicks = 7;
    private const int HighestAnswer = 15;
    private const float StepSeconds = 0.3f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level141Art.Pasture);
        Bird([Level137Art.Hen, Level137Art.HenStep], (-1.8f, 0.1f), size: 1.8f)
            .Add(new Level1_137_2Script { Stroll = 1, Seconds = 3, tavukSprite = Level137Art.HenResting });
        Bird([Level137Art.Rooster, Level137Art.RoosterStep], (1.8f, 0.3f), size: 2)
            .Add(new Level1_137_2Script { Stroll = -1.2f, Seconds = 2.7f });
        foreach (var feet in new Vec2[] { (0.9f, -1.05f), (2.15f, -0.95f), (1, -2.3f), (2.2f, -2.15f) })
        {
            Bird([Level137Art.Chick, Level137Art.ChickStep], feet, size: 0.95f).Add(new Level1_137_2Script { Stroll = -0.6f, Seconds = 2 });
        }

        var eggs = stage.Stand(Level137Art.Eggs, x: -1.4f, size: 2.5f, on: -2.1f).Named("Eggs");
        var hatching = eggs.Add(new Level1_137Script { eggSprite = Level137Art.EggsHatched });

        // A finger on the eggs warms them: a ring fills round it, so that a press is seen to be worth keeping.
        var warmth = eggs.Get<PressAndHold>();
        HoldRing.Create(stage.Root, () => hatching.eggsCracked ? 1 : warmth.Progress);

        var counter = stage.Counter(Chicks);
        (counter.Most, counter.OnlyIf) = (HighestAnswer, () => hatching.eggsCracked);

        stage.WhenSolved(() => eggs.Emit(Stock.RedHeart, at: (0, 0.8f)));

        // The nearer a bird's feet, the more it is drawn in front, so that the hen passes before the rooster behind her.
        Node Bird(Picture[] steps, Vec2 feet, float size) =>
            stage.Stand(steps[0], feet.X, size, on: feet.Y).Animated(steps, StepSeconds).Touchable().Ordered((int)(-feet.Y * 10));
    }
}
