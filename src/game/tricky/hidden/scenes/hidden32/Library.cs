/*
 * Lays out scene number 32, a library in which eight things are to be found, as plain coordinates
 * with y growing downwards. Compose gives Fill the room picture and six placing methods, which
 * share nothing but the Crowd they are passed. Put, Row, Pile and Person furnish the room, and
 * Hide places the things to look for. A hidden kind appears nowhere else in the scene, so adding
 * one as furniture would create a second match. Handles from Put and Person stay local, so an item
 * must be placed before a neighbour can be ordered against it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A quiet old library, where readers leave more than bookmarks between the pages.</summary>
internal sealed class Library() : HiddenObjectScene(number: 32)
{
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden32Art.Library, LeftBookcase, RightBookcase, Ladder, WindowAndDesk, ReadingTables, Rug);

    /// <summary>
    /// The case itself is not placed here, so the heights have to agree with the shelves in
    /// Hidden32Art.Library. They run 70, 194, 314, 434, 554, 674 and 794, and RightBookcase uses
    /// the same seven.
    /// </summary>
    private static void LeftBookcase(Crowd place)
    {
        place.Row((60, 70), (300, 70), count: 4, size: 52, Stock.PottedPlant, Stock.Amphora, Stock.Books, Stock.FramedPicture);
        place.Put(Stock.GlobeShowingAmericas, (188, 194), 62);
        // At x 252 the mammoth fills the gap between the globe at 188 and the clock at 300; moving
        // either neighbour narrows it.
        place.Hide(Stock.Mammoth, (252, 194), 52);
        place.Put(Stock.MantelpieceClock, (300, 194), 44);
        place.Row((55, 314), (110, 314), count: 2, size: 44, Stock.Scroll, Stock.Ledger);
        place.Hide(Stock.Sushi, (158, 314), 38);
        place.Hide(Stock.Moai, (134, 434), 50);
        place.Row((190, 434), (300, 434), count: 3, size: 48, Stock.Telescope, Stock.Microscope, Stock.Abacus);
        place.Row((55, 554), (180, 554), count: 3, size: 46, Stock.CardFileBox, Stock.OpenBook, Stock.Compass);
        var cat = place.Put(Stock.BlackCat, (232, 674), 62);
        // Set 34 above the cat's own y and 4 to the side, the glasses lie over the cat, so their
        // order is stated through the handle kept from the line before.
        place.Hide(Stock.Glasses, (236, 640), 36).InFrontOf(cat);
        place.Put(Stock.Teapot, (296, 674), 40);
        place.Row((60, 794), (228, 794), count: 4, size: 46, Stock.RolledUpNewspaper, Stock.Newspaper, Stock.CardIndex, Stock.Package);
    }

    private static void RightBookcase(Crowd place)
    {
        place.Row((745, 70), (990, 70), count: 4, size: 50, Stock.Books, Stock.PottedPlant, Stock.Amphora, Stock.Scroll);
        place.Row((885, 194), (990, 194), count: 3, size: 46, Stock.Amphora, Stock.GraduationCap, Stock.FramedPicture);
        place.Row((745, 314), (880, 314), count: 4, size: 44, Stock.WorldMap, Stock.SpiralNotepad, Stock.Notebook, Stock.PottedPlant);
        place.Row((815, 434), (990, 434), count: 4, size: 46, Stock.CrystalBall, Stock.DiyaLamp, Stock.BalanceScale, Stock.Books);
        place.Row((745, 554), (800, 554), count: 2, size: 42, Stock.Alembic, Stock.TestTube);
        // The row on this shelf stops at x 800, which leaves the avocado at 975 standing well
        // apart from the glassware.
        place.Hide(Stock.Avocado, (975, 554), 40);
        place.Row((860, 674), (990, 674), count: 3, size: 44, Stock.Books, Stock.SpiralCalendar, Stock.Camera);
        place.Row((745, 794), (910, 794), count: 4, size: 46, Stock.Basket, Stock.ClosedBook, Stock.OrangeBook, Stock.GreenBook);
    }

    private static void Ladder(Crowd place)
    {
        var ladder = place.Put(Hidden32Art.Ladder, (815, 842), 710);
        // He stands on the rungs at y 482 while the ladder is placed at 842, so his place in front
        // of it is stated outright. The look is a copy made by "with"; Looks.Man keeps its own
        // values.
        place.Person(Looks.Man with { Top = Theme.Logic, LongSleeves = true }, (845, 482), 210, Pose.Reach).InFrontOf(ladder);
        place.Put(Stock.Books, (780, 842), 44);
    }

    private static void WindowAndDesk(Crowd place)
    {
        place.Put(Stock.SunBehindSmallCloud, (575, 230), 60);
        place.Put(Stock.DeciduousTree, (450, 430), 100);
        place.Put(Stock.Dove, (470, 330), 30);
        place.Row((420, 468), (620, 468), count: 4, size: 44, Stock.PottedPlant, Stock.Books, Stock.Tulip, Stock.HotBeverage);
        place.Put(Stock.FramedPicture, (420, 585), 52);
        place.Put(Stock.WorldMap, (625, 585), 60);
        var librarian = place.Person(Looks.Grandma with { Top = Theme.Memory, Hair = HairStyle.Bun }, (520, 845), 230, Pose.Hold, Expression.Calm);
        // The desk comes after the librarian and lower down, 905 against 845, with no explicit
        // order between them. Keep both when moving either, or name the order.
        place.Put(Hidden32Art.Desk, (520, 905), 300);
        place.Row((395, 752), (450, 752), count: 2, size: 38, Stock.BellhopBell, Stock.Books);
        // A quill in her bun, light on grey and well away from the key on the desk.
        place.Hide(Stock.Feather, (548, 650), 44).Turned(-30).InFrontOf(librarian);
        place.Put(Stock.Pen, (598, 752), 38).Turned(-20);
        place.Hide(Stock.OldKey, (645, 752), 38);
    }

    private static void ReadingTables(Crowd place)
    {
        place.Put(PropsArt.Table, (190, 1060), 290);
        place.Row((80, 902), (140, 902), count: 2, size: 46, Stock.Books, Stock.DiyaLamp);
        var book = place.Put(Stock.OpenBook, (205, 902), 62);
        // Bacon lies 7 to the right of the open book and 30 above its y, so it overlaps the pages
        // and has to be ordered in front of them.
        place.Hide(Stock.Bacon, (212, 872), 40).InFrontOf(book).Turned(-10);
        place.Put(Stock.Laptop, (290, 902), 50);
        place.Put(PropsArt.Chair, (60, 1120), 130);
        place.Person(Looks.Girl, (335, 1130), 175, Pose.Hold, facesLeft: true);
        place.Pile((40, 1240), width: 2, size: 40, Stock.Books);
        place.Put(PropsArt.Table, (860, 1100), 290);
        place.Row((760, 942), (960, 942), count: 5, size: 46,
            Stock.GlobeShowingEuropeAfrica, Stock.OpenBook, Stock.MagnifyingGlassTiltedLeft, Stock.HotBeverage, Stock.Notebook);
        // Mirrored turns this chair the other way from the one at the first table, as facesLeft
        // does for a person.
        place.Put(PropsArt.Chair, (740, 1170), 130).Mirrored();
        place.Person(Looks.Grandpa with { Top = Theme.Tricky }, (990, 1230), 240, Pose.Hold, facesLeft: true);
    }

    private static void Rug(Crowd place)
    {
        place.Person(Looks.Boy, (520, 1060), 170, Pose.Lie, Expression.Asleep);
        // The book shares x 520 with the sleeping boy and sits 20 higher, so the two move
        // together.
        place.Put(Stock.OpenBook, (520, 1040), 50);
        place.Put(Stock.Zzz, (450, 1000), 36);
        place.Pile((405, 1110), width: 3, size: 36, Stock.ClosedBook, Stock.BlueBook, Stock.GreenBook);
        place.Pile((650, 1100), width: 2, size: 36, Stock.OrangeBook, Stock.Books);
        place.Row((440, 1150), (600, 1150), count: 3, size: 40, Stock.Notebook, Stock.Pencil, Stock.Ledger);
        place.Pile((560, 1250), width: 2, size: 46, Stock.Books);
        place.Put(PropsArt.BoxOpen, (190, 1245), 90);
        place.Row((170, 1185), (210, 1185), count: 2, size: 36, Stock.Books, Stock.BlueBook);
        place.Put(Stock.Backpack, (310, 1245), 60);
        place.Put(Stock.Wastebasket, (730, 1240), 50);
        place.Row((380, 1240), (440, 1240), count: 2, size: 36, Stock.Memo, Stock.Paperclip);
        place.Row((670, 1245), (800, 1245), count: 2, size: 36, Stock.SpiralNotepad, Stock.Pen);
    }
}
