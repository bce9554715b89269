namespace Zubi.Tricky.Puzzles;

/// <summary>Five children play on the open page. The drawing goes on over the next one, with four more.</summary>
internal sealed class CountTheKids() : PuzzleScene(number: 70)
{
    private const float SpineX = 3.4f;

    // Where their feet are, from the spine. The last one comes into view just as the count becomes right.
    private static readonly Vec2[] Places =
    [
        (-3.5f, -0.1f), (-1.9f, -0.15f), (-4.4f, -1.9f), (-2.7f, -1.95f), (-1, -1.9f),
        (2, -0.2f), (1.15f, -1.9f), (3, -1.95f), (4.55f, -1.8f),
    ];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        var book = stage.Root.Child("Sketchbook", at: (-0.9f, 0)).HitBox((10.5f, 4.7f), (SpineX, 0));
        var pages = book.AddSprite(Level070Art.Sketchbook, (SpineX, 0), 10.5f).Node;
        var kids = Places.Select((feet, index) =>
            pages.AddPuppet(Kid(index), feet, 1.7f, index % 3 == 0 ? Pose.Wave : Pose.Stand, Expression.Happy, index % 2 == 1)).ToList();

        book.With(new DragSlider(low: -6, high: 2), new Level1_70_3Script(stage.Counter(goal: kids.Count, caption: stage.Word(3))));
        stage.WhenSolved(() => kids.ForEach(kid => kid.Pose = Pose.Cheer));
    }

    private static Look Kid(int index)
    {
        Colour[] skins = [Looks.FairSkin, Looks.DarkSkin, Looks.TanSkin];
        Colour[] hair = [Looks.BrownHair, Looks.BlackHair, Looks.BlondHair, Looks.GingerHair];
        return (index % 2 == 0 ? Looks.Boy : Looks.Girl) with
        {
            Skin = skins[index % skins.Length],
            HairColour = hair[index % hair.Length],
            Top = Theme.Festive[index % Theme.Festive.Length],
        };
    }
}
