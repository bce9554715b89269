namespace Zubi.Tricky.Puzzles;

/// <summary>The door's code is pinned up beside it, but she sees only a blur until she has her glasses on.</summary>
internal sealed class FindTheCode() : PuzzleScene(number: 13)
{
    private const float HomeSpeed = 10;

    private static readonly Key[] Digits =
        [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level013Art.Hallway);
        var door = stage.Stand(PropsArt.DoorClosed, x: 1.5f, size: 3.9f, on: -1.9f).Named("Door").Rooted().Wrong();
        var padlock = stage.Place(Stock.Locked, at: (1.5f, -0.2f), size: 1.1f).Named("Padlock").Rooted().Wrong();
        var note = stage.Place(Level013Art.NoteBlurred, at: (-1.25f, 1.85f), size: 2.4f).Named("Note").Turned(3).Rooted().Wrong();
        var code = note.AddLabel("", (-0.02f, 0.03f), (2.1f, 1), 150, Theme.Ink, FontWeight.Black);

        var girl = Girl(Looks.Girl, Expression.Sad, facesLeft: false).Named("Girl").Rooted();
        // With her glasses on she turns to the note above her, and reaches up to it.
        var reader = Girl(Looks.Girl with { Extras = Extras.Glasses }, Expression.Surprised, facesLeft: true).Rooted().Hidden();

        // What is dropped where nothing takes it hurries home, rather than lying over the note with its cross.
        stage.Stand(Stock.Pencil, x: -1.9f, size: 1, on: -3.7f).JudgedOnDrop().Set(data => data.speed = HomeSpeed);
        stage.Stand(Stock.Flashlight, x: 0.1f, size: 1, on: -3.7f).JudgedOnDrop().Set(data => data.speed = HomeSpeed);
        var glasses = stage.Stand(Level013Art.Glasses, x: 1.75f, size: 1.35f, on: -3.4f).Named("glasses").HitBox((1.4f, 0.9f))
            .Returns(HomeSpeed);
        girl.Add(new Level1_13Script { codeText = code, glass = glasses, girlWithGlasses = reader, codeobj = note });

        // With her glasses on she reaches up to the note she can read at last: the note wants the tap. From then on the locked
        // door is no wrong answer but points to the note: the lock rattles, she reaches for the note again and its code swells.
        // Dragging the code off the note, say onto the lock, or typing it, asks for the tap in the same way.
        reader.Add(new Hooks
        {
            Step = () =>
            {
                if (Digits.Any(Input.WasPressed))
                {
                    Rattle();
                }
            },
            Shown = () =>
            {
                reader.Act(Pose.Reach, Expression.Surprised);
                door.Data.wrongObject = padlock.Data.wrongObject = false;
                note.Sparkle(Vec2.Zero, count: 16);
                note.Set(data => data.DraggedInVain += PointToTheCode);
            },
        });
        door.Tappable(onTap: Rattle);
        padlock.Tappable(onTap: Rattle);

        stage.WhenSolved(() =>
        {
            reader.Act(Pose.Cheer, Expression.Happy);
            door.Show(PropsArt.DoorOpen);
            padlock.Show(Stock.Unlocked);
            padlock.TweenJump((1.5f, -2.4f), height: 1, seconds: 0.7f);
        });

        void Rattle()
        {
            padlock.Wobble();
            if (reader.IsActiveInHierarchy)
            {
                PointToTheCode();
            }
        }

        void PointToTheCode()
        {
            code.Node.PunchScale(0.25f, 0.5f, vibrato: 3);
            reader.PunchPosition(Vec2.Up * 0.12f, 0.4f, vibrato: 1, elasticity: 0);
        }

        Node Girl(Look look, Expression expression, bool facesLeft) =>
            stage.Person(look, x: -0.65f, height: 3.3f, expression: expression, facesLeft: facesLeft, on: -2.5f);
    }
}
