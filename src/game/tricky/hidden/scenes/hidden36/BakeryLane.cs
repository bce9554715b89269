/*
 * Lays out scene number 36, a street of bakeries and cafés with nine things to find. Compose
 * passes Fill the street picture and eight placing methods, which run from the roofs down to the
 * paving and share only the Crowd. Carts and tables are props with handles, so goods can be
 * ordered in front of them and a seller behind. Windows, sills and the washing line are not placed
 * here, so their coordinates must fit Hidden36Art.Lane. The hidden kinds are not used elsewhere in
 * the scene; keep it so when adding food or animals.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A lane of bakeries and cafés at breakfast time, when the whole street smells of bread.</summary>
internal sealed class BakeryLane() : HiddenObjectScene(number: 36)
{
    /// <summary>
    /// A new copy of Looks.Man, changed by "with", so other men in the street keep their own
    /// clothes. BakeryWindow uses it for the one baker.
    /// </summary>
    private static Look Baker => Looks.Man with { Top = Theme.Paper, LongSleeves = true, Bottom = Theme.Ink, Hair = HairStyle.Balding, Extras = Extras.Moustache };

    /// <summary>
    /// Accent goes with the tie here; elsewhere in this scene it is set beside a hat.
    /// </summary>
    private static Look Waiter => Looks.Man with { Skin = Looks.DarkSkin, Top = Theme.Paper, Bottom = Theme.Ink, Extras = Extras.Tie, Accent = Theme.Attention };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden36Art.Lane, Roofs, WashingLine, Sills, BakeryWindow, CafeWindow, BreadCart, Terrace, Lane);

    /// <summary>
    /// Two levels of roof are used: birds and the black cat near the top edge, at y 38 to 58, and
    /// the rooster and bell much lower, at 282.
    /// </summary>
    private static void Roofs(Crowd place)
    {
        place.Put(Stock.BlackCat, (190, 58), 40);
        place.Row((250, 58), (450, 58), count: 3, size: 30, Stock.Dove);
        place.Row((600, 38), (700, 38), count: 2, size: 28, Stock.Bird);
        place.Put(Stock.Cloud, (800, 34), 50);
        place.Hide(Stock.Rooster, (930, 282), 50);
        place.Put(Stock.Bell, (560, 282), 34);
    }

    /// <summary>
    /// Nine things hang about 65 apart, from x 256 to 776. Their y values differ, from 192 to 226,
    /// so a replacement needs its own height and not that of its neighbour.
    /// </summary>
    private static void WashingLine(Crowd place)
    {
        place.Put(Stock.TShirt, (256, 206), 48);
        place.Put(Stock.Socks, (320, 212), 40);
        place.Put(Stock.Dress, (387, 226), 54);
        // The bacon takes the fourth peg, 65 after the dress at 387 and 65 before the shorts at
        // 517, so the spacing does not give it away.
        place.Hide(Stock.Bacon, (452, 220), 46);
        place.Put(Stock.Shorts, (517, 220), 46);
        place.Put(Stock.Scarf, (582, 216), 44);
        place.Put(Stock.Jeans, (647, 222), 56);
        place.Put(Stock.Socks, (712, 196), 40);
        place.Put(Stock.TShirt, (776, 192), 48);
    }

    private static void Sills(Crowd place)
    {
        place.Row((55, 236), (185, 236), count: 4, size: 34, Stock.PottedPlant, Stock.Tulip);
        place.Row((310, 234), (410, 234), count: 3, size: 38, Stock.Pie, Stock.Jar, Stock.Herb);
        place.Row((580, 222), (700, 222), count: 4, size: 34, Stock.Tulip, Stock.Rose, Stock.Hibiscus, Stock.Blossom);
        place.Row((840, 222), (960, 222), count: 4, size: 34, Stock.Hibiscus, Stock.Tulip, Stock.Rose, Stock.Sunflower);
        // Set 22 above the flowers' y and within their span of 840 to 960, the pepper shows among
        // the blooms and not on the sill.
        place.Hide(Stock.HotPepper, (930, 200), 36);
    }

    /// <summary>
    /// Shelves lie at y 466, 536 and 606, 70 apart, and CafeWindow uses the same three heights.
    /// </summary>
    private static void BakeryWindow(Crowd place)
    {
        place.Row((50, 466), (280, 466), count: 7, size: 32, Stock.Croissant, Stock.Pretzel, Stock.Bagel);
        place.Row((55, 536), (275, 536), count: 5, size: 52, Stock.Bread, Stock.BaguetteBread, Stock.Flatbread, Stock.Bread, Stock.Waffle);
        // 165 is the midpoint of 55 and 275, so the hedgehog is in the very middle of the bread
        // row. At 46 it is a little smaller than the loaves at 52.
        place.Hide(Stock.Hedgehog, (165, 536), 46);
        place.Row((50, 606), (280, 606), count: 5, size: 48, Stock.Pie, Stock.Doughnut, Stock.Cookie, Stock.MoonCake, Stock.Doughnut);
        place.Hide(Stock.Watch, (220, 606), 36);
        place.Person(Baker, (405, 660), 230, Pose.Hold);
        place.Put(Stock.Croissant, (465, 560), 40);
    }

    private static void CafeWindow(Crowd place)
    {
        place.Row((750, 466), (990, 466), count: 7, size: 32, Stock.Lollipop, Stock.Candy, Stock.ChocolateBar);
        place.Row((755, 536), (990, 536), count: 5, size: 54, Stock.BirthdayCake, Stock.Shortcake, Stock.Cupcake, Stock.Custard);
        place.Hide(Stock.Soap, (870, 536), 40);
        place.Row((750, 606), (990, 606), count: 5, size: 48, Stock.Teapot, Stock.HoneyPot, Stock.Jar, Stock.HotBeverage, Stock.Shortcake);
        // This plant and the cat below stand outside the café window, whose goods start at x 750;
        // they belong to the pavement at about y 660.
        place.Put(Stock.PottedPlant, (322, 664), 50);
        place.Put(Stock.Cat, (630, 660), 50);
    }

    private static void BreadCart(Crowd place)
    {
        place.Person(Looks.Grandma, (60, 780), 200, Pose.Hold);
        place.Put(Stock.Basket, (110, 742), 40);
        place.Person(Looks.Girl with { Top = Theme.Logic }, (150, 770), 145, Pose.Reach);
        var cart = place.Put(Hidden36Art.Cart, (290, 880), 240);
        // Six loaves over 180 leave 36 for each step at size 44, so they are heaped closely.
        // InFrontOf covers the whole row, which lies 124 above the cart's y.
        place.Row((200, 756), (380, 756), count: 6, size: 44, Stock.BaguetteBread, Stock.Bread, Stock.Pretzel).InFrontOf(cart);
        place.Hide(Stock.Cucumber, (320, 750), 40).InFrontOf(cart);
        place.Put(Stock.Dog, (100, 900), 64);
        place.Put(Hidden36Art.MenuBoard, (505, 790), 120);
    }

    private static void Terrace(Crowd place)
    {
        // Names do not tell depth here: this table stands at y 830, and the one called far stands
        // lower in the picture, at 890.
        var near = place.Put(PropsArt.Table, (700, 830), 180);
        place.Put(PropsArt.Chair, (610, 836), 100);
        // The sitter follows the chair and is 2 lower, 838 against 836, so he comes over it
        // without an explicit order. The other two pairs at these tables keep the same pattern.
        place.Person(Looks.Man with { Top = Theme.Math }, (612, 838), 170, Pose.Sit);
        place.Put(PropsArt.Chair, (790, 836), 100).Mirrored();
        place.Person(Looks.Woman with { Top = Theme.Attention }, (788, 838), 170, Pose.Sit, facesLeft: true);
        place.Row((650, 732), (750, 732), count: 3, size: 34, Stock.HotBeverage, Stock.Croissant, Stock.Newspaper).InFrontOf(near);
        place.Person(Waiter, (870, 760), 210, Pose.Hold, facesLeft: true);
        var far = place.Put(PropsArt.Table, (940, 890), 170);
        place.Row((890, 798), (990, 798), count: 3, size: 32, Stock.Pancakes, Stock.GlassOfMilk, Stock.Cookie).InFrontOf(far);
        place.Hide(Stock.Kangaroo, (860, 880), 78);
        place.Put(PropsArt.Chair, (996, 894), 96).Mirrored();
        place.Person(Looks.Grandpa, (994, 898), 165, Pose.Sit, facesLeft: true);
        place.Put(Stock.Poodle, (720, 880), 50);
    }

    private static void Lane(Crowd place)
    {
        place.Put(Hidden36Art.LampPost, (540, 930), 300);
        place.Put(Stock.Bicycle, (620, 945), 130);
        place.Person(Looks.Grandpa with { Hat = Hat.Cap, Accent = Theme.Logic }, (170, 1030), 190, Pose.Hold);
        // Nine doves are spread around (350, 1010). The swan at (400, 1030) lies inside that
        // spread and is larger, 52 against 34, and the bread at x 260 lies near its left edge.
        place.Patch((350, 1010), spread: (260, 90), count: 9, size: 34, Stock.Dove);
        place.Hide(Stock.Swan, (400, 1030), 52);
        place.Put(Stock.Bread, (260, 1030), 26);
        place.Put(Stock.MotorScooter, (735, 1015), 140);
        place.Put(Stock.Package, (715, 935), 40);
        // The handle is the cart, not the blooms. The seller goes behind it and the flowers in
        // front, which also puts them in front of her.
        var flowers = place.Put(Hidden36Art.Cart, (900, 1100), 250);
        place.Person(Looks.Woman with { Top = Theme.Logic, Hat = Hat.Straw, Accent = Theme.Attention }, (976, 1060), 190, Pose.Hold, facesLeft: true)
            .Behind(flowers);
        // Eight blooms of five kinds are centred 142 above the cart's y, in a band 40 high, so
        // they stay on top of it.
        place.Patch((880, 958), spread: (200, 40), count: 8, size: 40, Stock.Tulip, Stock.Rose, Stock.Sunflower, Stock.Bouquet, Stock.Hibiscus)
            .InFrontOf(flowers);
        place.Person(Looks.Woman with { Top = Theme.Memory, Hair = HairStyle.Curly }, (640, 1150), 200, Pose.Walk);
        place.Put(Stock.Poodle, (715, 1160), 56);
        place.Person(Looks.Boy with { Skin = Looks.TanSkin }, (820, 1180), 150, Pose.Cheer, facesLeft: true);
        place.Put(Stock.SoftIceCream, (770, 1075), 34);
        place.Person(Looks.Toddler, (582, 1158), 120, Pose.Walk);
        place.Put(Stock.Balloon, (560, 1060), 46);
        place.Put(Stock.ShoppingBags, (60, 1130), 64);
        place.Person(Looks.Boy with { Top = Theme.Tricky, Hair = HairStyle.Curly, Skin = Looks.DarkSkin }, (170, 1190), 150, Pose.Run);
        place.Put(Stock.KickScooter, (230, 1195), 70);
        place.Person(Looks.Man with { Top = Theme.Memory, Hat = Hat.Top, Accent = Theme.Ink }, (500, 1215), 190, Pose.Hold, facesLeft: true);
        // The guitar belongs to the man in the top hat above, 50 to his left and 65 above his y;
        // the coin and the second hat lie on the ground beside him.
        place.Put(Stock.Guitar, (450, 1150), 60);
        place.Put(Stock.Coin, (420, 1225), 24);
        place.Put(Stock.TopHat, (440, 1245), 40);
        place.Put(Stock.MusicalNotes, (350, 1060), 36);
        // Box pictures from PropsArt can be mixed with Stock in one list. Five things over 270
        // leave 67.5 a step for a size of 60, so they barely clear each other.
        place.Row((30, 1248), (300, 1248), count: 5, size: 60, Stock.PottedPlant, Stock.Basket, PropsArt.BoxOpen, Stock.Tulip, Stock.Basket);
        place.Row((560, 1248), (700, 1248), count: 3, size: 60, PropsArt.BoxClosed, Stock.PottedPlant, Stock.Watermelon);
        place.Pile((800, 1245), width: 3, size: 40, Stock.Tangerine);
        place.Put(Stock.Cat, (900, 1240), 56);
        place.Put(Stock.Postbox, (990, 1230), 80);
        place.Put(Stock.Newspaper, (930, 1150), 40);
    }
}
