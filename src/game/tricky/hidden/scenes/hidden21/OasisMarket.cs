/*
 * Lays out scene number 21, a desert market round a pool, through nine section methods that
 * Compose passes to Fill with the backdrop. Each section places pictures on the Crowd it is given,
 * and Robed dresses the six traders and visitors before they are placed as persons. Eight pictures
 * go through Hide, three of them in Pool, and none is repeated as dressing. Layering is stated
 * only for pairs that overlap, within a single method, so the sections do not depend on each
 * other's locals.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A market round a desert pool, on the day the caravan comes in.</summary>
internal sealed class OasisMarket() : HiddenObjectScene(number: 21)
{
    /// <summary>
    /// Works on a copy made by with, so the entry in Looks is unchanged. Top and Accent get the
    /// same colour and the sleeves become long; Bottom, hair and extras stay as the caller passed
    /// them. Each of the six calls uses its own colour.
    /// </summary>
    private static Look Robed(Look look, Colour robe) => look with { Top = robe, LongSleeves = true, Accent = robe };

    /// <summary>
    /// Sky, Well and ClothCarpet hold no Hide call; the eight hidden pictures come from the other
    /// six sections.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden21Art.Oasis, Sky, Dunes, Pool, FruitAndSpice, LampStall, Bakery, Well, PotteryCarpet, ClothCarpet);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (930, 150), 100);
        place.Row((160, 100), (560, 80), count: 2, size: 96, Stock.Cloud);
        place.Row((360, 150), (420, 140), count: 2, size: 34, Stock.Eagle, Stock.Dove);
    }

    private static void Dunes(Crowd place)
    {
        place.Row((100, 256), (300, 250), count: 4, size: 44, Stock.TwoHumpCamel, Stock.Camel);
        place.Put(Stock.Mosque, (620, 290), 70);
        place.Hide(Stock.Sled, (850, 196), 44).Turned(-8);
        place.Row((40, 420), (140, 410), count: 2, size: 60, Stock.Cactus);
        place.Row((960, 430), (1010, 436), count: 2, size: 56, Stock.Cactus, PropsArt.Rock);
    }

    private static void Pool(Crowd place)
    {
        place.Put(Stock.PalmTree, (420, 578), 180);
        // Only this palm is kept, because the Koala is layered against it. The Koala is 132 above
        // the palm's y, up among the 180 of its size, and needs InFrontOf so as not to be lost
        // under it.
        var palm = place.Put(Stock.PalmTree, (630, 574), 180);
        place.Hide(Stock.Koala, (642, 442), 46).InFrontOf(palm);
        place.Hide(Stock.Snowman, (526, 566), 56);
        place.Row((720, 330), (1000, 350), count: 4, size: 56, Stock.PalmTree);
        place.Row((470, 420), (590, 410), count: 2, size: 64, Stock.Tent, Stock.Camel);
        place.Hide(Stock.Crocodile, (540, 668), 84);
        place.Row((420, 650), (460, 630), count: 2, size: 38, Stock.Duck);
        place.Row((610, 620), (640, 656), count: 2, size: 34, Stock.Lotus);
        place.Put(Stock.Fish, (470, 605), 32).Turned(30);
        place.Put(Stock.Frog, (660, 690), 30);
        place.Row((395, 716), (650, 718), count: 5, size: 38, Stock.Herb, Stock.Hibiscus, Stock.SheafOfRice);
        place.Row((470, 752), (500, 748), count: 2, size: 30, Stock.Dove);
        place.Row((540, 810), (580, 816), count: 2, size: 50, Stock.Amphora, Stock.Jar);
    }

    private static void FruitAndSpice(Crowd place)
    {
        place.Row((70, 604), (310, 604), count: 6, size: 54, Stock.Jar, Stock.Amphora, Stock.Salt);
        place.Pile((80, 740), width: 3, size: 34, Stock.Tangerine);
        place.Row((160, 740), (205, 740), count: 2, size: 42, Stock.Melon, Stock.Coconut);
        // One place in an even line of fruit: 160 and 205 before it, 250 here, then 295 and 335.
        // Its size of 42 matches the fruit on its left.
        place.Hide(Stock.Mango, (250, 740), 42);
        place.Row((295, 740), (335, 740), count: 2, size: 38, Stock.Grapes, Stock.Peach);
        place.Row((55, 652), (325, 652), count: 7, size: 30, Stock.Garlic, Stock.HotPepper, Stock.Onion, Stock.Olive);
        // The beard is added before Robed makes its copy, and it is kept because Robed does not
        // touch Extras.
        place.Person(Robed(Looks.Man with { Extras = Extras.Beard }, Theme.Memory), (395, 850), 200, Pose.Hold, facesLeft: true);
        place.Person(Robed(Looks.Woman, Theme.Tricky), (230, 930), 190, Pose.Reach, facesLeft: true);
        place.Put(Stock.Basket, (300, 930), 50);
        place.Put(Stock.Camel, (90, 960), 150);
    }

    private static void LampStall(Crowd place)
    {
        place.Row((760, 568), (940, 568), count: 3, size: 36, Stock.RedPaperLantern);
        place.Row((715, 594), (985, 594), count: 4, size: 38, Stock.Teapot, Stock.Mate, Stock.Hamsa, Stock.HotBeverage);
        place.Row((715, 730), (800, 730), count: 3, size: 42, Stock.DiyaLamp, Stock.CrystalBall, Stock.Amphora);
        // Stands between the row that ends at 800 and the one that begins at 895, close to the
        // middle, with 48 and 47 on either side.
        place.Hide(Stock.Watch, (848, 730), 38);
        place.Row((895, 730), (962, 730), count: 3, size: 38, Stock.GemStone, Stock.PrayerBeads, Stock.NazarAmulet);
        place.Person(Robed(Looks.Girl, Theme.Logic), (640, 880), 160, Pose.Reach);
        place.Person(Robed(Looks.Grandma, Theme.Attention), (990, 890), 190, Pose.Wave, facesLeft: true);
    }

    private static void Bakery(Crowd place)
    {
        place.Put(PropsArt.Table, (830, 1040), 220);
        place.Row((740, 918), (930, 918), count: 4, size: 44, Stock.Flatbread, Stock.StuffedFlatbread, Stock.Bread, Stock.Falafel);
        // C# evaluates Hide first and only then the Put in the argument, so the Pretzel is placed
        // before its Basket. InFrontOf is what brings it out on top; without the call, the later
        // Basket could cover it. Nothing else needs the Basket, hence no local.
        place.Hide(Stock.Pretzel, (862, 1004), 38).InFrontOf(place.Put(Stock.Basket, (860, 1030), 54));
        place.Put(Stock.Goat, (970, 1062), 90).Mirrored();
    }

    private static void Well(Crowd place)
    {
        place.Put(PropsArt.Bucket, (500, 976), 34);
        place.Row((390, 1000), (400, 1060), count: 2, size: 44, Stock.Rooster, Stock.Chicken);
        place.Person(Robed(Looks.Boy, Theme.Math), (615, 1060), 150, Pose.Wave, facesLeft: true);
        place.Put(Stock.Goat, (520, 1140), 80);
        place.Person(Robed(Looks.Grandpa, Theme.Paper), (540, 1245), 190, Pose.Walk);
    }

    private static void PotteryCarpet(Crowd place)
    {
        place.Row((90, 1052), (400, 1052), count: 6, size: 52, Stock.Amphora, Stock.Jar, Stock.Basket, Stock.Teapot);
        place.Row((60, 1118), (190, 1118), count: 3, size: 46, Stock.BowlWithSpoon, Stock.Mate, Stock.Amphora);
        // Placed ahead of the Scorpion so that Behind has its target. The Scorpion is 50 to the
        // left, about the sum of half of each size, so it shows beside the jar. Together they fill
        // the places at 250 and 300 between the rows that end at 190 and begin at 350.
        var jar = place.Put(Stock.Jar, (300, 1118), 50);
        place.Hide(Stock.Scorpion, (250, 1118), 44).Behind(jar);
        place.Row((350, 1118), (420, 1118), count: 2, size: 46, Stock.Basket, Stock.HotBeverage);
        place.Put(Stock.Cat, (90, 1215), 54);
        place.Row((160, 1245), (360, 1240), count: 4, size: 50, PropsArt.Rock, Stock.Cactus, Stock.Snake, PropsArt.Rock);
    }

    private static void ClothCarpet(Crowd place)
    {
        place.Row((660, 1128), (960, 1128), count: 5, size: 52, Stock.Drum, Stock.LongDrum, Stock.Banjo, Stock.Scarf, Stock.Sari);
        // Six pictures for six places, so each kind of clothing can appear once; a higher count
        // would bring repeats.
        place.Row((625, 1198), (990, 1198), count: 6, size: 46,
            Stock.Kimono, Stock.WomansClothes, Stock.WomansSandal, Stock.ThongSandal, Stock.Purse, Stock.Scarf);
        place.Row((640, 1245), (990, 1245), count: 4, size: 44, Stock.PawPrints, PropsArt.Rock, Stock.Footprints, Stock.Herb);
    }
}
