/*
 * Lays out scene number 33, a laboratory with nine things to find among its equipment, staff and
 * visitors. Compose passes Fill the room picture and nine placing methods, which work on the same
 * Crowd and keep no state between them. Shelves, whiteboard, machine and worktable are not placed
 * by these methods, so the coordinates have to fit what Hidden33Art.Lab shows. Scientist dresses
 * the people in white coats, for both Staff and Floor. None of the nine hidden kinds is placed a
 * second time, a rule to keep when adding props.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A science laboratory on the day a class comes to visit: shelves, benches, a whiteboard and one very large machine.</summary>
internal sealed class ScienceLab() : HiddenObjectScene(number: 33)
{
    /// <summary>
    /// White, used for the coats people wear. Stock.LabCoat, placed in Wall, is a separate picture
    /// and does not follow this colour.
    /// </summary>
    private static readonly Colour LabCoat = Colour.Rgb(0xFFFFFF);

    /// <summary>
    /// Returns a changed copy, so the shared Looks stay as they are. Top and sleeves are
    /// overwritten, but glasses are joined on with "|": a look that already has a tie would keep it
    /// and gain glasses. Hair and skin pass through, which lets callers vary those first.
    /// </summary>
    private static Look Scientist(Look look) => look with { Top = LabCoat, LongSleeves = true, Extras = look.Extras | Extras.Glasses };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden33Art.Lab, Shelves, Whiteboard, Wall, BackBench, Machine, Staff, Worktable, Visitors, Floor);

    /// <summary>
    /// Three shelves, 140 apart at y 124, 264 and 404. Things of different sizes share a shelf's y,
    /// so a new item should take that same number.
    /// </summary>
    private static void Shelves(Crowd place)
    {
        place.Put(Stock.MantelpieceClock, (80, 124), 54);
        place.Hide(Stock.MirrorBall, (150, 124), 48);
        place.Row((210, 124), (450, 124), count: 5, size: 48, Stock.Jar, Stock.Alembic, Stock.RingedPlanet, Stock.Candle, Stock.Jar);
        place.Row((60, 264), (200, 264), count: 4, size: 52, Stock.Books, Stock.GreenBook, Stock.OrangeBook, Stock.BlueBook);
        place.Put(Stock.GlobeShowingAmericas, (255, 264), 60);
        place.Hide(Stock.RugbyFootball, (315, 262), 46).Turned(-20);
        place.Row((370, 264), (455, 264), count: 3, size: 44, Stock.Alembic, Stock.Thermometer, Stock.CrystalBall);
        place.Row((60, 404), (150, 404), count: 3, size: 50, Stock.Jar, Stock.Brain, Stock.Jar);
        // The sauropod has its own slot at x 210, exactly 60 from the end of the row before it
        // (150) and 60 from the start of the next (270). Lengthening either row would crowd it.
        place.Hide(Stock.Sauropod, (210, 404), 60);
        place.Row((270, 404), (455, 404), count: 5, size: 44, Stock.Magnet, Stock.Battery, Stock.Gear, Stock.AnatomicalHeart, Stock.Abacus);
        // The web hangs far from the shelves, whose things end at x 455; it belongs to the upper
        // right of the room.
        place.Put(Stock.SpiderWeb, (1010, 90), 40);
    }

    private static void Whiteboard(Crowd place)
    {
        place.Hide(Stock.FlyingSaucer, (680, 112), 56);
        place.Put(Stock.SatelliteAntenna, (940, 112), 56);
        place.Row((720, 330), (840, 330), count: 3, size: 38, Stock.Pen, Stock.Pencil, Stock.Crayon);
        place.Put(Stock.AtomSymbol, (880, 250), 36);
    }

    private static void Wall(Crowd place)
    {
        place.Row((80, 560), (210, 560), count: 2, size: 70, Stock.XRay, Stock.Dna);
        place.Put(Stock.Calendar, (320, 540), 50);
        place.Put(Stock.Clipboard, (410, 560), 54);
        place.Put(Stock.FireExtinguisher, (700, 640), 64);
        place.Put(Stock.BarChart, (520, 540), 60);
        // A row need not be level. With a count of two its ends are the two places, so the picture
        // goes to (600, 500) and the coat to (620, 640).
        place.Row((600, 500), (620, 640), count: 2, size: 70, Stock.FramedPicture, Stock.LabCoat);
        place.Put(Stock.Goggles, (665, 600), 34);
    }

    private static void BackBench(Crowd place)
    {
        place.Put(Stock.Microscope, (70, 668), 84);
        place.Hide(Stock.Pancakes, (145, 668), 50);
        place.Put(Hidden33Art.FlaskRack, (230, 668), 100);
        place.Row((300, 668), (345, 668), count: 2, size: 40, Stock.PetriDish, Stock.TestTube);
        // The handle is kept because the next two items go inside the tank's outline. They sit 22
        // and 24 above its y, and without a stated order the tank could cover them.
        var tank = place.Put(Hidden33Art.Terrarium, (430, 668), 130);
        place.Hide(Stock.Scorpion, (408, 646), 42).InFrontOf(tank);
        place.Put(Stock.Seedling, (470, 644), 32).InFrontOf(tank);
        place.Put(Stock.DesktopComputer, (550, 668), 76);
        place.Put(Stock.ComputerMouse, (605, 668), 26);
        place.Put(Stock.PottedPlant, (628, 668), 40);
    }

    private static void Machine(Crowd place)
    {
        // High on the machine at y 420, the koala is far from the clutter at its foot, which lies
        // between 860 and 904.
        place.Hide(Stock.Koala, (990, 420), 50);
        place.Put(Stock.HighVoltage, (885, 740), 50);
        place.Put(Stock.Bubbles, (935, 412), 34);
        place.Put(Stock.Battery, (1005, 880), 60);
        place.Put(Stock.ElectricPlug, (724, 904), 36);
        place.Put(Stock.Toolbox, (770, 860), 64);
        place.Put(Stock.Wrench, (830, 870), 44).Turned(30);
        place.Put(Stock.Robot, (930, 900), 60);
    }

    private static void Staff(Crowd place)
    {
        place.Person(Scientist(Looks.Grandpa), (690, 840), 185, Pose.Reach, Expression.Surprised);
        // The bun and black hair are set before Scientist runs, and they survive because it
        // touches neither.
        place.Person(Scientist(Looks.Woman with { Hair = HairStyle.Bun, HairColour = Looks.BlackHair }), (280, 830), 180, Pose.Hold);
        // Placed 62 to the right of the woman and 100 above her y, at the height of her hands. It
        // has no link to her, so moving her means moving the tube by the same amount.
        place.Put(Stock.TestTube, (342, 730), 34).Turned(-20);
        place.Person(Scientist(Looks.Man with { Skin = Looks.DarkSkin }), (520, 850), 185, Pose.Wave, facesLeft: true);
        place.Put(Stock.Dog, (880, 930), 56).Mirrored();
    }

    /// <summary>
    /// Two levels are used: about 1080 for the top and 1185 for the things beneath it. The taco at
    /// x 470 sits midway between the petri dish at 420 and the microbe at 520.
    /// </summary>
    private static void Worktable(Crowd place)
    {
        place.Row((290, 1080), (420, 1080), count: 3, size: 54, Stock.Alembic, Stock.TestTube, Stock.PetriDish);
        place.Hide(Stock.Taco, (470, 1082), 46);
        place.Put(Stock.Microbe, (520, 1080), 40);
        place.Put(Stock.MagnifyingGlassTiltedLeft, (568, 1080), 46);
        place.Put(Stock.Notebook, (615, 1080), 44);
        place.Put(Stock.Pill, (655, 1078), 28);
        place.Put(Stock.Syringe, (700, 1080), 46);
        place.Put(Stock.Goggles, (742, 1080), 38);
        place.Pile((360, 1185), width: 2, size: 54, PropsArt.BoxClosed);
        place.Put(Stock.Hamster, (420, 1185), 40);
        place.Hide(Stock.Cherries, (545, 1185), 36);
        place.Put(Stock.CheeseWedge, (485, 1185), 36);
        place.Put(Stock.RollOfPaper, (700, 1185), 40);
    }

    private static void Visitors(Crowd place)
    {
        place.Person(Looks.Boy with { Extras = Extras.Glasses }, (130, 960), 140, Pose.Cheer);
        place.Person(Looks.Girl with { Hair = HairStyle.Long }, (220, 1040), 135, Pose.Reach);
        // Extras is assigned here, not joined with "|", so the tie replaces whatever extras
        // Looks.Man carries. Accent is set in this scene only beside a tie or a cap.
        place.Person(Looks.Man with { Top = Theme.Math, Extras = Extras.Tie, Accent = Theme.Attention }, (400, 960), 180, Pose.Stand);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, Hair = HairStyle.Curly, HairColour = Looks.BlackHair, Top = Theme.Logic }, (820, 1060), 140, Pose.Wave, facesLeft: true);
        place.Person(Looks.Woman with { Top = Theme.Memory }, (940, 1140), 185, Pose.Hold, facesLeft: true);
        place.Put(Stock.Backpack, (875, 1150), 48);
        place.Person(Looks.Girl with { Skin = Looks.TanSkin, HairColour = Looks.BlackHair, Top = Theme.Tricky }, (640, 1250), 145, Pose.Stand);
        place.Person(Looks.Boy with { Top = Theme.Attention, Hat = Hat.Cap, Accent = Theme.Math }, (270, 1250), 150, Pose.Reach, facesLeft: true);
        place.Put(Stock.Camera, (610, 970), 40);
        place.Put(Stock.Notebook, (170, 1060), 30);
    }

    private static void Floor(Crowd place)
    {
        place.Put(PropsArt.Stool, (60, 1130), 90);
        // The books are 85 above the stool's y and share its x of 60, so they rest on the seat;
        // shift both together.
        place.Put(Stock.Books, (60, 1045), 44);
        place.Put(Stock.Wastebasket, (40, 1245), 56);
        place.Put(Stock.PottedPlant, (995, 1245), 86);
        place.Put(Stock.Broom, (992, 1010), 80);
        place.Put(PropsArt.Bucket, (140, 1245), 50);
        place.Row((660, 1245), (830, 1240), count: 3, size: 44, Stock.Package, Stock.StraightRuler, Stock.TriangularRuler);
        place.Put(Stock.Cat, (420, 1245), 48);
        place.Put(Stock.Rabbit, (60, 880), 48);
        place.Pile((180, 900), width: 2, size: 46, PropsArt.BoxOpen);
        place.Put(Stock.NutAndBolt, (760, 960), 30);
        place.Pile((975, 1010), width: 2, size: 52, PropsArt.BoxClosed);
        // One kind with a count of two gives a pair of bubbles 420 apart, one towards each side of
        // the room.
        place.Row((320, 1020), (740, 1020), count: 2, size: 34, Stock.Bubbles);
        // One more scientist stands here, apart from the three in Staff, so a change to Scientist
        // shows in this method too.
        place.Person(Scientist(Looks.Grandma), (790, 1215), 175, Pose.Hold, facesLeft: true);
        place.Person(Looks.Toddler with { Top = Theme.Logic }, (470, 960), 95, Pose.Cheer);
        place.Put(Stock.Balloon, (520, 870), 36);
    }
}
