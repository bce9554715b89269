/*
 * Lays out scene number 18, a bedroom, as pictures at fixed coordinates. Compose hands Fill the
 * backdrop and seven section methods, and each section takes a Crowd and places its own part of
 * the room on it. Row, Put, Patch and Person supply the dressing, while Hide places ten pictures
 * that are kept apart from it. The sections share nothing but the Crowd, so when one picture is
 * layered against another, both are placed in the same method. No picture given to Hide is also
 * used as dressing in this scene, and a change to any list has to keep that true.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A children's bedroom in which nobody has tidied up, and only one is asleep.</summary>
internal sealed class Bedtime() : HiddenObjectScene(number: 18)
{
    protected override bool SpringsBack => true;

    /// <summary>
    /// The sections are passed as method groups, so nothing is placed until those delegates are
    /// invoked. This is the only mention of each section: leaving Shelves out, for example, would
    /// lose the Pear and the Snail as well as the toys around them.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden18Art.Bedroom, Bunks, Desk, Shelves, Doorway, Laundry, Railway, Floor);

    private static void Bunks(Crowd place)
    {
        place.Row((60, 166), (200, 166), count: 3, size: 64, Stock.Rocket, Stock.FlyingSaucer, Stock.Helicopter);
        place.Hide(Stock.Banana, (265, 166), 44);
        place.Put(Boats.Sailboat, (330, 166), 64);
        // Six places share two pictures, so the pictures have to repeat; count sets how many there
        // are, not the length of the list.
        place.Row((70, 250), (350, 250), count: 6, size: 32, Stock.GlowingStar, Stock.RingedPlanet);
        place.Person(Looks.Boy, (200, 362), 150, Pose.Cheer);
        place.Row((285, 358), (350, 358), count: 2, size: 62, Stock.TRex, Stock.Sauropod);
        place.Put(Stock.Cat, (80, 342), 62);
        place.Person(Looks.Toddler, (140, 598), 130, Pose.Lie, Expression.Asleep);
        // Belongs to the sleeping toddler, 30 to the left and 53 higher, so the two have to move
        // together.
        place.Put(Stock.Zzz, (110, 545), 42);
        place.Row((250, 608), (350, 608), count: 3, size: 56, Stock.TeddyBear, Stock.Rabbit, Stock.Elephant);
        place.Row((200, 520), (340, 520), count: 3, size: 54, Stock.FramedPicture, Stock.Rainbow, Stock.WorldMap);
        place.Row((65, 748), (125, 748), count: 2, size: 48, Stock.RunningShoe, Stock.Socks);
        // The box is kept in a local because Behind needs the placed picture to layer against. The
        // AlienMonster is 36 to the left of it; at the same x the larger box, 62 against 48, could
        // cover it entirely.
        var box = place.Put(PropsArt.BoxClosed, (250, 750), 62);
        place.Hide(Stock.AlienMonster, (214, 746), 48).Behind(box);
        place.Row((315, 748), (362, 748), count: 2, size: 44, Stock.Yarn, Stock.Baseball);
    }

    private static void Desk(Crowd place)
    {
        place.Put(Stock.CrescentMoon, (540, 215), 54);
        place.Patch((620, 190), spread: (40, 70), count: 3, size: 20, Stock.Star);
        place.Hide(Stock.Bat, (620, 300), 46);
        place.Row((495, 350), (545, 350), count: 2, size: 52, Stock.Cactus, Stock.PottedPlant);
        place.Row((492, 455), (578, 455), count: 3, size: 44, Stock.Memo, Stock.SportsMedal, Stock.SpiralCalendar);
        // Carries on the line of desk things: the row before it has 43 between places (492, 535,
        // 578), then come this at 625 and the Ticket at 670.
        place.Hide(Stock.Envelope, (625, 452), 42);
        place.Put(Stock.Ticket, (670, 455), 42);
        place.Put(Stock.GlobeShowingAmericas, (470, 564), 60);
        place.Put(Stock.Laptop, (545, 564), 70);
        place.Row((610, 564), (700, 564), count: 3, size: 46, Stock.Microscope, Stock.Crayon, Stock.AlarmClock);
        place.Put(PropsArt.Chair, (540, 745), 135);
        place.Put(Stock.Backpack, (610, 770), 62);
        place.Put(Stock.Wastebasket, (440, 775), 54);
    }

    private static void Shelves(Crowd place)
    {
        place.Row((800, 170), (985, 170), count: 3, size: 70, Stock.Trophy, Stock.SmallAirplane, Stock.Kite);
        place.Row((795, 266), (990, 266), count: 6, size: 50, Stock.GreenBook, Stock.BlueBook, Stock.ClosedBook, Stock.OrangeBook);
        // The whole shelf keeps one step. From 800 to 895 in three places is 47.5 apart, the Pear
        // follows at 943 and the Robot at 990, so the hidden picture fills an ordinary place and
        // leaves no odd gap. Changing the count or an end of the row means working out the other
        // two again.
        place.Row((800, 356), (895, 356), count: 3, size: 54, Stock.NestingDolls);
        place.Hide(Stock.Pear, (943, 356), 44);
        place.Put(Stock.Robot, (990, 356), 52);
        place.Row((800, 446), (985, 446), count: 4, size: 56, Stock.FireEngine, Stock.PoliceCar, Stock.Tractor, Stock.Taxi);
        place.Row((798, 536), (890, 536), count: 3, size: 50, Stock.Giraffe, Stock.Zebra, Stock.Camel);
        place.Hide(Stock.Snail, (940, 536), 42);
        place.Put(Stock.Monkey, (988, 536), 50);
        place.Row((800, 626), (985, 626), count: 4, size: 54, Stock.Drum, Stock.Trumpet, Stock.Abacus, Stock.Maracas);
        place.Row((800, 712), (985, 712), count: 4, size: 54, Stock.SoccerBall, Hidden18Art.Blocks, Stock.Basketball, Stock.VideoGame);
    }

    private static void Doorway(Crowd place)
    {
        place.Person(Looks.Woman, (715, 880), 250, Pose.Stand, Expression.Surprised, facesLeft: true);
        place.Row((850, 795), (1000, 800), count: 3, size: 60, Stock.Skateboard, Stock.RollerSkate, Stock.Guitar);
        place.Row((875, 930), (1000, 930), count: 4, size: 60, Stock.Unicorn, Stock.Volleyball, Stock.TeddyBear, Stock.PingPong);
        place.Hide(Stock.Pineapple, (935, 885), 50);
    }

    private static void Laundry(Crowd place)
    {
        place.Put(Stock.Basket, (70, 865), 96);
        place.Patch((200, 835), spread: (170, 70), count: 5, size: 52, Stock.TShirt, Stock.Jeans, Stock.Dress, Stock.Socks, Stock.Shorts);
        place.Row((340, 830), (630, 815), count: 6, size: 40, Stock.Crayon, Stock.PageWithCurl, Stock.Pencil);
        place.Put(Stock.CircusTent, (105, 1040), 170);
        place.Put(Stock.Dog, (190, 1085), 80);
        place.Hide(Stock.Toothbrush, (215, 925), 48);
        place.Put(Stock.Paintbrush, (250, 895), 44);
    }

    private static void Railway(Crowd place)
    {
        place.Put(Stock.Locomotive, (440, 1140), 84);
        place.Row((520, 1142), (670, 1124), count: 3, size: 72, Stock.RailwayCar);
        place.Row((400, 925), (660, 925), count: 5, size: 54, Stock.House, Stock.EvergreenTree, Stock.School, Stock.DeciduousTree);
        place.Person(Looks.Girl, (400, 1065), 165, Pose.Hold);
        // Placed before the Candle so that there is something to pass to Behind. The Candle is 55
        // to the right, about half the castle's size of 104, which puts it near the edge and not
        // behind the middle.
        var castle = place.Put(Stock.Castle, (560, 1040), 104);
        place.Hide(Stock.Candle, (615, 1034), 52).Behind(castle);
        place.Row((675, 1020), (720, 1045), count: 2, size: 46, Stock.Horse, Stock.Dragon);
        place.Row((480, 1075), (650, 1080), count: 4, size: 36, Hidden18Art.Blocks, Stock.Ewe);
        place.Put(Stock.Station, (300, 1030), 56);
    }

    private static void Floor(Crowd place)
    {
        place.Row((40, 1140), (250, 1170), count: 4, size: 52, Stock.ArtistPalette, Stock.Crayon, Stock.Paintbrush, Stock.Scissors);
        place.Row((50, 1235), (230, 1240), count: 3, size: 70, Stock.MusicalKeyboard, Stock.Books, Hidden18Art.Blocks);
        place.Patch((370, 1215), spread: (170, 50), count: 5, size: 38, Stock.PuzzlePiece, Stock.GameDie);
        place.Row((500, 1240), (640, 1238), count: 3, size: 54, Stock.RacingCar, Stock.Automobile);
        // Sits midway between the row of cars that ends at 640 and the single car at 760, with 60
        // on either side.
        place.Hide(Stock.LadyBeetle, (700, 1232), 42);
        place.Put(Stock.RacingCar, (760, 1225), 56);
        place.Put(Stock.CarouselHorse, (960, 1150), 116);
        place.Row((850, 1090), (820, 1160), count: 2, size: 50, Stock.YoYo, Stock.MagicWand);
        place.Row((850, 1235), (1000, 1238), count: 3, size: 58, Stock.Bowling, Hidden18Art.Blocks, Stock.TopHat);
    }
}
