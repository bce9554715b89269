/*
 * Builds a hidden-object picture of a harbour, with ten things that do not belong placed through
 * Hide. Compose gives Fill the backdrop and ten area methods, running roughly from the sky and far
 * shore down to the quay in front. Each area adds to the Crowd it receives and keeps nodes only in
 * local variables, so Behind and InFrontOf links stay within one method. Between areas only the
 * coordinates agree, as where the pier comes down to the gap in the bollards.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A fishing harbour on market morning: boats in, nets out, and gulls on everything.</summary>
internal sealed class FishingHarbour() : HiddenObjectScene(number: 16)
{
    /// <summary>
    /// Dresses a copy of the given look, so the caller's look is untouched. The coat colour serves
    /// for both Top and Accent, and the trousers are the same ink for everyone. Skin, hair and
    /// build pass through, but a Top or Hat set on the look beforehand would be overwritten.
    /// </summary>
    private static Look Oilskins(Look look, Colour coat) =>
        look with { Top = coat, Accent = coat, Hat = Hat.Beanie, LongSleeves = true, Legwear = Legwear.Trousers, Bottom = Theme.Ink };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden16Art.Harbour, Sky, Headland, Houses, Moorings, Pier, QuayEdge, FishStall, Gear, Barrels, Landing);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.Sun, (560, 110), 80);
        place.Row((400, 90), (760, 70), count: 2, size: 90, Stock.Cloud);
        place.Patch((620, 220), spread: (300, 110), count: 6, size: 32, Stock.Dove);
        place.Put(Boats.Liner, (430, 338), 120);
        place.Put(Boats.Sailboat, (760, 350), 60);
    }

    private static void Headland(Crowd place)
    {
        place.Put(Stock.Dove, (935, 66), 30);
        place.Put(Stock.Seal, (880, 400), 74);
        // Rests beside the seal at (880, 400), 75 to its right and 8 higher. The two are not
        // linked, so move them together.
        place.Hide(Stock.Sunglasses, (955, 392), 40);
        place.Row((1000, 400), (1020, 420), count: 2, size: 30, Stock.Crab);
        place.Put(Stock.Dove, (820, 410), 30);
    }

    /// <summary>
    /// The small things stand in pairs on shared heights, 280, 340, 390, 400, 450 and 500, which
    /// must match the house fronts in the backdrop. Changing the backdrop means checking each pair
    /// again.
    /// </summary>
    private static void Houses(Crowd place)
    {
        place.Row((25, 280), (90, 280), count: 2, size: 34, Stock.PottedPlant, Stock.Cat);
        place.Row((140, 340), (205, 340), count: 2, size: 34, Stock.Tulip, Stock.Dove);
        place.Row((255, 400), (320, 400), count: 2, size: 34, Stock.PottedPlant, Stock.Hibiscus);
        place.Row((25, 390), (90, 390), count: 2, size: 34, Stock.Dove, Stock.Blossom);
        place.Row((140, 450), (205, 450), count: 2, size: 34, Stock.BlackCat, Stock.PottedPlant);
        place.Row((25, 500), (90, 500), count: 2, size: 34, Stock.Tulip, Stock.Tulip);
        place.Put(Stock.Dove, (170, 172), 30);
        place.Row((275, 735), (310, 735), count: 2, size: 30, Stock.Fish, Stock.TropicalFish);
        place.Person(Looks.Woman with { Top = Theme.Paper, Bottom = Theme.Math }, (290, 790), 170, Pose.Wave, facesLeft: true);
        place.Put(Stock.Bicycle, (130, 795), 96);
        place.Hide(Stock.Mouse, (70, 760), 36);
        place.Put(Stock.Broom, (215, 760), 60);
        place.Put(Stock.Postbox, (22, 790), 56);
    }

    private static void Moorings(Crowd place)
    {
        place.Put(Boats.MotorBoat, (430, 580), 210);
        // This boat and the trawler are kept in variables because something rides in each. The
        // first motor boat and the sailboat carry nothing, so their nodes are dropped.
        var rowingBoat = place.Put(Boats.Canoe, (430, 740), 140);
        place.Hide(Stock.Accordion, (425, 724), 44).InFrontOf(rowingBoat);
        place.Put(Stock.Duck, (350, 650), 36);
        place.Put(Stock.Fish, (480, 455), 34).Turned(30);
        place.Put(Boats.Sailboat, (800, 540), 200);
        var trawler = place.Put(Boats.MotorBoat, (860, 760), 240);
        // Stands 92 above the trawler's foot, inside the area the boat's picture takes up, so
        // without the link the boat could cover it.
        place.Hide(Stock.Peacock, (880, 668), 60).InFrontOf(trawler);
        place.Row((940, 560), (1000, 600), count: 2, size: 34, Stock.Duck);
        place.Put(Stock.Octopus, (700, 790), 44);
        place.Put(Stock.Otter, (380, 780), 40);
    }

    private static void Pier(Crowd place)
    {
        // The fishing pole on the next line is a separate picture, 45 to the right and 10 higher,
        // and has to follow if he moves.
        place.Person(Oilskins(Looks.Grandpa, Theme.Tricky), (595, 480), 125, Pose.Hold);
        place.Put(Stock.FishingPole, (640, 470), 76);
        place.Hide(Stock.HighHeeledShoe, (705, 475), 40).Turned(-20);
        place.Put(PropsArt.Bucket, (630, 560), 40);
        place.Put(Stock.RingBuoy, (575, 610), 42);
        place.Hide(Stock.RollerSkate, (630, 660), 40);
        place.Put(Stock.Cat, (590, 715), 44);
        place.Put(Stock.Fish, (620, 712), 26);
        place.Put(Stock.Knot, (630, 780), 40);
        place.Put(PropsArt.BoxClosed, (585, 800), 44);
    }

    private static void QuayEdge(Crowd place)
    {
        // Two rows instead of one, leaving x 500 to 720 free where the pier's last things, at x
        // 585 and 630, come down to y 800.
        place.Row((380, 835), (500, 835), count: 2, size: 40, Hidden16Art.Bollard);
        place.Row((720, 835), (1000, 835), count: 3, size: 40, Hidden16Art.Bollard);
        // Stands among the second row of bollards, 3 below their line and at size 44 against 40.
        place.Hide(Stock.Bowling, (790, 838), 44);
        place.Row((430, 822), (950, 822), count: 3, size: 30, Stock.Dove);
    }

    private static void FishStall(Crowd place)
    {
        place.Person(Looks.Man with { Top = Theme.Paper, Hat = Hat.Cap, Accent = Theme.Math, Extras = Extras.Beard }, (230, 990), 180, Pose.Hold);
        var counter = place.Put(Hidden16Art.Counter, (230, 1090), 340);
        place.Row((85, 975), (185, 975), count: 3, size: 40, Stock.Fish, Stock.TropicalFish, Stock.Blowfish).InFrontOf(counter);
        // Takes the middle of the gap between the two rows of goods: 40 past the first row's end
        // at x 185 and 40 before the second's start at 265. Its size, 38, is close to theirs, so
        // it passes for stock. Widening either row would cover it.
        place.Hide(Stock.Broccoli, (225, 976), 38).InFrontOf(counter);
        place.Row((265, 975), (375, 975), count: 3, size: 42, Stock.Lobster, Stock.Crab, Stock.Squid).InFrontOf(counter);
        place.Row((75, 870), (385, 870), count: 6, size: 30, Stock.Fish, Stock.Shrimp, Stock.Fish);
        place.Put(Stock.BalanceScale, (380, 930), 40);
        place.Pile((40, 1110), width: 2, size: 50, PropsArt.BoxClosed);
        place.Person(Looks.Grandma with { Top = Theme.Attention }, (150, 1200), 165, Pose.Hold, facesLeft: true);
        place.Put(Stock.Basket, (90, 1205), 50);
        place.Person(Looks.Girl, (300, 1190), 125, Pose.Stand);
        place.Put(Stock.Dog, (380, 1230), 60);
    }

    private static void Gear(Crowd place)
    {
        place.Put(Hidden16Art.Net, (520, 960), 170);
        place.Row((480, 900), (560, 890), count: 2, size: 34, Stock.Shrimp, Stock.Crab);
        place.Put(Stock.Anchor, (470, 1070), 90);
        place.Row((640, 1000), (730, 1000), count: 2, size: 80, Hidden16Art.Creel);
        // Put apart from the two below because the clock needs its node. Its x, 685, is midway
        // between theirs, 640 and 730, and it stands 60 higher, so the three make a small stack.
        var topCreel = place.Put(Hidden16Art.Creel, (685, 940), 80);
        place.Hide(Stock.AlarmClock, (657, 934), 36).InFrontOf(topCreel);
        place.Put(Stock.Lobster, (640, 985), 34).Turned(20);
        place.Put(Stock.Wood, (560, 1050), 50);
    }

    private static void Barrels(Crowd place)
    {
        // Pile returns its pieces as an indexed list, and the two links below pick from it: index
        // 2 for the banjo on the right, the last piece for the dove 130 above the pile's foot. A
        // narrower pile may shift which barrel these mean, and index 2 needs at least three
        // pieces.
        var barrels = place.Pile((900, 1010), width: 3, size: 62, Hidden16Art.Barrel);
        place.Hide(Stock.Banjo, (1000, 1005), 74).Behind(barrels[2]);
        place.Put(Stock.Dove, (900, 880), 32).InFrontOf(barrels[^1]);
        place.Put(Stock.OilDrum, (790, 1000), 56);
        place.Put(Stock.FishingPole, (770, 920), 70);
    }

    private static void Landing(Crowd place)
    {
        var landed = place.Put(PropsArt.BoxOpen, (740, 1120), 70);
        // The fish stand 52 above the box's foot and are linked in front, so they show at its open
        // top instead of being covered.
        place.Row((720, 1068), (760, 1068), count: 2, size: 30, Stock.Fish).InFrontOf(landed);
        place.Pile((1000, 1150), width: 2, size: 56, PropsArt.BoxClosed);
        // Shares Oilskins with the man on the pier; only the base look and the coat colour differ.
        place.Person(Oilskins(Looks.Man, Theme.Attention), (860, 1170), 180, Pose.Hold, facesLeft: true);
        place.Put(Stock.Cat, (560, 1140), 50);
        place.Put(Stock.BlackCat, (620, 1190), 50);
        place.Put(Stock.Bone, (590, 1165), 26);
        place.Row((430, 1160), (480, 1130), count: 2, size: 34, Stock.Dove);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair }, (480, 1240), 135, Pose.Hold);
        place.Put(Stock.IceCream, (520, 1180), 34);
        place.Row((680, 1240), (760, 1245), count: 2, size: 40, PropsArt.Bucket, Stock.Broom);
        place.Row((800, 1240), (850, 1235), count: 2, size: 40, Stock.Dove, Stock.Crab);
        place.Person(Looks.Grandpa with { Hat = Hat.Straw, Accent = Theme.Tricky, Top = Theme.Math }, (960, 1245), 160, Pose.Hold, facesLeft: true);
        place.Put(Stock.Camera, (905, 1175), 30);
        place.Person(Looks.Athlete with { Hat = Hat.Cap, Accent = Theme.Logic }, (400, 1120), 160, Pose.Walk, facesLeft: true);
        place.Put(Stock.Camera, (350, 1050), 32);
        place.Row((690, 880), (1010, 890), count: 3, size: 44, Stock.Knot, PropsArt.Bucket, Stock.RingBuoy);
        place.Put(Stock.FrenchFries, (330, 1100), 30);
        place.Put(Stock.Dove, (250, 905), 30).Turned(-20);
        // Row can be used as a group or piece by piece. Here creels[0] belongs to the crab, at x
        // 228 near the row's start of 230, and creels[1] to the lobster at the row's end, x 320.
        // Both animals stand 14 above the creels' foot and go behind, so they peep out over them.
        var creels = place.Row((230, 1250), (320, 1250), count: 2, size: 76, Hidden16Art.Creel);
        place.Put(Stock.Crab, (228, 1236), 32).Behind(creels[0]);
        place.Put(Stock.Lobster, (320, 1236), 34).Behind(creels[1]);
        place.Put(Stock.Chains, (520, 1120), 40);
        place.Row((600, 1250), (650, 1250), count: 2, size: 46, Stock.OilDrum, Stock.Package);
        place.Row((30, 1250), (110, 1246), count: 2, size: 36, Stock.Dove, Stock.SpiralShell);
    }
}
