/*
 * Stages the driveway, with the key hidden inside the dog's bowl and two false leads, the tree and
 * the toddler, that only react to a press. Level1_76Script receives the bowl, food, key and dog,
 * and runs the meal once dog and bowl meet. The key solves the level when tapped, but stays hidden
 * until that script activates it. Solving then sends the key over to the man.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The key is neither in the tree nor on the giggling toddler. He has buried it in the hungry dog's dinner.</summary>
internal sealed class FindTheCarKey() : PuzzleScene(number: 76)
{
    private const float Lawn = -3.65f;

    // Far enough for the bowl to stand before his front paws, with his muzzle over its rim.
    private const float BowlBeforeDog = -1.05f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level076Art.Driveway);
        stage.Stand(Level076Art.Tree, x: -1.75f, size: 3.3f, on: -0.8f).Touchable().With(new Level1_76_2Script { tree = true });
        var car = stage.Stand(Level076Art.Car, x: 1.15f, size: 3.15f, on: -1.4f).Wrong();
        var man = stage.Person(Looks.Man, x: -0.65f, height: 2.7f, expression: Expression.Sad, on: -2).Wrong();
        var wish = man.Thinks(Stock.Key, at: (0.95f, 1.95f));
        stage.Person(Looks.Toddler, x: -2.05f, height: 1.65f, expression: Expression.Happy, on: -2.35f).Touchable()
            .With(new Level1_76_2Script());

        var dog = stage.Stand(Level076Art.DogHungry, x: 1.55f, size: 2.2f, on: Lawn).Named("dog").Returns()
            .Animated([Level076Art.DogHungry, Level076Art.DogWhining], secondsPerFrame: 0.3f);
        dog.Play();

        // The bowl counts as wrong only until the meal is over, when Level1_76Script clears the
        // mark.
        var bowl = stage.Stand(Level076Art.Bowl, x: -1.3f, size: 1.4f, on: Lawn).Named("bowl")
            .HitBox((1.4f, 1.1f), (0, 0.27f)).Returns().Wrong();
        bowl.SortsAsGroup = true;
        // A child of the bowl, so it travels along when the bowl is dragged or pulled to the dog.
        // Order -2 keeps it behind the food at -1.
        var key = bowl.AddSprite(Stock.Key, (0, 0.3f), 0.75f).Node.Named("key").Ordered(-2).Turned(-40)
            .HitBox((1.1f, 1.1f)).SolvesOnTap().Hidden();
        // Three frames of 0.9 seconds take 2.7, just inside the 3 seconds that the script allows
        // for the meal.
        var food = bowl.AddSprite(Level076Art.FoodFull, (0, 0.48f), 1.15f).Node.Ordered(-1)
            .Animated([Level076Art.FoodFull, Level076Art.FoodHalf, Level076Art.FoodScraps], secondsPerFrame: 0.9f, once: true);

        // The bowl's place is a child of the dog and moves with him. Its height is the difference
        // between the two, so the bowl stays level with the lawn while it slides.
        stage.Direct(new Level1_76Script
        {
            bowl = bowl,
            key = key,
            dog = dog,
            food = food,
            bowlLocObj = dog.Child("Bowl place", (BowlBeforeDog, bowl.Position.Y - dog.Position.Y)),
            DogSprites = [Level076Art.DogGlad, Level076Art.DogWagging, Level076Art.DogChewing, Level076Art.DogEating],
        });
        stage.WhenSolved(() =>
        {
            wish.PopOut();
            // Moved out of the bowl first, so that its order and its jump to the man no longer
            // depend on the bowl.
            key.SetParent(stage.Root);
            key.Ordered(1).TweenJump(man.Position + (0.85f, 0.55f), height: 1.2f, seconds: 0.7f).After(0.3f);
            man.Act(Pose.Cheer, Expression.Happy);
            car.Hop(0.2f);
            dog.Emit(Stock.RedHeart, at: (-0.3f, 0.9f), perSecond: 3);
        });
    }
}
