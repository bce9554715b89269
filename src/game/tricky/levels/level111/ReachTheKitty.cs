/*
 * Sets up the fence, the cat, the kitten and two decoys, and hands the cat's script the nodes it
 * works on. The pair sitting together is built in advance and kept hidden; Level1_111Script shows
 * it in place of the two single cats when they meet. The order of placing matters for what covers
 * what.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The hole in the fence is too small for the grey cat, until he is pinched down to fit.</summary>
internal sealed class ReachTheKitty() : PuzzleScene(number: 111)
{
    private const float Ground = -2.5f;
    /// <summary>
    /// The cat is drawn at this size and then scaled by Largest, so he appears at 8.4 * 0.25 = 2.1.
    /// </summary>
    private const float CatSize = 8.4f;

    private static readonly Vec2 FenceAt = (-0.6f, -0.5f);

    private static Picture HappyCat => Level001Art.CatPurringRight.Recoloured(
        ("#F6AE5F", Colour.Rgb(0x9AA3C7)), ("#EFA04E", Colour.Rgb(0x8A94BC)), ("#E8964A", Colour.Rgb(0x7580AD)),
        ("#D9853B", Colour.Rgb(0x7580AD)), ("#FFE3BD", Colour.Rgb(0xEEF0FA)));

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.DuskGarden);
        var fence = stage.Place(Level111Art.Fence, FenceAt, size: 4.8f).Wrong();
        var cat = stage.Place(Level107Art.CatSmug, at: (-1.85f, Ground), CatSize).Named("Cat").Standing().Scaled(Level1_111Script.Largest)
            .Rooted().TickAtCentre();

        // The near half of the fence is drawn again over the cat, so that he comes out of the hole.
        var nearHalf = Level111Art.Fence.Cropped(new Box(0, 0, 0.25f, 1));
        // The crop keeps the leftmost quarter, whose middle lies at 0.125 of the width. Measured
        // from the fence's middle that is 0.125 - 0.5 = -0.375, which lays the piece exactly over
        // the same part of the whole fence.
        stage.Place(nearHalf, FenceAt + (-fence.Size.X * 0.375f, 0), size: 4.8f);

        var kitty = stage.Stand(Level001Art.CatStroked, x: 1.7f, size: 1.5f, on: Ground).Named("Kitty").Touchable()
            .With(new Level1_111_2Script());
        var wish = kitty.Thinks(Level107Art.CatSmug, at: (0.3f, 1.5f), size: 1.3f);
        stage.Stand(Stock.Yarn, x: -1.6f, size: 0.9f, on: -3.7f).Returns().Wrong();
        stage.Stand(Stock.Fish, x: 1.2f, size: 1, on: -3.7f).Returns().Wrong();

        var together = stage.Root.Child("Together", (1.15f, Ground)).Hidden();
        together.AddShadow(Vec2.Zero, 2.6f);
        // The same product as the grown cat's size, 2.1, so he does not jump in size when the pair
        // replaces him.
        together.AddSprite(HappyCat, (-0.5f, 0), CatSize * Level1_111Script.Largest).Node.Standing();
        together.AddSprite(Level001Art.CatPurringLeft, (0.6f, 0), 1.5f).Node.Standing();
        together.Emit(Stock.RedHeart, at: (0, 2.1f));
        cat.Add(new Level1_111Script { kitty = kitty, catWithKitty = together });
        stage.Manager.Node.Position = (1.3f, 1.6f);
        stage.WhenSolved(() => wish.Active = false);
    }
}
