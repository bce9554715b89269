namespace Zubi.Tricky.Puzzles;

/// <summary>The rabbit sits in a pit, under a hook on a spring. A carrot is too light to stretch it: the apple must go first.</summary>
internal sealed class FeedTheRabbit() : PuzzleScene(number: 11)
{
    private const float Grass = -0.85f;

    private static readonly Vec2 InThePit = (-0.1f, -2.8f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level011Art.Pit);
        var sad = stage.Place(Level011Art.RabbitSad, InThePit, size: 1.9f).Named("Rabbit").Rooted();
        var happy = stage.Place(Level011Art.RabbitHappy, InThePit, size: 1.9f).Hidden();
        var hook = stage.Place(Level011Art.HookEmpty, at: (0.55f, -0.05f), size: 5.2f).Named("hook")
            .HitBox((1.2f, 3.2f), offset: (0, 1)).Touchable();
        var feeding = stage.Direct(new Level1_11Script
        {
            rabbitSad = sad,
            rabbitHappy = happy,
            hook = hook,
            HookSprite = [Level011Art.HookEmpty, Level011Art.HookApple, Level011Art.HookBoth],
        });

        stage.Stand(Level011Art.Apple, x: -2.25f, size: 0.85f, on: Grass).Named("Apple").JudgedOnDrop()
            .With(new Level1_11_2Script(feeding) { apple = true });
        stage.Stand(Stock.Banana, x: -1.35f, size: 0.85f, on: Grass).JudgedOnDrop();
        stage.Stand(Level011Art.Carrot, x: 1.7f, size: 1.15f, on: Grass).Named("Carrot").HitBox((0.9f, 1.2f)).JudgedOnDrop()
            .With(new Level1_11_2Script(feeding));

        stage.WhenSolved(() =>
        {
            happy.Emit(Stock.RedHeart, at: (-0.3f, 0.9f));
            happy.Hop();
        });
    }
}
