/*
 * Lays out a hidden-object picture of a garden from fixed coordinates. Compose hands the backdrop
 * and the area methods to the Crowd, and each area method only places things on that Crowd, so the
 * class holds no state between them. Positions have y growing downward, from the sun at 110 to the
 * flower border at 1250. Things set apart for hiding go through Hide and the scenery through the
 * other calls. No picture given to Hide is placed a second time in these methods, so check for
 * that before adding scenery. Potted and Pot build a plant and its pot as a layered pair.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A kitchen garden and its greenhouse on a busy planting day.</summary>
internal sealed class Greenhouse() : HiddenObjectScene(number: 37)
{
    // A pot's height against its width, from its drawing.
    private const float PotAspect = 50f / 60;

    /// <summary>
    /// An area method takes effect only by being listed here, so a new one has to be added to this
    /// call.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden37Art.Garden, Sky, AppleTree, Shed, Beds, Shelves, Benches, Doorway, Pond, Lawn, Border);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (950, 110), 80);
        place.Row((540, 100), (230, 110), count: 2, size: 80, Stock.Cloud);
        place.Row((620, 150), (660, 130), count: 2, size: 30, Stock.Dove);
        place.Put(Stock.Cat, (200, 222), 40);
    }

    private static void AppleTree(Crowd place)
    {
        // RedApple fills two of the three picture slots, which favours red over green.
        place.Patch((360, 170), spread: (230, 190), count: 10, size: 30, Stock.RedApple, Stock.GreenApple, Stock.RedApple);
        place.Hide(Stock.Koala, (290, 262), 50);
        place.Put(Stock.Owl, (420, 250), 40);
        place.Put(Stock.Ladder, (420, 540), 120);
        place.Put(Stock.Basket, (320, 545), 50);
        place.Row((360, 560), (390, 556), count: 2, size: 26, Stock.RedApple);
    }

    private static void Shed(Crowd place)
    {
        place.Put(Stock.PottedPlant, (190, 372), 30);
        place.Row((30, 530), (110, 530), count: 2, size: 64, Stock.Broom, Stock.Axe);
        place.Hide(Stock.Flute, (160, 528), 60);
        place.Row((200, 530), (260, 535), count: 2, size: 44, PropsArt.Bucket, Stock.Toolbox);
        place.Pile((290, 575), width: 2, size: 36, Stock.Wood);
    }

    private static void Beds(Crowd place)
    {
        place.Row((55, 655), (425, 655), count: 8, size: 44, Stock.LeafyGreen, Stock.Broccoli);
        place.Row((55, 805), (425, 805), count: 9, size: 44, Stock.Carrot, Stock.Onion, Stock.Garlic);
        place.Row((55, 955), (195, 955), count: 4, size: 44, Stock.Tomato, Stock.BellPepper, Stock.Eggplant);
        // The spoon lies in a gap left on purpose in the last bed: the row before it ends at x 195
        // and the row after it starts at 295, so 245 is the middle. Move the three together.
        place.Hide(Stock.Spoon, (245, 950), 44).Turned(-25);
        place.Row((295, 955), (425, 955), count: 3, size: 44, Stock.HotPepper, Stock.Tomato, Stock.Eggplant);
        place.Put(Stock.Rabbit, (455, 730), 46);
        place.Row((90, 700), (300, 705), count: 3, size: 24, Stock.Snail, Stock.LadyBeetle, Stock.Bug);
        place.Put(Stock.Seedling, (455, 870), 30);
    }

    private static void Shelves(Crowd place)
    {
        place.Patch((750, 225), spread: (330, 80), count: 8, size: 30, Stock.Grapes, Stock.LeafFlutteringInWind);
        Potted(place, (575, 335), 40, Stock.Herb);
        Potted(place, (750, 335), 40, Stock.Blossom);
        Potted(place, (925, 335), 40, Stock.Herb);
        // Potted steps by 1.2 times the size, here 45.6, so these five pots stand at x 520 to
        // 702.4 and end well short of the plant at 840.
        Potted(place, (520, 430), 38, Stock.Cactus, Stock.Seedling, Stock.Hibiscus, Stock.Tulip, Stock.Cactus);
        place.Put(Stock.PottedPlant, (840, 430), 50);
        Potted(place, (890, 430), 38, Stock.Rose);
        // This calls Pot directly because Potted would place the plant with Put, and this one must
        // go through Hide. The y of 412 copies the lift that Potted gives: 430 less half of 38 is
        // 411.
        Pot(place, (935, 430), 38, place.Hide(Stock.SoftIceCream, (935, 412), 40));
        Potted(place, (980, 430), 38, Stock.Cactus);
        place.Put(Stock.Butterfly, (600, 360), 30);
    }

    private static void Benches(Crowd place)
    {
        place.Row((515, 630), (580, 630), count: 3, size: 28, Stock.Seedling);
        // The seedlings are split into two rows, ending at x 580 and starting again at 645, to
        // leave the pencil a place of its own between them.
        place.Hide(Stock.Pencil, (612, 628), 36);
        place.Row((645, 630), (680, 630), count: 2, size: 28, Stock.Seedling);
        place.Row((530, 795), (650, 795), count: 2, size: 54, Hidden37Art.WateringCan);
        // Sits between the two watering cans at x 530 and 650, on the same y, so that it reads as
        // one more can in the row.
        place.Hide(Stock.Teapot, (592, 795), 42);
        // Four pots, 48 apart, reach from x 830 to 974.
        Potted(place, (830, 630), 40, Stock.Strawberry, Stock.Herb, Stock.Strawberry, Stock.Hyacinth);
        place.Put(Stock.Sunflower, (980, 630), 60);
        place.Pile((890, 797), width: 3, size: 46, Stock.Melon);
        place.Hide(Stock.RugbyFootball, (985, 795), 44).Turned(15);
        place.Put(Stock.Mouse, (830, 795), 30);
    }

    private static void Doorway(Crowd place)
    {
        place.Person(Looks.Farmer with { Top = Theme.Logic, Accent = Theme.Tricky }, (750, 800), 175, Pose.Hold);
        place.Put(Stock.Potato, (790, 720), 30);
    }

    private static void Pond(Crowd place)
    {
        place.Row((800, 890), (1000, 880), count: 3, size: 100, Stock.Sunflower);
        // The glasses sit 55 above the flower's own position, on its upper part. C# runs Hide
        // before the Put in the argument, so the flower is added after the glasses, and InFrontOf
        // is what states their order.
        place.Hide(Stock.Glasses, (900, 850), 40).InFrontOf(place.Put(Stock.Sunflower, (900, 905), 100));
        place.Hide(Stock.Crocodile, (880, 1065), 86);
        place.Row((800, 1030), (990, 1010), count: 3, size: 38, Stock.Lotus);
        place.Put(Stock.Frog, (960, 1085), 34);
        place.Put(Stock.Duck, (820, 1085), 40);
        place.Put(Stock.Turtle, (1000, 1130), 44);
        place.Put(Stock.Fish, (930, 1040), 26);
    }

    private static void Lawn(Crowd place)
    {
        // Kept in a variable because the load in the next line is ordered against it, so the
        // barrow has to be placed first.
        var barrow = place.Put(Hidden37Art.Wheelbarrow, (300, 1090), 160);
        place.Row((270, 1025), (340, 1025), count: 3, size: 34, Stock.Potato, Stock.Carrot, Stock.Potato).InFrontOf(barrow);
        var scarecrow = place.Put(Hidden37Art.Scarecrow, (480, 1010), 190);
        // Shares the scarecrow's x of 480 and lies 110 above its position, so the tie hangs on the
        // figure. Moving the scarecrow means moving the tie and the bird as well.
        place.Hide(Stock.Necktie, (480, 900), 34).InFrontOf(scarecrow);
        place.Put(Stock.Bird, (440, 845), 30).InFrontOf(scarecrow);
        place.Person(Looks.Grandma with { Hat = Hat.Straw, Accent = Theme.Attention }, (130, 1150), 165, Pose.Reach);
        Potted(place, (60, 1160), 44, Stock.Tulip);
        place.Person(Looks.Girl with { Top = Theme.Math, HairColour = Looks.BlondHair }, (520, 1210), 125, Pose.Hold, facesLeft: true);
        place.Put(Hidden37Art.WateringCan, (465, 1200), 50);
        place.Put(Stock.Dog, (660, 1120), 70);
        place.Put(Stock.Hole, (720, 1130), 40);
        place.Put(Stock.Bone, (740, 1100), 28);
        place.Put(Stock.Hedgehog, (230, 1180), 44);
        place.Patch((560, 1060), spread: (120, 60), count: 3, size: 26, Stock.Honeybee, Stock.Butterfly);
        place.Pile((420, 1110), width: 2, size: 40, Hidden37Art.Pot);
        place.Patch((300, 1168), spread: (90, 24), count: 5, size: 28, Stock.FallenLeaf, Stock.Mushroom);
        place.Person(Looks.Boy with { Skin = Looks.TanSkin, Top = Theme.Attention }, (640, 1245), 125, Pose.Reach, facesLeft: true);
        place.Put(Stock.Seedling, (585, 1240), 30);
    }

    private static void Border(Crowd place)
    {
        // The border is in two rows, leaving x 570 to 880 open; the boy at 640 stands in that gap.
        place.Row((20, 1250), (570, 1250), count: 10, size: 44, Stock.Tulip, Stock.Rose, Stock.Blossom, Stock.Hyacinth, Stock.Hibiscus);
        place.Row((880, 1250), (1020, 1250), count: 3, size: 44, Stock.Tulip, Stock.Blossom, Stock.Rose);
    }

    /// <summary>Plants in a row of pots, standing on one shelf.</summary>
    private static void Potted(Crowd place, Vec2 from, float size, params Picture[] plants)
    {
        // With no plants the loop places nothing, neither plant nor pot.
        for (var i = 0; i < plants.Length; i++)
        {
            // Pots stand 1.2 sizes apart, which leaves a fifth of a size between neighbours.
            var at = from + (i * size * 1.2f, 0);
            // The plant is raised by 0.6 of the pot's height, which comes to half the size: 40 *
            // 50/60 * 0.6 = 20. The plant is placed first, as an argument, and Pot then puts it
            // behind the pot, so its lower part is covered.
            Pot(place, at, size, place.Put(plants[i], at - (0, size * PotAspect * 0.6f), size));
        }
    }

    /// <summary>A pot in front of what grows in it.</summary>
    private static void Pot(Crowd place, Vec2 at, float size, Node plant) => plant.Behind(place.Put(Hidden37Art.Pot, at, size));
}
