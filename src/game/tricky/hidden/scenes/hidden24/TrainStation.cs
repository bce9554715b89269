/*
 * Lays out scene 24 from back to front: roof, back wall, far platform, goods train, arriving
 * train, and then the seats, luggage, kiosk and concourse nearest the viewer. Compose passes the
 * backdrop and these nine section methods to the Crowd, and each places its pictures and people at
 * absolute coordinates. Sections share no state but the Crowd; where one picture must lie behind
 * or in front of another, the method keeps the object returned by Put and refers to it. Nine
 * pictures are placed with Hide, and each of them occurs just once in the scene.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A busy railway station under its glass roof, as a train pulls in and a goods train waits on the far track.</summary>
internal sealed class TrainStation() : HiddenObjectScene(number: 24)
{
    /// <summary>
    /// A fresh copy of the police look is made on each read, so both guards, on the far platform
    /// and by the luggage, wear the same uniform and a change here reaches both. They differ only
    /// in size: 100 at y 575 and 175 at y 1150, to suit their distance.
    /// </summary>
    private static Look Guard => Looks.Police with { Top = Theme.Night, Accent = Theme.Tricky, Extras = Extras.Moustache };

    /// <summary>
    /// The list runs broadly from the top of the picture to the bottom. A new section needs its
    /// name here as well as its method, or its pictures never reach the scene.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden24Art.Station, Roof, BackWall, FarPlatform, GoodsTrain, Arrival, Seats, Luggage, Kiosk, Concourse);

    private static void Roof(Crowd place)
    {
        place.Patch((300, 120), spread: (260, 90), count: 5, size: 30, Stock.Dove);
        place.Patch((780, 140), spread: (220, 80), count: 4, size: 30, Stock.Dove);
        place.Put(Stock.Balloon, (640, 110), 36);
        place.Row((140, 365), (900, 365), count: 2, size: 40, Stock.Loudspeaker);
        place.Hide(Stock.HourglassNotDone, (690, 340), 40);
        place.Row((360, 340), (440, 340), count: 2, size: 28, Stock.Dove);
        // Four lamps between x 230 and 810 come about 193 apart when evenly spaced. The hidden
        // hourglass at x 690 then falls between the third, near 617, and the last.
        place.Row((230, 250), (810, 250), count: 4, size: 130, Hidden24Art.Pendant);
        place.Row((120, 300), (320, 170), count: 3, size: 26, Stock.Bird);
        place.Row((740, 190), (930, 300), count: 3, size: 26, Stock.Bird);
        place.Put(Stock.SpiderWeb, (1000, 290), 40);
    }

    private static void BackWall(Crowd place)
    {
        place.Row((80, 480), (230, 480), count: 2, size: 40, Stock.PottedPlant);
        place.Put(Stock.BlackCat, (810, 478), 36);
        place.Put(Stock.PottedPlant, (960, 480), 40);
        place.Put(Stock.Postbox, (300, 505), 50);
        place.Put(Stock.Wastebasket, (740, 505), 36);
        place.Row((310, 470), (730, 470), count: 2, size: 40, Stock.FramedPicture);
        place.Row((160, 470), (880, 470), count: 2, size: 30, Stock.Calendar);
    }

    private static void FarPlatform(Crowd place)
    {
        place.Put(Hidden24Art.Seats, (420, 560), 110);
        // Sitting is only a pose, so the seat is a separate picture placed at the same y of 560.
        // The two need to keep that shared line when either is moved.
        place.Person(Looks.Grandma, (400, 560), 100, Pose.Sit);
        place.Put(Stock.Luggage, (350, 565), 40);
        place.Person(Looks.Man with { Top = Theme.Math, LongSleeves = true }, (60, 575), 100, Pose.Stand);
        place.Put(Stock.Briefcase, (95, 575), 30);
        place.Person(Looks.Girl, (200, 570), 78, Pose.Wave);
        place.Person(Looks.Woman with { Hair = HairStyle.Bun, Top = Theme.Logic }, (250, 575), 100, Pose.Wave);
        place.Person(Guard, (560, 575), 100, Pose.Hold);
        place.Put(Stock.Newspaper, (660, 575), 30);
        place.Put(Stock.Dog, (610, 578), 36);
        place.Person(Looks.Boy with { Hat = Hat.Cap, Accent = Theme.Memory }, (700, 572), 80, Pose.Stand, facesLeft: true);
        place.Person(Looks.Grandpa with { Hat = Hat.Top, Accent = Theme.Ink }, (1000, 578), 105, Pose.Stand, facesLeft: true);
        place.Put(Stock.Luggage, (960, 578), 40);
    }

    private static void GoodsTrain(Crowd place)
    {
        place.Put(Stock.Locomotive, (975, 676), 120).Mirrored();
        // The wagon is kept in a variable because both the elephant and the sheaf are put behind
        // it. They stand 46 higher than the wagon's own y, at 630 against 676, so that they can
        // rise above its side while their lower parts are covered.
        var wagon = place.Put(Hidden24Art.Wagon, (800, 676), 180);
        place.Hide(Stock.Elephant, (790, 630), 70).Behind(wagon);
        place.Put(Hidden24Art.Wagon, (600, 676), 180);
        // The parcels belong to the second wagon: they share its x of 600 and start 40 above its y
        // of 676.
        place.Pile((600, 636), width: 3, size: 36, Stock.Package);
        place.Put(Stock.SheafOfRice, (880, 630), 40).Behind(wagon);
        place.Put(Stock.Bird, (720, 590), 26);
    }

    private static void Arrival(Crowd place)
    {
        place.Hide(Stock.Snowman, (250, 654), 54);
        // Carriage and engine share y 812, and the four passengers all sit at y 724, which is 88
        // higher. Their places are absolute, so shifting a vehicle means shifting its passengers
        // by the same amount.
        var carriage = place.Put(Hidden24Art.Carriage, (185, 812), 330);
        var engine = place.Put(Hidden24Art.Engine, (520, 812), 340);
        // InFrontOf is needed because the passengers overlap the vehicle they ride in. The cat and
        // teddy bear are tied to the carriage, the dog and cactus to the engine; a passenger moved
        // to the other vehicle needs its reference changed too.
        place.Put(Stock.Cat, (144, 724), 38).InFrontOf(carriage);
        place.Put(Stock.TeddyBear, (278, 724), 36).InFrontOf(carriage);
        place.Put(Stock.Dog, (407, 724), 40).InFrontOf(engine);
        place.Put(Stock.Cactus, (480, 724), 34).InFrontOf(engine);
        place.Put(Stock.VerticalTrafficLight, (1015, 830), 70);
        place.Hide(Stock.Rat, (880, 780), 38);
        place.Put(Stock.RolledUpNewspaper, (760, 760), 30);
        place.Put(Stock.Worm, (960, 810), 26);
    }

    private static void Seats(Crowd place)
    {
        place.Put(Hidden24Art.Seats, (190, 960), 160);
        place.Person(Looks.Woman with { Top = Theme.Attention, Hair = HairStyle.Curly, HairColour = Looks.GingerHair }, (140, 960), 150, Pose.Sit);
        // The ball shares the bench's x of 190 and lies between the sitters at 140 and 245. Moving
        // either sitter inwards would start to cover it.
        place.Hide(Stock.Bowling, (190, 968), 38);
        place.Person(Looks.Grandpa, (245, 960), 150, Pose.Sit);
        place.Put(Stock.Newspaper, (290, 905), 34);
        place.Put(Stock.HotBeverage, (40, 958), 30);
        place.Put(Hidden24Art.Seats, (560, 960), 160);
        place.Person(Looks.Man with { Top = Theme.Logic, Extras = Extras.Tie, Accent = Theme.Attention }, (610, 960), 150, Pose.Sit, facesLeft: true);
        place.Put(Stock.Laptop, (560, 918), 34);
        place.Put(Stock.Briefcase, (500, 958), 34);
        place.Put(Stock.Cookie, (680, 950), 24);
    }

    private static void Luggage(Crowd place)
    {
        place.Put(Hidden24Art.Trolley, (120, 1140), 130);
        // The pile begins 20 above the trolley's y and 10 to its right, so it rests on the trolley
        // only as long as both are moved together.
        place.Pile((130, 1120), width: 3, size: 40, Stock.Luggage, Stock.Briefcase, Stock.Package);
        place.Hide(Stock.Accordion, (170, 1050), 40);
        place.Person(Guard, (260, 1150), 175, Pose.Hold);
        place.Put(Stock.Ticket, (205, 1040), 30);
        place.Put(Stock.Backpack, (40, 1040), 50);
        place.Put(Stock.ShoppingBags, (330, 1160), 44);
    }

    private static void Kiosk(Crowd place)
    {
        place.Row((810, 945), (985, 945), count: 5, size: 34, Stock.Books, Stock.Newspaper, Stock.ChocolateBar, Stock.Candy);
        place.Row((800, 990), (1000, 990), count: 5, size: 36, Stock.Croissant, Stock.HotBeverage, Stock.Doughnut, Stock.Sandwich);
        // The cake hides in line with the food. Five places from x 800 to 1000 come 50 apart when
        // evenly spaced, which puts the middle one at 900, the cake's own x, and its size of 40 is
        // close to their 36.
        place.Hide(Stock.BirthdayCake, (900, 992), 40);
        place.Hide(Stock.GlobeShowingEuropeAfrica, (830, 900), 36);
        place.Person(Looks.Woman with { Hair = HairStyle.Long, HairColour = Looks.BlackHair, Top = Theme.Tricky }, (760, 1100), 165, Pose.Hold);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, Top = Theme.Attention }, (860, 1120), 120, Pose.Reach);
        place.Put(Stock.Lollipop, (960, 1060), 30);
        place.Put(Stock.PottedPlant, (1010, 1110), 50);
    }

    private static void Concourse(Crowd place)
    {
        place.Person(Looks.Man with { Top = Theme.Memory, LongSleeves = true, Extras = Extras.Glasses }, (420, 1080), 175, Pose.Run);
        place.Put(Stock.Briefcase, (470, 1070), 40);
        place.Put(Stock.ClosedUmbrella, (360, 1000), 46);
        place.Patch((560, 1140), spread: (160, 60), count: 6, size: 30, Stock.Dove);
        place.Hide(Stock.Peacock, (650, 1140), 60);
        place.Put(Stock.Croissant, (600, 1170), 24);
        place.Person(Looks.Girl with { Hat = Hat.Beanie, Accent = Theme.Logic }, (560, 1245), 135, Pose.Walk);
        place.Put(Stock.Luggage, (620, 1245), 56);
        place.Person(Looks.Woman with { Skin = Looks.DarkSkin, Hair = HairStyle.Bun, HairColour = Looks.BlackHair, Bottom = Theme.Math }, (700, 1240), 180, Pose.Wave, facesLeft: true);
        place.Put(Stock.Poodle, (815, 1240), 50);
        place.Put(Stock.Wastebasket, (990, 1130), 44);
        place.Put(Stock.PawPrints, (860, 1180), 30);
        place.Put(Stock.AdmissionTickets, (350, 1230), 30);
        place.Put(Stock.Skateboard, (440, 1235), 50);
        place.Person(Looks.Toddler, (322, 1152), 85, Pose.Cheer);
        place.Person(Looks.Man with { Hair = HairStyle.Curly, Top = Theme.Tricky, Hat = Hat.Beanie, Accent = Theme.Memory }, (60, 1245), 165, Pose.Hold);
        // The violin lies 45 to the right of the busker's position and 50 above it, at the height
        // of his hands. It is not attached to him, so the two must be moved as a pair.
        place.Put(Stock.Violin, (105, 1195), 50).Turned(-25);
        place.Put(Stock.WomansHat, (130, 1248), 40);
        place.Put(Stock.MusicalNote, (120, 1120), 28);
        place.Put(PropsArt.Table, (900, 1235), 110);
        place.Row((870, 1190), (930, 1190), count: 2, size: 28, Stock.HotBeverage, Stock.Croissant);
        place.Put(PropsArt.Chair, (985, 1245), 70);
        // Grandma and her chair are given exactly the same point, (985, 1245), and the chair is
        // placed just before her.
        place.Person(Looks.Grandma with { Hat = Hat.Straw }, (985, 1245), 150, Pose.Sit, facesLeft: true);
        place.Put(Stock.GuideDog, (240, 1245), 56);
    }
}
