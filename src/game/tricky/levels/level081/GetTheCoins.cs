namespace Zubi.Tricky.Puzzles;

/// <summary>The coins lie on the sentence, far out of reach. Tilt the cart under them, then pull the sentence away.</summary>
internal sealed class GetTheCoins() : PuzzleScene(number: 81)
{
    private const float SentenceY = 2.75f;
    private const float Pavement = -2;

    private static readonly Vec2[] Heap = [(-0.52f, 0), (0, 0), (0.52f, 0), (-0.26f, 0.44f), (0.26f, 0.44f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Street);
        stage.Stand(Level081Art.LampPost, x: 2.4f, size: 3.9f, on: Pavement);
        stage.Stand(Level081Art.Kiosk, x: 0.35f, size: 3.5f, on: Pavement);
        var boy = stage.Person(Looks.Boy, x: -1.9f, height: 3, Pose.Reach, Expression.Sad, on: -3.2f).Touchable();
        var coins = stage.Root.Child("Coins", at: (0, SentenceY + 0.42f)).HitBox((1.6f, 0.8f), (0, 0.35f));
        Array.ForEach(Heap, at => coins.AddSprite(Stock.Coin, at, 0.58f));

        // Out of reach: a tap only rattles them, and the cross stands beside the heap, clear of the sentence.
        var besideTheHeap = stage.Root.Child("Beside the coins", at: (1.55f, SentenceY + 0.8f));
        coins.Tappable(onTap: () =>
        {
            coins.Wobble();
            besideTheHeap.Fail();
        });
        var cart = stage.Stand(Level081Art.Cart, x: 1.8f, size: 1.9f, on: -3.3f).Named("Cart").Rooted();

        var ledge = stage.Spot("TextObjLoc", at: (0, SentenceY), size: (0.2f, 0.1f));
        var sentence = stage.Text(stage.Word(0).Text, at: (0, SentenceY), size: (3.6f, 0.55f), fontSize: 76)
            .Named("Sentence").Returns().CarriedAnywhere().With(new LooseSentence());
        var script = stage.Direct(new Level1_81Script { coin = coins, textObj = sentence, basket = cart });
        sentence.Add(new Level1_81_2Script(script, ledge));

        stage.WhenSolved(() =>
        {
            boy.Act(Pose.Cheer, Expression.Happy);
            boy.Thinks(Stock.SoftIceCream, at: (0.95f, 1.75f)).PopIn(0.4f);
        });
    }
}
