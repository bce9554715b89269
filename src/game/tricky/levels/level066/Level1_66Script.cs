using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On the flask: it turns over with the phone.</summary>
internal sealed class Level1_66Script : LevelScript
{
    private static readonly Vec2 flippedPos = (0, 0.25f);

    /// <summary>The frames of the turned flask.</summary>
    public required Picture[] Sprites { get; init; }

    protected override void OnStart() => Node.Add(new TiltTrigger(Tilt.UpsideDown, Flip));

    private void Flip()
    {
        var ripples = Node.Get<ObjectAnimation>();
        (ripples.images, ripples.imageNumber) = (Sprites, 0);
        Node.Show(Sprites[0]);
        Node.Position = flippedPos;
        Node.Turned(180).TweenAngle(0, 0.4f);
        Data.wrongObject = false;
        Solve();
    }
}
