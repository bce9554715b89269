/*
 * Lays out the beach picture of a hidden-object puzzle, from the skyline down to the rock pool.
 * Compose gives Fill the backdrop and eight layout methods, which all add to the same Crowd. Hide
 * marks the nine things to be found, and their kinds are not used for any of the clutter, so each
 * has a single match. A larger y puts a thing's foot lower in the picture and so nearer the
 * viewer. Where a hidden thing must tuck in behind another, the cover is placed first and passed
 * to Behind.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A summer beach, with its pier, juice bar, sandcastle and rock pool.</summary>
internal sealed class BeachDay() : HiddenObjectScene(number: 6)
{
    protected override bool SpringsBack => true;

    protected override bool HasOwnBinder => true;

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden06Art.Beach, Horizon, Sea, JuiceBar, Games, Sunbathers, Picnic, Sandcastle, RockPool);

    private static void Horizon(Crowd place)
    {
        place.Put(Stock.Sun, (90, 125), 100);
        place.Row((260, 100), (740, 90), count: 3, size: 100, Stock.Cloud);
        place.Put(Stock.SmallAirplane, (380, 130), 70);
        place.Patch((640, 160), spread: (170, 50), count: 4, size: 32, Stock.Dove);
        place.Put(Stock.Parachute, (190, 190), 66);
        place.Put(Boats.Liner, (470, 208), 100);
        place.Row((600, 236), (720, 256), count: 2, size: 68, Boats.Sailboat);
        place.Row((850, 180), (1005, 165), count: 2, size: 66, Stock.PalmTree);
        place.Put(Stock.Seal, (830, 250), 56);
    }

    private static void Sea(Crowd place)
    {
        place.Person(Looks.Grandpa, (250, 345), 130, Pose.Hold);
        place.Put(Stock.FishingPole, (318, 325), 76);
        // Kept in a variable so that the anchor can be tied to it. The anchor stands 32 to the
        // right and 3 higher, and Behind holds the order whatever later happens to those heights.
        var box = place.Put(PropsArt.BoxClosed, (60, 345), 58);
        place.Hide(Stock.Anchor, (92, 342), 48).Behind(box).Turned(-15);
        place.Put(Stock.Cat, (150, 348), 48);
        place.Put(PropsArt.Bucket, (195, 350), 36);
        place.Put(Boats.Speedboat, (500, 330), 110);
        place.Row((650, 340), (740, 325), count: 2, size: 66, Stock.Dolphin);
        place.Put(Stock.SpoutingWhale, (950, 350), 105);
        place.Put(Boats.Canoe, (130, 470), 100);
        place.Put(Stock.RingBuoy, (290, 480), 54);
        // The with expression makes a changed copy, so the plain Looks.Boy used on the sand keeps
        // its own hair and top.
        place.Person(Looks.Boy with { HairColour = Looks.BlondHair, Top = Theme.Tricky }, (440, 450), 130, Pose.Swim);
        place.Person(Looks.Woman, (720, 440), 150, Pose.Swim, facesLeft: true);
        place.Patch((580, 410), spread: (110, 70), count: 4, size: 34, Stock.Fish);
        place.Row((850, 410), (1000, 440), count: 4, size: 40, Stock.TropicalFish, Stock.Jellyfish);
        // Has the lowest foot in this area, 520 against 490 or less for the rest, so nothing else
        // placed here stands in front of it.
        place.Hide(Stock.Dodo, (565, 520), 48);
        place.Row((830, 480), (920, 490), count: 3, size: 40, Stock.Duck);
        place.Put(Stock.Jellyfish, (220, 440), 36);
    }

    /// <summary>
    /// The bar's goods stand on two lines, y 722 and y 788, and a thing added to the bar needs one
    /// of these as its foot.
    /// </summary>
    private static void JuiceBar(Crowd place)
    {
        place.Put(Stock.PalmTree, (375, 650), 130);
        place.Put(Stock.Parrot, (260, 582), 52);
        place.Row((65, 722), (170, 722), count: 3, size: 44, Stock.Pineapple, Stock.Coconut);
        // Takes a place in the line of fruit. The row before it ends at x 170 and the next begins
        // at 255, so at 215 it stands about one fruit's step from both.
        place.Hide(Stock.LightBulb, (215, 722), 42);
        place.Row((255, 722), (298, 722), count: 2, size: 42, Stock.Pear, Stock.Lemon);
        place.Row((45, 788), (185, 788), count: 4, size: 46, Stock.TropicalDrink, Stock.CupWithStraw, Stock.BubbleTea);
        place.Row((232, 788), (320, 788), count: 3, size: 44, Stock.SoftIceCream, Stock.ShavedIce, Stock.IceCream);
        place.Row((70, 915), (170, 915), count: 2, size: 62, PropsArt.Stool);
        place.Person(Looks.Girl, (290, 950), 135, Pose.Reach, facesLeft: true);
        place.Put(Stock.Dog, (215, 965), 60);
        place.Pile((60, 978), width: 2, size: 36, Stock.Coconut);
    }

    private static void Games(Crowd place)
    {
        place.Person(Looks.Athlete, (420, 770), 165, Pose.Cheer);
        // Turned to the left so that he faces the athlete at x 420, with the volleyball at 590
        // between the two players.
        place.Person(Looks.Man with { Legwear = Legwear.Shorts, Extras = Extras.Sunglasses }, (700, 775), 165, Pose.Reach, facesLeft: true);
        place.Put(Stock.Volleyball, (590, 612), 42);
        place.Row((500, 790), (620, 800), count: 3, size: 28, Stock.SpiralShell, Stock.Oyster);
        place.Row((770, 780), (820, 780), count: 2, size: 42, Stock.ThongSandal);
        // Set down on the sand a step from the suitcase, so that a tap on either is plainly one or the other.
        place.Hide(Stock.Trumpet, (900, 790), 54);
        place.Put(Stock.Luggage, (985, 790), 62);
        place.Put(Stock.Bikini, (835, 705), 40);
        place.Put(Stock.OnePieceSwimsuit, (965, 710), 46);
        place.Put(Stock.TriangularFlag, (852, 582), 56);
    }

    private static void Sunbathers(Crowd place)
    {
        place.Person(Looks.Grandma, (555, 874), 170, Pose.Lie, Expression.Asleep);
        place.Put(Hidden06Art.Parasol, (405, 910), 130);
        place.Row((490, 920), (630, 920), count: 4, size: 36, Stock.LotionBottle, Stock.OpenBook, Stock.Sunglasses, Stock.WomansHat);
        place.Person(Looks.Toddler, (810, 915), 100, Pose.Wave);
        place.Put(Hidden06Art.Parasol, (975, 915), 125);
        place.Put(Stock.Radio, (885, 900), 48);
        place.Row((865, 945), (965, 950), count: 3, size: 36, Stock.BabyBottle, Stock.BilledCap, Stock.DivingMask);
        place.Put(Stock.FlyingDisc, (710, 850), 40);
        // Belongs to the sand further down, not to the sunbathers around y 900. It lies 52 right
        // of the centre of the patch of crabs, shells and footprints laid by Sandcastle, so a
        // change to that patch affects how well it is covered.
        place.Hide(Stock.Snowflake, (612, 1212), 42);
        place.Put(Stock.WaterPistol, (735, 965), 44);
    }

    private static void Picnic(Crowd place)
    {
        // Must come before the violin, which needs the basket as its cover. The violin is 45 to
        // the right and 12 higher, leaving part of it in view.
        var basket = place.Put(Stock.Basket, (85, 1040), 78);
        place.Hide(Stock.Violin, (130, 1028), 58).Behind(basket);
        place.Row((190, 1030), (325, 1030), count: 4, size: 44, Stock.Watermelon, Stock.Grapes, Stock.BeverageBox);
        place.Row((60, 1082), (330, 1082), count: 6, size: 42, Stock.Sandwich, Stock.RedApple, Stock.HotDog, Stock.Cherries);
        place.Row((65, 1128), (195, 1128), count: 4, size: 38, Stock.Banana, Stock.Croissant);
        // Stands in for one piece of food among the bananas. The row on its left ends at x 195 and
        // the one on its right starts at 285, so 240 is the exact middle, and the steps of 45
        // carry on to 330.
        place.Hide(Stock.CrescentMoon, (240, 1128), 46);
        place.Row((285, 1128), (330, 1128), count: 2, size: 38, Stock.Banana, Stock.Peach);
        // Seven ants over 240 units make a step of 40, with the line climbing 12 in all, so they
        // read as a trail and not as a scatter.
        place.Row((40, 1172), (280, 1160), count: 7, size: 24, Stock.Ant);
        place.Row((30, 1245), (330, 1245), count: 7, size: 58, Stock.SheafOfRice, Stock.Herb);
        place.Put(Stock.Turtle, (380, 1200), 62);
    }

    private static void Sandcastle(Crowd place)
    {
        place.Put(Stock.TriangularFlag, (572, 974), 44);
        place.Hide(Stock.ChessPawn, (486, 1024), 42);
        place.Person(Looks.Boy, (410, 1110), 135, Pose.Hold);
        // Four of the features differ between this girl and the plain Looks.Girl at the juice bar
        // only in skin, hair colour and top; the rest is inherited from the shared look, which the
        // copy leaves unchanged.
        var sister = Looks.Girl with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair, Top = Theme.Logic };
        place.Person(sister, (700, 1090), 130, Pose.Cheer, facesLeft: true);
        place.Put(Stock.Bucket, (640, 1160), 52);
        place.Row((480, 1145), (590, 1150), count: 4, size: 28, Stock.SpiralShell, Stock.Star);
        place.Patch((560, 1220), spread: (240, 60), count: 6, size: 40, Stock.Crab, Stock.SpiralShell, Stock.Footprints);
    }

    private static void RockPool(Crowd place)
    {
        // These rocks have their feet at y 1095 to 1080, below the flamingo's at 1055, so the bird
        // stands behind them without any call to Behind.
        place.Row((790, 1095), (1010, 1080), count: 4, size: 70, PropsArt.Rock);
        place.Put(Stock.Flamingo, (850, 1055), 96);
        place.Put(Stock.Octopus, (950, 1165), 66);
        place.Patch((850, 1175), spread: (140, 90), count: 5, size: 40, Stock.Shrimp, Stock.Coral, Stock.TropicalFish);
        // The crown's foot is 2 units above the rock's, too close to rely on height alone. Behind
        // settles the order, and the shift of 46 to the right lets the crown peep out.
        var rock = place.Put(PropsArt.Rock, (740, 1240), 84);
        place.Hide(Stock.Crown, (786, 1238), 46).Behind(rock);
        place.Row((900, 1238), (1000, 1225), count: 3, size: 48, Stock.Lobster, Stock.Oyster, Stock.Crab);
        place.Row((930, 1005), (1010, 1000), count: 3, size: 30, Stock.SpiralShell);
    }
}
