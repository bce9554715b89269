/*
 * Sets a sad woman beside three gifts judged on drop, with a safe behind a draggable painting.
 * Tapping the safe lets Level1_3Script play the door, bring out the diamond and solve the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Flowers, chocolate and a teddy leave her cold. The crooked painting hides a safe with a diamond.</summary>
internal sealed class MakeGirlfriendHappy() : PuzzleScene(number: 3)
{
    private const float TableTop = -1.72f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        var woman = stage.Person(Looks.Woman, x: -1.6f, height: 3.7f, expression: Expression.Sad, on: -3.2f).Touchable();

        // The three door pictures take 0.75 seconds, within the one second the script waits before
        // it creates the diamond from this template.
        stage.Place(Level003Art.SafeShut, at: (0.4f, 1), size: 1.35f).Named("Safe").Tappable().TickOn(woman)
            .Animated([Level003Art.SafeUnlocked, Level003Art.SafeAjar, Level003Art.SafeOpen], secondsPerFrame: 0.25f, once: true)
            .With(new Level1_3Script { diamond = () => stage.Place(Stock.GemStone, at: (0, 0), size: 1), woman = woman });
        // Shares the safe's centre and is larger, 1.7 against 1.35, so it covers the safe until
        // dragged away.
        stage.Place(Level003Art.Painting, at: (0.4f, 1), size: 1.7f).Named("Painting").Turned(-6).Draggable();

        stage.Stand(PropsArt.Table, x: 1.1f, size: 3, on: -3.3f);
        stage.Stand(Stock.Bouquet, x: 0.15f, size: 1.05f, on: TableTop).JudgedOnDrop();
        stage.Stand(Stock.ChocolateBar, x: 1.1f, size: 0.8f, on: TableTop).JudgedOnDrop();
        stage.Stand(Stock.TeddyBear, x: 2.05f, size: 1, on: TableTop).JudgedOnDrop();

        stage.WhenSolved(() => woman.Act(Pose.Cheer, Expression.InLove).Emit(Stock.RedHeart, at: (0, 2.1f)));
    }
}
