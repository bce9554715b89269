/*
 * Builds scene 26, a night street seen from the moonlit hill down to the nearest pavement. Compose
 * passes the backdrop and eight section methods to the Crowd, and each section adds its pictures
 * and people at absolute coordinates, with y growing downwards. No section reads what another has
 * placed. Eight pictures go in through Hide, each used once in the scene and mostly set on a line
 * with ordinary Halloween things, so those lines matter when anything is moved.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A street on Halloween night, below the old house on the hill, while the children go from door to door.</summary>
internal sealed class HalloweenStreet() : HiddenObjectScene(number: 26)
{
    /// <summary>
    /// The cape is added to whatever extras the look already has, where a plain assignment would
    /// drop them. Accent is replaced with the cape's colour, and the top is left alone.
    /// </summary>
    private static Look Caped(Look look, Colour cape) => look with { Extras = look.Extras | Extras.Cape, Accent = cape };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden26Art.Street, Sky, Hill, LeftHouse, RightHouse, Tree, Pavement, Road, NearPavement);

    private static void Sky(Crowd place)
    {
        place.Put(Stock.FullMoon, (880, 170), 110);
        place.Patch((760, 230), spread: (300, 130), count: 6, size: 34, Stock.Bat);
        place.Put(Stock.Ghost, (150, 200), 58);
        place.Put(Stock.Ghost, (330, 110), 40).Mirrored();
        place.Put(Stock.Bat, (100, 90), 40);
    }

    /// <summary>
    /// Things on the hill follow its curve, with y falling from 388 at x 70 to 305 at x 310 and
    /// rising again to 396 at x 1010. The pumpkin, skull and coffin keep to it: between the graves
    /// at (70, 388) and (150, 349) the ground at x 110 is about 368, and the pumpkin stands at 366.
    /// </summary>
    private static void Hill(Crowd place)
    {
        // The graves stand on the hill's moonlit side, clear of the roofs in front of it.
        foreach (var grave in (ReadOnlySpan<Vec2>)[(70, 388), (150, 349), (235, 321), (310, 305), (720, 310), (780, 321), (950, 370), (1010, 396)])
        {
            place.Put(Stock.Headstone, grave, 42);
        }
        place.Put(Stock.JackOLantern, (110, 366), 34);
        place.Put(Stock.Skull, (272, 312), 34);
        place.Put(Stock.Coffin, (836, 334), 48).Turned(-12);
        place.Hide(Stock.Peacock, (460, 106), 58);
        place.Put(Stock.SpiderWeb, (610, 200), 40);
        place.Put(Stock.Bat, (470, 250), 26);
        place.Row((420, 300), (640, 300), count: 2, size: 36, Stock.JackOLantern);
    }

    private static void LeftHouse(Crowd place)
    {
        place.Put(Stock.BlackCat, (170, 354), 52);
        place.Row((85, 608), (240, 608), count: 2, size: 44, Stock.JackOLantern);
        // The cake shares y 608 with the pumpkins at x 85 and 240, so it passes for one more thing
        // on the same ledge.
        place.Hide(Stock.Shortcake, (124, 608), 34);
        place.Put(Stock.Ghost, (265, 580), 34);
        place.Put(Stock.SpiderWeb, (60, 560), 40);
        place.Patch((170, 660), spread: (260, 20), count: 5, size: 28, Stock.Bat);
        place.Pile((70, 850), width: 3, size: 38, Stock.JackOLantern);
        place.Row((140, 820), (200, 820), count: 3, size: 30, Stock.Candy, Stock.Lollipop);
        place.Put(Stock.JackOLantern, (245, 850), 44);
        place.Hide(Stock.Sunflower, (295, 850), 60);
    }

    private static void RightHouse(Crowd place)
    {
        place.Put(Stock.Owl, (870, 354), 50);
        place.Put(Stock.Ghost, (800, 598), 52);
        place.Put(Stock.JackOLantern, (920, 598), 40);
        // Ghost, pumpkin and telephone all stand on y 598; a change to that height has to reach
        // all three.
        place.Hide(Stock.Telephone, (964, 598), 34);
        place.Put(Stock.SpiderWeb, (995, 700), 50);
        place.Put(Stock.Spider, (995, 745), 24);
        place.Hide(Stock.Mirror, (765, 850), 56);
        place.Put(Stock.Coffin, (985, 850), 80);
        place.Row((930, 850), (950, 820), count: 2, size: 34, Stock.Skull, Stock.CrystalBall);
    }

    private static void Tree(Crowd place)
    {
        place.Put(Stock.Owl, (584, 594), 40);
        place.Put(Stock.Bat, (446, 664), 34).Turned(180);
        place.Put(Stock.SpiderWeb, (520, 700), 44);
        place.Row((470, 690), (600, 640), count: 2, size: 34, Stock.RedPaperLantern);
        place.Put(Stock.Ghost, (440, 720), 36).Turned(-15);
        place.Patch((520, 872), spread: (180, 36), count: 8, size: 32, Stock.FallenLeaf, Stock.LeafFlutteringInWind);
        // The hedgehog lies only 46 across and 4 up from the middle of the leaves, well inside
        // their spread, and at size 40 it is not much bigger than a leaf at 32.
        place.Hide(Stock.Hedgehog, (566, 868), 40);
    }

    private static void Pavement(Crowd place)
    {
        place.Person(Caped(Looks.Hero, Theme.Attention), (200, 955), 150, Pose.Cheer);
        place.Put(Stock.BlackCat, (420, 952), 50);
        place.Hide(Stock.Yarn, (470, 952), 34);
        place.Person(Looks.Vampire, (650, 955), 175, Pose.Walk, Expression.Happy, facesLeft: true);
        place.Put(Stock.JackOLantern, (700, 952), 36);
        place.Person(Looks.Thief, (935, 958), 160, Pose.Hold, facesLeft: true);
        place.Put(Stock.Postbox, (60, 955), 60);
        // From here on the method leaves the pavement and decorates the house fronts, with
        // lanterns at y 720 and skulls at y 688. Look here, not in the house sections, when
        // changing those.
        place.Row((40, 720), (300, 720), count: 2, size: 36, Stock.RedPaperLantern);
        place.Row((740, 720), (1000, 720), count: 2, size: 36, Stock.RedPaperLantern);
        place.Row((140, 688), (200, 688), count: 2, size: 30, Stock.Skull);
        place.Put(Stock.Skull, (870, 688), 30);
    }

    private static void Road(Crowd place)
    {
        place.Put(Stock.Automobile, (140, 1110), 130);
        // The girl's top is set before Caped runs and survives, because Caped changes only the
        // extras and the accent.
        place.Person(Caped(Looks.Girl with { Top = Theme.Ink }, Theme.Memory), (520, 1100), 150, Pose.Run);
        place.Put(Stock.Ghost, (600, 1040), 40);
        place.Person(Looks.King, (330, 1085), 170, Pose.Walk);
        place.Put(Stock.Poodle, (690, 1050), 56);
        place.Put(Stock.Bicycle, (860, 1110), 100);
    }

    private static void NearPavement(Crowd place)
    {
        place.Person(Caped(Looks.Toddler, Theme.Logic), (100, 1240), 115, Pose.Cheer);
        place.Put(Stock.JackOLantern, (160, 1240), 38);
        var cauldron = place.Put(Stock.PotOfFood, (300, 1240), 84);
        // The duck is 50 above the pot's y and must be in front of it to show, so the pot is
        // placed first and kept for the reference.
        place.Hide(Stock.Duck, (306, 1190), 36).InFrontOf(cauldron);
        place.Put(Stock.Bubbles, (330, 1150), 30);
        place.Person(Looks.Boy with { Extras = Extras.Mask, Accent = Theme.Tricky }, (430, 1245), 150, Pose.Wave);
        place.Put(Stock.Dog, (540, 1245), 72);
        place.Put(PropsArt.Table, (730, 1246), 220);
        // The sweets are centred on the table's x of 730, from 650 to 810, and lie 120 above its
        // y. Five places are matched by five pictures, with candy named twice so that it stands at
        // both ends.
        place.Row((650, 1126), (810, 1126), count: 5, size: 36, Stock.Candy, Stock.Lollipop, Stock.ChocolateBar, Stock.Cookie, Stock.Candy);
        place.Person(Looks.Grandma, (910, 1246), 200, Pose.Hold, Expression.Surprised, facesLeft: true);
        place.Row((970, 1245), (1015, 1245), count: 2, size: 36, Stock.JackOLantern, Stock.Skull);
    }
}
