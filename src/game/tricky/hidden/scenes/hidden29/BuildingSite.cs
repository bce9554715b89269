/*
 * Composes hidden-object scene 29, a building site, from fixed positions on a background. Compose
 * lists the sections, which run from sky and crane down through the floors to the yard and the
 * front edge, and each adds to the same Crowd. Builder dresses the workers alike, and WorkerHeight
 * keeps them to one scale. Many things to find stand in a gap within a line of ordinary objects,
 * so the positions of a Hide and its neighbours belong together. No section depends on a handle
 * from another.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A building site in the middle of town, where a block of flats is going up floor by floor.</summary>
internal sealed class BuildingSite() : HiddenObjectScene(number: 29)
{
    /// <summary>
    /// Fits the building's levels, which lie at y 220, 360, 500 and 640, 140 apart. A worker of 118
    /// leaves 22 of headroom, so a much larger value would push heads into the floor above.
    /// </summary>
    private const float WorkerHeight = 118;

    /// <summary>A hard hat and a bright vest over the given look.</summary>
    private static Look Builder(Look look, Colour vest) =>
        look with { Top = vest, Hat = Hat.Cap, Accent = Theme.Tricky, Legwear = Legwear.Trousers, Bottom = Colour.Rgb(0x4A6FD8) };

    /// <summary>
    /// Fill gets the methods themselves and the background they are laid over. This list is the
    /// only place that names them, so a section missing here would not appear.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden29Art.Site, Sky, Crane, Roof, UpperFloor, LowerFloor, Scaffold, Yard, Trench, Office, LunchBreak, Front);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (150, 100), 76);
        place.Row((560, 64), (900, 40), count: 2, size: 90, Stock.Cloud);
        place.Row((600, 97), (650, 97), count: 2, size: 28, Stock.Dove);
        place.Put(Stock.Bird, (975, 112), 30);
    }

    private static void Crane(Crowd place)
    {
        // A pile is given by its width and item size, not by a count as a row is, so widening it
        // changes how many bricks are placed.
        place.Pile((410, 300), width: 3, size: 34, Stock.Brick);
        place.Hide(Stock.Accordion, (478, 300), 42);
        place.Put(Stock.Chains, (300, 166), 36);
        place.Put(Stock.Hook, (880, 164), 34);
    }

    private static void Roof(Crowd place)
    {
        // Builder is applied to a look and returns a new one, so the same Looks.Man serves several
        // workers with different vests.
        place.Person(Builder(Looks.Man, Theme.Attention), (100, 220), WorkerHeight, Pose.Wave);
        place.Put(Stock.Bucket, (165, 220), 34);
        place.Pile((225, 220), width: 2, size: 30, Stock.Brick);
        place.Hide(Stock.Banjo, (290, 218), 46).Turned(-20);
    }

    private static void UpperFloor(Crowd place)
    {
        place.Row((80, 360), (130, 360), count: 2, size: 56, Stock.Window);
        place.Person(Builder(Looks.Athlete, Theme.Tricky), (240, 360), WorkerHeight, Pose.Hold);
        // The tool is a separate picture 50 to the right of the worker and 38 above the floor, not
        // part of the figure. If the worker moves, the hammer has to be moved with him.
        place.Put(Stock.Hammer, (290, 322), 30).Turned(-30);
        place.Put(Stock.Ladder, (345, 360), 110);
        place.Put(Stock.Toolbox, (395, 360), 40);
        place.Put(Stock.Window, (470, 360), 50);
    }

    private static void LowerFloor(Crowd place)
    {
        place.Person(Builder(Looks.Woman with { Legwear = Legwear.Trousers }, Theme.Logic), (130, 500), WorkerHeight, Pose.Reach);
        place.Put(Stock.Paintbrush, (188, 420), 30).Turned(20);
        place.Put(Stock.Bucket, (210, 500), 34);
        place.Put(Stock.Door, (265, 500), 96);
        place.Pile((350, 500), width: 3, size: 32, Stock.Wood);
        place.Pile((440, 500), width: 3, size: 36, Stock.Package);
        place.Row((365, 640), (415, 640), count: 2, size: 54, Stock.OilDrum);
        // Takes the third place in a line of barrels at x 365, 415, 462 and 505, with a size of 52
        // against their 54. The line is split into a row and a single Put to leave this gap.
        place.Hide(Stock.LongDrum, (462, 640), 52);
        place.Put(Stock.OilDrum, (505, 640), 54);
        place.Put(Stock.Cat, (100, 640), 44);
        // Brick is listed twice because the order of the list is the order along the floor: brick,
        // helmet, brick, toolbox at x 150, 200, 250 and 300.
        place.Row((150, 640), (300, 640), count: 4, size: 40, Stock.Brick, Stock.RescueWorkersHelmet, Stock.Brick, Stock.Toolbox);
    }

    private static void Scaffold(Crowd place)
    {
        place.Put(Stock.Hammer, (550, 220), 34);
        place.Put(Stock.Dove, (595, 220), 30);
        place.Put(Stock.Bucket, (548, 360), 36);
        place.Hide(Stock.FlyingDisc, (592, 360), 36);
        // HeadSize is set before the look goes through Builder, which does not touch it, so the
        // value survives. The boy's look is drawn at the same height as the other workers on the
        // building.
        place.Person(Builder(Looks.Boy with { HeadSize = 1 }, Theme.Attention), (565, 500), WorkerHeight, Pose.Reach, facesLeft: true);
        place.Put(Stock.Wrench, (600, 640), 36);
    }

    private static void Yard(Crowd place)
    {
        place.Put(Stock.DeliveryTruck, (660, 700), 120);
        place.Row((730, 660), (820, 660), count: 3, size: 40, Hidden29Art.Cone);
        place.Hide(Stock.Plunger, (945, 628), 44).Turned(15);
        place.Put(Stock.Pick, (880, 650), 50).Turned(-30);
        place.Put(Hidden29Art.Barrow, (985, 725), 100);
        place.Pile((985, 690), width: 2, size: 26, PropsArt.Rock);
        place.Pile((80, 900), width: 4, size: 44, Stock.Wood);
        place.Pile((250, 930), width: 4, size: 34, Stock.Brick);
        place.Put(Hidden29Art.Mixer, (860, 920), 290);
        // A little taller than the workers on the floors, 124 against 118; out in the yard no
        // ceiling limits the height.
        place.Person(Builder(Looks.Man with { Skin = Looks.DarkSkin }, Theme.Tricky), (690, 930), WorkerHeight + 6, Pose.Hold);
        place.Put(Stock.Construction, (470, 960), 64);
        place.Row((360, 890), (410, 894), count: 2, size: 48, PropsArt.BoxClosed, Stock.Package);
        // Kept so that the bricks can be placed in front of it. Their pile starts 32 above the
        // barrow's base, which makes them look loaded, so both must move together.
        var barrow = place.Put(Hidden29Art.Barrow, (480, 1040), 110);
        place.Pile((455, 1008), width: 2, size: 26, Stock.Brick).InFrontOf(barrow);
        place.Person(Builder(Looks.Man with { HairColour = Looks.GingerHair }, Theme.Attention), (560, 1045), WorkerHeight, Pose.Walk,
            facesLeft: true);
        place.Put(Stock.Construction, (560, 960), 64);
    }

    private static void Trench(Crowd place)
    {
        place.Put(Hidden29Art.Digger, (560, 800), 250);
        place.Hide(Stock.Crab, (300, 790), 40);
        // The moustache is kept because Builder changes clothes and hat but leaves Extras alone.
        place.Person(Builder(Looks.Man with { Extras = Extras.Moustache }, Theme.Logic), (200, 800), WorkerHeight, Pose.Wave);
        place.Row((150, 830), (420, 830), count: 5, size: 40, Hidden29Art.Cone);
        place.Put(Stock.Frog, (240, 780), 30);
    }

    private static void Office(Crowd place)
    {
        place.Row((60, 980), (140, 980), count: 3, size: 34, Stock.RescueWorkersHelmet);
        place.Put(Stock.Radio, (210, 980), 44);
        place.Put(Stock.Bird, (300, 980), 32);
        place.Row((75, 1092), (155, 1092), count: 3, size: 30, Stock.PottedPlant, Stock.HotBeverage, Stock.LightBulb);
        // Not passed through Builder, so he has no hard hat or vest. Extras values combine with |,
        // which is how he gets both tie and glasses.
        place.Person(Looks.Man with { Top = Colour.Rgb(0xFFF8EC), Extras = Extras.Tie | Extras.Glasses, LongSleeves = true }, (360, 1150), 130,
            Pose.Hold, facesLeft: true);
        place.Put(Stock.WorldMap, (320, 1085), 40);
    }

    private static void LunchBreak(Crowd place)
    {
        place.Row((440, 1130), (600, 1130), count: 5, size: 34,
            Stock.Sandwich, Stock.HotBeverage, Stock.BentoBox, Stock.TeacupWithoutHandle, Stock.Banana);
        // At 126, the lunch pair in the foreground are the tallest workers in the scene.
        place.Person(Builder(Looks.Woman, Theme.Attention), (440, 1240), WorkerHeight + 8, Pose.Hold);
        place.Person(Builder(Looks.Grandpa, Theme.Logic), (630, 1240), WorkerHeight + 8, Pose.Cheer, facesLeft: true);
    }

    private static void Front(Crowd place)
    {
        place.Row((40, 1245), (140, 1245), count: 3, size: 44, Stock.Toolbox, Stock.CarpentrySaw, Stock.Screwdriver);
        // Carries on the spacing of the tools beside it: they stand at x 40, 90 and 140, this at
        // 190, and the next row starts at 240.
        place.Hide(Stock.PingPong, (190, 1243), 44).Turned(-20);
        place.Row((240, 1245), (300, 1245), count: 2, size: 40, Stock.Hammer, Stock.NutAndBolt);
        place.Put(Stock.PickupTruck, (890, 1130), 160);
        place.Put(Stock.Dog, (750, 1130), 56);
        place.Row((730, 1245), (850, 1245), count: 3, size: 46, Hidden29Art.Cone);
        // Fills the gap between two rows of cones, the first ending at x 850 and the second
        // starting at 960, with the same size of 46. Joining the rows into one would put a cone on
        // top of it.
        place.Hide(Stock.Bowling, (905, 1245), 46);
        place.Row((960, 1245), (1010, 1245), count: 2, size: 46, Hidden29Art.Cone);
        place.Row((720, 1040), (780, 1040), count: 2, size: 40, Stock.Gear, Stock.Magnet);
    }
}
