/*
 * Builds a hidden-object picture of a classroom, with ten things that do not belong placed through
 * Hide. Compose gives Fill the backdrop and nine area methods, which run roughly from the top of
 * the picture to the bottom. FrontRow and BackRow place their desks through Desk, which works out
 * where the things on a desk top go, while the other areas give every position outright. No state
 * is shared between areas, so a thing placed by one method near another's desk or shelf stays put
 * when that desk or shelf moves.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A classroom in the last minute of break, while the teacher writes tomorrow's sums.</summary>
internal sealed class Classroom() : HiddenObjectScene(number: 15)
{
    /// <summary>
    /// The sideways spread of a desk's things follows this size, but DeskTop does not. At 100 the
    /// spread would halve to 38 each way while the things still stood 112 above the foot, so change
    /// the two together.
    /// </summary>
    private const float DeskSize = 200;

    // How far above a desk's foot its top is, at DeskSize.
    private const float DeskTop = 112;

    /// <summary>
    /// Evaluated afresh at each use, as a changed copy of Looks.Woman.
    /// </summary>
    private static Look Teacher => Looks.Woman with { Top = Theme.Logic, LongSleeves = true, Hair = HairStyle.Bun, Extras = Extras.Glasses };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden15Art.Classroom, Window, Blackboard, Walls, Bookcase, Pegs, TeachersDesk, FrontRow, BackRow, Floor);

    /// <summary>A pupil's desk with the things on its top, from left to right.</summary>
    private static Node Desk(Crowd place, Vec2 at, params Picture[] things)
    {
        var desk = place.Put(Hidden15Art.Desk, at, DeskSize);
        // Half the width used on the desk top, paired with its height: (76, 112) at the present
        // size.
        var reach = new Vec2(DeskSize * 0.38f, DeskTop);
        // Subtracting reach gives the left end, and flipping the sign of its x first gives the
        // right end at the same height. A desk at (140, 930) gets a row from (64, 818) to (216,
        // 818).
        place.Row(at - reach, at - reach * (-1, 1), things.Length, 40, things).InFrontOf(desk);
        return desk;
    }

    private static void Window(Crowd place)
    {
        place.Row((30, 390), (250, 390), count: 5, size: 46, Stock.PottedPlant, Stock.Cactus, Stock.Tulip);
        place.Hide(Stock.Crab, (195, 390), 40);
        place.Put(Stock.Bird, (70, 210), 38);
        place.Put(Stock.Kite, (190, 120), 44).Turned(15);
    }

    private static void Blackboard(Crowd place)
    {
        place.Put(Stock.TenOclock, (520, 64), 52);
        place.Row((320, 332), (470, 332), count: 4, size: 36, Stock.Sponge, Stock.StraightRuler, Stock.Crayon, Stock.TriangularRuler);
        place.Row((560, 332), (720, 332), count: 3, size: 36, Stock.Abacus, Stock.Memo, Stock.Bell);
        place.Put(Stock.Spider, (745, 120), 26);
    }

    private static void Walls(Crowd place)
    {
        place.Row((345, 460), (480, 460), count: 3, size: 54, Stock.FramedPicture, Stock.Rainbow, Stock.Memo);
        place.Row((340, 536), (400, 536), count: 2, size: 48, Stock.PageWithCurl, Stock.SpiralCalendar);
        // Follows the two sheets at x 340 and 400 on nearly the same line, y 534 against 536, and
        // at nearly their size, so it reads as one more thing on the wall.
        place.Hide(Stock.Rocket, (470, 534), 50);
        place.Row((610, 440), (710, 480), count: 2, size: 30, Stock.RoundPushpin);
        place.Put(Stock.SunWithFace, (650, 520), 34);
        place.Put(Stock.Wastebasket, (770, 612), 50);
    }

    /// <summary>
    /// Things on one shelf share a y: 156, 276, 496 and 594, with the tank standing at 396 between
    /// them. A new thing should take its shelf's y, or it will float or sink.
    /// </summary>
    private static void Bookcase(Crowd place)
    {
        place.Row((830, 156), (1000, 156), count: 3, size: 62, Stock.GlobeShowingAmericas, Stock.Trophy, Stock.Owl);
        place.Row((825, 276), (945, 276), count: 5, size: 56, Stock.GreenBook, Stock.BlueBook, Stock.OrangeBook, Stock.ClosedBook);
        place.Put(Stock.Microscope, (990, 276), 60);
        // The node is needed because the fish, lobster and snail lie within the tank's picture and
        // would be lost if the tank covered them. Their y values, 350 to 390, all stay above its
        // foot at 396.
        var tank = place.Put(Hidden15Art.FishTank, (910, 396), 190);
        place.Row((850, 370), (960, 350), count: 3, size: 32, Stock.TropicalFish, Stock.Fish).InFrontOf(tank);
        place.Hide(Stock.Lobster, (975, 386), 40).InFrontOf(tank);
        place.Put(Stock.Snail, (840, 390), 26).InFrontOf(tank);
        place.Row((830, 496), (900, 496), count: 2, size: 48, Stock.Hamster, Stock.TestTube);
        place.Hide(Stock.Chicken, (950, 496), 46);
        place.Put(Stock.SportsMedal, (1000, 496), 40);
        place.Row((830, 594), (880, 594), count: 2, size: 46, Stock.SoccerBall, Stock.Basketball);
        place.Row((940, 594), (995, 594), count: 2, size: 46, PropsArt.BoxOpen, Stock.Books);
    }

    private static void Pegs(Crowd place)
    {
        place.Row((50, 540), (230, 540), count: 4, size: 86, Stock.Backpack, Stock.Coat, Stock.Backpack, Stock.Scarf);
        place.Row((35, 622), (240, 622), count: 5, size: 38, Stock.RunningShoe, Stock.HikingBoot, Stock.WomansBoot, Stock.RunningShoe);
        place.Hide(Stock.HighHeeledShoe, (270, 620), 40);
        place.Put(Stock.ClosedUmbrella, (10, 620), 60).Turned(-10);
    }

    private static void TeachersDesk(Crowd place)
    {
        place.Person(Teacher, (545, 650), 250, Pose.Reach, facesLeft: true);
        // The table's top lies 162 above its foot at this size: 770 less 608. Things on the top
        // are linked in front of the desk, while the lantern, only 4 above the foot, goes behind
        // it and so appears underneath.
        var desk = place.Put(PropsArt.Table, (700, 770), 300);
        place.Row((580, 608), (810, 608), count: 5, size: 46, Stock.Books, Stock.RedApple, Stock.Laptop, Stock.Pencil, Stock.MantelpieceClock)
            .InFrontOf(desk);
        place.Hide(Stock.Bone, (680, 612), 38).InFrontOf(desk);
        place.Hide(Stock.JackOLantern, (700, 766), 56).Behind(desk);
        place.Put(PropsArt.Chair, (880, 790), 130);
        place.Put(Stock.Cat, (910, 690), 56);
        place.Put(Stock.Package, (560, 765), 50);
    }

    private static void FrontRow(Crowd place)
    {
        Desk(place, (140, 930), Stock.OpenBook, Stock.Pencil, Stock.GreenApple);
        place.Person(Looks.Boy, (40, 960), 150, Pose.Cheer);
        place.Person(Looks.Girl with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair }, (260, 925), 145, Pose.Wave, facesLeft: true);
        Desk(place, (470, 950), Stock.Notebook, Stock.Crayon, Stock.Scissors, Stock.Paintbrush);
        // Placed by hand on the desk above, whose top is at 950 - 112 = 838 and whose things run
        // from x 394 to 546. Desk knows nothing of it, so moving that desk means moving the
        // lipstick too.
        place.Hide(Stock.Lipstick, (520, 838), 36);
        place.Person(Looks.Boy with { Top = Theme.Tricky, Skin = Looks.TanSkin }, (360, 880), 140, Pose.Reach);
        place.Put(PropsArt.Chair, (590, 955), 120).Mirrored();
        // A seated pupil is 5 to the right of and 5 below the chair, here (590, 955) and (595,
        // 960), and BackRow keeps the same offset. A pupil who faces left gets a mirrored chair.
        place.Person(Looks.Girl with { Top = Theme.Math, HairColour = Looks.BlondHair }, (595, 960), 145, Pose.Sit, facesLeft: true);
        Desk(place, (820, 940), Stock.ArtistPalette, Stock.BeverageBox, Stock.Sandwich);
        place.Put(PropsArt.Chair, (950, 960), 120).Mirrored();
        place.Put(Stock.Airplane, (300, 720), 44).Turned(20);
    }

    /// <summary>
    /// The highest desk top here is at 1140 - 112 = 1028, and the lowest foot in FrontRow is at
    /// 950, which leaves 78 between the rows. Raising these desks by more than that would run their
    /// things into the front desks.
    /// </summary>
    private static void BackRow(Crowd place)
    {
        Desk(place, (150, 1140), Stock.BentoBox, Stock.Banana, Stock.CupWithStraw);
        place.Hide(Stock.Sushi, (190, 1030), 40);
        place.Put(PropsArt.Chair, (40, 1140), 120);
        place.Person(Looks.Boy with { Top = Theme.Memory, HairColour = Looks.GingerHair }, (45, 1145), 145, Pose.Sit);
        Desk(place, (490, 1150), Stock.Laptop, Stock.SpiralNotepad, Stock.Books);
        // Lies on the desk at (490, 1150), whose top is at 1038. The sushi does the same on the
        // first desk, with its top at 1028.
        place.Hide(Stock.Pizza, (440, 1040), 40);
        place.Person(Looks.Girl with { Hair = HairStyle.Long, Top = Theme.Attention }, (360, 1140), 150, Pose.Hold);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, Top = Theme.Logic, Hair = HairStyle.Curly }, (640, 1145), 150, Pose.Run, facesLeft: true);
        Desk(place, (850, 1140), Stock.ClosedBook, Stock.Calendar, Stock.Crayon, Stock.TestTube);
        place.Put(PropsArt.Chair, (960, 1140), 120).Mirrored();
        place.Person(Looks.Girl with { Top = Theme.Logic, Hair = HairStyle.Bun }, (965, 1145), 145, Pose.Sit, Expression.Surprised, facesLeft: true);
        place.Put(Stock.Airplane, (720, 870), 40).Turned(-15);
    }

    /// <summary>
    /// Hides nothing. It fills the bottom edge near y 1245 and the bare floor around the desks, so
    /// its numbers depend on where FrontRow and BackRow put them.
    /// </summary>
    private static void Floor(Crowd place)
    {
        place.Row((40, 1245), (330, 1245), count: 6, size: 42, Stock.Crayon, Stock.PuzzlePiece, Stock.TRex, Stock.Pencil, Stock.Books);
        place.Put(Stock.Dog, (420, 1240), 70);
        place.Row((560, 1240), (760, 1245), count: 5, size: 38, Stock.PageWithCurl, Stock.Paperclip, Stock.Memo, Stock.Scissors);
        place.Put(Stock.Backpack, (860, 1245), 70);
        place.Row((940, 1245), (1010, 1245), count: 2, size: 42, Stock.Basketball, Stock.TeddyBear);
        place.Row((260, 1060), (320, 1060), count: 2, size: 34, Stock.Pencil, Stock.Mouse);
        place.Put(Stock.Volleyball, (700, 1010), 40);
        place.Person(Looks.Toddler with { Top = Theme.Tricky }, (170, 790), 120, Pose.Walk);
        place.Put(Stock.Skateboard, (60, 800), 60);
        place.Row((250, 780), (330, 790), count: 2, size: 40, Stock.SoccerBall, Stock.Yarn);
        place.Put(Stock.Backpack, (300, 1000), 56);
        place.Put(Stock.OpenBook, (660, 1060), 38);
    }
}
