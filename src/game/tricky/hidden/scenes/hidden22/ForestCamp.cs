/*
 * Lays out scene number 22, a forest camp, with a backdrop and eight section methods that Compose
 * passes to Fill. The sections run from the treetops through the camp and the river to the
 * undergrowth, and each places its pictures on the Crowd it receives. Ten pictures go through
 * Hide; other animals half covered by bushes are plain dressing, since being behind something does
 * not make a picture a hidden one. Locals carry the covering picture to Behind within one method.
 * The hidden pictures do not occur a second time as dressing, though some are dressing in other
 * scenes.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A camp by a forest river, with more visitors than the campers know of.</summary>
internal sealed class ForestCamp() : HiddenObjectScene(number: 22)
{
    /// <summary>
    /// FarBank is the only section without a Hide call, so it alone could be left out without
    /// losing a hidden picture.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden22Art.Camp, Treetops, Woods, Tents, Campfire, River, FarBank, Picnic, Undergrowth);

    private static void Treetops(Crowd place)
    {
        place.Put(Stock.Eagle, (470, 110), 60);
        place.Put(Stock.Cloud, (740, 85), 96);
        place.Put(Stock.Cloud, (330, 65), 70);
        place.Patch((110, 130), spread: (220, 170), count: 8, size: 34, Stock.Chestnut, Stock.LeafFlutteringInWind);
        // Lies within the patch of leaves and chestnuts: 105 right of and 65 below its centre at
        // (110, 130), against a spread of 220 by 170. Moving the patch means moving this too.
        place.Hide(Stock.KiwiFruit, (215, 195), 40);
        place.Patch((960, 130), spread: (150, 170), count: 7, size: 34, Stock.RedApple);
        place.Hide(Stock.Balloon, (865, 150), 48);
        place.Put(Stock.NestWithEggs, (250, 298), 50);
        place.Put(Stock.Bird, (190, 304), 38);
        place.Put(Stock.Owl, (95, 430), 52);
        place.Put(Stock.Sloth, (885, 378), 70);
        place.Put(Stock.HoneyPot, (850, 304), 40);
        place.Patch((810, 250), spread: (60, 50), count: 3, size: 24, Stock.Honeybee);
        place.Put(Stock.SpiderWeb, (985, 420), 54);
    }

    private static void Woods(Crowd place)
    {
        place.Row((300, 305), (615, 295), count: 7, size: 100, Stock.EvergreenTree);
        place.Row((330, 345), (580, 335), count: 5, size: 96, Stock.DeciduousTree, Stock.EvergreenTree);
        place.Row((200, 400), (400, 385), count: 3, size: 104, Stock.EvergreenTree, Stock.DeciduousTree);
        place.Put(Stock.Deer, (480, 410), 84);
        // The pine is held for the Guitar, which goes behind it 40 to the left. At the pine's own
        // x, a tree of 120 could cover a picture of 58 completely.
        var pine = place.Put(Stock.EvergreenTree, (625, 420), 120);
        place.Hide(Stock.Guitar, (585, 412), 58).Behind(pine);
        place.Row((180, 440), (400, 440), count: 7, size: 32, Stock.Herb, Stock.Blossom, Stock.BrownMushroom);
        place.Put(Stock.Fox, (535, 466), 44);
        place.Row((490, 500), (545, 496), count: 2, size: 72, PropsArt.Bush);
        place.Row((640, 470), (670, 500), count: 2, size: 36, Stock.Mushroom);
        place.Row((830, 440), (890, 480), count: 2, size: 62, PropsArt.Bush);
        place.Put(Stock.Boar, (935, 600), 58);
        // Shares its spot with the Boar, 20 to the right and 25 lower. No layering call ties them,
        // so the order of these two lines is all this method says about which one covers the
        // other, and they should not be swapped carelessly.
        place.Put(PropsArt.Bush, (955, 625), 96);
        place.Row((900, 540), (1010, 545), count: 3, size: 34, Stock.Mushroom, Stock.BrownMushroom);
    }

    private static void Tents(Crowd place)
    {
        place.Row((190, 535), (290, 540), count: 3, size: 54, Stock.TShirt, Stock.Socks, Stock.Shorts);
        // Hangs in the next place of the washing line: the row has a step of 50 (190, 240, 290),
        // this comes at 340 and the Scarf at 388.
        place.Hide(Stock.BalletShoes, (340, 530), 46);
        place.Put(Stock.Scarf, (388, 528), 48);
        place.Put(Stock.Raccoon, (150, 708), 54);
        place.Row((30, 610), (80, 615), count: 2, size: 40, Stock.Herb, Stock.Mushroom);
        // Needed as the target of Behind. The Telescope is 30 to the right and 8 higher, so part
        // of it can show past the pack.
        var pack = place.Put(Stock.Backpack, (378, 680), 62);
        place.Hide(Stock.Telescope, (408, 672), 58).Behind(pack);
        place.Row((460, 690), (510, 692), count: 2, size: 40, Stock.HikingBoot);
        place.Put(Stock.Eyes, (600, 645), 32);
        place.Put(Stock.Flashlight, (660, 700), 42);
        place.Row((40, 760), (185, 755), count: 4, size: 40, Stock.Compass, Stock.WorldMap, Stock.Camera, Stock.Toolbox);
    }

    private static void Campfire(Crowd place)
    {
        place.Put(Stock.Fire, (400, 858), 74);
        place.Put(Stock.PotOfFood, (400, 785), 52);
        place.Person(Looks.Man, (265, 870), 175, Pose.Hold);
        // Food for the man at x 265, placed 60 to his right and 70 above his y, on the side of the
        // fire at x 400. The HotDog is set in the same way for the girl, to her left because she
        // faces left.
        place.Put(Stock.Dango, (325, 800), 44);
        place.Person(Looks.Girl, (530, 850), 140, Pose.Hold, facesLeft: true);
        place.Put(Stock.HotDog, (480, 800), 34);
        place.Person(Looks.Grandpa, (620, 900), 170, Pose.Wave, facesLeft: true);
        place.Pile((110, 900), width: 3, size: 50, Stock.Wood);
        place.Put(Stock.Axe, (180, 905), 52);
        place.Hide(Stock.BaguetteBread, (68, 880), 50);
        place.Put(Stock.Dog, (320, 950), 72);
        place.Put(Stock.Bone, (262, 950), 32);
        place.Put(Stock.Radio, (500, 945), 50);
        place.Put(PropsArt.Bucket, (560, 955), 44);
        place.Put(Stock.Teapot, (410, 925), 42);
    }

    private static void River(Crowd place)
    {
        place.Put(Stock.Beaver, (770, 500), 62);
        place.Put(Stock.Wood, (810, 560), 44);
        place.Put(Boats.Canoe, (810, 635), 110);
        place.Row((790, 690), (860, 694), count: 3, size: 34, Stock.Duck);
        place.Person(Looks.Boy, (800, 830), 130, Pose.Hold);
        // The rod is 66 to the right of the boy and 30 higher. It is flipped first and then turned
        // by -20, and both calls act on the picture that Put returned; a change to the boy's
        // position has to be made here as well.
        place.Put(Stock.FishingPole, (866, 800), 68).Mirrored().Turned(-20);
        place.Put(Stock.Otter, (820, 930), 66);
        place.Patch((830, 1060), spread: (130, 120), count: 5, size: 42, Stock.Fish);
        // Sits at the lower right of the shoal, 95 right of and 50 below its centre at (830,
        // 1060), and is only 6 larger than the fish.
        place.Hide(Stock.Dolphin, (925, 1110), 48);
        place.Put(Stock.Swan, (790, 1200), 76);
        place.Row((880, 1170), (1000, 1150), count: 3, size: 40, Stock.Lotus, Stock.Frog);
        place.Row((880, 1240), (990, 1235), count: 2, size: 60, PropsArt.Rock);
        place.Row((715, 960), (690, 1130), count: 4, size: 56, Stock.SheafOfRice, Stock.Herb);
    }

    private static void FarBank(Crowd place)
    {
        place.Put(Stock.Moose, (975, 712), 80);
        place.Put(PropsArt.Bush, (990, 738), 100);
        // This bush is placed before the Bear, so Behind is required to send the later picture to
        // the back. Both have x 985, and the Bear is 33 higher, which leaves its upper part to
        // look out over the leaves. It is dressing, placed with Put and not Hide.
        var bush = place.Put(PropsArt.Bush, (985, 845), 96);
        place.Put(Stock.Bear, (985, 812), 58).Behind(bush);
        place.Row((950, 880), (1015, 885), count: 3, size: 30, Stock.Blueberries);
        place.Put(Stock.Badger, (985, 950), 56);
        place.Row((960, 1000), (1015, 1015), count: 2, size: 42, Stock.Herb, Stock.Mushroom);
    }

    private static void Picnic(Crowd place)
    {
        place.Row((75, 1015), (285, 1015), count: 5, size: 44,
            Stock.Basket, Stock.CheeseWedge, Stock.CannedFood, Stock.Watermelon, Stock.CupWithStraw);
        place.Row((65, 1048), (185, 1048), count: 4, size: 34, Stock.RedApple, Stock.EarOfCorn);
        // Follows the row of food, whose step is 40 (65, 105, 145, 185), at 232, with the Salt
        // after it at 280.
        place.Hide(Stock.GameDie, (232, 1050), 40);
        place.Put(Stock.Salt, (280, 1048), 34);
        place.Put(Stock.Chipmunk, (180, 1098), 46);
        place.Row((110, 1145), (250, 1145), count: 5, size: 22, Stock.Ant);
    }

    private static void Undergrowth(Crowd place)
    {
        place.Row((35, 1205), (150, 1200), count: 3, size: 54, Stock.Herb, Stock.Mushroom);
        // Fills the gap between the plants that end at 150 and those that begin at 245.
        place.Hide(Stock.Cupcake, (200, 1205), 42);
        place.Row((245, 1205), (340, 1200), count: 3, size: 46, Stock.Mushroom, Stock.BrownMushroom);
        place.Row((30, 1250), (350, 1250), count: 7, size: 44, Stock.Shamrock, Stock.FallenLeaf, Stock.Blossom);
        place.Person(Looks.Woman, (440, 1190), 175, Pose.Run, Expression.Scared);
        place.Put(Stock.Skunk, (385, 1005), 62);
        place.Put(PropsArt.Signpost, (540, 1075), 96);
        place.Put(Stock.Rabbit, (620, 1020), 54);
        place.Put(Stock.Hedgehog, (620, 1100), 50);
        place.Row((530, 1160), (640, 1170), count: 3, size: 44, Stock.Tulip, Stock.Herb);
        // Kept so that the Ring can go behind it. The Ring is 43 to the left, just over half the
        // rock's size of 80, so it stays in view at the edge; a bigger rock would need a wider
        // offset.
        var rock = place.Put(PropsArt.Rock, (600, 1240), 80);
        place.Hide(Stock.Ring, (557, 1232), 42).Behind(rock);
        place.Put(Stock.Snake, (500, 1242), 50);
        place.Put(Stock.Butterfly, (670, 1215), 34);
    }
}
