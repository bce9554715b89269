/*
 * Lays out hidden-object scene number 11, a reef around a wreck. Compose gives Fill the background
 * and six section methods, which share one Crowd and work broadly from the surface down to the sea
 * bed. Nine things are hidden, none of them at the surface, and most sit beside sea life or
 * growths of like size and outline. Kelp, tube sponge and starfish come from this scene's own art
 * and are mixed with stock pictures in the same rows.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A coral reef that has grown round a wreck and its treasure.</summary>
internal sealed class SunkenShip() : HiddenObjectScene(number: 11)
{
    /// <summary>
    /// The sections are named only here, so adding one to the scene means adding it to this list as
    /// well.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden11Art.Reef, Surface, OpenWater, Wreck, Ledges, Treasure, CoralGardens);

    private static void Surface(Crowd place)
    {
        place.Put(Boats.Sailboat, (200, 100), 92);
        place.Put(Boats.MotorBoat, (640, 102), 110);
        place.Put(Stock.RingBuoy, (920, 116), 54);
        place.Row((320, 55), (390, 45), count: 2, size: 34, Stock.Dove);
        place.Person(Looks.Boy, (500, 100), 120, Pose.Swim, facesLeft: true);
        place.Put(Stock.Dolphin, (780, 120), 80);
    }

    private static void OpenWater(Crowd place)
    {
        place.Patch((190, 230), spread: (290, 150), count: 13, size: 46, Stock.Fish);
        place.Put(Stock.Whale, (560, 290), 170);
        place.Patch((860, 230), spread: (260, 150), count: 8, size: 52, Stock.TropicalFish);
        // Set near the shoal of tropical fish, whose exact places are left to Patch. After
        // changing that patch's count or spread, check that the butterfly can still be seen.
        place.Hide(Stock.Butterfly, (790, 290), 42);
        place.Put(Stock.Turtle, (390, 200), 76);
        place.Patch((680, 590), spread: (70, 60), count: 3, size: 36, Stock.Shrimp);
        // The two ends of a row need not be level. This one moves 10 across and 120 down, which
        // makes it a column.
        place.Row((690, 170), (700, 290), count: 3, size: 44, Stock.Squid, Stock.Blowfish);
        place.Row((420, 290), (440, 330), count: 2, size: 32, Stock.Bubbles);
        place.Patch((240, 420), spread: (210, 170), count: 6, size: 56, Stock.Jellyfish);
        // Hangs within reach of the jellyfish patch, 50 in size against their 56, where its canopy
        // and cords pass for another of them.
        place.Hide(Stock.Parachute, (322, 440), 50);
        place.Put(Stock.Shark, (790, 450), 160);
        place.Row((650, 370), (700, 340), count: 2, size: 44, Stock.Blowfish);
        place.Row((890, 350), (950, 330), count: 2, size: 50, Stock.Squid);
        place.Patch((820, 540), spread: (150, 80), count: 5, size: 38, Stock.Fish);
        place.Patch((240, 560), spread: (130, 60), count: 3, size: 42, Stock.TropicalFish);
    }

    /// <summary>
    /// The wreck lies at a tilt, so y shrinks as x grows: the barrel is at y 696 for x 440 and the
    /// crab at y 654 for x 800. Lower down the same slope takes the growths from y 935 to y 905. A
    /// level row here would seem to float or sink.
    /// </summary>
    private static void Wreck(Crowd place)
    {
        place.Put(Stock.PirateFlag, (505, 372), 76);
        place.Put(Stock.Octopus, (300, 652), 96);
        var barrel = place.Put(Stock.OilDrum, (440, 696), 62);
        // The barrel is kept in a variable for this call. The guitar is 38 to its right, so it can
        // stick out from behind.
        place.Hide(Stock.Guitar, (478, 690), 58).Behind(barrel);
        place.Row((560, 686), (625, 680), count: 2, size: 54, PropsArt.BoxClosed, Stock.Amphora);
        place.Put(Stock.Wheel, (740, 666), 58);
        place.Put(Stock.Crab, (800, 654), 44);
        place.Put(Stock.Blowfish, (301, 750), 40);
        place.Put(Stock.Eyes, (397, 798), 36);
        place.Hide(Stock.Cat, (695, 760), 42);
        place.Put(Stock.TropicalFish, (779, 750), 38);
        place.Put(Stock.Skull, (530, 892), 48);
        place.Row((580, 885), (625, 880), count: 2, size: 44, Stock.Amphora);
        place.Put(Stock.Fish, (570, 830), 38);
        place.Put(Hidden11Art.Starfish, (340, 860), 44);
        place.Row((330, 935), (780, 905), count: 8, size: 62, Hidden11Art.Kelp, Stock.Coral, Hidden11Art.TubeSponge);
    }

    /// <summary>
    /// There are three ledges on each side, and each one on the right is 40 lower than its partner
    /// on the left: 462 and 502, 622 and 662, 792 and 832. The rows between those levels dress the
    /// rock below them.
    /// </summary>
    private static void Ledges(Crowd place)
    {
        place.Row((45, 462), (105, 462), count: 2, size: 66, Stock.Coral, Hidden11Art.TubeSponge);
        place.Row((30, 622), (90, 622), count: 2, size: 68, Hidden11Art.Kelp, Stock.Coral);
        // Carries on the row before it, whose plants are at 30 and 90, with the same step of 60.
        place.Hide(Stock.Cactus, (150, 622), 52);
        place.Row((35, 792), (185, 792), count: 4, size: 64, Stock.Coral, Hidden11Art.TubeSponge, Hidden11Art.Kelp);
        place.Row((40, 545), (90, 530), count: 2, size: 38, Hidden11Art.Starfish, Stock.SpiralShell);
        place.Row((40, 705), (140, 700), count: 3, size: 38, Stock.Shrimp);
        place.Row((40, 890), (180, 885), count: 3, size: 52, Stock.Oyster, Hidden11Art.Starfish, Stock.Crab);
        place.Row((960, 502), (1010, 502), count: 2, size: 60, Hidden11Art.TubeSponge, Stock.Coral);
        place.Row((930, 662), (1010, 662), count: 3, size: 60, Hidden11Art.Kelp, Stock.Coral);
        place.Row((875, 832), (925, 832), count: 2, size: 62, Stock.Coral, Hidden11Art.TubeSponge);
        // Stands between the row ending at 925 and the sponge at 1012, which is placed singly so
        // that the carrot can have this spot.
        place.Hide(Stock.Carrot, (968, 830), 46);
        place.Put(Hidden11Art.TubeSponge, (1012, 832), 62);
        place.Row((970, 575), (1015, 590), count: 2, size: 34, Stock.SpiralShell);
        place.Row((945, 745), (1005, 740), count: 2, size: 42, Stock.TropicalFish);
        place.Row((880, 925), (1000, 930), count: 3, size: 50, Stock.Lobster, Stock.SpiralShell, Hidden11Art.Starfish);
    }

    private static void Treasure(Crowd place)
    {
        place.Pile((540, 1052), width: 5, size: 36, Stock.Coin);
        // Lies 62 to the right of the middle of the coin pile, as the gem lies 62 to the left,
        // with the crown above the middle at 540.
        place.Hide(Stock.Bell, (602, 1020), 42);
        place.Put(Stock.GemStone, (478, 1030), 36);
        place.Put(Stock.Crown, (540, 975), 46);
        // Coin is listed twice to weight the mix towards coins.
        place.Patch((540, 1170), spread: (220, 50), count: 8, size: 30, Stock.Coin, Stock.Coin, Stock.GemStone);
        place.Put(Stock.Anchor, (370, 1070), 110);
        place.Put(Stock.TridentEmblem, (690, 1070), 90).Turned(-15);
        place.Put(Stock.MoneyBag, (670, 1135), 54);
        place.Row((330, 1140), (400, 1140), count: 2, size: 48, Stock.Crab, Stock.Oyster);
        place.Row((360, 1238), (560, 1240), count: 4, size: 50, Hidden11Art.Starfish, Stock.SpiralShell);
        // Its curve and its size of 46 match the shrimp beside it. The row before ends at 560, so
        // the steps to 620 and 680 are equal.
        place.Hide(Stock.Croissant, (620, 1238), 46);
        place.Put(Stock.Shrimp, (680, 1225), 46);
        place.Row((40, 1000), (280, 1010), count: 5, size: 46, Stock.SpiralShell, PropsArt.Rock, Stock.Crab);
        place.Row((760, 1010), (1000, 1010), count: 5, size: 48, Stock.Oyster, Hidden11Art.Kelp, PropsArt.Rock);
    }

    /// <summary>
    /// Planted in three layers on each side, ending at x 290 on the left and starting at 760 on the
    /// right, which leaves the middle to the treasure.
    /// </summary>
    private static void CoralGardens(Crowd place)
    {
        place.Row((30, 1095), (220, 1110), count: 4, size: 76, Stock.Coral, Hidden11Art.Kelp, Hidden11Art.TubeSponge);
        place.Row((40, 1170), (260, 1180), count: 5, size: 52, Stock.TropicalFish, Hidden11Art.Starfish, Stock.Coral);
        place.Row((30, 1250), (290, 1250), count: 5, size: 70, Hidden11Art.TubeSponge, Stock.Coral, Hidden11Art.Kelp);
        place.Row((820, 1115), (1010, 1085), count: 4, size: 76, Hidden11Art.Kelp, Stock.Coral, Hidden11Art.TubeSponge);
        place.Row((790, 1175), (890, 1170), count: 3, size: 50, Stock.Coral, Stock.Blowfish);
        // Halfway between the row ending at 890 and the starfish at 1000, with 55 on either side,
        // so its points are next to the starfish's arms.
        place.Hide(Stock.MapleLeaf, (945, 1170), 46);
        place.Put(Hidden11Art.Starfish, (1000, 1165), 50);
        place.Row((760, 1250), (1010, 1250), count: 5, size: 70, Stock.Coral, Hidden11Art.Kelp, Hidden11Art.TubeSponge);
    }
}
