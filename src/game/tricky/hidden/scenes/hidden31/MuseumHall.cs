/*
 * Arranges hidden-object scene 31, a museum hall, by adding pictures and people to one Crowd over
 * a background. Compose lists the sections, each of which covers one part of the hall. Three
 * helpers build exhibits made of two pictures: Painting and Hang set a subject in a frame, and
 * Showcase sets one behind glass. Hang is the one whose subject is a thing to find; the sections
 * call Hide directly for the rest. Objects on plinths repeat the plinths' coordinates by hand, so
 * both have to be changed together.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The great hall of a museum on a school-trip day, where not every exhibit came with the collection.</summary>
internal sealed class MuseumHall() : HiddenObjectScene(number: 31)
{
    // The canvas inside a frame, against the frame's side.
    private const float CanvasShare = 0.7f;

    /// <summary>
    /// Every part of the uniform is ink-coloured over the stock police look. Each read gives a
    /// fresh copy, which Jewels alters for the second guard.
    /// </summary>
    private static Look Guard => Looks.Police with { Top = Theme.Ink, Bottom = Theme.Ink, Accent = Theme.Ink, Extras = Extras.Moustache };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden31Art.Hall, Gallery, Busts, Dinosaur, Ceiling, Tomb, Jewels, IceAge, SchoolTrip, Bench, ModernArt);

    private static void Gallery(Crowd place)
    {
        Painting(place, Stock.Sunrise, (95, 230), 120);
        Painting(place, Stock.NightWithStars, (255, 215), 104);
        Painting(place, Stock.MountFuji, (100, 390), 96);
        // The odd picture among the paintings goes through Hang, because Painting would place it
        // as mere decoration.
        Hang(place, Stock.Pizza, (250, 380), 100);
        Painting(place, Stock.CityscapeAtDusk, (255, 540), 96);
        Painting(place, Stock.Rainbow, (110, 500), 70);
        place.Person(Guard, (110, 780), 170, Pose.Stand, Expression.Calm);
        place.Person(Looks.Grandpa, (230, 960), 165, Pose.Stand, Expression.Surprised, facesLeft: true);
        place.Person(Looks.Woman with { Hair = HairStyle.Bun, Top = Theme.Logic, Skin = Looks.DarkSkin }, (80, 990), 175, Pose.Hold);
        place.Put(Stock.Camera, (130, 900), 36);
        place.Put(Stock.Handbag, (30, 985), 40);
    }

    private static void Busts(Crowd place)
    {
        // The plinths land exactly on the row's two ends, x 215 and 295. The bust and the robot
        // repeat those values and stand 88 higher, on top of plinths of size 90.
        place.Row((215, 830), (295, 830), count: 2, size: 90, Hidden31Art.Plinth);
        place.Put(Stock.BustInSilhouette, (215, 742), 60);
        place.Hide(Stock.Robot, (295, 742), 60);
    }

    private static void Dinosaur(Crowd place)
    {
        var skeleton = place.Put(Hidden31Art.Skeleton, (520, 832), 440);
        // Seen through the skeleton's bones, so it has to lie behind. At size 56 against 440 it is
        // easily taken for part of the exhibit.
        place.Hide(Stock.TRex, (555, 722), 56).Behind(skeleton);
        place.Put(Stock.Bone, (340, 836), 34).InFrontOf(skeleton);
        // Three ropes of size 150 stand 190 apart, at x 330, 520 and 710, leaving gaps of about 40
        // between them.
        place.Row((330, 910), (710, 910), count: 3, size: 150, Hidden31Art.Rope);
        place.Put(Stock.Bird, (470, 566), 32);
        place.Put(Stock.Dove, (590, 420), 30);
    }

    private static void Ceiling(Crowd place)
    {
        place.Put(Stock.SmallAirplane, (450, 200), 80);
        place.Put(Stock.Satellite, (600, 170), 60);
        place.Put(Stock.SpiderWeb, (1010, 110), 50);
    }

    private static void Tomb(Crowd place)
    {
        place.Row((775, 250), (965, 250), count: 3, size: 66, Stock.Shield, Stock.CrossedSwords, Stock.Scroll);
        place.Put(PropsArt.Shelf, (870, 470), 270);
        place.Row((765, 418), (975, 418), count: 5, size: 44, Stock.Amphora, Stock.FuneralUrn, Stock.Amphora, Stock.HourglassDone, Stock.FuneralUrn);
        place.Row((780, 560), (960, 560), count: 3, size: 54, Stock.Camel, Stock.Scorpion, Stock.Camel);
        // Four plinths from 745 to 1005 are 260 / 3 apart, giving about 745, 832, 918 and 1005.
        // The exhibits below use these rounded numbers, so a new count or end point means working
        // them out again.
        place.Row((745, 825), (1005, 825), count: 4, size: 90, Hidden31Art.Plinth);
        place.Put(Stock.Amphora, (745, 737), 60);
        var moai = place.Put(Stock.Moai, (832, 737), 84);
        // Lies 37 above the statue's base and in front of it, so that the statue seems to wear it.
        place.Hide(Stock.Headphone, (832, 700), 52).InFrontOf(moai);
        place.Put(Stock.Skull, (918, 737), 50);
        place.Put(Stock.CrystalBall, (1005, 737), 50);
    }

    private static void Jewels(Crowd place)
    {
        // Built by hand instead of through Showcase, since this larger case of 140 holds three
        // things, all of them behind the glass.
        var glass = place.Put(Hidden31Art.Case, (880, 990), 140);
        place.Put(Stock.Crown, (848, 900), 40).Behind(glass);
        place.Put(Stock.GemStone, (915, 900), 34).Behind(glass);
        place.Hide(Stock.Lipstick, (880, 898), 28).Behind(glass);
        // Extras is set anew, so this guard has glasses and loses the moustache that Guard gives.
        place.Person(Guard with { Skin = Looks.FairSkin, Extras = Extras.Glasses }, (990, 1010), 170, Pose.Stand, facesLeft: true);
    }

    private static void IceAge(Crowd place)
    {
        place.Put(Hidden31Art.Rope, (870, 1165), 170);
        place.Put(Stock.Mammoth, (880, 1120), 170);
        place.Hide(Stock.Llama, (995, 1110), 66);
        place.Put(Hidden31Art.Plinth, (745, 1085), 72);
        var meteorite = place.Put(PropsArt.Rock, (745, 1028), 62);
        // Ordered against the meteorite, not the plinth, because it clings to the rock's side, 20
        // to the right and 28 up.
        place.Hide(Stock.Magnet, (765, 1000), 38).InFrontOf(meteorite).Turned(-20);
        Showcase(place, Stock.Sauropod, (830, 1250));
        Showcase(place, Stock.Dodo, (960, 1250));
        place.Person(Looks.Boy with { Hair = HairStyle.Curly, Top = Theme.Logic }, (895, 1250), 120, Pose.Reach, Expression.InLove);
    }

    private static void SchoolTrip(Crowd place)
    {
        place.Person(Looks.Woman with { Top = Theme.Tricky, Bottom = Theme.Ink }, (400, 1010), 175, Pose.Wave);
        place.Person(Looks.Boy, (470, 1000), 120, Pose.Cheer);
        place.Person(Looks.Girl with { HairColour = Looks.BlackHair }, (540, 1020), 118, Pose.Stand, Expression.Surprised);
        place.Person(Looks.Boy with { Skin = Looks.DarkSkin, HairColour = Looks.BlackHair, Top = Theme.Attention }, (610, 1005), 122, Pose.Reach);
        place.Person(Looks.Girl with { Hair = HairStyle.Long, HairColour = Looks.BlondHair, Top = Theme.Memory }, (680, 1030), 118, Pose.Wave, facesLeft: true);
        place.Put(Stock.Backpack, (350, 1025), 44);
        place.Put(Stock.Clipboard, (300, 1010), 34);
        place.Put(Stock.SpiralNotepad, (575, 1045), 30);
    }

    private static void Bench(Crowd place)
    {
        // Both sitters share the bench's y of 1180, so height does not separate them from it;
        // InFrontOf settles that they sit on it.
        var bench = place.Put(Hidden31Art.Bench, (520, 1180), 220);
        place.Person(Looks.Grandma, (470, 1180), 150, Pose.Sit).InFrontOf(bench);
        place.Person(Looks.Toddler, (570, 1180), 100, Pose.Sit, Expression.Asleep).InFrontOf(bench);
        place.Hide(Stock.Popcorn, (610, 1128), 36);
        place.Put(Stock.Handbag, (420, 1175), 36).InFrontOf(bench);
        place.Put(Stock.BabyBottle, (640, 1235), 30);
        place.Person(Looks.Man with { Top = Theme.Math, Hat = Hat.Cap, Accent = Theme.Math, LongSleeves = true }, (730, 1245), 165, Pose.Hold, facesLeft: true);
        place.Row((670, 1248), (780, 1250), count: 2, size: 48, PropsArt.Bucket, Stock.Broom);
        place.Put(Stock.WorldMap, (400, 1240), 36);
    }

    private static void ModernArt(Crowd place)
    {
        // The plinths come out at x 60, 175 and 290, and the three exhibits below repeat those
        // values about 98 higher.
        place.Row((60, 1245), (290, 1245), count: 3, size: 100, Hidden31Art.Plinth);
        place.Put(Stock.Dna, (60, 1152), 64).Turned(45);
        place.Hide(Stock.Skateboard, (175, 1147), 60).Turned(30);
        place.Put(Stock.Cyclone, (290, 1147), 56);
        place.Put(Stock.PottedPlant, (20, 1090), 70);
        place.Person(Looks.Man with { Extras = Extras.Beard | Extras.Glasses, Top = Theme.Math }, (330, 1200), 175, Pose.Stand, Expression.Surprised, facesLeft: true);
    }

    /// <summary>
    /// The case has a fixed size of 120 and the exhibit one of 50, raised 44 to float inside. With
    /// at (830, 1250) the exhibit goes to (830, 1206). Behind keeps the glass over it.
    /// </summary>
    private static void Showcase(Crowd place, Picture exhibit, Vec2 at)
    {
        var glass = place.Put(Hidden31Art.Case, at, 120);
        place.Put(exhibit, at - (0, 44), 50).Behind(glass);
    }

    /// <summary>
    /// The lift is half of what the canvas leaves free, which centres the scene. For size 120 the
    /// scene is 84 and rises 120 * 0.3 / 2 = 18, leaving 18 at the top as well. Subtracting moves
    /// up, as y grows downwards.
    /// </summary>
    private static void Painting(Crowd place, Picture scene, Vec2 at, float size)
    {
        var frame = place.Put(Hidden31Art.Frame, at, size);
        place.Put(scene, at - (0, size * (1 - CanvasShare) / 2), size * CanvasShare).InFrontOf(frame);
    }

    /// <summary>A thing to find, shown as the subject of a painting.</summary>
    private static void Hang(Crowd place, Picture subject, Vec2 at, float size)
    {
        // Uses its own shares, not CanvasShare: a frame of 100 gets a subject of 55 raised 20,
        // smaller than the 70 of a painting, so the whole subject stays within the frame. A change
        // to CanvasShare does not reach it.
        var frame = place.Put(Hidden31Art.Frame, at, size);
        place.Hide(subject, at - (0, size * 0.2f), size * 0.55f).InFrontOf(frame);
    }
}
