namespace Zubi.Tricky.Puzzles;

/// <summary>No guess on the counter is right. The number sticks to the fridge, under the heart magnet, and wants a tap.</summary>
internal sealed class FindTheHiddenNumber() : PuzzleScene(number: 20)
{
    private static readonly Vec2 HidingPlace = (1.35f, -1.2f);

    /// <summary>Where the heart goes when it is let go off the fridge: a bare spot on the lower door, clear of the number.</summary>
    private static readonly Vec2 SpareSpot = (0.25f, -0.45f);

    /// <summary>How far in from the fridge's edge a magnet's middle must be to hold on.</summary>
    private const float DoorRim = 0.25f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        var fridge = stage.Stand(Level020Art.Fridge, x: 0.8f, size: 5.1f, on: -2.5f);
        var girl = stage.Person(Looks.Girl, x: -1.8f, height: 3, on: -2.5f).Touchable();
        var wondering = girl.Thinks(Stock.RedQuestionMark, at: (0.1f, 2.2f));

        // The tick lands on the door beside the number, which grows as it is found.
        var beside = stage.Root.Child("Beside the number", HidingPlace + (-0.7f, 0.75f));
        var number = stage.Text("7", HidingPlace, size: (1, 1.2f), fontSize: 150, Theme.Memory).Named("Number")
            .HitBox((0.6f, 0.7f)).TickOn(beside);
        Node[] magnets =
        [
            stage.Place(Stock.Star, at: (0.3f, 1.8f), size: 1).Turned(10).Returns(),
            stage.Place(Stock.Butterfly, at: (1.6f, 1.75f), size: 1).Turned(-12).Returns(),
            stage.Place(Stock.FourLeafClover, at: (0.3f, 0.15f), size: 1.05f).Returns(),
            stage.Place(Stock.Sunflower, at: (1.6f, 0.2f), size: 1.05f).Turned(-8).Returns(),
            stage.Place(Stock.TropicalFish, at: (0, -1.45f), size: 1.05f).Turned(8).Returns(),
            stage.Place(Stock.RedHeart, HidingPlace, size: 1.35f).Named("Heart").Draggable().LiesWhereDropped(),
        ];
        var hidden = number.Add(new Level1_20_2Script { magnets = magnets });

        // Asked for by the counter, or pulled at while it is bare, the girl holds her hand out to it, unmoved, and it jumps: tap it.
        void CallForATap()
        {
            girl.Act(Pose.Hold, Expression.Calm);
            hidden.CallOut();
        }
        number.AnswersDrags(() =>
        {
            if (hidden.IsBare)
            {
                CallForATap();
            }
            else
            {
                number.Wobble();
            }
        });

        // A magnet stays where it is put on the fridge's door; let go anywhere else, even hanging half off the door's edge, it
        // is stuck back on the door.
        var heart = magnets[^1];
        heart.Data.Dropped += () =>
        {
            var door = fridge.WorldBox;
            if (!Box.Around(door.Centre, door.Size - Vec2.One * (2 * DoorRim)).Contains(heart.Position))
            {
                heart.TweenPosition(SpareSpot, 0.35f).Eased(Ease.OutBack);
            }
        };

        // The counter takes no guess.
        var counter = stage.Counter(goal: 0, caption: stage.Word(3));
        counter.OnlyIf = () => false;
        counter.MarkAt!.Get<RaisedButton>().Clicked += () =>
        {
            if (hidden.IsBare)
            {
                CallForATap();
            }
        };

        stage.WhenSolved(() =>
        {
            wondering.Active = false;
            girl.Act(Pose.Cheer, Expression.Happy);
            number.TweenScale(1.8f, 0.4f).Eased(Ease.OutBack);
        });
    }
}
