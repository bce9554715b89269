namespace Zubi.Tricky.Puzzles;

/// <summary>No way of sharing out the fruit levels the grocer's scale. With nothing on it, it levels itself.</summary>
internal sealed class EmptyTheScale() : PuzzleScene(number: 31)
{
    private const int Pictures = 8;

    // The counter's front board, from its lip down to the screen's foot: a fruit that falls off the scale drops behind it.
    private const float CounterFrontY = -3.594f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level031Art.Stall);
        Picture[] levelling = [.. Enumerable.Range(0, Pictures).Select(step => GrocersScale.Draw(tilt: 1 - step / (Pictures - 1f)))];
        var scale = stage.Place(levelling[0], at: (0, -0.85f), GrocersScale.Width).Named("Scale").Rooted();
        var balance = stage.Direct(new Level1_31_2Script { Scale = scale, ScaleSprite = levelling, AnimationSpeed = 0.06f });

        var (left, right) = (Pan(side: -1), Pan(side: 1));
        Fruit(Stock.Melon, left + (-0.45f, 0), size: 1.05f);
        Fruit(Stock.Pineapple, left + (0.47f, 0), size: 1.1f);
        Fruit(Stock.Grapes, left + (-0.42f, 0.88f), size: 0.9f);
        Fruit(Stock.RedApple, right + (-0.42f, 0), size: 0.85f);
        Fruit(Stock.Pear, right + (0.42f, 0), size: 0.9f);
        stage.Place(Level031Art.CounterFront, at: (0, CounterFrontY), size: Screen.Width / Screen.PixelsPerUnit);

        stage.WhenSolved(() => scale.Emit(Stock.Star, at: (0, 0.9f)));

        Vec2 Pan(int side)
        {
            const float Thickness = 0.3f;
            var top = scale.Position + GrocersScale.TiltedPanTop(side);
            stage.Root.Child("Pan", top + Vec2.Down * (Thickness / 2), (GrocersScale.PanWidth, Thickness))
                .Add(new BoxCollider { IsTrigger = false });
            return top;
        }

        void Fruit(Picture picture, Vec2 foot, float size)
        {
            var body = size * 0.82f;
            stage.Place(picture, foot + Vec2.Up * (body / 2), size).Named(Level1_31Script.Load)
                .With(new BoxCollider { IsTrigger = false, Size = (body, body) }, new RigidBody(), new Level1_31Script { Balance = balance }).Draggable();
        }
    }
}
