/*
 * Builds a hidden-object picture of a repair garage, with nine things that do not belong placed
 * through Hide. Compose gives Fill the backdrop and eight area methods, which work down from the
 * street and walls to the floor in front. The larger pieces, such as the car, the workbench and
 * the taxi, are put first and kept in local variables so that smaller things can be linked in
 * front of or behind them. Mechanic gives the four workers one uniform in different colours.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A repair garage on a busy Friday, where a few odd things have come in with the cars.</summary>
internal sealed class Garage() : HiddenObjectScene(number: 17)
{
    /// <summary>
    /// One colour covers Top and Bottom, which makes the overalls a single piece, while Accent is
    /// the same for all the mechanics. Settings it does not name survive, so Taxi can set the skin
    /// before calling it, but a Top or Hat set beforehand would be lost.
    /// </summary>
    private static Look Mechanic(Look look, Colour overalls) =>
        look with { Top = overalls, LongSleeves = true, Bottom = overalls, Hat = Hat.Cap, Accent = Theme.Attention };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden17Art.Garage, Street, Pegboard, Shelves, Lift, Workbench, ToolCart, Taxi, Floor);

    private static void Street(Crowd place)
    {
        place.Put(Stock.Cloud, (110, 240), 70);
        place.Row((260, 230), (300, 220), count: 2, size: 26, Stock.Dove);
        place.Put(Stock.PoliceCar, (120, 560), 120);
        place.Put(Stock.Bicycle, (90, 648), 80);
        place.Put(Stock.Postbox, (60, 392), 44);
        place.Person(Looks.Woman with { Top = Theme.Memory, Hair = HairStyle.Curly }, (250, 650), 210, Pose.Wave);
        place.Put(Stock.Poodle, (170, 652), 56);
        place.Put(Stock.FireExtinguisher, (425, 650), 56);
    }

    private static void Pegboard(Crowd place)
    {
        // The spoon hangs on a peg of its own among the tools, where its shape gives it away.
        place.Row((480, 204), (584, 204), count: 3, size: 56, Stock.Wrench, Stock.Hammer, Stock.Screwdriver);
        // The tools on either side stand 52 apart, from x 480 to 584 and from 688 to 740, so 636
        // is exactly the place left open between them. Changing a row's ends or count breaks that
        // even line.
        place.Hide(Stock.Spoon, (636, 204), 52);
        place.Row((688, 204), (740, 204), count: 2, size: 56, Stock.Axe, Stock.Wrench);
        place.Row((480, 334), (600, 334), count: 3, size: 58, Stock.CarpentrySaw, Stock.Chains, Stock.Clamp);
        place.Hide(Stock.Banjo, (660, 334), 70);
        place.Put(Stock.Magnet, (730, 334), 44);
        place.Put(Stock.SpiralCalendar, (770, 470), 42);
    }

    private static void Shelves(Crowd place)
    {
        place.Row((830, 184), (1000, 184), count: 4, size: 52, Hidden17Art.Jerrycan, Stock.Battery, Hidden17Art.Jerrycan, Stock.Bucket);
        // Spread evenly, the four things on this shelf stand at about x 830, 887, 943 and 1000, so
        // the peach falls midway between the second and third.
        place.Hide(Stock.Peach, (915, 184), 40);
        place.Row((840, 324), (1000, 324), count: 3, size: 84, Hidden17Art.Tyre);
        place.Row((820, 464), (930, 464), count: 3, size: 46, Stock.Toolbox, Stock.Flashlight, Stock.LightBulb);
        place.Hide(Stock.Robot, (975, 464), 56);
        place.Put(Stock.Gear, (1015, 464), 36);
        var stack = place.Put(Hidden17Art.TyreStack, (860, 662), 150);
        // Sits on the stack: same x, 106 above its foot, and linked in front so the tyres cannot
        // cover it.
        place.Hide(Stock.Duck, (860, 556), 44).InFrontOf(stack);
        place.Put(Stock.OilDrum, (970, 662), 96);
    }

    private static void Lift(Crowd place)
    {
        // The car's foot at y 642 leaves room for the two mechanics, whose feet are at 830 and
        // 840. Lowering it would push it down onto them, and the ewe, 186 above that foot, would
        // have to move as well.
        var car = place.Put(Stock.Automobile, (520, 642), 380);
        place.Hide(Stock.Ewe, (560, 456), 56).InFrontOf(car);
        place.Person(Mechanic(Looks.Man, Theme.Math), (480, 830), 220, Pose.Reach);
        place.Person(Mechanic(Looks.Athlete, Theme.Logic), (640, 840), 210, Pose.Hold, facesLeft: true);
        place.Put(Stock.Flashlight, (590, 740), 40).Turned(40);
        place.Put(Stock.Wrench, (390, 830), 40).Turned(90);
    }

    private static void Workbench(Crowd place)
    {
        // At size 270 the table's top is 144 above its foot, 870 less 726. The classroom's larger
        // table, at size 300, needs 162, so the height must be worked out again if the size
        // changes.
        var bench = place.Put(PropsArt.Table, (150, 870), 270);
        place.Row((50, 726), (250, 726), count: 5, size: 40, Stock.Wrench, Stock.NutAndBolt, Stock.Gear, Stock.HotBeverage, Stock.Screwdriver)
            .InFrontOf(bench);
        place.Hide(Stock.Burrito, (180, 724), 40).InFrontOf(bench);
        place.Put(Stock.Radio, (95, 690), 40).InFrontOf(bench);
        // With a foot only 2 above the bench's, the toolbox and the cat are on the floor; going
        // behind the bench puts them underneath it.
        place.Put(Stock.Toolbox, (110, 868), 64).Behind(bench);
        place.Put(Stock.Cat, (200, 868), 50).Behind(bench);
    }

    private static void ToolCart(Crowd place)
    {
        // Things on the cart stand about 150 above its foot, from 880 up to 730, and each is
        // linked in front of it.
        var cart = place.Put(Hidden17Art.ToolCart, (900, 880), 150);
        place.Row((850, 730), (950, 730), count: 3, size: 38, Stock.Screwdriver, Stock.HotBeverage, Stock.Memo).InFrontOf(cart);
        place.Hide(Stock.FrenchFries, (900, 728), 40).InFrontOf(cart);
        place.Put(Stock.Mouse, (1000, 880), 34);
        place.Put(Stock.Broom, (1010, 800), 120);
    }

    private static void Taxi(Crowd place)
    {
        var taxi = place.Put(Stock.Taxi, (660, 1130), 340);
        // Behind lets the taxi cover him wherever the two overlap, so he seems to lie partly under
        // it.
        place.Person(Mechanic(Looks.Man with { Skin = Looks.DarkSkin }, Theme.Tricky), (830, 1115), 200, Pose.Lie).Behind(taxi);
        place.Row((880, 1140), (960, 1150), count: 2, size: 40, Stock.Wrench, Stock.NutAndBolt);
        place.Put(Hidden17Art.Tyre, (990, 1140), 80);
        place.Person(Looks.Boy, (480, 1010), 140, Pose.Cheer);
    }

    private static void Floor(Crowd place)
    {
        place.Put(Stock.Motorcycle, (170, 1090), 190);
        place.Person(Looks.Grandpa with { Hat = Hat.Cap, Accent = Theme.Math }, (310, 1060), 200, Pose.Hold, facesLeft: true);
        place.Row((40, 970), (110, 970), count: 2, size: 60, Hidden17Art.Jerrycan, Stock.OilDrum);
        place.Row((350, 960), (440, 930), count: 2, size: 76, Hidden17Art.Tyre);
        place.Hide(Stock.Coconut, (420, 970), 44);
        place.Put(Hidden17Art.TyreStack, (780, 930), 120);
        place.Put(Stock.Ladder, (960, 1010), 120);
        // The bottom edge is made in three parts that must not run into each other: this row up to
        // x 380, the bucket and suds from 470 to 560, and a second row from 640.
        place.Row((40, 1245), (380, 1245), count: 6, size: 60, Stock.Battery, Hidden17Art.Tyre, Stock.Toolbox, Hidden17Art.Jerrycan, Stock.Chains);
        place.Put(Stock.Bucket, (470, 1240), 60);
        place.Row((520, 1240), (560, 1225), count: 2, size: 36, Stock.Sponge, Stock.Bubbles);
        place.Row((640, 1245), (1000, 1245), count: 5, size: 62, Stock.Gear, PropsArt.BoxOpen, Hidden17Art.Tyre, Stock.Package, Hidden17Art.Jerrycan);
        place.Put(Stock.Dog, (560, 1170), 60);
        place.Put(Stock.RacingCar, (250, 1195), 180);
        place.Put(Stock.Trophy, (330, 1105), 40);
        place.Person(Mechanic(Looks.Girl, Theme.Attention), (430, 1200), 140, Pose.Hold, facesLeft: true);
        place.Row((470, 1090), (520, 1080), count: 2, size: 32, Stock.NutAndBolt, Stock.Screwdriver);
        place.Pile((1000, 1080), width: 2, size: 48, Stock.Package);
        place.Put(PropsArt.Bucket, (560, 790), 40);
        place.Put(Stock.Battery, (60, 1040), 34);
    }
}
