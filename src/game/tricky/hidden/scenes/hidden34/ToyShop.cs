/*
 * Lays out scene number 34, a toy shop in which ten things are hidden among goods that look much
 * like them. Compose passes Fill the shop picture and nine placing methods, one for each area,
 * with the Crowd as their only common ground. Overlaps are settled inside a method, by InFrontOf
 * or Behind on a kept handle, or by Ordered with a number. The hidden kinds are not used as
 * ordinary stock in this scene, which keeps each answer single. Shelf, cubby and dolls' house
 * heights must match Hidden34Art.Shop, since the furniture itself is not placed here.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A toy shop on a busy afternoon, where not everything on the shelves is for sale.</summary>
internal sealed class ToyShop() : HiddenObjectScene(number: 34)
{
    // Pixels of the picture by which the hamster sits down among the balls.
    private const int HamsterSunk = 14;

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden34Art.Shop, Ceiling, Shelves, Cubbies, ShopWindow, DollsHouse, Till, DisplayStand, BallPit, ShopFloor);

    /// <summary>Toys hung from the ceiling, each at the end of its string.</summary>
    private static void Ceiling(Crowd place)
    {
        place.Put(Stock.SmallAirplane, (110, 158), 66);
        place.Put(Stock.Helicopter, (250, 146), 60);
        place.Put(Stock.Rocket, (470, 162), 62);
        place.Put(Stock.FlyingSaucer, (600, 124), 60);
        place.Put(Stock.Parachute, (790, 158), 62);
        place.Put(Stock.CarpStreamer, (930, 150), 64);
        // From here on things share one level, y 170, unlike the six toys above, whose heights run
        // from 124 to 162.
        place.Row((170, 170), (212, 170), count: 2, size: 40, Stock.Package, Stock.WrappedGift);
        place.Put(Stock.Kite, (300, 170), 56);
        place.Put(Stock.Package, (735, 170), 42);
        place.Put(Stock.TeddyBear, (862, 170), 52);
        place.Put(Stock.WrappedGift, (995, 170), 40);
    }

    private static void Shelves(Crowd place)
    {
        place.Row((62, 284), (292, 284), count: 5, size: 62, Stock.TeddyBear, Stock.Rabbit, Stock.Elephant, Stock.Monkey, Stock.Unicorn);
        // One kind with a count of three makes the whole group nesting dolls.
        place.Row((58, 404), (170, 404), count: 3, size: 58, Stock.NestingDolls);
        place.Row((228, 404), (292, 404), count: 2, size: 60, Stock.JapaneseDolls, Stock.Robot);
        place.Row((58, 524), (148, 524), count: 3, size: 54, Stock.Drum, Stock.Maracas, Stock.Banjo);
        // The accordion has to be placed before the saxophone although it stands to its right,
        // because Behind needs its handle.
        var accordion = place.Put(Stock.Accordion, (250, 524), 56);
        // With 45 between their x values and sizes of 62 and 56 the two overlap, and Behind lets
        // the accordion cover part of the saxophone while the rest shows on the left.
        place.Hide(Stock.Saxophone, (205, 524), 62).Behind(accordion);
        place.Put(Stock.Trumpet, (300, 524), 46);
        place.Row((62, 644), (292, 644), count: 5, size: 54, Stock.RacingCar, Stock.FireEngine, Stock.PoliceCar, Stock.Taxi, Stock.Bus);
        place.Row((55, 764), (300, 764), count: 6, size: 46, Stock.Bowling, Stock.Pool8Ball, Stock.PuzzlePiece, Stock.GameDie, Stock.Joystick, Stock.VideoGame);
    }

    /// <summary>
    /// Nine compartments, in three columns around x 765, 865 and 968, with floors at y 314, 454 and
    /// 592. A few things are set above a floor to rest on what stands there.
    /// </summary>
    private static void Cubbies(Crowd place)
    {
        place.Row((735, 314), (770, 314), count: 2, size: 40, Stock.Teapot, Stock.Cooking);
        place.Hide(Stock.Pizza, (795, 314), 36);
        place.Put(Stock.Castle, (865, 314), 96);
        place.Put(Stock.CircusTent, (968, 314), 96);
        place.Row((742, 454), (788, 454), count: 2, size: 48, Stock.RollerSkate, Stock.IceSkate);
        place.Pile((865, 454), width: 2, size: 52, Stock.SoccerBall, Stock.Basketball);
        place.Row((946, 454), (994, 454), count: 2, size: 46, Stock.Tennis, Stock.Baseball);
        // The lemon lies over the tennis and baseball things: x 970 is midway between 946 and 994,
        // and y 414 is 40 above their floor.
        place.Hide(Stock.Lemon, (970, 414), 42);
        place.Pile((765, 592), width: 2, size: 52, Stock.WrappedGift, Stock.Package);
        place.Row((842, 592), (890, 592), count: 2, size: 50, Stock.Abacus, Stock.Books);
        // Rests on the abacus and books in the same way: 866 is midway between 842 and 890, and
        // 550 is 42 above them.
        place.Put(Stock.ArtistPalette, (866, 550), 40);
        place.Put(Stock.TopHat, (948, 592), 54);
        place.Put(Stock.MagicWand, (950, 560), 42).Turned(-20);
        place.Hide(Stock.Plunger, (992, 592), 56);
    }

    private static void ShopWindow(Crowd place)
    {
        place.Put(Stock.Dove, (450, 250), 40);
        place.Put(Stock.Rocket, (405, 498), 60);
        place.Put(Stock.GlobeShowingEuropeAfrica, (462, 498), 54);
        place.Put(Stock.Dragon, (530, 498), 62);
        var cat = place.Put(Stock.Cat, (600, 498), 60);
        // The glasses stand 50 to the right of the cat at the same y, so height cannot decide
        // which is in front; the handle does.
        place.Hide(Stock.Sunglasses, (650, 498), 40).InFrontOf(cat);
    }

    /// <summary>
    /// Rooms on three floors, at y 612, 714 and 820. Sizes are chosen for the house and not for the
    /// shop: the teddy bear is 26 here and 62 on the shelves.
    /// </summary>
    private static void DollsHouse(Crowd place)
    {
        place.Put(Stock.Package, (470, 612), 30);
        place.Hide(Stock.HourglassNotDone, (560, 612), 36);
        place.Put(Stock.Bed, (455, 714), 64);
        place.Put(Stock.TeddyBear, (500, 714), 26);
        place.Put(Stock.PottedPlant, (545, 714), 36);
        place.Put(Stock.Chair, (600, 714), 46);
        place.Put(Stock.Bathtub, (446, 820), 58);
        place.Hide(Stock.Sponge, (496, 820), 40);
        place.Put(Stock.CouchAndLamp, (581, 820), 82);
    }

    /// <summary>The shopkeeper stands behind the counter, which hides her from the waist down.</summary>
    private static void Till(Crowd place)
    {
        // She is placed before the counter and higher up, 930 against 1000, and no Behind is
        // given. Keep both when moving her, or she may no longer be covered.
        place.Person(Looks.Grandma with { Top = Theme.Logic }, (860, 930), 270, Pose.Hold, facesLeft: true);
        place.Put(Hidden34Art.Counter, (870, 1000), 330);
        // Things on the counter top share y 826, well above the counter's own 1000. Raise or lower
        // them with it.
        place.Put(Hidden34Art.Till, (968, 826), 88);
        place.Put(Stock.ShoppingBags, (725, 826), 50);
        place.Hide(Stock.Magnet, (772, 826), 42);
        place.Put(Stock.Ribbon, (1010, 740), 34);
        place.Put(Stock.Scissors, (920, 826), 34);
    }

    private static void DisplayStand(Crowd place)
    {
        place.Row((480, 912), (600, 912), count: 3, size: 62, Stock.Robot, Stock.TRex, Stock.Sauropod);
        place.Row((410, 1022), (670, 1022), count: 6, size: 46, Stock.YoYo, Stock.FlyingDisc, Stock.WaterPistol, Stock.PingPong, Stock.Badminton, Stock.Kite);
    }

    private static void BallPit(Crowd place)
    {
        place.Person(Looks.Toddler, (170, 1112), 120, Pose.Cheer);
        // Thirty balls share six colours, so colours repeat. The hamster and the duck lie 105 and
        // 115 from the centre at x 195, within half the spread of 300, and so stay among the
        // balls.
        place.Patch((195, 1100), spread: (300, 112), count: 30, size: 34,
            Stock.RedCircle, Stock.BlueCircle, Stock.YellowCircle, Stock.GreenCircle, Stock.PurpleCircle, Stock.OrangeCircle);
        // Sunk in the balls to its chin: those in front of it cover no more than its paws.
        place.Hide(Stock.Hamster, (300, 1090), 44).Ordered(1090 + HamsterSunk);
        place.Put(Stock.Duck, (80, 1110), 40);
    }

    private static void ShopFloor(Crowd place)
    {
        place.Put(PropsArt.BoxClosed, (70, 905), 84);
        var box = place.Put(PropsArt.BoxOpen, (160, 912), 84);
        // It peeps over the open box's rim, clear of the girl's hair.
        place.Hide(Stock.Mouse, (148, 872), 40).InFrontOf(box);
        place.Put(Stock.Skateboard, (60, 960), 70);
        place.Put(Stock.Drum, (120, 1000), 56);
        place.Put(Stock.Yarn, (176, 985), 36);
        place.Person(Looks.Girl, (255, 1005), 190, Pose.Hold);
        place.Put(Stock.ShoppingCart, (340, 1005), 76);
        // The bear rides in the cart, 10 to the right and 43 above the cart's y, so it must follow
        // if the cart moves.
        place.Put(Stock.TeddyBear, (350, 962), 32);
        place.Put(Stock.Balloon, (1010, 818), 56);
        place.Put(Stock.RedPaperLantern, (1015, 640), 40);
        place.Pile((1000, 1100), width: 2, size: 44, Stock.WrappedGift, Stock.Package);
        place.Put(Stock.Bicycle, (590, 1175), 96);
        place.Person(Looks.Boy with { Top = Theme.Tricky }, (740, 1150), 190, Pose.Reach, facesLeft: true);
        place.Person(Looks.Woman, (880, 1200), 260, Pose.Walk, facesLeft: true);
        place.Put(Stock.ShoppingBags, (945, 1200), 60);
        place.Put(Stock.Poodle, (990, 1232), 70);
        place.Put(Stock.KickScooter, (700, 1240), 90);
        place.Put(Stock.CarouselHorse, (480, 1200), 130);
        // The engine heads a train whose three cars follow from x 130 to 290. An even split puts
        // them 80 apart at size 64, leaving small gaps between them.
        place.Put(Stock.Locomotive, (60, 1240), 64);
        place.Row((130, 1240), (290, 1240), count: 3, size: 64, Stock.RailwayCar);
        place.Row((350, 1240), (600, 1244), count: 4, size: 56, Stock.RacingCar, Stock.Tractor, Stock.Ambulance, Stock.DeliveryTruck);
    }
}
