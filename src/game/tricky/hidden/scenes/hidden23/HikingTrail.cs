/*
 * Lays out scene 23 as a fixed arrangement of pictures and people at hand-set coordinates. Compose
 * hands the backdrop and ten section methods to the Crowd, and each section adds its own part of
 * the picture to that same Crowd, which is the only thing they share. The sections run roughly
 * from the top of the picture to the bottom, and y grows downwards. Ten pictures go in through
 * Hide instead of Put, and none of those ten is placed a second time in the scene, so check new
 * scenery against them.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A summer trail from the meadows over a gorge to a mountain hut, on a day when everyone is out walking.</summary>
internal sealed class HikingTrail() : HiddenObjectScene(number: 23)
{
    /// <summary>
    /// The with expression works on a copy, so the shared looks stay as they are. Top, Accent, Hat
    /// and Legwear are overwritten, while everything else, such as hair, skin and extras, comes
    /// through from the look passed in. One colour does for both shirt and accent.
    /// </summary>
    private static Look Hiker(Look look, Colour shirt) => look with { Top = shirt, Hat = Hat.Cap, Accent = shirt, Legwear = Legwear.Shorts };

    /// <summary>
    /// The sections are passed as methods and not called here, so each must keep the shape of
    /// taking one Crowd and returning nothing. A section left out of this list adds nothing to the
    /// scene.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden23Art.Trail, Sky, Peaks, Hut, Bridge, FirstBend, Pasture, Boulder, SecondBend, Tarn, Trailhead);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (110, 110), 90);
        place.Row((560, 100), (960, 110), count: 2, size: 90, Stock.Cloud);
        place.Put(Stock.Parachute, (250, 190), 62);
        place.Put(Stock.Parachute, (980, 280), 48).Turned(10);
        place.Put(Stock.Helicopter, (700, 170), 62);
        place.Row((560, 200), (600, 220), count: 2, size: 40, Stock.Eagle);
    }

    private static void Peaks(Crowd place)
    {
        // The flag stands 17 to the right of the cheering athlete and 38 higher, so the two mark
        // the summit together and should move together.
        place.Put(Stock.TriangularFlag, (402, 62), 40);
        // Size stands in for distance. The climbers shrink from 38 at y 352 to 36 at y 272 and 34
        // at y 100, while a grown-up down by the hut at y 575 is already 120.
        place.Person(Hiker(Looks.Man, Theme.Attention), (385, 352), 38, Pose.Walk);
        place.Person(Hiker(Looks.Woman, Theme.Memory), (305, 272), 36, Pose.Walk, facesLeft: true);
        place.Person(Hiker(Looks.Athlete, Theme.Tricky), (385, 100), 34, Pose.Cheer);
        place.Row((180, 380), (230, 360), count: 2, size: 30, PropsArt.Rock);
        place.Put(Stock.Eagle, (250, 320), 34);
        place.Hide(Stock.FlyingSaucer, (900, 200), 60);
        place.Row((10, 540), (250, 500), count: 6, size: 56, Stock.EvergreenTree);
        place.Row((950, 520), (1030, 540), count: 3, size: 56, Stock.EvergreenTree);
        place.Row((500, 505), (560, 485), count: 2, size: 44, Stock.Goat);
        place.Put(Stock.Ram, (620, 470), 46);
        place.Put(Stock.Chipmunk, (440, 535), 30);
        place.Put(Stock.Tent, (310, 515), 56);
        place.Put(Stock.Tent, (360, 520), 44);
        place.Row((150, 480), (300, 460), count: 4, size: 44, Stock.EvergreenTree);
        place.Row((660, 420), (700, 400), count: 2, size: 36, Stock.Goat);
    }

    private static void Hut(Crowd place)
    {
        place.Put(Stock.TriangularFlag, (895, 430), 40);
        place.Row((775, 490), (865, 490), count: 2, size: 26, Stock.Blossom);
        place.Put(Stock.Dog, (750, 576), 44);
        place.Person(Hiker(Looks.Man, Theme.Attention), (700, 575), 120, Pose.Wave);
        place.Put(Stock.Backpack, (660, 572), 40);
        place.Hide(Stock.Laptop, (925, 566), 42);
        place.Put(Stock.Bicycle, (990, 575), 70);
        place.Put(Stock.HotBeverage, (870, 566), 28);
    }

    private static void Bridge(Crowd place)
    {
        // This walker skips Hiker and so keeps the athlete's own top and legwear; only the hat and
        // accent change.
        place.Person(Looks.Athlete with { Hat = Hat.Beanie, Accent = Theme.Logic }, (470, 662), 120, Pose.Walk);
        place.Person(Hiker(Looks.Girl, Theme.Memory), (570, 662), 100, Pose.Walk);
        place.Put(Stock.Bird, (720, 610), 30);
        place.Row((20, 720), (300, 710), count: 4, size: 60, Stock.EvergreenTree, Stock.DeciduousTree);
        place.Row((760, 715), (1020, 712), count: 4, size: 60, Stock.EvergreenTree);
    }

    private static void FirstBend(Crowd place)
    {
        // The beard is set after Hiker has run, which works because Hiker leaves Extras alone.
        // Setting Hat or Top this way would override what Hiker chose.
        place.Person(Hiker(Looks.Man, Theme.Math) with { Extras = Extras.Beard }, (270, 735), 140, Pose.Walk, facesLeft: true);
        place.Put(Stock.Backpack, (310, 700), 44);
        place.Put(PropsArt.Signpost, (110, 800), 100);
        place.Hide(Stock.ShoppingCart, (390, 820), 50);
        place.Patch((560, 770), spread: (200, 50), count: 9, size: 28, Stock.WhiteFlower, Stock.Blossom, Stock.Hyacinth);
        place.Put(Stock.Butterfly, (470, 750), 28);
    }

    private static void Pasture(Crowd place)
    {
        place.Put(Stock.Cow, (860, 800), 120);
        place.Put(Stock.Cow, (990, 845), 100).Mirrored();
        place.Put(Stock.Ox, (760, 780), 80);
        place.Put(Stock.Bell, (800, 830), 24);
        place.Row((40, 870), (160, 880), count: 3, size: 40, Stock.Herb, Stock.WhiteFlower, Stock.Mushroom);
        place.Patch((170, 955), spread: (230, 60), count: 5, size: 52, Stock.Ewe);
        place.Put(Stock.Rabbit, (330, 910), 40);
        place.Put(Stock.Dog, (60, 990), 50);
    }

    private static void Boulder(Crowd place)
    {
        place.Put(Stock.Goat, (950, 950), 70);
        place.Hide(Stock.BubbleTea, (895, 955), 38);
        place.Put(Stock.Chipmunk, (855, 1045), 36);
        place.Hide(Stock.MusicalKeyboard, (1000, 1050), 56).Turned(-10);
        place.Pile((720, 1040), width: 3, size: 36, PropsArt.Rock);
    }

    private static void SecondBend(Crowd place)
    {
        place.Person(Hiker(Looks.Grandpa, Theme.Tricky), (510, 860), 155, Pose.Walk);
        place.Hide(Stock.Kangaroo, (760, 890), 62);
        place.Person(Hiker(Looks.Woman, Theme.Logic), (660, 975), 165, Pose.Walk, facesLeft: true);
        place.Person(Hiker(Looks.Boy, Theme.Attention), (560, 985), 120, Pose.Run, facesLeft: true);
        place.Put(Stock.Dog, (470, 1000), 54);
        place.Put(Stock.Snail, (760, 1110), 26);
        place.Person(Looks.Man with { Extras = Extras.Beard | Extras.Glasses, Top = Theme.Paper, Hat = Hat.Straw }, (820, 1165), 170, Pose.Hold, facesLeft: true);
        // The camera is a picture of its own, 50 to the left of the man's position and 80 above
        // it, on the side he faces. Nothing ties it to him, so moving him means moving it by the
        // same amount.
        place.Put(Stock.Camera, (770, 1085), 32);
    }

    private static void Tarn(Crowd place)
    {
        place.Hide(Stock.SpoutingWhale, (170, 1170), 76);
        place.Row((60, 1130), (90, 1190), count: 2, size: 34, Stock.Duck);
        place.Put(Stock.Frog, (280, 1180), 28);
        place.Hide(Stock.Bathtub, (245, 1078), 70);
        place.Put(PropsArt.Rock, (350, 1160), 70);
        // She sits at nearly the same point as the rock, (355, 1150) against (350, 1160), which is
        // what gives her a seat.
        place.Person(Looks.Grandma with { Hat = Hat.Straw, Accent = Theme.Math }, (355, 1150), 140, Pose.Sit, facesLeft: true);
        place.Row((40, 1062), (170, 1062), count: 3, size: 40, Stock.SheafOfRice, Stock.Herb);
    }

    private static void Trailhead(Crowd place)
    {
        place.Row((20, 1250), (430, 1250), count: 8, size: 44, PropsArt.Rock, Stock.WhiteFlower, Stock.Herb, Stock.Blossom);
        place.Hide(Stock.ThongSandal, (470, 1230), 40);
        var pack = place.Put(Stock.Backpack, (610, 1245), 62);
        // The backpack has to be placed first, because Behind needs the object that Put returned.
        // The burrito's centre lies 40 to the right of the pack and 25 higher, so part of it can
        // show past the edge; moving either one changes how much is covered.
        place.Hide(Stock.Burrito, (650, 1220), 44).Behind(pack);
        place.Row((700, 1250), (1020, 1250), count: 6, size: 46, Stock.Herb, Stock.WhiteFlower, Stock.Mushroom, Stock.Blossom);
        place.Put(Stock.HikingBoot, (560, 1240), 36);
        place.Put(Stock.Honeybee, (740, 1200), 24);
        place.Put(Stock.Fountain, (975, 1170), 80);
        place.Put(Stock.Bird, (1000, 1100), 28);
        // Hair and skin are changed before Hiker is applied and survive it, since Hiker touches
        // neither.
        place.Person(Hiker(Looks.Girl with { HairColour = Looks.BlackHair, Skin = Looks.DarkSkin }, Theme.Tricky), (470, 1140), 115, Pose.Walk);
        place.Patch((690, 1160), spread: (90, 40), count: 4, size: 28, Stock.WhiteFlower, Stock.Hyacinth);
    }
}
