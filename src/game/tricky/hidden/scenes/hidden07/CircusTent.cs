/*
 * Lays out the circus picture of a hidden-object puzzle, with the audience on both sides and the
 * acts in the middle. Compose gives Fill the backdrop and nine layout methods, which share one
 * Crowd. The helpers at the top build costumes by copying a stock look and changing some features.
 * A lower foot normally stands in front, so things raised on a pedestal, bicycle or band stand
 * need InFrontOf, or their support would cover them. Nine things are placed with Hide, and none of
 * their kinds appears again in the scene.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The big top on a full night, with a few performers that nobody booked.</summary>
internal sealed class CircusTent() : HiddenObjectScene(number: 7)
{
    /// <summary>
    /// Builds a new copy at each read, leaving Looks.Man as it is for the spectators and the
    /// musician who also start from it.
    /// </summary>
    private static Look Ringmaster => Looks.Man with
    {
        Top = Theme.Attention,
        LongSleeves = true,
        Bottom = Theme.Ink,
        Hat = Hat.Top,
        Accent = Theme.Ink,
        Extras = Extras.Moustache,
    };

    /// <summary>
    /// Top and trousers take the same colour, which makes them look like one garment. HighWire
    /// calls this three times with different colours to tell the acrobats apart.
    /// </summary>
    private static Look Acrobat(Colour leotard) =>
        Looks.Woman with { Top = leotard, Legwear = Legwear.Trousers, Bottom = leotard, Hair = HairStyle.Bun };

    /// <summary>
    /// Changes the same Looks.Man that the ringmaster is made from, so a change to that base look
    /// reaches both of them.
    /// </summary>
    private static Look Clown => Looks.Man with
    {
        Hair = HairStyle.Curly,
        HairColour = Looks.GingerHair,
        Top = Theme.Tricky,
        Legwear = Legwear.Shorts,
        Bottom = Theme.Logic,
        Shoes = Theme.Attention,
        Extras = Extras.Tie,
        Accent = Theme.Memory,
    };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden07Art.Bigtop, Canvas, HighWire, LeftStand, RightStand, Entrance, Ring, Band, Snacks, Wings);

    private static void Canvas(Crowd place)
    {
        place.Put(Stock.MirrorBall, (520, 70), 56);
        // Thirteen flags over 960 units leave twelve gaps of 80, which spans the tent from x 40 to
        // 1000.
        place.Row((40, 340), (1000, 340), count: 13, size: 30, Stock.TriangularFlag);
        // The two star patches mirror each other about the mirror ball: the centres at x 150 and
        // 890 are both 370 away from its 520. Move one and the other has to follow.
        place.Patch((150, 120), spread: (240, 150), count: 6, size: 28, Stock.GlowingStar, Stock.Star);
        place.Patch((890, 120), spread: (240, 150), count: 6, size: 28, Stock.Star, Stock.GlowingStar);
        place.Row((120, 300), (220, 280), count: 2, size: 46, Stock.Balloon);
        place.Row((830, 280), (930, 300), count: 2, size: 46, Stock.Balloon);
    }

    private static void HighWire(Crowd place)
    {
        // Hangs straight below the mirror ball, at the same x of 520, with the monkey 50 to its
        // left at the same height.
        place.Hide(Stock.Octopus, (520, 160), 60);
        place.Put(Stock.Monkey, (470, 160), 46);
        place.Person(Acrobat(Theme.Memory), (270, 240), 110, Pose.Wave);
        place.Put(Stock.Parrot, (330, 240), 40);
        place.Person(Acrobat(Theme.Math), (420, 235), 110, Pose.Cheer);
        place.Put(Stock.Umbrella, (610, 235), 48);
        place.Person(Acrobat(Theme.Logic), (770, 240), 110, Pose.Wave, facesLeft: true);
        place.Put(Stock.Ribbon, (712, 240), 34);
    }

    /// <summary>
    /// The seats rise in four tiers with feet at y 480, 560, 640 and 720. Each tier is 80 lower
    /// than the one behind it, so its spectators overlap those above in the right order.
    /// </summary>
    private static void LeftStand(Crowd place)
    {
        place.Person(Looks.Grandpa, (50, 480), 100, Pose.Sit);
        place.Put(Stock.Popcorn, (100, 480), 34);
        place.Person(Looks.Girl, (170, 480), 90, Pose.Sit, Expression.Surprised);
        place.Put(Stock.Lollipop, (225, 476), 34);
        place.Put(Stock.CupWithStraw, (20, 560), 32);
        place.Person(Looks.Woman, (80, 560), 100, Pose.Sit);
        // Takes up a spectator's seat in the second tier, at the tier's own foot of 560 and near
        // the x of 160 to 190 used by the people in the other tiers.
        place.Hide(Stock.Hippopotamus, (170, 560), 62);
        place.Put(Stock.Balloon, (240, 545), 40);
        place.Person(Looks.Boy, (40, 640), 90, Pose.Sit);
        place.Put(Stock.HotDog, (95, 640), 34);
        place.Person(Looks.Grandma, (160, 640), 100, Pose.Sit);
        place.Put(Stock.Camera, (220, 638), 34);
        place.Person(Looks.Man with { Top = Theme.Tricky }, (70, 720), 100, Pose.Sit, Expression.Surprised);
        place.Person(Looks.Girl with { Top = Theme.Logic }, (190, 720), 90, Pose.Sit);
        place.Row((20, 720), (250, 720), count: 3, size: 30, Stock.Popcorn, Stock.AdmissionTickets, Stock.Candy);
    }

    /// <summary>
    /// Uses the same four tiers as the left stand, but here the spectators are all turned with
    /// facesLeft, so both sides look towards the ring. Someone added here needs the same flag.
    /// </summary>
    private static void RightStand(Crowd place)
    {
        place.Person(Looks.Man, (800, 480), 100, Pose.Sit, facesLeft: true);
        place.Put(Stock.IceCream, (855, 478), 34);
        place.Person(Looks.Toddler, (920, 480), 80, Pose.Sit, Expression.Surprised, facesLeft: true);
        place.Put(Stock.Doughnut, (990, 480), 32);
        place.Person(Looks.Athlete, (830, 560), 100, Pose.Sit, facesLeft: true);
        // Fits between the two spectators at x 830 and 960, among snacks and drinks of nearly its
        // own size.
        place.Hide(Stock.TeacupWithoutHandle, (890, 558), 36);
        place.Person(Looks.Farmer, (960, 560), 100, Pose.Sit, facesLeft: true);
        place.Put(Stock.Popcorn, (785, 640), 34);
        place.Person(Looks.Girl, (850, 640), 90, Pose.Sit, facesLeft: true);
        place.Person(Looks.Grandpa, (940, 640), 100, Pose.Sit, Expression.Surprised, facesLeft: true);
        place.Put(Stock.CupWithStraw, (1005, 640), 32);
        place.Person(Looks.Woman with { Top = Theme.Math }, (830, 720), 100, Pose.Sit, facesLeft: true);
        place.Person(Looks.Boy with { Top = Theme.Attention }, (960, 720), 90, Pose.Sit, Expression.Surprised, facesLeft: true);
        place.Row((790, 720), (1020, 720), count: 3, size: 30, Stock.Candy, Stock.Popcorn, Stock.Pretzel);
    }

    /// <summary>
    /// The zebra and camel have their feet at 760, 32 below the elephant's, so they flank it from
    /// in front.
    /// </summary>
    private static void Entrance(Crowd place)
    {
        place.Put(Stock.Elephant, (520, 728), 150);
        place.Put(Stock.Crown, (470, 620), 36);
        place.Put(Stock.Zebra, (400, 760), 84);
        place.Put(Stock.Camel, (650, 760), 96);
        place.Put(Stock.ClapperBoard, (330, 760), 38);
    }

    private static void Ring(Crowd place)
    {
        // Row returns its nodes in order, so left[0] is the pedestal at (210, 880) and left[1] the
        // one at (290, 920). Each cat's foot is 38 above its pedestal's, which by height alone
        // would put it behind, hence InFrontOf.
        var left = place.Row((210, 880), (290, 920), count: 2, size: 74, Hidden07Art.Pedestal);
        place.Put(Stock.Lion, (210, 842), 68).InFrontOf(left[0]);
        place.Put(Stock.Tiger, (290, 882), 70).InFrontOf(left[1]);
        place.Person(Looks.Police with { Hat = Hat.Cap, Extras = Extras.None }, (360, 960), 150, Pose.Hold);
        place.Person(Ringmaster, (520, 950), 170, Pose.Wave);
        place.Put(Stock.Microphone, (575, 880), 34);
        place.Person(Clown, (680, 985), 150, Pose.Cheer, facesLeft: true);
        place.Patch((680, 810), spread: (140, 60), count: 5, size: 30, Stock.Baseball, Stock.Softball, Stock.Baseball);
        // Lies among the juggling balls, 40 right of the patch's centre and 10 above it, at a size
        // of 34 against their 30.
        place.Hide(Stock.Lemon, (720, 800), 34);
        place.Row((620, 790), (760, 790), count: 2, size: 42, Hidden07Art.JugglingPin);
        var right = place.Row((790, 900), (860, 870), count: 2, size: 70, Hidden07Art.Pedestal);
        place.Put(Stock.Seal, (790, 862), 70).InFrontOf(right[0]);
        place.Put(Stock.SoccerBall, (800, 790), 34);
        // Poses as one more performer: it stands 36 above its pedestal's foot, close to the 38 of
        // the lion, tiger and seal.
        place.Hide(Stock.Pig, (860, 834), 56).InFrontOf(right[1]);
        place.Row((470, 1050), (590, 1050), count: 2, size: 80, Hidden07Art.Hoop);
        // The poodles' feet are 12 below those of the hoops, so the dogs come in front. The middle
        // one, at x 530, falls halfway between the hoops at 470 and 590.
        place.Row((420, 1062), (640, 1062), count: 3, size: 58, Stock.Poodle);
        place.Put(Stock.Horse, (240, 1040), 110);
        place.Put(Stock.Llama, (880, 1040), 86);
        // The monkey rides with its foot 30 above the bicycle's, so it has to be brought in front
        // by hand.
        var bicycle = place.Put(Stock.Bicycle, (760, 1040), 64);
        place.Put(Stock.Monkey, (765, 1010), 40).InFrontOf(bicycle);
        place.Put(Stock.MagicWand, (580, 1000), 34);
        place.Put(Stock.Rabbit, (470, 880), 36);
        // Its foot is 25 below the rabbit's, so the hat covers the lower part and the rabbit seems
        // to come out of it.
        place.Put(Stock.TopHat, (465, 905), 40);
    }

    private static void Band(Crowd place)
    {
        // The stand's foot is at 1240, lower than those of the players and the drum, so it would
        // hide them. What is on it is therefore moved in front, and the stand must exist before
        // that.
        var stand = place.Put(Hidden07Art.BandStand, (150, 1240), 280);
        // Gathered into an array so that one call brings both players in front of the stand.
        var musicians = new[]
        {
            place.Person(Looks.Man with { Top = Theme.Memory }, (60, 1160), 130, Pose.Hold),
            place.Person(Looks.Woman with { Top = Theme.Logic }, (240, 1160), 130, Pose.Hold, facesLeft: true),
        };
        musicians.InFrontOf(stand);
        var drum = place.Put(Stock.Drum, (150, 1170), 80).InFrontOf(stand);
        // Needs both calls: behind the drum, whose foot is 5 lower, yet in front of the stand,
        // whose foot is 75 lower. With the first alone, the stand could cover it.
        place.Hide(Stock.Saxophone, (108, 1165), 58).Behind(drum).InFrontOf(stand);
        place.Put(Stock.Trumpet, (80, 1110), 44).InFrontOf(stand);
        place.Put(Stock.Accordion, (270, 1105), 46).InFrontOf(stand);
        // With a foot at 1250 this row is already lower than the stand, so it needs no InFrontOf.
        place.Row((20, 1250), (290, 1250), count: 5, size: 40, Stock.MusicalNotes, Stock.LongDrum, Stock.Banjo, Stock.Maracas);
        place.Put(Stock.Violin, (330, 1175), 54);
        place.Put(Stock.MusicalNote, (200, 1060), 32);
    }

    private static void Snacks(Crowd place)
    {
        place.Person(Looks.Grandma with { Top = Theme.Tricky }, (990, 1190), 150, Pose.Hold, facesLeft: true);
        place.Patch((900, 1100), spread: (130, 90), count: 6, size: 44, Stock.Balloon);
        // Sits inside the bunch of balloons, 30 right of its centre and 10 below, at the same size
        // of 44.
        place.Hide(Stock.Sunflower, (930, 1110), 44);
        place.Row((700, 1180), (900, 1180), count: 5, size: 42, Stock.Popcorn);
        // Stands on the popcorn's own foot line. Five tubs from x 700 to 900 are 50 apart, so it
        // comes between those at 800 and 850.
        place.Hide(Stock.Broccoli, (828, 1180), 40);
        place.Row((690, 1245), (930, 1245), count: 6, size: 40, Stock.HotDog, Stock.CupWithStraw, Stock.Lollipop, Stock.Cookie);
        place.Put(Stock.MoneyBag, (1000, 1245), 40);
        place.Put(Stock.Ticket, (620, 1230), 40);
    }

    /// <summary>
    /// Fills what the other areas leave free: both edges, and also the front of the ring between x
    /// 380 and 610. Check here too before placing something new in those spots.
    /// </summary>
    private static void Wings(Crowd place)
    {
        place.Put(Stock.Dog, (40, 800), 56);
        place.Put(Stock.Skateboard, (100, 812), 52);
        place.Put(PropsArt.BoxOpen, (60, 890), 60);
        place.Hide(Stock.Magnet, (95, 890), 38);
        place.Row((30, 960), (110, 1000), count: 2, size: 44, Stock.Bowling, Stock.WrappedGift);
        place.Put(Stock.Ladder, (980, 800), 100);
        place.Put(Stock.Bucket, (930, 805), 44);
        place.Row((960, 880), (1010, 930), count: 2, size: 46, Stock.Package, Stock.PartyPopper);
        place.Put(Stock.ConfettiBall, (440, 1180), 44);
        place.Put(Stock.Flashlight, (560, 1200), 40).Turned(30);
        place.Put(Stock.Cat, (380, 1240), 48);
        place.Person(Looks.Toddler, (500, 1240), 110, Pose.Cheer);
        // Goes with the toddler above: 45 to the right and 90 higher, about where a held balloon
        // would float.
        place.Put(Stock.Balloon, (545, 1150), 44);
        place.Put(Stock.Unicorn, (610, 1150), 40);
        place.Row((20, 1060), (20, 1110), count: 2, size: 36, Stock.Kite, Stock.CrystalBall);
        place.Put(Stock.Goat, (60, 760), 50);
    }
}
