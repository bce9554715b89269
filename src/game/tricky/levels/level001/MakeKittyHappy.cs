/*
 * Builds the living room, the cat and three presents that go back and count as wrong.
 * Level1_1Script, on the cat, reads her falling stroke count each frame to choose her picture, and
 * starts the refusal when a released present touches her.
 */
using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>The cat turns down every present. She wants to be stroked.</summary>
internal sealed class MakeKittyHappy() : PuzzleScene(number: 1)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        stage.Place(PropsArt.Rug, at: (0, -2.5f), size: 4.4f);

        // Her whole drawing, ears and tail included, answers a stroke.
        Picture[] refusal = [Level001Art.CatRefusingLeft, Level001Art.CatRefusingRight, Level001Art.CatRefusingLeft];
        // The script finds ObjectAnimation2 with Node.Get, so both must sit on this same node. Her
        // starting picture is also catState, which the script shows until the first stroke.
        var cat = stage.Stand(Level001Art.CatSulking, x: 0, size: 3.2f, on: -2.55f).Named("Cat")
            .HitBox((2.7f, 3.1f), offset: (0.15f, -0.05f)).Rubbable()
            .Animated([Level001Art.CatPurringLeft, Level001Art.CatPurringRight], secondsPerFrame: 0.25f)
            .With(new Level1_1Script { catState = Level001Art.CatSulking, catStateEnd = Level001Art.CatStroked })
            .With(new ObjectAnimation2 { images = refusal, Speed = 0.15f, playOneTime = true });

        stage.Stand(Stock.Yarn, x: -1.95f, size: 1.05f, on: -3.3f).Returns().Wrong();
        stage.Stand(Stock.GlassOfMilk, x: 0, size: 0.95f, on: -3.7f).Returns().Wrong();
        stage.Stand(Stock.Fish, x: 1.9f, size: 1.15f, on: -3.4f).Returns().Wrong();

        stage.WhenSolved(() => cat.Emit(Stock.RedHeart, at: (0, 1.4f)));
    }
}
