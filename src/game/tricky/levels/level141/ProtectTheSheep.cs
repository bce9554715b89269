namespace Zubi.Tricky.Puzzles;

/// <summary>The shepherd's pipe would calm the sheep, if it did not also charm the snake. Shut the pit, then let him play.</summary>
internal sealed class ProtectTheSheep() : PuzzleScene(number: 141)
{
    private const float PipeSize = 1.1f;
    private const int InFrontOfShepherd = 5;

    private static readonly Vec2 Pit = (-1.31f, -1.55f);

    // Up and away from the way he faces, so that no note crosses his face.
    private static readonly (float, float) NotesRising = (100, 150);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level141Art.Pasture);
        var shepherd = stage.Person(Looks.Farmer, x: 1.5f, height: 3.3f, Pose.Hold, facesLeft: true, on: -1.2f).Named("Shepherd");
        var inHand = shepherd.Puppet.Hand.AddSprite(Level141Art.Pipe, at: (0.1f, 0.25f), PipeSize).Node.Turned(-20);
        var atLips = stage.Place(Level141Art.Pipe, at: Vec2.Zero, PipeSize).Ordered(InFrontOfShepherd).Hidden();
        var notes = stage.Root.Child("Notes", Vec2.Zero, (0.3f, 0)).Ordered(InFrontOfShepherd).Hidden().With(new Particles
        {
            Picture = Stock.MusicalNote,
            Burst = 2,
            PerSecond = 5,
            Direction = NotesRising,
            Speed = (0.7f, 1.4f),
            Size = (0.25f, 0.5f),
            Seconds = (0.9f, 1.4f),
        });
        var wish = shepherd.Thinks(Stock.MusicalNotes, at: (-1.4f, 1.4f));

        stage.Place(Level141Art.Pit, Pit, size: 1.7f).Named("yuva").Touchable();
        var snake = stage.Place(Level141Art.SnakePeeking, Pit + (0, 1.05f), size: 2.46f);
        Node[] flock = [Sheep(x: 0.45f, size: 1.9f, on: -3.3f), Sheep(x: 1.95f, size: 1.6f, on: -3.6f)];

        var music = stage.Direct(new Level_141Script
        {
            coban = shepherd,
            yilan = snake,
            koyun = flock,
            Notes = notes,
            snakeSprite = [Level141Art.SnakePeeking, Level141Art.SnakeRising, Level141Art.SnakeStriking],
            sheepSprite = [Level141Art.SheepWary, Level141Art.SheepFrightened, Level141Art.SheepGlad],
        });
        shepherd.Tappable().With(new Level_141_2Script { manager = music, Wish = wish });
        stage.Direct(new PipeAtTheLips { Shepherd = shepherd.Puppet, InHand = inHand, AtLips = atLips, Notes = notes });

        // Once the pit is shut, nothing else says that the shepherd is waiting for a tap.
        var prompt = wish.AddSprite(KitArt.Hand, at: (1.3f, -2.1f), size: 0.9f).Node.Hidden();
        stage.Stand(PropsArt.Rock, x: -1.7f, size: 1.7f, on: -3.6f).Named("Rock").Returns()
            .With(new Level_141_3Script { manager = music, Prompt = prompt });

        stage.WhenSolved(() => Array.ForEach(flock, sheep => sheep.Hop()));

        Node Sheep(float x, float size, float on) => stage.Stand(Level141Art.SheepWary, x, size, on).Rooted();
    }
}
