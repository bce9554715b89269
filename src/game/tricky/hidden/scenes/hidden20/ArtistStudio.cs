/*
 * Lays out scene number 20, a painting class, by having Compose give Fill a backdrop and nine
 * section methods that each place pictures on a Crowd. Besides fixed pictures it dresses its
 * figures: Painter turns a base Look into a class member, and with expressions vary hair, skin and
 * clothes. Several sections build small stacks, such as things on a table or a couch, by keeping
 * the lower picture in a local and layering the others against it. Nine pictures go through Hide,
 * and none of them is used again as dressing.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>An attic studio where a painting class works from a model and a still life.</summary>
internal sealed class ArtistStudio() : HiddenObjectScene(number: 20)
{
    /// <summary>
    /// The with expression returns a changed copy, so the shared entry in Looks stays as it was for
    /// other figures. Hat and Accent are overwritten whatever the caller set, while hair, skin and
    /// extras come through. The five calls in this scene each pass a different colour, which tells
    /// the painters apart.
    /// </summary>
    private static Look Painter(Look look, Colour beret) => look with { Hat = Hat.Beanie, Accent = beret };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden20Art.Studio, Roof, Window, Shelves, AgainstTheWall, Dais, Landscape, Portrait, StillLife, Floor);

    private static void Roof(Crowd place)
    {
        place.Hide(Stock.Alien, (200, 170), 50);
        place.Put(Stock.Dove, (300, 70), 32);
        place.Row((490, 110), (650, 110), count: 4, size: 40, Stock.Memo, Stock.PageWithCurl);
        place.Put(Stock.SpiderWeb, (1000, 90), 44);
        place.Put(Stock.LightBulb, (420, 110), 36);

        // A mobile that the class made, hung along the rafter.
        place.Row((40, 380), (360, 150), count: 5, size: 30, Stock.Star, Stock.CrescentMoon, Stock.RingedPlanet);
        place.Put(Stock.FramedPicture, (410, 280), 70);
        place.Put(Stock.Mirror, (660, 470), 50);
    }

    private static void Window(Crowd place)
    {
        place.Row((700, 526), (800, 526), count: 3, size: 40, Stock.PottedPlant, Stock.Cactus, Stock.Seedling);
        place.Put(Stock.Cat, (870, 526), 54);
        place.Put(Stock.Teapot, (950, 526), 40);
        place.Put(Stock.Dove, (760, 300), 30);
        place.Put(Stock.Butterfly, (900, 420), 28);
    }

    private static void Shelves(Crowd place)
    {
        place.Row((45, 440), (175, 440), count: 4, size: 44, Hidden20Art.PaintPot, Stock.Jar, Hidden20Art.PaintPot, Stock.Books);
        // Takes the place between two rows on the upper shelf: the first ends at 175, this is at
        // 215 and the next begins at 255. The Lipstick does the same on the lower shelf, at 198
        // between 160 and 240.
        place.Hide(Stock.BubbleTea, (215, 440), 46);
        place.Row((255, 440), (355, 440), count: 3, size: 46, Stock.Amphora, Stock.Books, Stock.ArtistPalette);
        place.Row((45, 590), (160, 590), count: 5, size: 36, Stock.Crayon, Stock.Pencil, Stock.Pen, Stock.Paintbrush);
        place.Hide(Stock.Lipstick, (198, 590), 38);
        place.Row((240, 590), (355, 590), count: 4, size: 40, Stock.Scissors, Stock.Yarn, Stock.Camera, Stock.Radio);
        place.Row((410, 655), (650, 655), count: 4, size: 56, Stock.FramedPicture, Stock.Memo, Stock.PageWithCurl, Stock.Memo);
        place.Put(Stock.LabCoat, (660, 760), 70);
        place.Row((490, 500), (640, 500), count: 4, size: 36, Stock.PottedPlant, Stock.AlarmClock, Stock.Books, Stock.Candle);
    }

    private static void AgainstTheWall(Crowd place)
    {
        place.Put(Stock.Ladder, (410, 845), 230);
        place.Row((40, 845), (130, 845), count: 2, size: 90, Stock.FramedPicture);
        // Kept for the two pictures that lie on it. The Dog and the Maracas are at y 812, 33 above
        // the couch's 845, and inside its width, so without InFrontOf the couch could cover them.
        var couch = place.Put(Stock.CouchAndLamp, (930, 845), 190);
        place.Put(Stock.Dog, (880, 812), 54).InFrontOf(couch);
        place.Hide(Stock.Maracas, (950, 812), 42).InFrontOf(couch).Turned(15);
        place.Put(PropsArt.BoxClosed, (640, 845), 70);
        // Stands on the box placed just before it: the same x of 640, and 33 higher. Nothing links
        // the two, so they have to be moved as a pair.
        place.Put(Stock.Moai, (640, 812), 56);
        place.Row((230, 845), (320, 845), count: 2, size: 70, Stock.FramedPicture);
        place.Put(Stock.Package, (190, 845), 50);
        place.Put(Stock.RolledUpNewspaper, (990, 850), 34);
    }

    private static void Dais(Crowd place)
    {
        // The model does not go through Painter, so she gets no class hat. Top and Bottom have the
        // same colour, which makes her clothes read as one garment.
        place.Person(Looks.Woman with { Hair = HairStyle.Long, HairColour = Looks.BlackHair, Top = Theme.Attention, Bottom = Theme.Attention }, (540, 876), 190, Pose.Cheer);
        place.Put(Stock.Bouquet, (470, 876), 46);
        place.Hide(Stock.DivingMask, (615, 884), 40);
    }

    private static void Landscape(Crowd place)
    {
        var easel = place.Put(Hidden20Art.Easel, (250, 1010), 300);
        // Lies on the easel, 142 above its y and 35 to the right, so it has to be layered in front
        // to show. The easel is kept in a local for this alone.
        place.Hide(Stock.Bison, (285, 868), 46).InFrontOf(easel);
        // The inner with adds the beard first and Painter then copies that result, so the beard
        // survives. Setting Hat or Accent in the inner with would have no effect.
        place.Person(Painter(Looks.Man with { Extras = Extras.Beard }, Theme.Attention), (130, 1040), 185, Pose.Reach);
        place.Put(Stock.ArtistPalette, (70, 940), 44);
        place.Put(PropsArt.Bucket, (340, 1020), 44);
    }

    private static void Portrait(Crowd place)
    {
        place.Put(Hidden20Art.EaselPortrait, (780, 1030), 300);
        place.Person(Painter(Looks.Girl with { Hair = HairStyle.Bun }, Theme.Memory), (900, 1080), 150, Pose.Reach, facesLeft: true);
        place.Put(PropsArt.Stool, (660, 1010), 90);
        place.Row((635, 955), (690, 955), count: 2, size: 30, Hidden20Art.PaintPot, Stock.Paintbrush);
        place.Hide(Stock.Sushi, (690, 958), 34);
        place.Row((960, 1120), (1010, 1110), count: 2, size: 40, Hidden20Art.PaintPot);
    }

    private static void StillLife(Crowd place)
    {
        var table = place.Put(PropsArt.Table, (520, 1200), 220);
        // Elements are placed from top to bottom as the array is built, and the spread adds
        // whatever pictures Pile returns in the middle. The array exists so that the whole group
        // can be layered at once, and so that one member can be reached by index.
        Node[] stillLife =
        [
            place.Put(Stock.CheeseWedge, (430, 1100), 30),
            place.Put(Stock.Amphora, (465, 1100), 56),
            place.Put(Stock.Basket, (525, 1100), 50),
            .. place.Pile((525, 1074), width: 2, size: 28, Stock.RedApple, Stock.Pear),
            place.Hide(Stock.Lobster, (580, 1102), 44),
            place.Put(Stock.Grapes, (618, 1100), 30),
        ];
        // Raises the whole group over the table, whose y is 100 below most of it. A picture placed
        // on the table but left out of the array would miss this step.
        stillLife.InFrontOf(table);
        // Index 1 is the Amphora, so the flower stands in front of it and 48 higher. The index
        // holds because the Amphora comes before the spread, whose length does not matter here;
        // putting another entry ahead of it would tie the flower to the wrong picture.
        place.Put(Stock.Tulip, (465, 1052), 32).InFrontOf(stillLife[1]);
        place.Person(Painter(Looks.Boy with { Skin = Looks.DarkSkin }, Theme.Logic), (330, 1245), 150, Pose.Hold);
        place.Person(Painter(Looks.Grandma, Theme.Tricky), (770, 1245), 175, Pose.Hold, facesLeft: true);
    }

    private static void Floor(Crowd place)
    {
        // The pot is the reference for a stack of three layers: two brushes in front, 20 to either
        // side of its x, and the hidden picture behind at the same x but 42 higher.
        var brushes = place.Put(Hidden20Art.PaintPot, (890, 1245), 56);
        place.Row((870, 1215), (910, 1215), count: 2, size: 44, Stock.Paintbrush).InFrontOf(brushes);
        // Standing up among the brushes, its head above theirs.
        place.Hide(Stock.Broccoli, (890, 1203), 50).Behind(brushes);
        place.Put(Hidden20Art.Easel, (150, 1250), 170);
        place.Person(Looks.Toddler with { Top = Theme.Memory }, (90, 1250), 90, Pose.Reach);
        place.Put(Stock.Yarn, (215, 1235), 36);
        place.Put(Stock.BlackCat, (250, 1150), 46);
        place.Put(Stock.RollOfPaper, (40, 1245), 50);
        place.Put(Stock.HotBeverage, (990, 1245), 36);
        place.Pile((1000, 1200), width: 2, size: 40, PropsArt.BoxClosed);
        place.Row((830, 1150), (880, 1140), count: 2, size: 32, Hidden20Art.PaintPot);
        place.Row((40, 1100), (40, 1160), count: 2, size: 44, PropsArt.BoxClosed);
        place.Put(Stock.Pencil, (430, 1245), 40).Turned(70);
        place.Put(Stock.Crayon, (610, 1240), 40).Turned(-60);
        place.Put(Stock.Scissors, (990, 960), 36);
        place.Person(Painter(Looks.Man with { Hair = HairStyle.Curly, Skin = Looks.TanSkin }, Theme.Math), (400, 985), 170, Pose.Hold);
        place.Put(Stock.Notebook, (455, 905), 34);
        // The toddlers only get a different Top and skip Painter, so they wear no class hat.
        place.Person(Looks.Toddler with { Top = Theme.Tricky }, (640, 1235), 95, Pose.Cheer);
        place.Put(Stock.PottedPlant, (1000, 1010), 90);
        place.Put(Stock.Poodle, (250, 1120), 50);
        place.Put(Stock.Crayon, (560, 1230), 36).Turned(40);
        place.Put(Stock.ArtistPalette, (800, 1240), 44);
    }
}
