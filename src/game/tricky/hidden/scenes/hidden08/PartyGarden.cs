/*
 * Lays out the birthday garden of a hidden-object puzzle. Compose passes the backdrop and twelve
 * layout methods to Fill, and they place everything on one shared Crowd, from the sky down to the
 * flower border. A thing whose foot is lower stands in front, which by itself puts the party
 * guests behind their table. Things resting on the table or the grill have higher feet than their
 * support, so they are brought forward explicitly, for the table through Laid. The ten things
 * placed with Hide are of kinds that occur nowhere else in this scene.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A birthday party in the back garden, with a bouncy castle, a piñata and a table laid for twelve.</summary>
internal sealed class PartyGarden() : HiddenObjectScene(number: 8)
{
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden08Art.Garden, Sky, Tree, Pinata, House, Patio, BouncyCastle, Table, Presents, Lawn, Picnic, Pool, Border);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (520, 120), 90);
        place.Row((420, 95), (1000, 60), count: 2, size: 90, Stock.Cloud);
        place.Put(Stock.SmallAirplane, (620, 60), 50);
        place.Patch((480, 250), spread: (90, 70), count: 3, size: 38, Stock.Balloon);
        place.Row((400, 180), (440, 200), count: 2, size: 32, Stock.Dove);
    }

    private static void Tree(Crowd place)
    {
        place.Patch((150, 150), spread: (300, 220), count: 10, size: 34, Stock.Cherries, Stock.LeafFlutteringInWind);
        // Tucked into the cherries and leaves, 100 right of the patch's centre and 50 above it,
        // within half of its 300 by 220 spread. The turn tilts it among the foliage.
        place.Hide(Stock.Rocket, (250, 100), 52).Turned(-35);
        place.Put(Stock.Chipmunk, (235, 302), 42);
        place.Put(Stock.Owl, (110, 474), 50);
        place.Put(Stock.NestWithEggs, (330, 220), 44);
        place.Put(Stock.Butterfly, (190, 560), 34);
    }

    private static void Pinata(Crowd place)
    {
        place.Put(Stock.Piata, (320, 480), 84);
        place.Person(Looks.Girl with { Top = Theme.Memory }, (255, 660), 140, Pose.Reach);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair }, (150, 700), 135, Pose.Cheer);
        place.Patch((300, 700), spread: (110, 30), count: 7, size: 26, Stock.Candy, Stock.Lollipop, Stock.ChocolateBar);
        place.Put(Stock.PartyPopper, (40, 690), 40);
    }

    private static void House(Crowd place)
    {
        place.Put(Stock.Cat, (735, 326), 50);
        // Shares the foot line of y 326 with the cat on its left and the potted plants on its
        // right, so the whole line has to move as one.
        place.Hide(Stock.Lobster, (790, 326), 44);
        place.Row((900, 326), (990, 326), count: 3, size: 42, Stock.PottedPlant, Stock.TeddyBear, Stock.PottedPlant);
        place.Row((690, 522), (810, 522), count: 5, size: 34, Stock.Tulip, Stock.Blossom, Stock.Hibiscus);
        place.Put(Stock.Balloon, (905, 120), 40);
        place.Put(Stock.Bird, (960, 70), 32);
        place.Put(Stock.Dog, (985, 648), 70);
    }

    private static void Patio(Crowd place)
    {
        // Kept because the food needs it: the sausage and burger have feet at 695, 57 above the
        // grill's, and would otherwise be drawn behind it.
        var grill = place.Put(Hidden08Art.Grill, (805, 752), 80);
        place.Row((790, 695), (822, 695), count: 2, size: 28, Stock.HotDog, Stock.Hamburger).InFrontOf(grill);
        place.Person(Looks.Grandpa with { Hat = Hat.Cap, Accent = Theme.Attention }, (720, 760), 170, Pose.Hold);
        place.Put(PropsArt.Chair, (955, 760), 100);
        place.Person(Looks.Grandma, (955, 730), 150, Pose.Sit, facesLeft: true);
        place.Put(PropsArt.Stool, (885, 760), 56);
        place.Put(Stock.HotBeverage, (885, 705), 34);
        place.Put(Stock.Package, (1020, 765), 40);
    }

    /// <summary>
    /// The children's feet are at 680, 590 and 684. The girl's higher foot shows her in mid-jump
    /// and places her behind the other two.
    /// </summary>
    private static void BouncyCastle(Crowd place)
    {
        place.Row((385, 395), (595, 395), count: 2, size: 44, Stock.Balloon);
        place.Person(Looks.Boy, (405, 680), 125, Pose.Cheer);
        place.Person(Looks.Girl with { HairColour = Looks.BlackHair, Top = Theme.Logic }, (490, 590), 120, Pose.Cheer, Expression.Surprised);
        place.Person(Looks.Toddler, (585, 684), 100, Pose.Wave, facesLeft: true);
        place.Hide(Stock.Hammer, (530, 470), 44).Turned(20);
        place.Put(Stock.Sparkles, (440, 455), 36);
    }

    /// <summary>
    /// The four guests stand with feet at 770 to 775, far above the table's 900, so the table
    /// covers their legs without a call to Behind.
    /// </summary>
    private static void Table(Crowd place)
    {
        place.Person(Looks.Girl with { Hair = HairStyle.Bun, HairColour = Looks.BlondHair }, (240, 775), 140, Pose.Cheer);
        place.Person(Looks.Boy with { Top = Theme.Tricky }, (340, 770), 150, Pose.Stand);
        place.Person(Looks.Woman, (560, 775), 175, Pose.Hold);
        place.Person(Looks.Boy with { Skin = Looks.TanSkin, Hair = HairStyle.Curly }, (680, 772), 145, Pose.Wave, Expression.InLove);
        // Placed before the food, since every call to Laid takes it as an argument. The food's
        // foot line, y 772, is 128 above the table's foot, so moving the table means moving all of
        // it.
        var table = place.Put(Hidden08Art.Table, (460, 900), 600);
        // Laid accepts a single node, as here, or the whole array that Row returns, as on the next
        // line, because its last parameter is a params array. Something set on the table without
        // it would vanish behind the cloth.
        Laid(table, place.Put(Stock.BirthdayCake, (460, 772), 100));
        Laid(table, place.Row((185, 772), (315, 772), count: 4, size: 40, Stock.Cupcake, Stock.Doughnut));
        // Continues the line of cakes: the row before it ends at x 315 and the drink follows at
        // 392, leaving it about 40 from either neighbour.
        Laid(table, place.Hide(Stock.Hamster, (355, 772), 38));
        Laid(table, place.Put(Stock.BeverageBox, (392, 772), 40));
        Laid(table, place.Row((525, 772), (595, 772), count: 3, size: 40, Stock.Sandwich, Stock.Pizza));
        // Fills the gap between the sandwiches and pizza, which end at x 595, and the popcorn,
        // which starts at 680.
        Laid(table, place.Hide(Stock.Sushi, (640, 772), 40));
        Laid(table, place.Row((680, 772), (735, 772), count: 2, size: 42, Stock.Popcorn, Stock.CupWithStraw));
    }

    // On the cloth, and so in front of the table whatever the height of their foot.
    private static void Laid(Node table, params Node[] things) => things.InFrontOf(table);

    private static void Presents(Crowd place)
    {
        // The pile is kept as an array because two later things are ordered against its members:
        // the saxophone goes behind the first and the ribbon in front of the last.
        var gifts = place.Pile((900, 905), width: 4, size: 52, Stock.WrappedGift, Stock.Package, Stock.WrappedGift);
        place.Hide(Stock.Saxophone, (1005, 900), 66).Behind(gifts[0]);
        // Its foot is 145 above the base of the pile, so height alone would put it behind the
        // gifts.
        place.Put(Stock.Ribbon, (900, 760), 36).InFrontOf(gifts[^1]);
        place.Hide(Stock.Scissors, (805, 905), 40).Turned(-25);
        place.Put(Stock.ShoppingBags, (1010, 820), 50);
    }

    private static void Lawn(Crowd place)
    {
        place.Put(Stock.KickScooter, (70, 820), 80);
        place.Put(Stock.Skateboard, (90, 930), 62);
        // A conjurer made from a copy of Looks.Man. His rabbit and wand are placed evenly about
        // him, at x 660 and 540 against his 600, so they need to move with him.
        place.Person(Looks.Man with { Hat = Hat.Top, Top = Theme.Memory, Accent = Theme.Ink, LongSleeves = true, Extras = Extras.Cape },
            (600, 1000), 175, Pose.Wave, facesLeft: true);
        place.Put(Stock.Rabbit, (660, 1000), 46);
        place.Put(Stock.MagicWand, (540, 930), 40).Turned(30);
        place.Person(Looks.Girl with { Hair = HairStyle.Bun, Top = Theme.Math }, (430, 1010), 130, Pose.Cheer, facesLeft: true);
        place.Put(Stock.SoccerBall, (330, 990), 40);
        place.Put(Stock.FlyingDisc, (210, 960), 40);
        place.Put(Stock.Poodle, (280, 1005), 60);
        place.Row((720, 985), (800, 965), count: 3, size: 36, Stock.Maracas, Stock.Drum, Stock.PartyPopper);
        place.Put(Stock.Balloon, (950, 980), 44);
    }

    private static void Picnic(Crowd place)
    {
        place.Put(Stock.Basket, (110, 1085), 64);
        place.Put(Stock.Teapot, (190, 1070), 44);
        place.Row((240, 1068), (340, 1068), count: 3, size: 38, Stock.Watermelon, Stock.Cookie, Stock.Strawberry);
        place.Person(Looks.Toddler with { Top = Theme.Attention }, (230, 1160), 105, Pose.Wave);
        place.Row((80, 1150), (150, 1165), count: 2, size: 38, Stock.TeddyBear, Stock.NestingDolls);
        // Lies just above the row of sweets, whose feet at 1205 to 1190 are lower, so they stand
        // in front wherever they overlap.
        place.Hide(Stock.Joystick, (330, 1150), 42);
        place.Row((300, 1205), (390, 1190), count: 3, size: 32, Stock.Lollipop, Stock.Candy, Stock.Cookie);
        place.Row((60, 1200), (130, 1210), count: 2, size: 34, Stock.Ant);
    }

    private static void Pool(Crowd place)
    {
        place.Person(Looks.Boy with { Hair = HairStyle.Curly, HairColour = Looks.GingerHair }, (770, 1120), 120, Pose.Swim);
        place.Row((660, 1090), (700, 1150), count: 2, size: 40, Stock.Duck);
        place.Put(Stock.RingBuoy, (880, 1095), 56);
        place.Put(Stock.WaterPistol, (850, 1160), 40);
        place.Put(Stock.Bubbles, (760, 1040), 32);
        // Kept to the right of the swimmer and the ring, 110 beyond the ring's x of 880, where no
        // other pool thing stands in front of it.
        place.Hide(Stock.DivingMask, (990, 1135), 46);
        place.Put(Stock.Frog, (620, 1030), 34);
        place.Put(Stock.Flamingo, (1000, 1030), 70);
    }

    private static void Border(Crowd place)
    {
        place.Row((20, 1250), (470, 1250), count: 8, size: 44, Stock.Tulip, Stock.Blossom, Stock.Sunflower, Stock.Hibiscus);
        // Fills the break in the border: the left flowers end at x 470 and the right ones begin at
        // 570, so 520 is the middle. Its foot is 14 above theirs, which leaves the flowers in
        // front. Widening either row would close the gap over it.
        place.Hide(Stock.Paintbrush, (520, 1236), 46).Turned(-20);
        place.Row((570, 1250), (1020, 1250), count: 8, size: 44, Stock.Rose, Stock.Tulip, Stock.Hyacinth, Stock.Blossom);
        place.Put(Stock.Honeybee, (300, 1228), 26);
    }
}
