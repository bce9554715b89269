/*
 * Lays out scene number 19, a town square, from the roofs at small y values down to the lawn and
 * the café at large ones. Compose gives Fill the backdrop and eight section methods, each of which
 * places its pictures on the Crowd it receives. Nine pictures go through Hide and the rest are
 * dressing. Where the stacking of two pictures matters, the first is held in a local and the
 * second is tied to it with Behind or InFrontOf. The hidden pictures are not repeated as dressing
 * in any section, so a new row must be checked against the Hide calls of the whole scene.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Market day on the square before the town hall.</summary>
internal sealed class TownSquare() : HiddenObjectScene(number: 19)
{
    protected override bool SpringsBack => true;

    protected override bool HasOwnBinder => true;

    /// <summary>
    /// Buskers is the one section here without a Hide call. Dropping any other from the list would
    /// take at least one hidden picture out of the scene along with its dressing.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden19Art.Square, Roofs, Shops, Road, Market, Fountain, Cafe, Buskers, Lawn);

    private static void Roofs(Crowd place)
    {
        place.Row((90, 75), (960, 80), count: 2, size: 96, Stock.Cloud);
        place.Put(Stock.Cloud, (410, 70), 76);
        place.Put(Stock.Helicopter, (650, 70), 64);
        place.Put(Stock.BlackCat, (60, 118), 50);
        place.Row((110, 116), (165, 116), count: 2, size: 30, Stock.Bird);
        place.Put(Stock.SatelliteAntenna, (990, 128), 54);
        place.Row((870, 126), (905, 126), count: 2, size: 30, Stock.Bird);
        // Turned is chained to the result of Hide, so the angle applies to the Kite alone and not
        // to the birds placed before it.
        place.Hide(Stock.Kite, (790, 135), 56).Turned(-30);
        place.Put(Stock.Bell, (520, 312), 46);
        place.Row((46, 276), (160, 276), count: 2, size: 40, Stock.PottedPlant);
        place.Put(Stock.Cat, (103, 276), 42);
        place.Row((251, 246), (365, 246), count: 3, size: 36, Stock.Tulip, Stock.Hibiscus);
        // Two places only, because the third belongs to the Parrot. The row above runs 251, 308,
        // 365 with a step of 57; this one covers 251 and 308, and the Parrot takes 365. A count of
        // 3 with the same step would put a plant on top of it.
        place.Row((251, 336), (308, 336), count: 2, size: 40, Stock.PottedPlant, Stock.Cactus);
        place.Hide(Stock.Parrot, (365, 336), 44);
        place.Row((676, 256), (790, 256), count: 3, size: 38, Stock.Sunflower, Stock.PottedPlant);
        place.Row((676, 341), (790, 341), count: 3, size: 38, Stock.TShirt, Stock.Shorts, Stock.Socks);
        place.Row((881, 286), (995, 286), count: 3, size: 38, Stock.Rose, Stock.PottedPlant);
    }

    private static void Shops(Crowd place)
    {
        place.Row((40, 443), (165, 443), count: 4, size: 38, Stock.Bread, Stock.Croissant, Stock.BaguetteBread, Stock.Pretzel);
        place.Row((40, 494), (165, 494), count: 4, size: 38, Stock.Cupcake, Stock.Pie, Stock.Shortcake);
        place.Row((245, 443), (370, 443), count: 4, size: 38, Stock.BlueBook, Stock.ClosedBook, Stock.GreenBook);
        // Stops at 325 to leave the end of the shelf free for the Sandwich at 370, the same x at
        // which the row above ends.
        place.Row((245, 494), (325, 494), count: 3, size: 38, Stock.Books, Stock.OrangeBook);
        place.Hide(Stock.Sandwich, (370, 494), 40);
        place.Row((670, 443), (795, 443), count: 4, size: 38, Stock.WomansHat, Stock.TopHat, Stock.Purse);
        place.Row((670, 494), (795, 494), count: 4, size: 38, Stock.HighHeeledShoe, Stock.WomansBoot, Stock.MansShoe);
        place.Row((875, 443), (1000, 443), count: 4, size: 38, Stock.TeddyBear, Stock.Robot, Stock.Rocket);
        place.Row((875, 494), (1000, 494), count: 4, size: 38, Stock.SoccerBall, Stock.Drum, Stock.Locomotive);
        place.Put(Stock.Postbox, (425, 535), 54);
        place.Put(Stock.BusStop, (620, 535), 74);
    }

    private static void Road(Crowd place)
    {
        place.Put(Stock.Bus, (90, 600), 130);
        place.Row((230, 592), (370, 592), count: 2, size: 92, Stock.Taxi, Stock.Automobile);
        place.Person(Looks.Police, (520, 590), 135, Pose.Wave);
        // BabyChick is listed three times to match the count of 4, which gives one Duck and three
        // chicks. Listing it once would leave four places to share two pictures.
        place.Row((470, 648), (545, 648), count: 4, size: 30, Stock.Duck, Stock.BabyChick, Stock.BabyChick, Stock.BabyChick);
        place.Hide(Stock.Turtle, (595, 648), 42);
        place.Row((700, 594), (960, 594), count: 3, size: 96, Stock.DeliveryTruck, Stock.PoliceCar, Stock.Minibus);
        place.Row((200, 652), (340, 652), count: 2, size: 66, Stock.Bicycle, Stock.MotorScooter);
        place.Row((770, 652), (900, 652), count: 2, size: 66, Stock.Motorcycle, Stock.AutoRickshaw);
    }

    private static void Market(Crowd place)
    {
        place.Pile((75, 826), width: 3, size: 34, Stock.RedApple);
        place.Pile((170, 826), width: 3, size: 34, Stock.Lemon);
        place.Put(Stock.Pineapple, (245, 826), 56);
        // The front of this stall is one line built from three calls: 48, 91.5 and 135 from this
        // row, the BoxingGlove at 178, then 220 and 262. The steps stay between 42 and 43.5, so
        // moving one call opens a gap or an overlap around the hidden picture.
        place.Row((48, 900), (135, 900), count: 3, size: 42, Stock.Watermelon, Stock.Grapes, Stock.Tomato);
        place.Hide(Stock.BoxingGlove, (178, 900), 42);
        place.Row((220, 900), (262, 900), count: 2, size: 42, Stock.BellPepper, Stock.Strawberry);
        place.Row((790, 826), (980, 826), count: 5, size: 54, Stock.Bouquet, Stock.Sunflower, Stock.Tulip);
        place.Row((778, 900), (865, 900), count: 3, size: 44, Stock.Rose, Stock.Hyacinth, Stock.Blossom);
        // Fills the gap between two flower rows in the same way: 778, 821.5, 865, then this at
        // 908, then 950 and 992.
        place.Hide(Stock.Lollipop, (908, 900), 44);
        place.Row((950, 900), (992, 900), count: 2, size: 44, Stock.Hibiscus, Stock.Rose);
        place.Row((45, 975), (165, 975), count: 3, size: 58, Stock.Basket, PropsArt.BoxOpen, Stock.Melon);
        place.Person(Looks.Farmer, (335, 830), 160, Pose.Hold, facesLeft: true);
        place.Person(Looks.Woman, (700, 835), 160, Pose.Hold);
        place.Row((860, 975), (1000, 975), count: 3, size: 60, Stock.PottedPlant);
        place.Put(Stock.ShoppingCart, (240, 990), 72);
    }

    private static void Fountain(Crowd place)
    {
        place.Row((450, 935), (580, 940), count: 2, size: 44, Stock.Duck);
        place.Hide(Stock.TropicalFish, (520, 955), 40);
        place.Row((420, 720), (620, 715), count: 5, size: 32, Stock.Dove, Stock.Bird);
        place.Put(Stock.Bird, (470, 806), 30);
        place.Person(Looks.Girl, (720, 1020), 130, Pose.Run, facesLeft: true);
        // The balloons go with the girl at x 720. She runs facing left, so they trail 42 to 65 to
        // her right; turning her round means moving them to the other side.
        place.Row((762, 962), (785, 975), count: 2, size: 52, Stock.Balloon);
        place.Person(Looks.Grandpa, (350, 1070), 160, Pose.Hold);
        place.Patch((480, 1055), spread: (180, 60), count: 7, size: 34, Stock.Dove, Stock.Bird);
        place.Put(Stock.Poodle, (630, 1075), 66);
        place.Put(Stock.KickScooter, (700, 1100), 62);
        place.Row((130, 1045), (240, 1050), count: 3, size: 40, Stock.Rooster, Stock.Goose);
    }

    private static void Cafe(Crowd place)
    {
        place.Person(Looks.Grandma, (40, 1190), 150, Pose.Hold);
        place.Row((105, 1102), (150, 1102), count: 2, size: 38, Stock.HotBeverage, Stock.Shortcake);
        place.Put(Stock.Teapot, (205, 1102), 46);
        // The local holds what Mirrored returns, and that is what the umbrella is then put behind.
        // The umbrella is 35 to the left of the chair, so the two do not share a centre.
        var chair = place.Put(PropsArt.Chair, (270, 1190), 110).Mirrored();
        place.Hide(Stock.ClosedUmbrella, (235, 1185), 54).Behind(chair);
        place.Row((50, 1242), (200, 1242), count: 3, size: 48, Stock.PottedPlant, Stock.Newspaper);
        place.Put(Stock.Cat, (300, 1242), 54);
    }

    private static void Buskers(Crowd place)
    {
        var player = place.Person(Looks.Man, (450, 1225), 160, Pose.Hold);
        // Placed 28 to the right of the player and 35 above his y, and layered in front of him so
        // that his body does not cover it. The position depends on his size and pose, so it has to
        // be adjusted with them.
        place.Put(Stock.Accordion, (478, 1190), 58).InFrontOf(player);
        // Half a turn puts the hat upside down.
        place.Put(Stock.TopHat, (540, 1235), 44).Turned(180);
        place.Row((525, 1135), (560, 1115), count: 2, size: 30, Stock.MusicalNotes, Stock.MusicalNote);
        place.Row((380, 1240), (590, 1242), count: 2, size: 22, Stock.Coin);
        place.Person(Looks.Boy, (650, 1230), 130, Pose.Cheer, facesLeft: true);
    }

    private static void Lawn(Crowd place)
    {
        var tree = place.Put(Stock.DeciduousTree, (965, 1170), 180);
        // InFrontOf is needed because the apple, at 40, lies within the area of a tree of size 180
        // and could vanish under it.
        place.Hide(Stock.GreenApple, (1000, 1112), 40).InFrontOf(tree);
        place.Person(Looks.Thief, (850, 1120), 140, Pose.Walk, Expression.Scared);
        // Goes with the thief, 60 to his left and 15 higher, and is not attached to him by any
        // call; moving him leaves it behind.
        place.Put(Stock.MoneyBag, (790, 1105), 46);
        place.Put(Stock.Chipmunk, (905, 1180), 44);
        place.Row((780, 1180), (855, 1185), count: 3, size: 40, Stock.Tulip, Stock.Blossom);
        place.Row((775, 1240), (1010, 1240), count: 7, size: 42, Stock.Rose, Stock.Tulip, Stock.Hyacinth);
    }
}
