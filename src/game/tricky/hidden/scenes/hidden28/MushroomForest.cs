/*
 * Builds hidden-object scene 28 by placing pictures and figures at fixed coordinates over a
 * background. Compose gives Fill that background and the section methods, and each section adds
 * its own corner of the glade to the shared Crowd. Put, Row, Patch and Person supply the
 * surroundings, while Hide places the things to be found. The y coordinate grows downwards, from
 * the night sky near the top to the mushrooms at 1248. The class holds no state; a handle returned
 * by a placement is used only inside the section that made it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A glade of mushroom houses on the evening of the fairy feast, where a few things have wandered in from our world.</summary>
internal sealed class MushroomForest() : HiddenObjectScene(number: 28)
{
    /// <summary>
    /// Starts from the stock girl and changes only the listed parts, so hair and skin stay as
    /// Looks.Girl has them. The with expression makes a copy, so Looks.Girl itself is left
    /// unchanged for other figures.
    /// </summary>
    private static Look RedHood => Looks.Girl with { Top = Theme.Attention, LongSleeves = true, Bottom = Theme.Attention, Accent = Theme.Attention };

    private static Look Prince => Looks.Man with
    {
        HairColour = Looks.BlondHair,
        Top = Theme.Math,
        LongSleeves = true,
        Hat = Hat.Crown,
        Accent = Theme.Tricky,
        Extras = Extras.Cape,
    };

    private static Look Witch => Looks.Grandma with { Top = Theme.Memory, Bottom = Theme.Ink, Hat = Hat.Top, Accent = Theme.Ink };

    /// <summary>
    /// The sections are passed as methods, not as results, so Fill decides when they run. They are
    /// private and named nowhere else, so a new section has no effect until it is added to this
    /// list.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden28Art.Glade, Sky, Trees, RedHouse, Tower, LittleHouse, Brook, TeaParty, Path, Pond, Undergrowth);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.CrescentMoon, (330, 110), 60);
        // Eleven items are drawn from three pictures, so the pictures repeat; count sets how many
        // there are, not the length of the list.
        place.Patch((560, 90), spread: (420, 120), count: 11, size: 22, Stock.GlowingStar, Stock.Star, Stock.Sparkles);
        place.Put(Stock.Dragon, (740, 200), 96);
        place.Put(Stock.Castle, (630, 340), 110);
        place.Row((420, 200), (470, 180), count: 2, size: 30, Stock.Bat);
    }

    private static void Trees(Crowd place)
    {
        place.Patch((120, 90), spread: (200, 130), count: 6, size: 30, Stock.RedApple, Stock.LeafFlutteringInWind);
        place.Put(Stock.Owl, (50, 496), 44);
        place.Put(Stock.Chipmunk, (150, 214), 40);
        // The two ends differ in height, 300 and 284, so the lanterns follow a slope instead of a
        // level line.
        place.Row((100, 300), (160, 284), count: 2, size: 34, Stock.RedPaperLantern);
        place.Put(Stock.Bird, (900, 276), 36);
        place.Put(Stock.RedPaperLantern, (930, 330), 34);
        place.Patch((950, 100), spread: (170, 120), count: 5, size: 30, Stock.Pear, Stock.Blossom);
        place.Put(Stock.SpiderWeb, (1005, 520), 56);
        place.Row((30, 700), (100, 705), count: 3, size: 30, Stock.Chestnut);
        // Continues the line of chestnuts, which stand at x 30, 65 and 100 on nearly the same
        // ground, so the ball reads at first as one more brown thing lying there.
        place.Hide(Stock.AmericanFootball, (145, 706), 38).Turned(20);
        place.Put(Stock.Snail, (990, 680), 36);
    }

    private static void RedHouse(Crowd place)
    {
        place.Put(Hidden28Art.MushroomHouse, (230, 700), 280);
        place.Put(Hidden28Art.Gnome, (380, 700), 90);
        place.Put(Stock.Broom, (110, 700), 70);
        place.Row((290, 702), (335, 704), count: 2, size: 30, Stock.Tulip, Stock.Hibiscus);
        place.Put(Stock.Cat, (160, 704), 40);
        place.Put(Stock.Bird, (200, 430), 34);
    }

    private static void Tower(Crowd place)
    {
        // The handle is kept because the skate must name the tower it sits on. The skate's y of
        // 378 is 322 above the tower's base, close to the tower's full size of 330, so moving or
        // resizing the tower means moving the skate too.
        var tower = place.Put(Hidden28Art.MushroomTower, (800, 700), 330);
        place.Hide(Stock.RollerSkate, (790, 378), 44).InFrontOf(tower);
        place.Put(Stock.Frog, (760, 700), 44);
        place.Hide(Stock.Stethoscope, (860, 700), 40);
        place.Put(Stock.Ladder, (920, 690), 120);
        place.Put(Stock.Honeybee, (940, 560), 24);
        place.Row((660, 690), (700, 700), count: 2, size: 52, Hidden28Art.Toadstool);
    }

    private static void LittleHouse(Crowd place)
    {
        place.Put(Hidden28Art.MushroomHouse, (540, 560), 150);
        // The gnome stands 40 above the base of a toadstool of size 60, so the two overlap and the
        // gnome has to be put in front to look seated on it.
        var seat = place.Put(Hidden28Art.Toadstool, (430, 610), 60);
        place.Put(Hidden28Art.Gnome, (432, 570), 70).InFrontOf(seat);
        place.Hide(Stock.Joystick, (470, 612), 34);
        place.Put(Stock.Rabbit, (640, 600), 44);
        place.Put(Stock.Butterfly, (600, 470), 28);
        place.Row((380, 660), (560, 680), count: 3, size: 34, Stock.Mushroom, Stock.BrownMushroom);
    }

    private static void Brook(Crowd place)
    {
        place.Row((110, 755), (250, 745), count: 3, size: 40, Stock.Duck);
        place.Put(Stock.Lotus, (330, 770), 40);
        place.Put(Stock.Fish, (680, 750), 38).Turned(30);
        place.Put(Stock.Swan, (800, 778), 70);
        place.Put(Stock.Frog, (950, 770), 38);
        place.Person(RedHood, (520, 728), 150, Pose.Walk);
        place.Put(Stock.Basket, (560, 680), 34);
        place.Hide(Stock.VerticalTrafficLight, (630, 790), 70);
        // The bush comes first because the wolf needs its handle. The wolf's base is 45 higher
        // than the bush's, so the two overlap and the wolf peers out from behind.
        var bush = place.Put(PropsArt.Bush, (380, 850), 90);
        place.Put(Stock.Wolf, (395, 805), 56).Behind(bush);
    }

    private static void TeaParty(Crowd place)
    {
        var stump = place.Put(Hidden28Art.Stump, (250, 990), 300);
        // Five places and five pictures give one of each, at x 160, 202.5, 245, 287.5 and 330.
        // InFrontOf is called on the whole row, so every item on the stump shows against it.
        place.Row((160, 875), (330, 875), count: 5, size: 38, Stock.TeacupWithoutHandle, Stock.Cupcake, Stock.HoneyPot, Stock.Pie, Stock.Strawberry)
            .InFrontOf(stump);
        // Set among the party food on purpose: x 250 is midway between the cookie at 200 and the
        // cherries at 300, and just above the row at 875.
        place.Hide(Stock.ShavedIce, (250, 846), 40).InFrontOf(stump);
        place.Row((200, 850), (300, 850), count: 2, size: 30, Stock.Cookie, Stock.Cherries).InFrontOf(stump);
        place.Put(Stock.Rabbit, (70, 980), 72);
        place.Person(Looks.King, (440, 1010), 190, Pose.Hold, facesLeft: true);
        place.Put(Stock.Hedgehog, (360, 1010), 48);
        place.Put(Stock.Mouse, (110, 1010), 34);
        place.Put(Stock.Crown, (40, 880), 34);
    }

    private static void Path(Crowd place)
    {
        place.Put(Stock.Deer, (640, 930), 100);
        place.Person(Prince, (560, 1120), 200, Pose.Wave);
        place.Put(Stock.Horse, (680, 1060), 120);
        place.Put(Stock.Frog, (470, 1120), 36);
        place.Put(Stock.MagicWand, (600, 1180), 34);
        place.Row((700, 880), (740, 960), count: 2, size: 44, Hidden28Art.Toadstool);
    }

    private static void Pond(Crowd place)
    {
        // The lotus patch of the next line lies around the same spot, 30 higher, so the shark
        // shares its water with the flowers.
        place.Hide(Stock.Shark, (860, 1130), 90);
        place.Patch((850, 1100), spread: (300, 120), count: 5, size: 36, Stock.Lotus);
        place.Put(Stock.Turtle, (720, 1120), 50);
        place.Put(Stock.Duck, (960, 1080), 40);
        // The sunglasses sit 40 above the base of this rock of size 80, so they are declared in
        // front of it to rest on its face.
        var rock = place.Put(PropsArt.Rock, (990, 1030), 80);
        place.Hide(Stock.Sunglasses, (990, 990), 40).InFrontOf(rock);
        place.Row((700, 1245), (1010, 1245), count: 6, size: 46, Stock.Herb, Stock.Tulip, Hidden28Art.Toadstool, Stock.Blossom);
    }

    private static void Undergrowth(Crowd place)
    {
        place.Person(Witch, (190, 1160), 190, Pose.Reach);
        place.Put(Stock.PotOfFood, (280, 1150), 60);
        place.Put(Stock.CrystalBall, (320, 1100), 36);
        place.Put(Stock.Broom, (100, 1150), 90);
        place.Put(Stock.BlackCat, (40, 1130), 50);
        // Eight places share four pictures. The spacing is 400 / 7, about 57, against a size of
        // 50, which leaves narrow gaps along the bottom edge.
        place.Row((30, 1248), (430, 1248), count: 8, size: 50, Stock.Mushroom, Stock.Shamrock, Stock.BrownMushroom, Hidden28Art.Toadstool);
        // Falls between the fourth and fifth plants of the row, at about x 201 and 259, and 16
        // higher, so it is partly lost among the mushrooms. Changing the row's ends or count
        // shifts those neighbours.
        place.Hide(Stock.Hamburger, (240, 1232), 42);
        place.Patch((380, 1150), spread: (80, 60), count: 3, size: 26, Stock.Butterfly, Stock.LadyBeetle);
        place.Put(Hidden28Art.Gnome, (470, 1240), 80).Mirrored();
        place.Put(Stock.Fox, (760, 1000), 60);
        place.Patch((920, 880), spread: (200, 90), count: 9, size: 36, Stock.Tulip, Stock.Blossom, Stock.Sunflower, Stock.Rose);
        place.Row((870, 830), (980, 820), count: 2, size: 24, Stock.Honeybee, Stock.Butterfly);
        place.Put(Hidden28Art.Gnome, (840, 960), 84);
    }
}
