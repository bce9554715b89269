namespace Zubi.Tricky.Puzzles;

/// <summary>The rabbit sits in a pit, under a hook on a spring. A carrot is too light to stretch it: the apple must go first.</summary>
internal sealed class FeedTheRabbit() : PuzzleScene(number: 11)
{
    private const float Grass = -0.85f;

    private const float CarrotLength = 1.04f;
    private const float BiteSeconds = 0.3f;
    private const int Bites = 3;
    private const float HangSeconds = 0.7f;
    private const float TipToTheMouth = -135;

    private static readonly Vec2 InThePit = (-0.1f, -2.566f);

    // Where the carrot hangs, tied under the apple, in the picture of the stretched hook, and where the rabbit holds it to its mouth.
    private static readonly Vec2 OnTheHook = (0.55f, -2.134f);
    private static readonly Vec2 InItsPaws = (0.3f, -2.916f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level011Art.Pit);
        var sad = stage.Place(Level011Art.RabbitSad, InThePit, size: 1.9f).Named("Rabbit").Rooted();

        // Food thrown down into the pit is out of its reach: it shakes its head, and the thing goes back up.
        sad.DropTarget(_ => sad.Wobble());
        var happy = stage.Place(Level011Art.RabbitHappy, InThePit, size: 1.9f).Hidden();
        var hook = stage.Place(Level011Art.HookEmpty, at: (0.55f, -0.05f), size: 5.2f).Named("hook")
            .HitBox((1.2f, 3.2f), offset: (0, 1)).Touchable();
        // The tick stands beside the spring, which it would hide as it reaches down to the rabbit.
        hook.TickOn(stage.Spot("Beside the hook", at: (-0.4f, 0.2f), size: (0.6f, 0.6f)));
        var feeding = stage.Direct(new Level1_11Script
        {
            rabbitSad = sad,
            rabbitHappy = happy,
            hook = hook,
            HookSprite = [Level011Art.HookEmpty, Level011Art.HookApple, Level011Art.HookBoth],
        });

        var apple = stage.Stand(Level011Art.Apple, x: -2.25f, size: 0.85f, on: Grass).Named("Apple").JudgedOnDrop()
            .With(new Level1_11_2Script(feeding) { apple = true });
        stage.Stand(Stock.Banana, x: -1.35f, size: 0.85f, on: Grass).Named("Banana").JudgedOnDrop()
            .With(new Level1_11_2Script(feeding) { heavier = apple });
        stage.Stand(Level011Art.Carrot, x: 1.7f, size: 1.15f, on: Grass).Named("Carrot").HitBox((0.9f, 1.2f)).JudgedOnDrop()
            .With(new Level1_11_2Script(feeding) { carrot = true, heavier = apple });

        stage.WhenSolved(() =>
        {
            happy.Emit(Stock.RedHeart, at: (-0.3f, 0.9f));

            // The stretched spring hangs the carrot down to the rabbit for a moment before the rabbit takes it.
            stage.Manager.Delay(HangSeconds, () =>
                Eat(stage.Place(Level011Art.Carrot, OnTheHook, CarrotLength).Named("Eaten carrot"), hook, happy));
        });
    }

    /// <summary>The rabbit pulls the carrot off the hook, which springs up under the apple alone, and eats it in a few bites.</summary>
    private static void Eat(Node carrot, Node hook, Node rabbit)
    {
        hook.Show(Level011Art.HookApple);
        hook.PunchPosition(Vec2.Up * 0.15f, 0.6f);
        carrot.TweenAngle(TipToTheMouth, BiteSeconds);
        carrot.TweenPosition(InItsPaws, BiteSeconds).Eased(Ease.OutQuad).Then(() => Bite(carrot, rabbit, Bites - 1));
    }

    private static void Bite(Node carrot, Node rabbit, int left)
    {
        rabbit.PunchScale(0.06f, BiteSeconds / 2);
        carrot.TweenScale((float)left / Bites, BiteSeconds / 2).After(BiteSeconds / 2).Then(() =>
        {
            if (left > 0)
            {
                Bite(carrot, rabbit, left - 1);
            }
            else
            {
                carrot.Destroy();
            }
        });
    }
}
