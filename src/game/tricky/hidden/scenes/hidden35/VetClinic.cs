/*
 * Lays out scene number 35, a vet's clinic with eight things to find among the pets and their
 * owners. Compose passes Fill the clinic picture and nine placing methods, which share only the
 * Crowd. Much of the work is layering: carriers, the table and the desk are placed as props, and
 * people or animals are then ordered behind or in front of them. Those links need the prop's
 * handle, so prop and occupant belong in the same method. No hidden kind is placed again as an
 * ordinary prop.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A vet's clinic on a busy afternoon: a full waiting room, the surgery and the front desk.</summary>
internal sealed class VetClinic() : HiddenObjectScene(number: 35)
{
    /// <summary>
    /// Builds a fresh copy of Looks.Woman when read, with white top and glasses. Extras is
    /// assigned, so it replaces the extras of the base look and does not add to them.
    /// </summary>
    private static Look Vet => Looks.Woman with
    {
        Top = Colour.Rgb(0xFFFFFF),
        LongSleeves = true,
        Legwear = Legwear.Trousers,
        Bottom = Theme.Math,
        Extras = Extras.Glasses,
    };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden35Art.Clinic, Window, Wall, Bench, WaitingFloor, Cabinet, Surgery, Aquarium, DogBed, FrontDesk);

    private static void Window(Crowd place)
    {
        place.Put(Stock.Sun, (110, 170), 44);
        place.Put(Stock.Dove, (190, 160), 26);
        place.Hide(Stock.CowFace, (205, 298), 62);
        place.Put(Stock.PottedPlant, (75, 300), 46);
        place.Put(Stock.Cactus, (120, 300), 36);
    }

    private static void Wall(Crowd place)
    {
        place.Put(Stock.Coat, (330, 210), 84);
        // The cap hangs between coat and scarf: x 400 is 70 from each, at 330 and 470.
        place.Hide(Stock.BilledCap, (400, 166), 44);
        place.Put(Stock.Scarf, (470, 196), 70);
        // Five places but four kinds, so a kind repeats. The shelf below does the same.
        place.Row((315, 300), (495, 300), count: 5, size: 42, Stock.CannedFood, Stock.Bone, Stock.Package, Stock.Tennis);
        place.Row((315, 410), (495, 410), count: 5, size: 42, Stock.Yarn, Stock.TeddyBear, Stock.Soap, Stock.Sponge);
    }

    /// <summary>
    /// Sitters are placed at y 650, while pets on the seat have y 540 to 548. The seat level is
    /// therefore about 100 above a sitter's own y.
    /// </summary>
    private static void Bench(Crowd place)
    {
        place.Person(Looks.Grandma, (100, 650), 190, Pose.Sit);
        place.Put(Stock.Cat, (145, 540), 50);
        // Out of its carrier and sitting on it, where it can be seen.
        place.Put(Hidden35Art.Carrier, (250, 548), 96);
        // The dragon shares x 250 with the carrier and is 67 above it, so it rests on the lid; the
        // two must move together.
        place.Hide(Stock.Dragon, (250, 481), 62);
        place.Person(Looks.Man with { Top = Theme.Attention }, (370, 650), 190, Pose.Sit, Expression.Surprised);
        place.Put(Stock.Parrot, (445, 472), 40);
        place.Put(Stock.Rabbit, (470, 548), 50);
    }

    private static void WaitingFloor(Crowd place)
    {
        place.Put(Stock.Dog, (210, 680), 70);
        place.Put(Stock.Bone, (270, 680), 30);
        place.Person(Looks.Girl, (80, 860), 150, Pose.Hold);
        place.Put(Stock.Goat, (170, 870), 80);
        place.Put(Stock.Hedgehog, (135, 700), 40);
        // C# evaluates the hamster's Put first and the carrier's Put second, then calls Behind
        // with the new carrier. The pet thus shows behind the front of the carrier, only 6 above
        // its y. The cat on the next line works the same way.
        place.Put(Stock.Hamster, (440, 784), 44).Behind(place.Put(Hidden35Art.Carrier, (440, 790), 100));
        place.Put(Stock.BlackCat, (300, 772), 52).Behind(place.Put(Hidden35Art.Carrier, (300, 780), 100));
        place.Person(Looks.Boy with { Top = Theme.Logic }, (500, 870), 150, Pose.Hold, facesLeft: true);
        place.Put(Stock.Chipmunk, (370, 874), 46);
        place.Put(Stock.PawPrints, (250, 730), 30);
    }

    private static void Cabinet(Crowd place)
    {
        place.Row((615, 180), (790, 180), count: 5, size: 40, Stock.Pill, Stock.TestTube, Stock.Syringe);
        // The wand fills the gap between two rows of supplies, 50 after the first ends at x 790
        // and 45 before the next begins at 885.
        place.Hide(Stock.MagicWand, (840, 180), 42);
        place.Row((885, 180), (1000, 180), count: 3, size: 40, Stock.Thermometer, Stock.Jar, Stock.Pill);
        place.Row((615, 296), (1000, 296), count: 8, size: 44,
            Stock.Microscope, Stock.PetriDish, Stock.Stethoscope, Stock.AdhesiveBandage, Stock.LotionBottle, Stock.Jar);
        place.Put(Stock.XRay, (920, 480), 110);
    }

    private static void Surgery(Crowd place)
    {
        // The table is the reference for this whole group: the vet goes behind it, while the
        // patient and the tools go in front, since they lie on its top at about y 790, above its
        // own 880.
        var table = place.Put(Hidden35Art.Table, (790, 880), 320);
        place.Person(Vet, (860, 860), 210, Pose.Hold, facesLeft: true).Behind(table);
        // This hangs on the vet, 92 above her y. Being in front of the table, which is in front of
        // her, also puts it in front of her without a handle to her.
        place.Put(Stock.Stethoscope, (858, 768), 34).InFrontOf(table);
        place.Put(Stock.Poodle, (730, 790), 100).InFrontOf(table);
        place.Row((900, 790), (935, 790), count: 2, size: 34, Stock.AdhesiveBandage, Stock.Syringe).InFrontOf(table);
        place.Person(Looks.Athlete with { LongSleeves = true }, (600, 880), 190, Pose.Wave);
        place.Put(Stock.Wastebasket, (1000, 875), 50);
        place.Put(Stock.Mouse, (960, 870), 30);
    }

    private static void Aquarium(Crowd place)
    {
        // Seven fish of three kinds are spread around (180, 950). The tank is not placed here, so
        // centre and spread have to keep them within the one in Hidden35Art.Clinic.
        place.Patch((180, 950), spread: (220, 90), count: 7, size: 30, Stock.TropicalFish, Stock.Fish, Stock.Blowfish);
        place.Hide(Stock.DivingMask, (220, 1004), 40).Turned(-15);
        place.Row((100, 1006), (140, 1004), count: 2, size: 26, Stock.Shrimp, Stock.SpiralShell);
        place.Put(Stock.Cat, (280, 882), 60).Mirrored();
        place.Row((70, 1130), (280, 1130), count: 3, size: 52, Stock.Package, Stock.Bucket, Stock.Package);
    }

    private static void DogBed(Crowd place)
    {
        place.Put(Stock.Dog, (430, 1202), 84);
        place.Hide(Stock.HotDog, (515, 1196), 46);
        place.Hide(Stock.HighHeeledShoe, (320, 1236), 44);
        place.Put(Stock.Dog, (250, 1240), 60).Mirrored();
        // The row runs on a slant, with the ball at (370, 1180) and the bone at (395, 1240), near
        // the dog at x 430.
        place.Row((370, 1180), (395, 1240), count: 2, size: 34, Stock.Tennis, Stock.Bone);
        place.Person(Looks.Woman with { Top = Theme.Tricky }, (420, 1060), 190, Pose.Hold);
        // Held by the woman above: 50 to her right and 105 above her y.
        place.Put(Stock.Turtle, (470, 955), 40).Mirrored();
    }

    private static void FrontDesk(Crowd place)
    {
        // Kept as a handle because the receptionist goes behind the desk and the things on it go
        // in front. Those stand at y 1120, which is 116 above the desk's own y.
        var desk = place.Put(Hidden35Art.Desk, (830, 1236), 400);
        place.Person(Looks.Man with { Top = Theme.Math, Skin = Looks.DarkSkin }, (850, 1190), 205, Pose.Wave).Behind(desk);
        place.Row((665, 1120), (760, 1120), count: 3, size: 40, Stock.SpiralCalendar, Stock.Clipboard, Stock.Pill).InFrontOf(desk);
        place.Hide(Stock.HourglassDone, (960, 1120), 44).InFrontOf(desk);
        place.Put(Stock.DesktopComputer, (895, 1120), 60).InFrontOf(desk);
        place.Put(Stock.PottedPlant, (1005, 1120), 44).InFrontOf(desk);
        place.Person(Looks.Grandpa, (600, 1245), 185, Pose.Hold);
        place.Person(Looks.Woman with { Top = Theme.Memory, Hair = HairStyle.Curly }, (985, 1010), 190, Pose.Stand, facesLeft: true);
        place.Put(Stock.Pig, (900, 1012), 72);
        var box = place.Put(PropsArt.BoxOpen, (700, 1010), 80);
        // InFrontOf on a row orders both chicks at once. They sit 20 to either side of the box's x
        // and 50 above its y, so they look out over its rim.
        place.Row((680, 960), (720, 960), count: 2, size: 30, Stock.BabyChick).InFrontOf(box);
        place.Person(Looks.Toddler, (522, 1068), 110, Pose.Cheer, Expression.Surprised);
        place.Put(Stock.GuideDog, (665, 1248), 70);
    }
}
