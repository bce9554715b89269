/*
 * Lays out a hidden-object picture of a stadium from fixed coordinates, with y growing downward.
 * Compose passes the backdrop and the area methods to the Crowd, and each of them only adds to
 * that Crowd. Stands works tier by tier through Fans, while Home and Away dress the players for
 * Pitch and Bench. Things set apart for hiding go through Hide, and none of their pictures is used
 * again as scenery in these methods.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A stadium on match day: a race on the track, a game on the pitch and a crowd that brought everyone along.</summary>
internal sealed class Stadium() : HiddenObjectScene(number: 38)
{
    /// <summary>
    /// Equal to the 100 between the tiers at y 244, 344, 444 and 544, so a change here should be
    /// weighed against that spacing.
    /// </summary>
    private const float FanHeight = 100;
    private const float PlayerHeight = 140;

    /// <summary>
    /// Returns a changed copy through with, so the shared look passed in keeps its own clothes. The
    /// top, legwear and bottom given here replace whatever the look had.
    /// </summary>
    private static Look Home(Look look) => look with { Top = Theme.Attention, Legwear = Legwear.Shorts, Bottom = Theme.Paper };

    private static Look Away(Look look) => look with { Top = Theme.Math, Legwear = Legwear.Shorts, Bottom = Theme.Ink };

    protected override void Compose(Crowd place) => place.Fill(Hidden38Art.Stadium, Sky, Stands, Track, Pitch, Bench, Podium);

    private static void Sky(Crowd place)
    {
        place.Row((200, 70), (760, 60), count: 2, size: 90, Stock.Cloud);
        place.Put(Stock.Helicopter, (260, 120), 58);
        place.Put(Stock.Airplane, (820, 100), 54);
        // This row and the next mirror each other about x 520: 180 pairs with 860 and 330 with
        // 710, each pair adding up to 1040.
        place.Row((180, 150), (330, 150), count: 3, size: 40, Stock.TriangularFlag);
        place.Row((710, 150), (860, 150), count: 3, size: 40, Stock.TriangularFlag);
        place.Row((400, 150), (440, 140), count: 2, size: 26, Stock.Dove);
    }

    /// <summary>Each tier of fans, back to front, with what they brought in between them.</summary>
    private static void Stands(Crowd place)
    {
        // Fans carry their own x, so their order in the list need not run from left to right. What
        // they brought is placed by hand in the gaps, so moving a fan can cover something.
        Fans(place, 244, (70, Looks.Man, Pose.Cheer), (300, Looks.Girl, Pose.Wave), (640, Looks.Grandpa, Pose.Stand), (880, Looks.Woman, Pose.Cheer), (460, Looks.Boy, Pose.Wave), (580, Looks.Woman, Pose.Stand));
        place.Row((160, 244), (210, 244), count: 2, size: 44, Stock.TriangularFlag, Stock.Popcorn);
        place.Put(Stock.Balloon, (410, 244), 50);
        place.Row((730, 244), (780, 244), count: 2, size: 40, Stock.Megaphone, Stock.CupWithStraw);
        place.Put(Stock.Camera, (990, 244), 40);

        Fans(place, 344, (150, Looks.Boy, Pose.Cheer), (390, Looks.Woman, Pose.Wave), (600, Looks.Man, Pose.Cheer), (820, Looks.Grandma, Pose.Stand), (320, Looks.Girl, Pose.Cheer), (890, Looks.Boy, Pose.Wave));
        place.Put(Stock.Popcorn, (60, 344), 44);
        // Fits between the fans at x 150 and 320 in this tier.
        place.Hide(Stock.Seal, (255, 344), 60);
        place.Row((690, 344), (730, 344), count: 2, size: 38, Stock.CupWithStraw, Stock.HotDog);
        place.Put(Stock.ChequeredFlag, (960, 344), 50);
        place.Put(Stock.ConfettiBall, (466, 344), 34);

        Fans(place, 444, (60, Looks.Grandpa, Pose.Wave), (280, Looks.Boy, Pose.Cheer), (720, Looks.Girl, Pose.Cheer), (940, Looks.Man, Pose.Wave), (200, Looks.Woman, Pose.Stand), (440, Looks.Man, Pose.Cheer));
        place.Put(Stock.HotDog, (150, 444), 40);
        place.Put(Stock.Drum, (380, 444), 50);
        // Stands in the widest gap of this tier, between the fans at x 440 and 720.
        place.Hide(Stock.SoftIceCream, (612, 444), 44);
        place.Row((820, 444), (860, 444), count: 2, size: 42, Stock.TriangularFlag, Stock.Popcorn);

        Fans(place, 544, (180, Looks.Woman, Pose.Cheer), (420, Looks.Man, Pose.Stand), (650, Looks.Boy, Pose.Wave), (870, Looks.Grandma, Pose.Cheer), (240, Looks.Boy, Pose.Cheer), (940, Looks.Man, Pose.Stand));
        place.Put(Stock.Popcorn, (80, 544), 44);
        // Fits between the fans at x 240 and 420 of the front tier.
        place.Hide(Stock.Hamburger, (300, 544), 40);
        place.Row((740, 544), (780, 544), count: 2, size: 38, Stock.PartyPopper, Stock.BeverageBox);
        place.Put(Stock.Balloon, (985, 544), 50);
    }

    private static void Fans(Crowd place, float tier, params (float X, Look Look, Pose Pose)[] fans)
    {
        foreach (var (x, look, pose) in fans)
        {
            // Fans right of the middle turn left and the others keep the default facing, so both
            // halves look inward. The comparison is strict, so a fan exactly on the middle is not
            // turned.
            place.Person(look, (x, tier), FanHeight, pose, facesLeft: x > Crowd.Size.X / 2);
        }
    }

    private static void Track(Crowd place)
    {
        place.Put(Stock.ChequeredFlag, (180, 640), 44);
        // The runners all face left and stand lower the further right they are, at y 692, 728 and
        // 766, which follows a slanting track.
        place.Person(Looks.Athlete, (310, 692), PlayerHeight, Pose.Run, facesLeft: true);
        place.Person(Looks.Athlete with { Top = Theme.Logic }, (430, 728), PlayerHeight, Pose.Run, facesLeft: true);
        // Joins the runners in the space between x 430 and 700, at a y between those of its
        // neighbours.
        place.Hide(Stock.Kangaroo, (570, 732), 72).Mirrored();
        place.Person(Looks.Athlete with { Top = Theme.Memory, Skin = Looks.TanSkin }, (700, 766), PlayerHeight, Pose.Run, facesLeft: true);
        place.Put(Stock.MovieCamera, (900, 700), 56);
        place.Person(Looks.Woman with { Top = Theme.Ink }, (990, 770), 150, Pose.Hold, facesLeft: true);
    }

    private static void Pitch(Crowd place)
    {
        place.Row((30, 800), (1010, 800), count: 2, size: 40, Stock.TriangularFlag);
        // Kept because the sloth is ordered against this net. The other goal is its mirror image:
        // 95 and 945 add up to 1040, like the flags above.
        var goal = place.Put(Stock.GoalNet, (95, 1070), 160);
        // Lies within the area of the net, so its order against the net is stated outright.
        place.Hide(Stock.Sloth, (90, 960), 52).InFrontOf(goal);
        place.Put(Stock.GoalNet, (945, 1070), 160).Mirrored();
        // The with comes after Away, so it replaces only the top and keeps the shorts and their
        // colour. That sets the player at the left goal apart from his team.
        place.Person(Away(Looks.Man) with { Top = Theme.Tricky }, (200, 1060), PlayerHeight, Pose.Reach);
        place.Person(Home(Looks.Boy), (360, 900), PlayerHeight, Pose.Run);
        place.Person(Away(Looks.Boy), (470, 1110), PlayerHeight, Pose.Run);
        place.Put(Stock.SoccerBall, (545, 1010), 36);
        place.Person(Home(Looks.Man), (650, 960), PlayerHeight, Pose.Run, facesLeft: true);
        // Wears neither Home nor Away, and stands still with a calm face among the running
        // players.
        place.Person(Looks.Man with { Top = Theme.Ink, LongSleeves = true }, (590, 850), PlayerHeight, Pose.Stand, Expression.Calm);
        place.Person(Away(Looks.Man), (790, 1080), PlayerHeight, Pose.Cheer, facesLeft: true);
        place.Hide(Stock.Cricket, (120, 1180), 36);
        place.Row((220, 1230), (280, 1230), count: 2, size: 36, Stock.RunningShoe, Stock.Socks);
    }

    private static void Bench(Crowd place)
    {
        place.Hide(Stock.Stopwatch, (640, 1114), 38);
        place.Row((350, 1200), (470, 1200), count: 3, size: 40, Stock.CupWithStraw, Stock.BeverageBox, Stock.RunningShirt);
        // Fills the gap between the two rows, midway between x 470 and 580, at their size and
        // height.
        place.Hide(Stock.Teapot, (525, 1200), 40);
        place.Row((580, 1200), (690, 1200), count: 3, size: 40, Stock.Clipboard, Stock.Backpack, Stock.BeverageBox);
        place.Pile((420, 1248), width: 3, size: 30, Stock.SoccerBall);
        place.Put(PropsArt.Bucket, (600, 1246), 40);
        place.Person(Looks.Grandpa with { Hat = Hat.Cap, Accent = Theme.Attention, Top = Theme.Attention }, (270, 1246), 170, Pose.Wave);
        // Uses the Home kit but its own height of 150, a little more than PlayerHeight, as he
        // stands lower in the picture than the players.
        place.Person(Home(Looks.Boy), (760, 1246), 150, Pose.Cheer, facesLeft: true);
    }

    private static void Podium(Crowd place)
    {
        // The three places are 64 apart in x, and their y values of 1170, 1140 and 1190 make the
        // middle one highest, with the unicorn on the lowest.
        place.Person(Looks.Athlete with { Top = Theme.Logic }, (852, 1170), 110, Pose.Wave);
        place.Person(Looks.Athlete, (916, 1140), 110, Pose.Cheer);
        place.Hide(Stock.Unicorn, (980, 1190), 56);
    }
}
