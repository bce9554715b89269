/*
 * Builds the jungle by handing Crowd.Fill a backdrop and nine static methods that place its areas,
 * from the canopy down to the undergrowth. The methods share only the Crowd they are given, and
 * those that place people dress them through Explorer. Height sets the depth, but the canoe's crew
 * and rod and the hidden fir tree are tied to a neighbour by Layering calls. Nine objects are
 * hidden, unevenly: Branches, Hut and River have two each, while Canopy, Falls and Bridge have
 * none.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A river winding out of the jungle below a waterfall, with a rope bridge, a hut on stilts and explorers in a canoe.</summary>
internal sealed class JungleRiver() : HiddenObjectScene(number: 4)
{
    /// <summary>
    /// Works on a copy and replaces the shirt, trousers, hat and accent, so pass only other traits
    /// in the argument: a bun, a beard or a skin colour is kept. Sleeves are left as the given look
    /// has them.
    /// </summary>
    private static Look Explorer(Look look) =>
        look with { Top = Colour.Rgb(0xD9B477), Bottom = Colour.Rgb(0x8A6A48), Hat = Hat.Straw, Accent = Theme.Logic };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden04Art.Jungle, Canopy, Branches, Falls, Bridge, Hut, LeftBank, River, RightBank, Undergrowth);

    private static void Canopy(Crowd place)
    {
        // This patch and the next have the same height, spread and count and differ in x, 230 and
        // 820, so leaves and fruit hang on both sides with the middle left open.
        place.Patch((230, 90), spread: (260, 120), count: 6, size: 34, Stock.Hibiscus, Stock.LeafFlutteringInWind);
        place.Patch((820, 90), spread: (260, 120), count: 6, size: 34, Stock.Mango, Stock.Blossom);
        place.Put(Stock.Parrot, (420, 120), 50);
        place.Put(Stock.Bat, (620, 110), 40);
        place.Put(Stock.Sloth, (700, 330), 70);
        place.Put(Stock.Monkey, (210, 400), 60);
        place.Put(Stock.Snake, (335, 290), 50);
        place.Put(Stock.Butterfly, (560, 130), 34);
    }

    private static void Branches(Crowd place)
    {
        place.Put(Stock.Owl, (150, 292), 44);
        place.Row((205, 270), (265, 222), count: 2, size: 40, Stock.Parrot, Stock.Bird);
        place.Row((905, 256), (860, 250), count: 2, size: 34, Stock.Coconut);
        // The ball continues a string of coconuts that climbs to the left: x falls from 905 and
        // 860 to 825 and then 795, while y goes from 256 and 250 to 236 and 212. Its brown shape
        // takes the place of a nut.
        place.Hide(Stock.AmericanFootball, (825, 236), 36).Turned(-15);
        place.Put(Stock.Coconut, (795, 212), 32);
        place.Put(Stock.Orangutan, (990, 460), 66);
        place.Hide(Stock.Telephone, (70, 590), 42);
        place.Put(Stock.SpiderWeb, (40, 380), 48);
        place.Put(Stock.Honeybee, (140, 470), 24);
    }

    private static void Falls(Crowd place)
    {
        // The statue at 625 and the leopard at 440 stand on either side of about x 530, and so do
        // the herbs below at 400 and 660. The waterfall itself is not put in here, so the pairs
        // must keep to the backdrop.
        place.Put(Stock.Moai, (625, 174), 62);
        place.Put(Stock.Leopard, (440, 176), 62);
        place.Put(Stock.Rainbow, (640, 330), 60);
        place.Put(Stock.Eagle, (520, 120), 44);
        place.Row((400, 400), (660, 400), count: 2, size: 46, Stock.Herb);
    }

    /// <summary>
    /// The heights follow a sagging bridge: 535 at x 410, 545 at 460, 552 at 560, 548 at 600 and
    /// 515 at 680. Anyone moved sideways needs a new y to keep their feet on it.
    /// </summary>
    private static void Bridge(Crowd place)
    {
        place.Person(Explorer(Looks.Man), (460, 545), 100, Pose.Walk);
        place.Person(Explorer(Looks.Woman with { Hair = HairStyle.Bun }), (560, 552), 96, Pose.Wave, facesLeft: true);
        place.Put(Stock.Backpack, (600, 548), 30);
        place.Put(Stock.Monkey, (680, 515), 40).Mirrored();
        place.Put(Stock.Camera, (410, 535), 26);
    }

    private static void Hut(Crowd place)
    {
        place.Hide(Stock.RunningShoe, (905, 496), 40).Turned(35);
        // The mailbox shares the floor of the hut with the plant at 634 and the grandfather at
        // 636; the boxes and baskets at 760 stand on the ground beneath.
        place.Hide(Stock.ClosedMailboxWithRaisedFlag, (790, 634), 42);
        place.Person(Explorer(Looks.Grandpa), (905, 636), 110, Pose.Wave, facesLeft: true);
        place.Put(Stock.Parrot, (935, 560), 30);
        place.Put(Stock.PottedPlant, (950, 634), 32);
        place.Row((800, 760), (900, 760), count: 3, size: 40, PropsArt.BoxClosed, Stock.Basket, Stock.Bucket);
        place.Put(Stock.Chicken, (960, 765), 36);
        place.Put(Stock.Cat, (760, 770), 32);
    }

    private static void LeftBank(Crowd place)
    {
        place.Row((170, 565), (330, 545), count: 3, size: 120, Stock.PalmTree, Stock.DeciduousTree);
        place.Put(Stock.Tiger, (230, 690), 90);
        place.Put(Stock.Tent, (110, 720), 90);
        place.Put(Stock.Wood, (190, 778), 40);
        // The fire is 16 higher than the log at the same x, so the log counts as nearer and covers
        // the foot of the flames.
        place.Put(Stock.Fire, (190, 762), 36);
        place.Person(Explorer(Looks.Girl), (280, 790), 105, Pose.Cheer);
        place.Put(Stock.Gorilla, (90, 900), 100);
        place.Hide(Stock.Llama, (215, 905), 74);
        place.Put(Stock.Rhinoceros, (290, 960), 80).Mirrored();
        place.Row((20, 980), (160, 1000), count: 3, size: 54, Stock.Herb, Stock.Seedling);
        place.Put(Stock.WorldMap, (330, 800), 36);
        place.Put(Stock.Compass, (350, 770), 26);
    }

    private static void River(Crowd place)
    {
        place.Put(Stock.Hippopotamus, (600, 760), 80);
        place.Put(Stock.Turtle, (420, 826), 48);
        // The canoe is the fixed point for three layers: the crew get its order less one, so the
        // hull hides their legs, and the rod gets its order plus one. If the canoe's order were
        // 930, these would be 929 and 931.
        var canoe = place.Put(Boats.Canoe, (520, 930), 170);
        // The boy at 932 is lower than the canoe at 930, so without Behind he would be drawn over
        // the hull.
        place.Person(Explorer(Looks.Boy), (480, 932), 105, Pose.Cheer).Behind(canoe);
        place.Person(Explorer(Looks.Man with { Skin = Looks.DarkSkin, Extras = Extras.Beard }), (570, 930), 120, Pose.Hold, facesLeft: true).Behind(canoe);
        place.Put(Stock.FishingPole, (606, 914), 56).InFrontOf(canoe);
        place.Hide(Stock.PolarBear, (628, 984), 46);
        place.Patch((470, 1040), spread: (160, 70), count: 5, size: 34, Stock.Fish, Stock.TropicalFish);
        place.Hide(Stock.Bathtub, (400, 1160), 66);
        place.Row((320, 1230), (420, 1235), count: 3, size: 38, Stock.Lotus, Stock.Frog);
        place.Put(Stock.Duck, (700, 1120), 44);
        place.Put(Stock.Blowfish, (560, 1200), 34);
        place.Put(Stock.Swan, (660, 1230), 60);
        place.Put(Stock.Lotus, (680, 700), 30);
        place.Put(Stock.Frog, (560, 640), 28);
    }

    private static void RightBank(Crowd place)
    {
        place.Row((745, 880), (970, 860), count: 3, size: 130, Stock.PalmTree, Stock.DeciduousTree);
        // Placed apart from the row of trees above so that there is one palm to hide behind: the
        // fir takes this palm's order less one and passes for part of the greenery.
        var palm = place.Put(Stock.PalmTree, (880, 1090), 120);
        place.Hide(Stock.ChristmasTree, (840, 1080), 64).Behind(palm);
        place.Put(Stock.Zebra, (960, 990), 84).Mirrored();
        place.Put(Stock.Flamingo, (760, 1020), 70);
        place.Person(Explorer(Looks.Woman with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair }), (980, 1140), 150, Pose.Hold, facesLeft: true);
        place.Put(Stock.Banana, (930, 1080), 34);
        place.Put(Stock.Crab, (760, 1200), 36);
        place.Put(Stock.Pineapple, (1010, 1190), 40);
    }

    private static void Undergrowth(Crowd place)
    {
        place.Row((20, 1120), (250, 1120), count: 5, size: 56, Stock.Herb, Stock.Hibiscus, Stock.Shamrock);
        place.Put(Stock.Backpack, (200, 1200), 50);
        // The fries stand between the backpack and the front row of plants at 1250, which is lower
        // and so may cover their foot.
        place.Hide(Stock.FrenchFries, (250, 1210), 40);
        place.Row((20, 1250), (280, 1250), count: 6, size: 52, Stock.Herb, Stock.Mushroom, Stock.Blossom, Stock.Shamrock);
        place.Put(Stock.Snail, (120, 1160), 34);
        place.Put(Stock.Beetle, (300, 1130), 30);
        place.Put(Stock.Lizard, (60, 1050), 40);
        place.Row((800, 1250), (1020, 1250), count: 4, size: 56, Stock.Herb, Stock.Hibiscus, Stock.Mushroom);
        place.Put(Stock.Spider, (1010, 1060), 30);
        place.Put(Stock.Butterfly, (870, 1180), 30);
    }
}
