/*
 * Lays out hidden-object scene number 13, pirates on their island with the ship offshore. Compose
 * gives Fill the background and nine section methods, which fill one shared Crowd. Pirate and
 * Captain supply the costumes. Nine things are hidden, three of them in the camp and none in the
 * sea or at the skull rock. Where things overlap, on the ship, at the chest and in the clouds,
 * their depth is stated with Behind and InFrontOf, which need the other thing to refer to.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A pirate crew ashore on its island, digging where the map says while the ship rides at anchor.</summary>
internal sealed class PirateIsland() : HiddenObjectScene(number: 13)
{
    /// <summary>
    /// Adds stripes to the extras the look already has, so a beard or glasses given there would
    /// stay. Top, Hat and Accent are replaced, so a hat chosen by the caller is lost.
    /// </summary>
    private static Look Pirate(Look look, Colour scarf) =>
        look with { Top = Colour.Rgb(0xFFF8EC), Hat = Hat.Beanie, Accent = scarf, Extras = look.Extras | Extras.Stripes };

    /// <summary>
    /// Builds a fresh copy on each read, so a section can alter it further without touching
    /// Looks.Man. Extras is set outright to beard and moustache.
    /// </summary>
    private static Look Captain => Looks.Man with
    {
        Top = Theme.Attention,
        LongSleeves = true,
        Hat = Hat.Top,
        Accent = Colour.Rgb(0x3D3566),
        Extras = Extras.Beard | Extras.Moustache,
    };

    /// <summary>
    /// The sections are private and named only here, so this list decides which of them take part.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden13Art.Island, Sky, Ship, Sea, SkullRock, Jungle, Camp, Treasure, Jetty, Shore);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (930, 110), 84);
        place.Row((520, 90), (760, 60), count: 2, size: 90, Stock.Cloud);
        place.Patch((600, 200), spread: (200, 70), count: 4, size: 28, Stock.Dove);
        place.Patch((250, 110), spread: (300, 90), count: 5, size: 26, Stock.Dove);
        place.Put(Stock.Cloud, (220, 170), 80);
        // C# runs Hide before the Put in the argument, so the saucer is placed ahead of its cloud.
        // InFrontOf then says outright that the saucer is the nearer of the two.
        place.Hide(Stock.FlyingSaucer, (255, 150), 44).InFrontOf(place.Put(Stock.Cloud, (305, 170), 90));
        place.Put(Stock.Dove, (1000, 250), 30);
        place.Put(Boats.Sailboat, (700, 318), 54);
    }

    private static void Ship(Crowd place)
    {
        // Kept because the crew and cargo below are layered against it. The captain and his mate
        // go behind the ship, so that its side can cover their lower parts; the parrot, monkey,
        // barrels and telescope go in front.
        var ship = place.Put(Hidden13Art.Ship, (220, 560), 400);
        place.Put(Stock.PirateFlag, (165, 252), 48);
        place.Person(Captain, (375, 425), 140, Pose.Hold, facesLeft: true).Behind(ship);
        place.Person(Pirate(Looks.Man with { Skin = Looks.DarkSkin }, Theme.Math), (90, 468), 140, Pose.Wave).Behind(ship);
        place.Put(Stock.Parrot, (132, 268), 34).InFrontOf(ship);
        place.Put(Stock.Monkey, (300, 380), 44).InFrontOf(ship);
        // Rows can be layered as well, so one call brings both barrels forward. The headphone at
        // 248 continues their step of about 40.
        place.Row((165, 448), (205, 448), count: 2, size: 42, Hidden13Art.Barrel).InFrontOf(ship);
        place.Hide(Stock.Headphone, (248, 446), 40).InFrontOf(ship);
        place.Put(Stock.Telescope, (330, 400), 36).InFrontOf(ship);
    }

    private static void Sea(Crowd place)
    {
        place.Put(Stock.Shark, (540, 440), 110);
        place.Put(Stock.Octopus, (470, 380), 50);
        place.Patch((200, 680), spread: (300, 140), count: 8, size: 32, Stock.Fish, Stock.TropicalFish);
        place.Put(Stock.Turtle, (90, 760), 50);
        place.Put(Stock.Dolphin, (360, 640), 64);
        place.Put(Stock.SpoutingWhale, (700, 480), 70);
        place.Put(Stock.DesertIsland, (430, 336), 64);
    }

    private static void SkullRock(Crowd place)
    {
        place.Put(Stock.Bat, (915, 430), 34);
        place.Put(Stock.Crab, (800, 600), 36);
        place.Put(Stock.Candle, (890, 650), 34);
        place.Put(Stock.Skull, (940, 652), 36);
        place.Row((990, 652), (1025, 652), count: 2, size: 30, Stock.GemStone, Stock.Coin);
    }

    private static void Jungle(Crowd place)
    {
        place.Put(Stock.PalmTree, (360, 700), 150);
        // Scattered round the palm's own x of 360 and 110 above its y, which puts the coconuts up
        // among the leaves.
        place.Patch((360, 590), spread: (60, 30), count: 3, size: 24, Stock.Coconut);
        place.Put(Stock.Monkey, (395, 610), 40).Mirrored();
        place.Put(Stock.PalmTree, (680, 690), 160);
        place.Put(Stock.Parrot, (700, 560), 36);
        place.Put(Stock.PalmTree, (790, 700), 130);
        place.Hide(Stock.KickScooter, (590, 682), 52);
        place.Put(Stock.Wood, (445, 680), 40);
        place.Put(Stock.Lizard, (620, 600), 30);
        place.Row((320, 720), (880, 700), count: 7, size: 40, Stock.Herb, Stock.Hibiscus, Stock.Shamrock);
        place.Put(Stock.Snake, (560, 530), 40);
    }

    private static void Camp(Crowd place)
    {
        place.Put(Stock.Fire, (360, 905), 60);
        place.Pile((270, 900), width: 3, size: 30, Stock.Wood);
        place.Put(Stock.PotOfFood, (410, 870), 36);
        place.Hide(Stock.Hamburger, (318, 872), 34);
        place.Person(Pirate(Looks.Man with { HairColour = Looks.GingerHair }, Theme.Logic), (460, 930), 150, Pose.Cheer);
        place.Person(Pirate(Looks.Grandpa, Theme.Tricky), (700, 790), 150, Pose.Lie, Expression.Asleep);
        place.Put(Stock.Bone, (280, 960), 30);
        place.Pile((860, 805), width: 3, size: 34, Stock.Coconut);
        // Has the same level and size, 34, as the coconuts piled 48 to its left.
        place.Hide(Stock.SoccerBall, (908, 805), 34);
        // Three barrels at 800, 850 and 900. The swords, pencil and dagger use the same x values
        // about 53 higher, one on each barrel, so the two sets of numbers go together.
        place.Row((800, 905), (900, 905), count: 3, size: 56, Hidden13Art.Barrel);
        place.Put(Stock.CrossedSwords, (800, 852), 44);
        place.Hide(Stock.Pencil, (850, 850), 40).Turned(30);
        place.Put(Stock.Dagger, (900, 852), 40).Turned(-20);
    }

    private static void Treasure(Crowd place)
    {
        var chest = place.Put(Hidden13Art.Chest, (560, 1000), 110);
        place.Pile((545, 958), width: 3, size: 26, Stock.Coin).InFrontOf(chest);
        // A round cookie beside the coins, 28 in size against their 26. Like the coins it must be
        // in front of the chest, or the chest could cover it.
        place.Hide(Stock.Cookie, (590, 960), 28).InFrontOf(chest);
        place.Put(Stock.Crown, (545, 906), 34).InFrontOf(chest);
        place.Person(Pirate(Looks.Woman, Theme.Memory), (470, 1030), 150, Pose.Reach);
        // Starts from Captain but replaces Extras, so beard and moustache go and stripes remain.
        // The long sleeves and the accent colour are kept.
        place.Person(Captain with { Top = Theme.Memory, Hat = Hat.Beanie, Extras = Extras.Stripes }, (670, 1020), 150, Pose.Hold, facesLeft: true);
        place.Put(Stock.WorldMap, (615, 955), 36);
        place.Put(Stock.MoneyBag, (640, 1040), 40);
        place.Put(Stock.Pick, (420, 1040), 44).Turned(20);
        place.Put(Stock.Parrot, (740, 1060), 40);
    }

    private static void Jetty(Crowd place)
    {
        place.Put(Stock.Anchor, (50, 830), 52);
        place.Person(Pirate(Looks.Boy, Theme.Attention), (180, 832), 110, Pose.Wave);
        place.Put(Boats.Canoe, (110, 960), 150);
        place.Put(Hidden13Art.Barrel, (235, 830), 40);
        // Floats 100 above the middle of the fish patch, away from most of the scattered fish.
        place.Hide(Stock.Duck, (70, 1070), 36);
        place.Patch((90, 1170), spread: (100, 100), count: 3, size: 30, Stock.Fish);
    }

    private static void Shore(Crowd place)
    {
        // As with the saucer, the snowman is placed first and the barrel second, inside the
        // argument. The snowman is 30 to the left and slightly larger, 62 against 56, so it is not
        // wholly covered.
        place.Hide(Stock.Snowman, (900, 1120), 62).Behind(place.Put(Hidden13Art.Barrel, (930, 1130), 56));
        // Turned by 70, so the bottle lies nearly flat on the sand beside the scroll.
        place.Put(Stock.BottleWithPoppingCork, (270, 1230), 40).Turned(70);
        place.Put(Stock.Scroll, (320, 1232), 34);
        place.Put(Stock.Turtle, (460, 1210), 56);
        place.Person(Pirate(Looks.Girl, Theme.Logic), (340, 1160), 115, Pose.Hold);
        place.Put(Stock.Bucket, (395, 1165), 40);
        place.Put(Stock.Crab, (392, 1108), 30);
        place.Row((230, 1160), (270, 1150), count: 2, size: 30, Stock.SpiralShell, Stock.Coconut);
        place.Row((560, 1236), (700, 1236), count: 3, size: 36, Stock.Crab, Stock.SpiralShell);
        place.Row((780, 1230), (1000, 1236), count: 4, size: 34, Stock.SpiralShell, Stock.Crab);
        // The palm and the fallen coconut share y 1000, which sets the coconut on the ground at
        // the foot of the tree.
        place.Put(Stock.PalmTree, (990, 1000), 150);
        place.Put(Stock.Coconut, (950, 1000), 30);
        place.Row((240, 1100), (330, 1080), count: 2, size: 40, Stock.Hibiscus, Stock.Herb);
    }
}
