/*
 * Lays out hidden-object scene number 9, the inside of a space station. Compose hands Fill the
 * background and eight section methods, and each section places its things on the same Crowd at
 * fixed coordinates, with y growing downwards. Scenery goes in through Put, Row, Pile, Patch and
 * Person, while the nine things to find go in through Hide. The sections share no fields, only
 * that one coordinate space, so moving a thing in one section can cover something in another.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A space station over the Earth, where whatever is not strapped down drifts about.</summary>
internal sealed class SpaceStation() : HiddenObjectScene(number: 9)
{
    /// <summary>
    /// Copies the look and replaces five properties, so hair chosen by the caller survives but a
    /// Top or Legwear set beforehand is lost. Grandpa's suit is Theme.Tricky, the same colour as
    /// the accent, so on him the two are alike.
    /// </summary>
    private static Look Crew(Look look, Colour suit) =>
        look with { Top = suit, Bottom = suit, LongSleeves = true, Legwear = Legwear.Trousers, Accent = Theme.Tricky };

    /// <summary>
    /// The sections are private and named nowhere else, so a new one does nothing until it joins
    /// this list. Inside this class the bare name Console means the method below, not
    /// System.Console.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden09Art.Station, OuterSpace, WindowLedge, Console, Hatch, Lockers, Garden, Laundry, Galley);

    private static void OuterSpace(Crowd place)
    {
        place.Patch((200, 150), spread: (280, 170), count: 9, size: 20, Stock.Star, Stock.GlowingStar);
        place.Patch((520, 120), spread: (260, 110), count: 6, size: 18, Stock.Star);
        place.Put(Stock.FullMoon, (120, 170), 76);
        place.Put(Stock.RingedPlanet, (270, 330), 84);
        place.Put(Stock.GlowingStar, (140, 370), 40);
        place.Put(Stock.Comet, (480, 160), 70);
        place.Put(Stock.FlyingSaucer, (440, 300), 56);
        place.Put(Stock.Satellite, (590, 270), 84);
        place.Hide(Stock.WomansHat, (625, 180), 44).Turned(-20);
        place.Put(Stock.Astronaut, (830, 220), 96);
        place.Put(Stock.Rocket, (950, 170), 72).Turned(-30);
        place.Patch((880, 100), spread: (180, 60), count: 4, size: 18, Stock.Star);
    }

    /// <summary>
    /// Two runs share y 404, with x 305 to 720 left free between them. Nothing is hidden here.
    /// </summary>
    private static void WindowLedge(Crowd place)
    {
        place.Row((85, 404), (305, 404), count: 4, size: 52, Stock.Telescope, Stock.Camera, Stock.PottedPlant, Stock.GlobeShowingAsiaAustralia);
        place.Row((720, 404), (980, 404), count: 5, size: 44, Stock.VideoCamera, Stock.Headphone, Stock.Radio, Stock.MobilePhone, Stock.Cactus);
    }

    private static void Console(Crowd place)
    {
        place.Row((70, 460), (300, 460), count: 4, size: 44, Stock.SatelliteAntenna, Stock.Battery, Stock.LightBulb, Stock.Alembic);
        place.Put(Stock.Laptop, (75, 690), 64);
        place.Put(Stock.Keyboard, (160, 690), 74);
        place.Put(Stock.HotBeverage, (232, 690), 42);
        // The doughnut takes an ordinary place on the desk, level with its neighbours at y 690 and
        // 46 along from the cup.
        place.Hide(Stock.Doughnut, (278, 690), 40);
        place.Put(Stock.Joystick, (330, 690), 44);
        place.Person(Crew(Looks.Man, Theme.Math), (400, 905), 225, Pose.Reach, Expression.Calm, facesLeft: true);
        place.Put(Stock.Clipboard, (60, 835), 42).Turned(10);
    }

    private static void Hatch(Crowd place)
    {
        place.Put(Stock.Memo, (415, 520), 34).Turned(-8);
        place.Put(Stock.SpiralCalendar, (625, 520), 38);
        place.Hide(Stock.Llama, (560, 700), 66).Turned(15);
        // The bun is set before Crew copies the look, and Swim serves as the pose of someone
        // floating.
        place.Person(Crew(Looks.Woman with { Hair = HairStyle.Bun }, Theme.Memory), (610, 840), 180, Pose.Swim);
        place.Put(Stock.Pen, (440, 600), 30).Turned(40);
        place.Put(Stock.OpenBook, (660, 760), 40).Turned(-25);
    }

    /// <summary>
    /// Fills a grid of three shelves, at y 579, 699 and 826, by three columns. Rows are centred on
    /// their column: 818 to 876 has its middle at 847, where the cans and the diving mask also
    /// stand. Keep to these numbers when swapping a thing, or it will leave its compartment.
    /// </summary>
    private static void Lockers(Crowd place)
    {
        place.Put(Stock.Toolbox, (742, 579), 74);
        place.Row((818, 579), (876, 579), count: 3, size: 48, Stock.Hammer, Stock.Screwdriver, Stock.NutAndBolt);
        place.Put(Stock.FireExtinguisher, (926, 579), 74);
        place.Hide(Stock.Flute, (972, 579), 62).Turned(8);
        place.Row((722, 699), (766, 699), count: 2, size: 46, Stock.Stethoscope, Stock.Pill);
        place.Pile((847, 699), width: 2, size: 46, Stock.CannedFood);
        place.Row((926, 699), (972, 699), count: 2, size: 46, Stock.Gear, Stock.ElectricPlug);
        place.Pile((742, 826), width: 2, size: 52, Stock.Package);
        place.Put(Stock.DivingMask, (847, 826), 66);
        place.Put(PropsArt.Bucket, (924, 826), 50);
        place.Hide(Stock.Broom, (970, 826), 70);
    }

    private static void Garden(Crowd place)
    {
        place.Row((55, 962), (235, 962), count: 5, size: 44, Stock.Seedling, Stock.Herb, Stock.LeafyGreen, Stock.Tomato, Stock.Broccoli);
        // The bed is split into two rows to leave a place here. Five plants from 55 to 235 stand
        // 45 apart, the cherries follow at 282, and the row resumes at 325, so the rhythm hardly
        // changes.
        place.Hide(Stock.Cherries, (282, 962), 42);
        place.Row((325, 962), (370, 962), count: 2, size: 44, Stock.Strawberry, Stock.Seedling);
        place.Row((55, 1102), (370, 1102), count: 8, size: 46,
            Stock.Sunflower, Stock.Tulip, Stock.EarOfCorn, Stock.Mushroom, Stock.Carrot, Stock.BellPepper, Stock.Cucumber, Stock.Potato);
        place.Patch((210, 910), spread: (260, 40), count: 4, size: 22, Stock.Droplet);
        place.Put(Stock.Microscope, (60, 1240), 64);
        place.Row((110, 1240), (150, 1240), count: 2, size: 40, Stock.TestTube, Stock.PetriDish);
        place.Person(Crew(Looks.Girl, Theme.Logic), (220, 1245), 170, Pose.Hold, Expression.Happy);
        place.Put(Stock.LadyBeetle, (330, 1240), 30);
    }

    /// <summary>A bubble of water with its fish, and the washing that got away.</summary>
    private static void Laundry(Crowd place)
    {
        place.Put(Stock.Robot, (500, 1000), 84);
        var bubble = place.Put(Stock.Bubbles, (625, 965), 72);
        // Needs the bubble placed first, as the fish is ordered against it. It has the same x and
        // half the size, so it shows inside the bubble.
        place.Hide(Stock.Fish, (625, 948), 36).InFrontOf(bubble);
        place.Put(Stock.Basket, (510, 1240), 72);
        place.Put(Stock.TShirt, (440, 1150), 46).Turned(20);
        place.Put(Stock.Socks, (495, 1110), 40).Turned(-30);
        place.Put(Stock.Jeans, (570, 1130), 50).Turned(40);
        place.Hide(Stock.Briefs, (590, 1205), 40).Turned(-15);
        place.Put(Stock.Shorts, (430, 1215), 40).Turned(-25);
    }

    private static void Galley(Crowd place)
    {
        place.Row((625, 1052), (945, 1052), count: 6, size: 44,
            Stock.CannedFood, Stock.Burrito, Stock.BentoBox, Stock.CupWithStraw, Stock.RiceBall, Stock.TakeoutBox);
        place.Person(Crew(Looks.Boy, Theme.Attention), (790, 905), 160, Pose.Swim, Expression.Surprised, facesLeft: true);
        place.Patch((800, 990), spread: (300, 40), count: 6, size: 30, Stock.Cookie, Stock.Peanuts, Stock.Candy, Stock.Droplet);
        // Floats near the scattered snacks, but is placed by hand because Patch is given an area
        // and a count, not a spot for each thing.
        place.Hide(Stock.Taco, (690, 970), 40).Turned(-20);
        place.Person(Crew(Looks.Grandpa, Theme.Tricky), (990, 1235), 230, Pose.Hold, facesLeft: true);
        place.Pile((660, 1240), width: 2, size: 44, Stock.Package);
        place.Put(Stock.Cat, (760, 1130), 50).Turned(-30);
        place.Put(Stock.Balloon, (930, 880), 50).Turned(15);
        place.Put(Stock.BirthdayCake, (870, 1240), 56);
        place.Put(Stock.PartyPopper, (930, 960), 34).Turned(30);
    }
}
