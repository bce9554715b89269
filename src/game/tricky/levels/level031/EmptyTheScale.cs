namespace Zubi.Tricky.Puzzles;

/// <summary>No way of sharing out the fruit levels the grocer's scale. With nothing on it, it levels itself.</summary>
internal sealed class EmptyTheScale() : PuzzleScene(number: 31)
{
    private const int Pictures = 8;
    private const float PanThickness = 0.3f;

    // The counter's front board, from its lip down to the screen's foot: a fruit that falls off the scale drops behind it.
    private const float CounterFrontY = -3.594f;

    // The inner faces of the stall's corner posts, either side of the middle.
    private const float PostInside = 2.6f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level031Art.Stall);
        Picture[] levelling = [.. Enumerable.Range(0, Pictures).Select(step => GrocersScale.Draw(Tilt(step)))];
        var scale = stage.Place(levelling[0], at: (0, -0.85f), GrocersScale.Width).Named("Scale");
        var balance = stage.Direct(new Level1_31_2Script { Scale = scale, ScaleSprite = levelling, AnimationSpeed = 0.06f });
        // A tap or a push on the scale makes its beam swing, rather than the whole scale rocking under the fruit.
        scale.Child("Scale's touch", size: scale.Size).Tappable(balance.Jolt).AnswersDrags(balance.Jolt);
        Post(side: -1);
        Post(side: 1);

        Node[] pans = [Pan(side: -1), Pan(side: 1)];
        var (left, right) = (PanTop(pans[0]), PanTop(pans[1]));
        // The grapes rest on the melon's round top, its stalk tucked among them.
        Fruit(Stock.Melon, left + (-0.45f, 0), size: 1.05f, height: 0.76f);
        Fruit(Stock.Pineapple, left + (0.47f, 0), size: 1.1f);
        Fruit(Stock.Grapes, left + (-0.42f, 0.77f), size: 0.9f);
        Fruit(Stock.RedApple, right + (-0.42f, 0), size: 0.85f);
        Fruit(Stock.Pear, right + (0.42f, 0), size: 0.9f);
        stage.Place(Level031Art.CounterFront, at: (0, CounterFrontY), size: Screen.Width / Screen.PixelsPerUnit);

        // The pans rise and fall with the beam, and carry what lies on them.
        balance.Swung += picture =>
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var pan = pans[(side + 1) / 2];
                var rise = scale.Position.Y + GrocersScale.PanTop(side, Tilt(picture)).Y - PanTop(pan).Y;
                pan.Position += Vec2.Up * rise;
                foreach (var fruit in Scenes.FindAll(Level1_31Script.Load).Where(fruit => Carries(pan, fruit)))
                {
                    fruit.Position += Vec2.Up * rise;
                }
            }
        };

        stage.WhenSolved(() => scale.Emit(Stock.Star, at: (0, 0.9f)));

        Node Pan(int side)
        {
            var top = scale.Position + GrocersScale.PanTop(side, Tilt(0));
            return stage.Root.Child(Level1_31Script.Pan, top + Vec2.Down * (PanThickness / 2), (GrocersScale.PanWidth, PanThickness))
                .With(new BoxCollider { IsTrigger = false });
        }

        static Vec2 PanTop(Node pan) => pan.Position + Vec2.Up * (PanThickness / 2);

        // Whatever stands over a pan and isn't in the hand: a fruit on the fruit on it goes along too.
        bool Carries(Node pan, Node fruit) => !fruit.Get<RigidBody>().IsKinematic && fruit.Position.Y > pan.Position.Y
            && MathF.Abs(fruit.Position.X - pan.Position.X) < GrocersScale.PanWidth / 2;

        // The stall's corner posts keep what rolls off a pan on the screen.
        void Post(int side)
        {
            const float Thickness = 1;
            var x = side * (PostInside + Thickness / 2);
            stage.Root.Child("Post", (x, 0), (Thickness, Screen.Height / Screen.PixelsPerUnit)).Add(new BoxCollider { IsTrigger = false });
        }

        void Fruit(Picture picture, Vec2 foot, float size, float? height = null)
        {
            var body = size * 0.82f;
            var tall = height ?? body;
            stage.Place(picture, foot + Vec2.Up * (body / 2), size).Named(Level1_31Script.Load)
                .With(new BoxCollider { IsTrigger = false, Size = (body, tall), Offset = (0, (tall - body) / 2) }, new RigidBody(), new Level1_31Script { Balance = balance })
                .Draggable();
        }
    }

    private static float Tilt(int picture) => 1 - picture / (Pictures - 1f);
}
