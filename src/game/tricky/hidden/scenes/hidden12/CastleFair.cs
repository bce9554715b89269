/*
 * Lays out hidden-object scene number 12, a castle courtyard full of people and animals. Compose
 * passes Fill the background and eleven section methods, which place their things on one shared
 * Crowd. Nine of them hide one thing each; the battlements and the gate hide none. People are
 * built from Looks with a few properties replaced, and Knight does this for the guards. Figures
 * tend to grow as y grows, which gives the courtyard its depth, so someone moved up or down needs
 * a new size too.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A castle courtyard on fair day, with stalls, a stage, the stable, a paddock and an archery butt.</summary>
internal sealed class CastleFair() : HiddenObjectScene(number: 12)
{
    /// <summary>
    /// Builds a guard from a copy of Looks.Man. The tabard colour sets both Top and Accent, while
    /// the trousers and shoes keep fixed colours. Extras is replaced and not added to, so the cape
    /// is the one extra a knight wears.
    /// </summary>
    private static Look Knight(Colour tabard) =>
        Looks.Man with { Top = tabard, LongSleeves = true, Bottom = Colour.Rgb(0xB7B2D6), Shoes = Colour.Rgb(0x6B6390), Accent = tabard, Extras = Extras.Cape };

    /// <summary>
    /// In this list Crowd means the method of that name, as a member of the class is found first in
    /// an expression. In the parameter lists it means the type, since methods are not considered
    /// where a type is expected.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden12Art.Courtyard, Sky, Battlements, Stable, Gate, Stage, Well, BakersStall, ToyStall, Crowd, Paddock, Archery);

    private static void Sky(Crowd place)
    {
        place.Row((330, 80), (730, 60), count: 2, size: 100, Stock.Cloud);
        place.Put(Stock.TriangularFlag, (85, 44), 56);
        // Mirrored so that the flags at the two ends, x 85 and x 955, point opposite ways.
        place.Put(Stock.TriangularFlag, (955, 44), 56).Mirrored();
        place.Put(Stock.TriangularFlag, (520, 70), 60);
        place.Hide(Stock.Dragon, (1000, 150), 70);
        place.Patch((220, 70), spread: (120, 50), count: 3, size: 28, Stock.Dove);
        place.Put(Stock.Eagle, (800, 90), 46);
    }

    /// <summary>
    /// The guards up here have size 80 at y 232. The same Knight has size 125 at y 560 by the gate
    /// and 175 at y 1120 in the crowd, which shows how size follows distance.
    /// </summary>
    private static void Battlements(Crowd place)
    {
        place.Person(Knight(Theme.Attention), (260, 232), 80, Pose.Wave);
        place.Put(Stock.Shield, (300, 232), 34);
        place.Person(Knight(Theme.Math), (760, 232), 80, Pose.Stand, facesLeft: true);
        place.Put(Stock.Bell, (520, 230), 34);
        place.Put(Stock.Owl, (85, 240), 30);
        place.Put(Stock.Bird, (955, 380), 26);
        place.Row((700, 470), (790, 470), count: 2, size: 40, Hidden12Art.Barrel);
        place.Row((720, 420), (1000, 420), count: 4, size: 40, Stock.Shield, Stock.CrossedSwords);
        place.Row((200, 400), (340, 400), count: 2, size: 40, Stock.Shield);
        place.Put(Stock.Candle, (420, 470), 30);
    }

    private static void Stable(Crowd place)
    {
        // Shares its level and its size of 70 with the horse's face at 245, so the two look like
        // neighbours in the stable.
        place.Hide(Stock.Unicorn, (100, 580), 70);
        place.Put(Stock.HorseFace, (245, 580), 70).Mirrored();
        place.Put(Stock.SheafOfRice, (165, 620), 48);
        place.Pile((330, 640), width: 2, size: 52, Hidden12Art.HayBale);
        place.Put(Stock.Rooster, (310, 580), 36);
        place.Put(Stock.Horse, (150, 700), 110);
        // Setting Extras to None clears whatever extras the farmer look may carry.
        place.Person(Looks.Farmer with { Extras = Extras.None }, (60, 720), 130, Pose.Hold);
        place.Put(PropsArt.Bucket, (230, 705), 36);
        place.Put(Stock.Cat, (20, 640), 34);
    }

    private static void Gate(Crowd place)
    {
        place.Person(Looks.King, (500, 540), 120, Pose.Wave);
        // A queen made from the ordinary woman look by way of a crown and new colours. She stands
        // to the right of the king and so faces left towards him.
        place.Person(Looks.Woman with { Hat = Hat.Crown, Top = Theme.Memory, Bottom = Theme.Memory, Accent = Theme.Tricky }, (560, 545), 115, Pose.Stand, facesLeft: true);
        place.Put(Stock.Poodle, (600, 555), 32);
        place.Person(Knight(Theme.Logic), (400, 560), 125, Pose.Hold);
        place.Put(Stock.CrossedSwords, (640, 520), 36);
        place.Row((420, 498), (620, 498), count: 2, size: 46, Stock.TriangularFlag);
    }

    private static void Stage(Crowd place)
    {
        place.Person(Looks.Boy with { Top = Theme.Tricky, Bottom = Theme.Memory, Legwear = Legwear.Trousers, Hat = Hat.Beanie, Accent = Theme.Attention }, (770, 662), 110, Pose.Cheer);
        // The juggler's three balls. The row from 735 to 805 is centred on his x of 770 and runs
        // 102 above his own y, by his raised hands, so it has to move whenever he does.
        place.Row((735, 560), (805, 560), count: 3, size: 22, Stock.RedCircle, Stock.YellowCircle, Stock.BlueCircle);
        place.Person(Looks.Man with { Hair = HairStyle.Curly, Top = Theme.Logic }, (880, 662), 120, Pose.Hold, facesLeft: true);
        // Placed 40 to the left of the musician, the side he faces, so that it falls in his hands.
        // Turning him round means moving the banjo too.
        place.Put(Stock.Banjo, (840, 640), 50).Turned(-30);
        place.Put(Stock.LongDrum, (950, 660), 46);
        // Stands next to the drum at the end of the stage, level with it and a little smaller.
        place.Hide(Stock.Laptop, (990, 660), 38);
        place.Put(Stock.MusicalNotes, (910, 570), 34);
        place.Put(Stock.PerformingArts, (705, 660), 34);
        place.Row((720, 760), (1000, 765), count: 4, size: 40, Hidden12Art.Barrel, Stock.Basket);
    }

    private static void Well(Crowd place)
    {
        place.Hide(Stock.Sunglasses, (548, 644), 36);
        place.Put(Stock.BlackCat, (480, 650), 40);
        place.Put(PropsArt.Bucket, (600, 700), 40);
        place.Person(Looks.Girl with { Hair = HairStyle.Long, Top = Theme.Logic }, (430, 720), 115, Pose.Reach);
        place.Patch((620, 620), spread: (60, 30), count: 3, size: 24, Stock.Dove);
    }

    private static void BakersStall(Crowd place)
    {
        place.Row((70, 730), (300, 730), count: 5, size: 30, Stock.Pretzel, Stock.Garlic, Stock.Onion);
        place.Row((60, 800), (300, 800), count: 5, size: 48, Stock.Bread, Stock.Pie, Stock.CheeseWedge, Stock.HoneyPot);
        // This one has no gap left for it. Five things from 60 to 300 are 60 apart, so at 150 the
        // pizza sits between the second at 120 and the third at 180, overlapping the goods a
        // little.
        place.Hide(Stock.Pizza, (150, 805), 40).Turned(10);
        place.Row((55, 870), (300, 870), count: 5, size: 38, Stock.Jar, Stock.Pretzel, Stock.Amphora);
        place.Person(Looks.Grandma with { Hair = HairStyle.Bun }, (365, 860), 140, Pose.Hold, facesLeft: true);
        place.Put(Stock.Basket, (390, 870), 40);
        place.Put(Stock.Pig, (120, 930), 52);
    }

    private static void ToyStall(Crowd place)
    {
        place.Row((740, 805), (980, 805), count: 5, size: 30, Stock.Ribbon, Stock.Rosette);
        // Six places for five pictures, so one toy has to appear twice. The row at y 950 does the
        // same with five places for four.
        place.Row((720, 880), (990, 880), count: 6, size: 44, Stock.TeddyBear, Stock.NestingDolls, Stock.Drum, Stock.Crown, Stock.ChessPawn);
        // Lies 15 above the line of the lower row and not in a gap, so look at it again after
        // changing that row's count or ends.
        place.Hide(Stock.VideoGame, (860, 935), 40);
        place.Row((720, 950), (990, 950), count: 5, size: 40, Stock.Shield, Stock.Yarn, Stock.MagicWand, Stock.Kite);
        place.Person(Looks.Man with { Hat = Hat.Top, Accent = Theme.Ink, Extras = Extras.Moustache }, (660, 920), 150, Pose.Hold);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin }, (950, 1020), 120, Pose.Reach, facesLeft: true);
    }

    /// <summary>
    /// Mixes visitors with the things they carry or lead, and these are tied by position alone. The
    /// balloon, for example, is 110 above the toddler and 20 to the right, and will not follow if
    /// the toddler moves.
    /// </summary>
    private static void Crowd(Crowd place)
    {
        place.Person(Looks.Woman with { Top = Theme.Attention, Hair = HairStyle.Curly }, (480, 880), 150, Pose.Walk);
        place.Put(Stock.ShoppingBags, (430, 860), 38);
        place.Person(Looks.Toddler, (540, 890), 80, Pose.Cheer);
        place.Put(Stock.Balloon, (560, 780), 34);
        var barrel = place.Put(Hidden12Art.Barrel, (580, 1010), 70);
        // The robot is 55 above the barrel's y and 18 to the right, so its upper part can show
        // over the top. Behind needs the barrel, which is why that is placed first and kept.
        place.Hide(Stock.Robot, (598, 955), 40).Behind(barrel);
        place.Put(Hidden12Art.Barrel, (640, 1020), 64);
        place.Person(Looks.Grandpa with { Hat = Hat.Straw }, (470, 1050), 155, Pose.Walk, facesLeft: true);
        place.Put(Stock.Dog, (410, 1060), 56);
        place.Person(Knight(Theme.Memory), (720, 1120), 175, Pose.Stand, facesLeft: true);
        place.Put(Stock.Shield, (680, 1110), 60);
        place.Person(Looks.Girl with { Hat = Hat.Crown, Accent = Theme.Tricky }, (560, 1180), 135, Pose.Wave);
        place.Put(Stock.Goose, (440, 1160), 50);
        place.Put(Stock.Wheel, (620, 1240), 56);
        place.Put(Stock.Chicken, (660, 1245), 40);
        place.Person(Looks.Woman with { Hair = HairStyle.Bun, HairColour = Looks.BlackHair, Skin = Looks.DarkSkin, Bottom = Theme.Logic }, (230, 1000), 150, Pose.Walk);
        // Has the same skin and hair colour as the woman at x 230, so the two read as a family.
        place.Person(Looks.Girl with { Skin = Looks.DarkSkin, Hair = HairStyle.Curly, HairColour = Looks.BlackHair }, (300, 1010), 105, Pose.Cheer);
        place.Put(Stock.Lollipop, (330, 930), 30);
        place.Patch((130, 975), spread: (80, 30), count: 3, size: 26, Stock.Dove);
        place.Person(Looks.Boy with { Top = Theme.Attention, Hair = HairStyle.Curly }, (505, 1250), 145, Pose.Run, facesLeft: true);
        place.Put(Stock.PawPrints, (520, 1120), 30);
    }

    private static void Paddock(Crowd place)
    {
        place.Put(Stock.Goat, (90, 1100), 70);
        place.Put(Stock.Ewe, (200, 1110), 72);
        // The kangaroo is as large as the ewe beside it, 72, and stands on the goat's level of
        // 1100, so it passes for one of the flock.
        place.Hide(Stock.Kangaroo, (300, 1100), 72);
        place.Put(Stock.Ram, (360, 1160), 70).Mirrored();
        place.Put(Stock.Pig, (60, 1180), 66);
        place.Row((160, 1190), (260, 1200), count: 3, size: 34, Stock.BabyChick, Stock.Chicken);
        place.Put(Stock.Donkey, (180, 1250), 90);
        place.Put(Stock.Rooster, (330, 1250), 50);
        place.Put(Stock.SheafOfRice, (30, 1250), 60);
        place.Put(Hidden12Art.HayBale, (400, 1250), 70);
    }

    private static void Archery(Crowd place)
    {
        // A row of two puts a bale at each end, 820 and 990. The targets use the same two x values
        // 50 higher, so bales and targets must move together.
        place.Row((820, 1080), (990, 1080), count: 2, size: 80, Hidden12Art.HayBale);
        place.Put(Stock.Bullseye, (820, 1030), 60);
        place.Put(Stock.Bullseye, (990, 1030), 60);
        // Exactly midway between the two targets, as 905 is the middle of 820 and 990.
        place.Hide(Stock.Avocado, (905, 1075), 36);
        // Faces left, and her bow is placed 70 to that side of her.
        place.Person(Looks.Woman with { Top = Theme.Logic, Hair = HairStyle.Pigtails, Legwear = Legwear.Trousers }, (880, 1230), 175, Pose.Reach, facesLeft: true);
        place.Put(Stock.BowAndArrow, (810, 1120), 56).Turned(20);
        place.Put(Hidden12Art.Barrel, (990, 1200), 60);
        place.Row((960, 1150), (1010, 1160), count: 2, size: 30, Stock.Dagger, Stock.Feather);
        place.Put(Stock.Fox, (760, 1240), 44);
    }
}
