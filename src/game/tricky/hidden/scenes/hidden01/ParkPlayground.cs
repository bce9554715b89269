/*
 * Builds the park by handing Crowd.Fill a backdrop and ten static methods, each of which puts one
 * area's things into the Crowd it is given. The methods share no state: where one thing's depth
 * hangs on another's, both are placed in the same method. Positions are (x, y) with y growing
 * downwards, so the sun is at 120 and the front flowers are near 1250. A thing lower in the
 * picture counts as nearer unless a Layering call sets its order. Every method but Borders makes
 * one call to Hide, which gives nine objects to find.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A town park on a sunny afternoon: swings, a climbing frame, a sandpit, a pond and a fountain.</summary>
internal sealed class ParkPlayground() : HiddenObjectScene(number: 1)
{
    /// <summary>
    /// Fill is given the methods themselves, and nothing else here calls them, so a new area stays
    /// out of the picture until it is added to this list. None of the nine pictures passed to Hide
    /// is placed a second time in the park; a twin put in as scenery would look just like the thing
    /// to be found.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden01Art.Park, Sky, FarTrees, Pond, Fountain, Swings, ClimbingFrame, Sandpit, Lawn, Seesaw, Borders);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (960, 120), 96);
        place.Row((120, 130), (640, 115), count: 3, size: 110, Stock.Cloud);
        place.Put(Stock.Kite, (330, 170), 64).Turned(-10);
        place.Put(Stock.Kite, (880, 210), 50).Turned(12);
        // The rocket hangs between the two kites and near the plane, where one more tilted thing
        // in the air does not stand out.
        place.Hide(Stock.Rocket, (470, 150), 52).Turned(30);
        place.Patch((760, 130), spread: (160, 70), count: 4, size: 30, Stock.Dove);
        place.Put(Stock.Airplane, (380, 70), 46);
        place.Put(Stock.Balloon, (600, 230), 40);
    }

    private static void FarTrees(Crowd place)
    {
        place.Row((30, 372), (420, 362), count: 6, size: 96, Stock.DeciduousTree, Stock.EvergreenTree);
        // Kept in a local because InFrontOf reads the oak's Order at the moment of the call: the
        // oak must be placed first, and a later change to its order would not carry over to what
        // stands before it.
        var oak = place.Put(Stock.DeciduousTree, (975, 382), 110);
        // It lurks at the foot of the oak, green on green, well inside the picture's edge.
        place.Hide(Stock.TRex, (962, 394), 56).InFrontOf(oak).Mirrored();
        // The first row of trees ends at x 420 and this one starts at 640. The lamp, the bicycle
        // and the runner use the gap, so widening either row crowds them.
        place.Row((640, 362), (900, 368), count: 4, size: 90, Stock.EvergreenTree, Stock.DeciduousTree);
        place.Row((60, 410), (380, 405), count: 5, size: 58, PropsArt.Bush);
        place.Put(Hidden01Art.Lamp, (455, 420), 120);
        place.Put(Stock.Chipmunk, (400, 420), 40);
        place.Put(Stock.Bicycle, (610, 410), 70);
        place.Person(Looks.Athlete, (560, 440), 120, Pose.Run, facesLeft: true);
    }

    private static void Pond(Crowd place)
    {
        place.Row((700, 450), (790, 440), count: 3, size: 36, Stock.Duck);
        place.Put(Stock.Swan, (900, 455), 70);
        place.Hide(Stock.Crocodile, (800, 505), 78);
        place.Row((930, 500), (990, 485), count: 2, size: 36, Stock.Lotus);
        place.Put(Stock.Frog, (965, 470), 30);
        place.Put(Boats.Canoe, (870, 420), 70);
        place.Row((640, 420), (650, 505), count: 3, size: 44, Stock.SheafOfRice, Stock.Herb);
        place.Person(Looks.Grandpa, (700, 560), 125, Pose.Hold);
        place.Put(Stock.Bread, (752, 520), 26);
        // The bench and the grandmother sitting on it share the point (880, 580), so move them
        // together.
        place.Put(Hidden01Art.Bench, (880, 580), 110);
        place.Person(Looks.Grandma, (880, 580), 118, Pose.Sit, facesLeft: true);
        place.Put(Stock.Yarn, (835, 566), 26);
        place.Put(Stock.Goose, (1000, 570), 44);
    }

    private static void Fountain(Crowd place)
    {
        place.Put(Stock.Fountain, (535, 600), 90);
        // At 612 the octopus is 12 lower than the fountain at 600, so height alone brings it in
        // front and no Layering call is needed.
        place.Hide(Stock.Octopus, (600, 612), 40);
        place.Patch((560, 640), spread: (110, 30), count: 5, size: 28, Stock.Dove);
        place.Put(Hidden01Art.Bench, (470, 672), 100);
        // The with expression copies the look and changes the copy, so Looks.Woman stays as it was
        // for the other people drawn from it.
        place.Person(Looks.Woman with { Top = Theme.Math }, (470, 672), 118, Pose.Sit);
        place.Put(Stock.RolledUpNewspaper, (430, 652), 30);
        place.Person(Looks.Man with { Hat = Hat.Cap, Accent = Theme.Attention }, (640, 660), 135, Pose.Hold, facesLeft: true);
        // The balloons gather round a point 120 above the man with the cap, who stands at (640,
        // 660). Shift both or the bunch leaves his hand.
        place.Patch((655, 540), spread: (80, 70), count: 6, size: 34, Stock.Balloon);
        place.Put(Stock.Dog, (590, 680), 44).Mirrored();
        place.Put(Hidden01Art.Lamp, (690, 650), 130);
    }

    private static void Swings(Crowd place)
    {
        // The hat is 226 higher than the girl at 720, the next thing down in this method. With no
        // Layering call its height of 494 also makes it far away, so it ranks behind whatever
        // stands lower.
        place.Hide(Stock.TopHat, (250, 494), 40);
        // No swing is put in here, only the people, so check any move of theirs against the
        // backdrop.
        place.Person(Looks.Girl, (165, 720), 120, Pose.Sit);
        place.Person(Looks.Boy, (270, 760), 125, Pose.Reach);
        place.Person(Looks.Man, (400, 800), 165, Pose.Wave, facesLeft: true);
        place.Put(Stock.Backpack, (60, 790), 46);
        place.Put(Stock.WaterPistol, (110, 792), 34);
        place.Put(Stock.SoccerBall, (210, 790), 36);
        place.Put(Stock.KickScooter, (330, 812), 60);
    }

    private static void ClimbingFrame(Crowd place)
    {
        place.Person(Looks.Boy with { Top = Theme.Logic }, (840, 682), 105, Pose.Cheer);
        // C# evaluates the receiver first, so the monkey is placed, then the bird, and then the
        // monkey takes the bird's order plus one. Its depth therefore follows the bird at 700 and
        // not its own height of 782, which would bring it nearer.
        place.Hide(Stock.Monkey, (680, 782), 54).InFrontOf(place.Put(Stock.Bird, (760, 700), 28));
        place.Person(Looks.Girl with { Top = Theme.Memory, Hair = HairStyle.Bun }, (760, 850), 115, Pose.Reach);
        place.Put(Stock.PlaygroundSlide, (955, 925), 160);
        place.Person(Looks.Toddler, (1000, 960), 85, Pose.Cheer, facesLeft: true);
        place.Put(Stock.TeddyBear, (620, 950), 40);
        place.Put(Stock.BabyBottle, (660, 955), 30);
        place.Person(Looks.Woman with { Top = Theme.Logic, Hair = HairStyle.Curly }, (700, 975), 160, Pose.Wave);
        place.Put(Stock.Basketball, (880, 975), 36);
    }

    private static void Sandpit(Crowd place)
    {
        place.Put(Stock.Castle, (240, 1010), 80);
        place.Put(PropsArt.Bucket, (130, 1000), 40);
        place.Row((300, 990), (380, 995), count: 2, size: 30, Stock.SpiralShell, Stock.Star);
        place.Person(Looks.Toddler with { Top = Theme.Attention }, (150, 1075), 90, Pose.Cheer);
        // The crab sits below the row of shells and between the two children, among other things
        // of the shore.
        place.Hide(Stock.Crab, (330, 1060), 40);
        place.Put(Stock.PickupTruck, (390, 1100), 40);
        place.Put(Stock.ShallowPanOfFood, (220, 1095), 36);
        place.Person(Looks.Boy with { Hat = Hat.Cap, Top = Theme.Tricky }, (270, 1110), 115, Pose.Hold, facesLeft: true);
        place.Put(Stock.Teapot, (100, 1110), 36);
    }

    private static void Lawn(Crowd place)
    {
        place.Put(Hidden01Art.IceCreamCart, (560, 900), 120);
        place.Person(Looks.Man with { Top = Colour.Rgb(0xFFFFFF), Hat = Hat.Straw }, (510, 880), 150, Pose.Hold);
        place.Person(Looks.Girl with { Hair = HairStyle.Long, HairColour = Looks.BlackHair, Skin = Looks.DarkSkin }, (600, 965), 120, Pose.Reach, facesLeft: true);
        place.Put(Stock.SoftIceCream, (640, 905), 30);
        place.Put(Stock.IceCream, (455, 840), 28);
        // Four things meet here and their heights alone stack them: bench 1000, grandfather 1002,
        // saxophone 1003, bin 1010, from back to front. A change of a few units to one of them can
        // swap what covers what.
        place.Put(Hidden01Art.Bench, (470, 1000), 110);
        // Leant on the bench's end beside the bin, which hides no more than its foot.
        place.Hide(Stock.Saxophone, (448, 1003), 56).Turned(-15);
        place.Put(Stock.Wastebasket, (400, 1010), 44);
        place.Person(Looks.Grandpa with { Top = Theme.Math }, (480, 1002), 135, Pose.Sit);
        place.Put(Stock.Dog, (560, 1070), 64);
        place.Put(Stock.FlyingDisc, (610, 1020), 34);
        place.Put(Stock.Skateboard, (470, 1180), 56);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, Top = Theme.Memory }, (420, 1220), 150, Pose.Run);
    }

    private static void Seesaw(Crowd place)
    {
        // The girl is at 1170 and the boy at 1120, so he is 50 higher, as on a tilted plank. Keep
        // that difference if the pair moves.
        place.Person(Looks.Girl with { Top = Theme.Logic }, (580, 1170), 120, Pose.Cheer);
        place.Person(Looks.Boy with { Hair = HairStyle.Curly, Top = Theme.Attention }, (790, 1120), 120, Pose.Wave, facesLeft: true);
        place.Put(PropsArt.Rug, (890, 1200), 150);
        place.Row((830, 1180), (950, 1180), count: 4, size: 34, Stock.Basket, Stock.Watermelon, Stock.CupWithStraw, Stock.Sandwich);
        // At 1215 the mouse is lower than the rug at 1200, so it counts as nearer and is not
        // covered by it.
        place.Hide(Stock.Mouse, (870, 1215), 34);
        place.Put(PropsArt.Chair, (985, 1180), 80);
        place.Person(Looks.Woman with { Hair = HairStyle.Bun, Bottom = Theme.Tricky }, (985, 1180), 150, Pose.Sit, facesLeft: true);
        place.Put(Stock.OpenBook, (930, 1130), 30);
        place.Put(Stock.Cat, (1010, 1240), 40);
    }

    /// <summary>
    /// Mostly plants that fill the edges and the gaps between the other areas; nothing is hidden
    /// here.
    /// </summary>
    private static void Borders(Crowd place)
    {
        // Both ends have x 20, so this row runs down the left edge instead of across.
        place.Row((20, 870), (20, 1250), count: 5, size: 56, PropsArt.Bush, Stock.Tulip);
        place.Row((40, 1180), (340, 1185), count: 7, size: 40, Stock.Tulip, Stock.Blossom, Stock.Sunflower);
        place.Row((60, 1245), (330, 1248), count: 6, size: 46, PropsArt.Bush, Stock.Rose);
        place.Row((1000, 620), (1000, 720), count: 2, size: 60, PropsArt.Bush);
        place.Patch((620, 1240), spread: (140, 30), count: 4, size: 30, Stock.Blossom, Stock.Hibiscus);
        place.Put(Stock.Butterfly, (720, 1200), 28);
        place.Row((700, 1245), (800, 1240), count: 2, size: 60, PropsArt.Bush);
        place.Put(Stock.Hedgehog, (760, 1190), 36);
        place.Put(Stock.RollerSkate, (640, 1195), 34);
        place.Put(Stock.Honeybee, (150, 1150), 22);
        place.Put(Stock.Snail, (1010, 1000), 30);
        place.Row((700, 1060), (760, 1050), count: 2, size: 30, Stock.Mushroom, Stock.FourLeafClover);
        place.Person(Looks.Woman with { Hair = HairStyle.Long, HairColour = Looks.BlondHair, Top = Theme.Tricky }, (360, 900), 150, Pose.Walk);
        place.Put(Stock.Poodle, (310, 905), 40);
        place.Row((760, 600), (800, 640), count: 2, size: 50, Stock.DeciduousTree);
        place.Put(Stock.Chipmunk, (830, 640), 30);
        place.Patch((940, 1060), spread: (140, 40), count: 4, size: 28, Stock.Tulip, Stock.WhiteFlower);
    }
}
