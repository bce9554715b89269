/*
 * Builds one hidden-object picture: a zoo backdrop crowded with fitting things through Put, Row,
 * Patch, Pile and Person, with eight out-of-place things set among them through Hide. Compose
 * passes the backdrop and the eight area methods to Fill, and each area method adds its part to
 * the Crowd it is given. The areas share no fields or nodes, so they line up only through
 * coordinates in one common space, where y grows downwards. Where one thing must cover another, a
 * method takes the node returned for the first and links the two with Behind or InFrontOf.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A city zoo at feeding time, from the savanna paddock to the snack kiosk.</summary>
internal sealed class CityZoo() : HiddenObjectScene(number: 14)
{
    /// <summary>
    /// The with expression makes a changed copy, so Looks.Man itself stays as it is for the man
    /// walking through the Plaza. Whatever is not named here, such as skin and hair, comes from
    /// Looks.Man.
    /// </summary>
    private static Look Keeper => Looks.Man with { Top = Theme.Logic, Bottom = Colour.Rgb(0x8A5A38), Hat = Hat.Cap, Accent = Theme.Logic };

    /// <summary>
    /// Nothing else in the class refers to the area methods, so a new area has no effect until it
    /// is named in this list.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden14Art.Zoo, Sky, Savanna, Jungle, Walkway, Pool, LionRocks, Plaza, Kiosk);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (760, 90), 70);
        place.Row((90, 90), (500, 70), count: 2, size: 96, Stock.Cloud);
        place.Patch((620, 110), spread: (160, 60), count: 3, size: 28, Stock.Dove);
    }

    private static void Savanna(Crowd place)
    {
        // A picture given to Hide is used nowhere else in the scene. Keep it so: a second top hat
        // added with Put would look just like this one without being a hidden thing.
        place.Hide(Stock.TopHat, (318, 202), 40).Turned(-10);
        place.Put(Stock.Parrot, (130, 198), 36);
        place.Put(Stock.NestWithEggs, (370, 210), 40);
        place.Put(Stock.Giraffe, (100, 480), 230);
        place.Put(Stock.TwoHumpCamel, (430, 262), 70);
        place.Put(Stock.Hippopotamus, (395, 346), 84);
        place.Put(Stock.Rhinoceros, (475, 410), 90);
        place.Put(Stock.Duck, (335, 336), 30);
        place.Put(Stock.Elephant, (290, 410), 150);
        place.Put(Stock.SheafOfRice, (215, 420), 60);
        place.Row((250, 485), (470, 480), count: 3, size: 92, Stock.Zebra);
        // Hide runs before its Behind argument is evaluated, so the zebra is put after the unicorn
        // and Behind then settles which covers the other. This zebra is not part of the row above
        // because its own node is needed here.
        place.Hide(Stock.Unicorn, (300, 462), 56).Behind(place.Put(Stock.Zebra, (340, 495), 86));
        place.Row((20, 540), (500, 540), count: 9, size: 36, Stock.Herb, Stock.SheafOfRice, Stock.Shamrock);
    }

    private static void Jungle(Crowd place)
    {
        place.Patch((950, 190), spread: (170, 130), count: 7, size: 30, Stock.Mango, Stock.Tangerine);
        place.Put(Stock.Parrot, (890, 260), 40).Mirrored();
        place.Put(Stock.SeeNoEvilMonkey, (690, 300), 44);
        place.Row((625, 380), (662, 380), count: 2, size: 54, Stock.Monkey);
        // Fills the gap between the monkey row, which ends at x 662, and the lone monkey at 760,
        // at almost their height: y 376 against 380.
        place.Hide(Stock.Microphone, (712, 376), 44).Turned(-25);
        place.Put(Stock.Monkey, (760, 380), 54).Mirrored();
        place.Put(Stock.Parrot, (790, 330), 38);
        place.Put(Stock.Sloth, (835, 396), 66);
        place.Hide(Stock.AlarmClock, (890, 330), 40);
        place.Put(Stock.Snake, (930, 450), 50);
        place.Put(Stock.PalmTree, (585, 430), 150);
        place.Put(Stock.Koala, (600, 330), 44);
        place.Put(Stock.Kangaroo, (545, 300), 60);
        // Put before the panda, since Behind needs an existing node. Both stand at x 565, the
        // panda 48 higher, so the bush covers the panda where they overlap.
        var bush = place.Put(PropsArt.Bush, (565, 500), 90);
        place.Put(Stock.Panda, (565, 452), 54).Behind(bush);
        place.Put(Stock.Gorilla, (690, 497), 110);
        place.Pile((800, 497), width: 3, size: 30, Stock.Banana);
        place.Put(Stock.Orangutan, (1000, 497), 80);
        place.Put(Stock.Crocodile, (640, 540), 64).Turned(90);
        place.Row((850, 540), (950, 536), count: 3, size: 60, Stock.Flamingo);
        place.Put(Stock.Duck, (1005, 532), 34);
    }

    /// <summary>
    /// Props are separate pictures placed by coordinates alone, so a person and their prop must be
    /// moved by the same amount. The keeper at (470, 654) has the herb 50 to the left and 94
    /// higher, on the side he faces.
    /// </summary>
    private static void Walkway(Crowd place)
    {
        place.Put(Stock.Wastebasket, (40, 662), 52);
        place.Person(Looks.Boy, (170, 664), 130, Pose.Reach);
        place.Person(Keeper, (470, 654), 180, Pose.Hold, facesLeft: true);
        place.Put(Stock.Herb, (420, 560), 44);
        place.Put(Stock.Bucket, (520, 660), 44);
        place.Person(Looks.Woman, (610, 640), 180, Pose.Walk);
        place.Person(Looks.Girl, (680, 660), 130, Pose.Wave);
        place.Put(Stock.Balloon, (722, 520), 50);
        place.Person(Looks.Grandpa, (860, 652), 175, Pose.Hold, facesLeft: true);
        place.Put(Stock.Camera, (812, 588), 36);
        place.Put(PropsArt.Signpost, (990, 664), 90);
        place.Put(Stock.Dove, (300, 620), 34);
    }

    private static void Pool(Crowd place)
    {
        place.Row((55, 760), (185, 752), count: 4, size: 48, Stock.Penguin);
        place.Row((60, 814), (105, 814), count: 2, size: 44, Stock.Penguin);
        // Carries on the penguin row beside it: 55 past its end at x 105, 2 higher, and size 40
        // against 44.
        place.Hide(Stock.RollerSkate, (160, 812), 40);
        place.Put(Stock.Ice, (200, 720), 30);
        place.Hide(Stock.Bathtub, (270, 805), 60);
        place.Put(Stock.Bubbles, (300, 748), 32);
        place.Put(Stock.Seal, (350, 760), 70).Mirrored();
        place.Patch((200, 890), spread: (260, 90), count: 7, size: 30, Stock.Fish);
        place.Put(Stock.Otter, (300, 945), 54);
        place.Put(Stock.Turtle, (430, 735), 40);
        place.Put(Stock.Seal, (430, 872), 70);
        place.Put(Stock.Penguin, (455, 945), 44);
        place.Put(Stock.Fish, (400, 940), 30);
        place.Row((130, 716), (170, 720), count: 2, size: 28, Stock.Ice);
    }

    private static void LionRocks(Crowd place)
    {
        place.Put(Stock.Leopard, (760, 738), 90);
        place.Put(Stock.Eagle, (936, 716), 40);
        place.Put(Stock.Lion, (690, 802), 70);
        place.Put(Stock.Lion, (870, 792), 62).Mirrored();
        place.Put(Stock.MeatOnBone, (735, 940), 40);
        // Lies between the meat at x 735 and the bone at 860, within 2 of their y, so it blends in
        // with the food. Shift the three together.
        place.Hide(Stock.Pizza, (800, 938), 44);
        place.Put(Stock.Bone, (860, 940), 36);
        place.Put(Stock.Tiger, (960, 950), 110);
        place.Row((560, 945), (620, 948), count: 2, size: 40, Stock.Herb, PropsArt.Rock);
        place.Row((600, 735), (640, 720), count: 2, size: 34, Stock.Shamrock);
        place.Put(PropsArt.Bush, (1000, 810), 64);
        place.Put(PropsArt.Bush, (565, 880), 60);
        place.Put(Stock.Wood, (930, 860), 44);
        place.Put(Stock.Leopard, (615, 812), 62).Mirrored();
        place.Put(Stock.Butterfly, (700, 700), 30);
        place.Put(Stock.Lion, (800, 900), 44);
    }

    private static void Plaza(Crowd place)
    {
        place.Put(Stock.Fountain, (520, 1170), 110);
        place.Row((455, 1185), (585, 1185), count: 3, size: 30, Stock.Dove);
        place.Person(Looks.Grandma, (120, 1230), 170, Pose.Sit);
        place.Hide(Stock.Robot, (205, 1168), 46);
        place.Put(Stock.Popcorn, (245, 1168), 36);
        // The balloon on the next line belongs with this boy: 50 to the left, the way he runs, and
        // 120 higher.
        place.Person(Looks.Boy with { Top = Theme.Attention }, (380, 1110), 135, Pose.Run, facesLeft: true);
        place.Put(Stock.Balloon, (330, 990), 50);
        place.Person(Looks.Toddler, (650, 1232), 100, Pose.Cheer);
        place.Put(Stock.Dog, (720, 1240), 56);
        place.Row((40, 1020), (300, 1020), count: 5, size: 50, Stock.PottedPlant, Stock.Tulip);
        place.Put(Stock.Peacock, (480, 1060), 76);
        place.Person(Looks.Man with { Top = Theme.Memory }, (320, 1245), 180, Pose.Walk);
        place.Put(Stock.Backpack, (290, 1160), 40);
        place.Person(Looks.Girl with { Top = Theme.Math, Hair = HairStyle.Long }, (615, 1125), 130, Pose.Hold);
        place.Put(Stock.SoftIceCream, (660, 1060), 32);
    }

    private static void Kiosk(Crowd place)
    {
        // Kept in a variable because the seller goes behind it and the goods in front. The goods
        // stand at y 1112, 110 above the counter's own 1222, so a moved or resized counter needs
        // new numbers for them.
        var counter = place.Put(Hidden14Art.Counter, (895, 1222), 250);
        place.Person(Looks.Woman with { Top = Theme.Attention, Hair = HairStyle.Bun }, (895, 1190), 170, Pose.Hold).Behind(counter);
        place.Row((795, 1112), (995, 1112), count: 5, size: 38, Stock.SoftIceCream, Stock.HotDog, Stock.CupWithStraw, Stock.Popcorn)
            .InFrontOf(counter);
        place.Row((800, 1035), (990, 1035), count: 4, size: 30, Stock.Balloon, Stock.Lollipop);
        place.Person(Looks.Athlete, (740, 1150), 180, Pose.Hold);
    }
}
