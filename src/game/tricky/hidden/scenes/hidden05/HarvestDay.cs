/*
 * Lays out the farm picture of a hidden-object puzzle as fixed placements on one shared Crowd.
 * Compose hands the backdrop and eight layout methods to Fill, and each method covers one area.
 * Hide places the things to be found, while the other placing calls supply the clutter around
 * them. In the coordinates, x runs right and y runs down to a thing's foot, and a lower foot
 * stands nearer the viewer unless Behind overrides it. The eight hidden kinds occur nowhere else
 * in the scene, so a second owl or key would make the search ambiguous.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A farm at harvest time, with its orchard, paddock, market stall and pond.</summary>
internal sealed class HarvestDay() : HiddenObjectScene(number: 5)
{
    protected override bool SpringsBack => true;

    /// <summary>
    /// The layout methods are passed along, not called here. Nothing else in the class refers to
    /// them, so a new area stays out of the picture until its method joins this list.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden05Art.Farm, Distance, Yard, Orchard, Paddock, Lane, Stall, Vegetables, Pond);

    private static void Distance(Crowd place)
    {
        place.Put(Stock.Sun, (950, 130), 110);
        place.Row((110, 120), (770, 110), count: 3, size: 120, Stock.Cloud);
        place.Patch((590, 110), spread: (170, 80), count: 3, size: 36, Stock.Dove);
        place.Put(Stock.Kite, (280, 110), 70);
        place.Row((470, 250), (660, 236), count: 5, size: 76, Stock.EvergreenTree, Stock.DeciduousTree);
        place.Row((10, 270), (50, 290), count: 2, size: 84, Stock.EvergreenTree);
    }

    private static void Yard(Crowd place)
    {
        // Shares x 220 with the rooster above it and the horse below it, so the three form one
        // column and should move together.
        place.Hide(Stock.Owl, (220, 278), 48);
        place.Put(Stock.Rooster, (220, 152), 58);
        place.Put(Stock.HorseFace, (220, 420), 88);
        place.Put(Stock.Ladder, (322, 428), 96);
        place.Pile((80, 470), width: 3, size: 52, Stock.Wood);
        place.Row((470, 315), (650, 305), count: 6, size: 56, Stock.SheafOfRice);
        place.Row((480, 360), (640, 350), count: 5, size: 66, Stock.Sunflower);
        place.Put(Stock.Tractor, (560, 480), 140);
        place.Patch((390, 470), spread: (130, 50), count: 5, size: 36, Stock.BabyChick, Stock.FrontFacingBabyChick);
        place.Put(Stock.Cat, (140, 468), 54);
    }

    private static void Orchard(Crowd place)
    {
        place.Patch((770, 285), spread: (180, 140), count: 8, size: 32, Stock.RedApple);
        place.Patch((947, 310), spread: (160, 130), count: 7, size: 34, Stock.Pear, Stock.Lemon);
        // Lies within the patch of pears and lemons: 42 left of its centre and 58 below it, inside
        // half of the 160 by 130 spread.
        place.Hide(Stock.Bell, (905, 368), 38);
        place.Put(Stock.Basket, (715, 440), 58);
        place.Put(Stock.Chipmunk, (815, 436), 48);
        place.Patch((880, 440), spread: (80, 30), count: 3, size: 30, Stock.Mushroom, Stock.Chestnut);
        place.Row((732, 534), (852, 548), count: 3, size: 62, Stock.TShirt, Stock.Jeans, Stock.Dress);
        // Fills the gap in the line of clothes: the row ends at x 852 and the shorts stand at 964,
        // which puts the midpoint at 908.
        place.Hide(Stock.Socks, (908, 534), 46);
        place.Put(Stock.Shorts, (964, 542), 56);
        place.Row((740, 598), (970, 612), count: 6, size: 34, Stock.Tulip, Stock.Blossom);
    }

    private static void Paddock(Crowd place)
    {
        place.Put(Stock.Cow, (80, 660), 130);
        place.Put(Stock.Goat, (335, 630), 88);
        place.Put(Stock.Ewe, (205, 630), 84).Mirrored();
        place.Row((50, 752), (140, 742), count: 2, size: 82, Stock.Ewe, Stock.Ram);
        place.Patch((305, 722), spread: (170, 50), count: 3, size: 72, Stock.Pig);
        // The bucket is placed first and kept, because Behind needs a node that already exists.
        // The bear sits 22 left of it and 22 higher, so part of it can show past the rim.
        var bucket = place.Put(PropsArt.Bucket, (432, 690), 52);
        place.Hide(Stock.TeddyBear, (410, 668), 50).Behind(bucket).Turned(15);
        place.Row((20, 845), (400, 845), count: 9, size: 40, Stock.Herb, Stock.Blossom, Stock.Hyacinth);
    }

    /// <summary>
    /// Below y 700 this area keeps to x 440 to 615, a strip between the vegetable beds, which end
    /// at 405, and the stall, which starts at 715.
    /// </summary>
    private static void Lane(Crowd place)
    {
        place.Person(Looks.Farmer, (555, 700), 180, Pose.Wave);
        place.Put(Stock.Dog, (650, 690), 72);
        place.Put(Stock.Bicycle, (800, 692), 100);
        place.Row((900, 684), (1000, 694), count: 3, size: 54, Stock.Goose);
        place.Person(Looks.Girl, (480, 930), 140, Pose.Run);
        place.Put(Stock.Butterfly, (540, 790), 36);
        place.Person(Looks.Grandma, (615, 950), 165, Pose.Hold);
        place.Person(Looks.Boy, (500, 1160), 145, Pose.Walk, facesLeft: true);
        place.Put(Stock.SoccerBall, (440, 1185), 42);
        place.Put(Stock.Turkey, (570, 1040), 76);
        place.Hide(Stock.Key, (545, 1232), 40).Turned(40);
    }

    /// <summary>
    /// Goods share foot lines at y 802, 856, 924 and about 1005, one for each level of the stall.
    /// Moving one item off its line makes it float or sink.
    /// </summary>
    private static void Stall(Crowd place)
    {
        place.Pile((745, 856), width: 3, size: 38, Stock.Tangerine);
        place.Pile((845, 856), width: 3, size: 38, Stock.Tomato);
        place.Row((915, 856), (965, 856), count: 2, size: 50, Stock.HoneyPot, Stock.CheeseWedge);
        place.Row((730, 802), (950, 802), count: 6, size: 40, Stock.Garlic, Stock.HotPepper, Stock.Onion);
        place.Row((715, 924), (965, 924), count: 6, size: 42, Stock.Grapes, Stock.Bread, Stock.Eggplant);
        place.Pile((730, 1005), width: 3, size: 52, Stock.Melon);
        place.Hide(Stock.Tennis, (806, 990), 48).Turned(-20);
        place.Row((850, 1005), (990, 1000), count: 3, size: 66, PropsArt.BoxClosed, Stock.Basket, Stock.PottedPlant);
    }

    private static void Vegetables(Crowd place)
    {
        place.Row((30, 916), (350, 916), count: 7, size: 54, Stock.EarOfCorn);
        place.Row((30, 984), (350, 984), count: 7, size: 50, Stock.LeafyGreen, Stock.Broccoli);
        // Its foot is 20 below the row of greens, so it stands in front of them, and still 48
        // above the carrots.
        place.Hide(Stock.Lizard, (218, 1004), 50);
        // Stops at x 290 where the neighbouring rows run to 350, which leaves room for the rabbit
        // at 355.
        place.Row((30, 1052), (290, 1052), count: 6, size: 48, Stock.Carrot);
        place.Put(Stock.Rabbit, (355, 1056), 64);
        place.Row((30, 1120), (350, 1120), count: 8, size: 40, Stock.Strawberry, Stock.Seedling);
        place.Patch((200, 1205), spread: (390, 80), count: 14, size: 44, Stock.Tulip, Stock.Rose, Stock.Blossom, Stock.Hibiscus);
        place.Put(Stock.Honeybee, (120, 1165), 30);
        place.Put(Stock.Hedgehog, (405, 1242), 54);
    }

    private static void Pond(Crowd place)
    {
        place.Put(Stock.Swan, (920, 1140), 88);
        place.Row((720, 1125), (800, 1112), count: 2, size: 56, Stock.Duck);
        place.Row((770, 1195), (960, 1185), count: 3, size: 42, Stock.Lotus, Stock.Fish, Stock.Frog);
        place.Row((625, 1130), (650, 1215), count: 3, size: 58, Stock.SheafOfRice, Stock.Herb);
        // The snail's foot is a mere 4 units above the rock's, so Behind fixes an order that a
        // small nudge to either would otherwise reverse.
        var rock = place.Put(PropsArt.Rock, (990, 1244), 76);
        place.Hide(Stock.Snail, (934, 1240), 46).Behind(rock);
        place.Put(Stock.Turtle, (710, 1244), 56);
        place.Put(Stock.Herb, (1010, 1080), 56);
    }
}
