/*
 * Arranges scene 27, a snowy village, from the sky and ski slope down to the firs in the
 * foreground. Compose hands the backdrop and nine section methods to the Crowd; each section
 * places its own part at fixed coordinates and shares nothing else with the rest. Every person in
 * the scene is dressed through Wrapped, so winter clothing is decided in one place. Nine pictures
 * are placed with Hide, each only once, and several fill a gap in a row of similar things, so a
 * row's spacing cannot be changed on its own.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A mountain village at dusk, with its winter market, ski slope and frozen pond.</summary>
internal sealed class WinterVillage() : HiddenObjectScene(number: 27)
{
    /// <summary>
    /// Hat, sleeves, legwear, top and accent are all replaced on a copy, whatever the look had
    /// before, while hair, skin and extras are kept. Coat and beanie accent share one colour, so a
    /// different colour per person is what tells them apart.
    /// </summary>
    private static Look Wrapped(Look look, Colour coat) =>
        look with { Top = coat, Accent = coat, Hat = Hat.Beanie, LongSleeves = true, Legwear = Legwear.Trousers };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden27Art.Village, Sky, Slope, Chalets, GreatFir, Lane, Market, Pond, SnowballFight, Firs);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.FullMoon, (90, 110), 76);
        place.Patch((330, 90), spread: (380, 130), count: 12, size: 24, Stock.Snowflake, Stock.Star);
        place.Patch((780, 70), spread: (500, 90), count: 12, size: 24, Stock.Snowflake, Stock.Star);
        place.Put(Stock.MountainCableway, (740, 198), 62);
        place.Put(Stock.MountainCableway, (580, 218), 62);
    }

    private static void Slope(Crowd place)
    {
        place.Row((30, 345), (290, 330), count: 4, size: 66, Stock.EvergreenTree);
        place.Row((480, 335), (560, 320), count: 2, size: 66, Stock.EvergreenTree);
        place.Put(Stock.Church, (520, 440), 100);
        place.Row((700, 290), (900, 205), count: 4, size: 58, Stock.EvergreenTree);
        place.Put(Stock.Skier, (960, 275), 66);
        place.Put(Stock.Sled, (860, 365), 50);
        place.Put(Stock.Skier, (770, 420), 66);
        place.Row((985, 350), (1020, 380), count: 2, size: 68, Stock.EvergreenTree);
        // The cactus stands on the same y as the sled and beside the two firs at the right. At
        // size 44 against their 68 it stays the smaller shape.
        place.Hide(Stock.Cactus, (930, 365), 44);
        place.Row((800, 320), (1010, 190), count: 2, size: 34, Stock.TriangularFlag);
    }

    private static void Chalets(Crowd place)
    {
        place.Put(Stock.RedPaperLantern, (75, 528), 44);
        place.Put(Stock.Cat, (120, 440), 42);
        place.Put(Stock.Teapot, (304, 508), 42);
        place.Hide(Stock.Ghost, (355, 422), 44);
        place.Put(Stock.PottedPlant, (870, 561), 44);
        place.Put(Stock.Bird, (415, 298), 34);
        place.Put(Stock.Owl, (165, 322), 40);
        place.Put(Stock.SantaClaus, (975, 400), 52);
        place.Pile((235, 590), width: 3, size: 34, Stock.Wood);
        place.Put(Stock.Skis, (490, 590), 60).Turned(-45);
        place.Put(Stock.Broom, (30, 595), 56);
        place.Put(Stock.Postbox, (800, 610), 54);
        place.Put(Stock.Bell, (401, 495), 30);
        place.Put(Stock.Ribbon, (163, 520), 30);
        place.Put(Stock.Ribbon, (964, 550), 30);
    }

    /// <summary>
    /// No tree is placed here. The star and baubles are centred on x 640, with the presents around
    /// the same line at the bottom, so these trimmings have to be moved as a group to stay in line
    /// with one another.
    /// </summary>
    private static void GreatFir(Crowd place)
    {
        place.Put(Stock.GlowingStar, (640, 305), 50);
        place.Patch((640, 455), spread: (90, 150), count: 7, size: 24, Stock.RedCircle, Stock.YellowCircle, Stock.BlueCircle);
        place.Row((560, 548), (665, 552), count: 3, size: 28, Stock.Bell, Stock.Candy);
        // The strawberry carries on the row of bells and candy. Three places from x 560 to 665
        // come about 52 apart, so the next would fall near 717, and the strawberry is at 715.
        place.Hide(Stock.Strawberry, (715, 548), 40);
        place.Row((570, 615), (720, 618), count: 4, size: 48, Stock.WrappedGift, Stock.Package);
    }

    private static void Lane(Crowd place)
    {
        place.Row((70, 672), (170, 668), count: 2, size: 88, Stock.Deer);
        place.Put(Stock.Sled, (270, 665), 86);
        // The present shares the sled's place, 5 to the right and 33 higher, so that it rides on
        // the sled.
        place.Put(Stock.WrappedGift, (275, 632), 42);
        place.Person(Wrapped(Looks.Grandpa, Theme.Attention), (400, 680), 140, Pose.Wave, facesLeft: true);
        place.Put(Stock.Dog, (480, 675), 56);
        place.Person(Wrapped(Looks.Woman, Theme.Memory), (570, 790), 155, Pose.Walk);
        place.Put(Stock.ShoppingBags, (625, 795), 44);
        // The prints run to the right along nearly the same y and end just short of the cat at x
        // 820, which makes them its trail.
        place.Row((690, 690), (760, 695), count: 3, size: 32, Stock.PawPrints);
        place.Put(Stock.BlackCat, (820, 695), 50);
        place.Put(Stock.PickupTruck, (950, 705), 110);
    }

    private static void Market(Crowd place)
    {
        // The goods form two blocks, x 40 to 230 and x 310 to 468, on shared heights of y 784 to
        // 786, 828 and 902. The stalls are not placed here, so a block should move as a whole.
        place.Row((55, 784), (225, 784), count: 5, size: 38, Stock.Pretzel, Stock.Cookie);
        place.Row((55, 828), (225, 828), count: 5, size: 40, Stock.HotBeverage, Stock.Pie, Stock.Chestnut);
        place.Row((50, 902), (140, 902), count: 3, size: 42, Stock.Doughnut, Stock.Cupcake, Stock.Cookie);
        // The yo-yo takes the fourth place in a row with a step of 45: 50, 95 and 140 come from
        // the Row, then 185 for the yo-yo and 230 for the lollipop. That is why the lollipop is
        // placed singly and not by the Row.
        place.Hide(Stock.YoYo, (185, 902), 42);
        place.Put(Stock.Lollipop, (230, 902), 42);
        place.Row((315, 786), (465, 786), count: 4, size: 42, Stock.Socks, Stock.Gloves, Stock.Scarf);
        place.Row((315, 828), (465, 828), count: 4, size: 40, Stock.NestingDolls, Stock.TeddyBear, Stock.Drum);
        place.Row((310, 902), (365, 902), count: 2, size: 44, Stock.Yarn, Stock.Coat);
        // The same device with slightly uneven steps: wool and coat at x 310 and 365, the bikini
        // at 418, then more wool at 468, all on y 902 and close in size.
        place.Hide(Stock.Bikini, (418, 902), 42);
        place.Put(Stock.Yarn, (468, 902), 44);
        place.Row((40, 975), (150, 975), count: 3, size: 50, Stock.Basket, PropsArt.BoxClosed, Stock.ChristmasTree);
        place.Person(Wrapped(Looks.Grandma, Theme.Math), (480, 1075), 145, Pose.Hold, facesLeft: true);
    }

    private static void Pond(Crowd place)
    {
        place.Person(Wrapped(Looks.Girl, Theme.Attention), (750, 880), 130, Pose.Cheer);
        place.Person(Wrapped(Looks.Boy, Theme.Logic), (900, 860), 130, Pose.Run, facesLeft: true);
        place.Hide(Stock.Badminton, (805, 915), 46);
        place.Put(Stock.GoalNet, (990, 900), 70);
        place.Put(Stock.IceHockey, (840, 890), 48);
        place.Row((690, 960), (790, 1000), count: 3, size: 52, Stock.Penguin);
        place.Row((860, 950), (905, 965), count: 2, size: 38, Stock.CurlingStone);
        // The pot follows on from the curling stones at x 860 and 905; one more step of 45 would
        // give 950, and it stands at 955 with almost their size.
        place.Hide(Stock.HoneyPot, (955, 960), 40);
        place.Put(Stock.Hole, (880, 1025), 60);
        // The fish has the hole's x and sits 17 above it, so it seems to leap out; the two belong
        // together.
        place.Put(Stock.Fish, (880, 1008), 36);
        place.Put(Stock.Seal, (965, 1020), 62);
        place.Row((660, 1050), (710, 1065), count: 2, size: 40, Stock.IceSkate);
    }

    private static void SnowballFight(Crowd place)
    {
        place.Person(Wrapped(Looks.Boy, Theme.Tricky), (270, 1110), 135, Pose.Reach);
        place.Pile((90, 1170), width: 4, size: 34, Hidden27Art.Snowball);
        // The ball lies on the snowballs' own line, y 1170, between the pile at x 90 and the one
        // at 225. Two separate piles leave this gap, and widening either one could close it.
        place.Hide(Stock.Volleyball, (172, 1170), 40);
        place.Pile((225, 1172), width: 2, size: 34, Hidden27Art.Snowball);
        place.Put(Stock.TriangularFlag, (125, 1020), 44);
        place.Row((345, 1000), (385, 1060), count: 2, size: 26, Hidden27Art.Snowball);
        place.Person(Wrapped(Looks.Girl, Theme.Math), (560, 1180), 135, Pose.Cheer, Expression.Surprised, facesLeft: true);
        place.Put(Stock.SnowmanWithoutSnow, (400, 1210), 125);
        place.Row((545, 880), (575, 960), count: 3, size: 46, Stock.Goose);
        place.Row((220, 965), (420, 962), count: 5, size: 42, Stock.Wood, Stock.WrappedGift, Stock.WomansBoot);
        place.Put(Stock.Carrot, (470, 1225), 36);
        place.Put(Stock.Rabbit, (510, 1240), 48);
        place.Row((40, 1245), (300, 1245), count: 5, size: 52, Stock.EvergreenTree, Stock.Chipmunk, Stock.EvergreenTree, Stock.Bird);
    }

    private static void Firs(Crowd place)
    {
        place.Row((800, 1140), (1010, 1140), count: 4, size: 96, Stock.EvergreenTree);
        place.Put(Stock.Sled, (680, 1150), 72);
        place.Put(Stock.SnowmanWithoutSnow, (690, 1240), 76);
        var fir = place.Put(Stock.EvergreenTree, (980, 1248), 104);
        // The flamingo is 38 to the left of the fir and much smaller, 62 against 104, so the tree
        // covers part of it. The fir must be placed first, since Behind takes the object that Put
        // returned.
        place.Hide(Stock.Flamingo, (942, 1235), 62).Behind(fir);
        place.Row((770, 1230), (870, 1235), count: 3, size: 44, Stock.Hedgehog, Stock.Wood, Stock.Chestnut);
        place.Put(Stock.PawPrints, (600, 1238), 32);
    }
}
