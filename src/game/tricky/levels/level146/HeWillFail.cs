namespace Zubi.Tricky.Puzzles;

/// <summary>Zubi has put far too much on his barbell. The disks come off one by one, from the outside in.</summary>
internal sealed class HeWillFail() : PuzzleScene(number: 146)
{
    private const float BarY = 0.2f;
    private const string DiskColour = "#FF6B6B";

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Stage);
        stage.Stand(Level146Art.Podium, x: 0, size: 4.4f, on: -3.3f);
        var bar = stage.Place(Level146Art.Bar, at: (0, BarY), size: 5.4f);
        Picture[] straining = [Lifter.Straining(0), Lifter.Straining(1)];

        // His box takes in the barbell, so that a disk which is not yet free still answers.
        var zubi = stage.Stand(straining[0], x: 0, size: 3.6f, on: -2.5f).HitBox((5.4f, 3.6f)).Touchable().Animated(straining, 0.12f);
        zubi.Play();

        var lift = stage.Direct(new Level1_146Script
        {
            leftSideObj = Disks("left", side: -1),
            RightSideObj = Disks("right", side: 1),
            Zubi = zubi,
            zubiWinSprite = Lifter.Triumphant,
        });
        stage.Spot("DropArea", Vec2.Zero, Screen.WorldSize).Add(new Level1_146_2Script { manager = lift });
        stage.Manager.Node.Position = (0, 1.9f);

        stage.WhenSolved(() => bar.Emit(KitArt.Star, perSecond: 12));

        Node[] Disks(string end, int side) => [.. new[] { Theme.Tricky, Theme.Math, Theme.Attention }.Select((colour, index) =>
        {
            var picture = Level146Art.Disk.Recoloured((DiskColour, colour));
            var disk = stage.Root.AddSprite(picture, (side * (2.44f - index * 0.43f), BarY), new Vec2(0.42f, 1.3f + index * 0.45f));
            disk.Stretches = true;
            disk.Node.Named(end + index.AsText()).HitBox((0.8f, disk.Node.Size.Y)).Returns().Get<Collider>().Enabled = index == 0;
            return disk.Node;
        })];
    }
}
