/*
 * Fills scene 25, an attic crowded from the rafters to the floor. Compose gives the Crowd the
 * backdrop and ten section methods; the last of them, Lumber, is not tied to one area but spreads
 * more old things over the whole picture, among what the other sections place. Shelves does its
 * work through Shelf, which works out where things stand from the shelf's own position and length,
 * while other positions are plain coordinates. Ten pictures are placed with Hide and occur nowhere
 * else in the scene, so added clutter must neither repeat nor bury them.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>An attic at midnight, full of a family's old things and of things that were never theirs.</summary>
internal sealed class HauntedAttic() : HiddenObjectScene(number: 25)
{
    // Where a shelf's top lies above its foot, against its length, from its drawing.
    private const float ShelfTop = 72f / 400;

    /// <summary>
    /// Only the coat colour and sleeves change, on a copy of the look. Hair, legwear and the rest
    /// stay as they were, which keeps the two children distinct.
    /// </summary>
    private static Look Explorer(Look look, Colour coat) => look with { Top = coat, LongSleeves = true };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden25Art.Attic, Rafters, Window, Shelves, Wardrobe, Dressing, Boxes, Toys, Explorers, Floor, Lumber);

    private static void Rafters(Crowd place)
    {
        place.Row((60, 95), (990, 95), count: 2, size: 90, Stock.SpiderWeb);
        // A half turn leaves the bat hanging head down from the rafters.
        place.Put(Stock.Bat, (175, 250), 44).Turned(180);
        place.Put(Stock.Bat, (880, 255), 44).Turned(180);
        place.Put(Stock.Spider, (420, 236), 30);
        place.Put(Stock.Owl, (770, 228), 46);
        place.Put(Stock.Ghost, (700, 380), 60);
        place.Put(Stock.Ghost, (300, 660), 48).Mirrored();
        place.Row((40, 228), (110, 228), count: 2, size: 34, Stock.Rat, Stock.Eyes);
    }

    private static void Window(Crowd place)
    {
        place.Put(Stock.CrescentMoon, (550, 235), 56);
        place.Row((460, 330), (500, 300), count: 2, size: 28, Stock.Bat);
        place.Hide(Stock.Snowman, (520, 790), 84);
    }

    private static void Shelves(Crowd place)
    {
        Shelf(place, (285, 420), 160, Stock.Candle, Stock.Books, Stock.CrystalBall, Stock.Skull);
        Shelf(place, (780, 420), 160, Stock.Candle, Stock.HourglassDone);
        // The microphone stands among the shelf's own things. That shelf has its foot at y 420 and
        // length 160, so its top is at 420 - 28.8 = 391.2, and x 780 is midway between the candle
        // at 716 and the hourglass at 844.
        place.Hide(Stock.Microphone, (780, 392), 40);
        Shelf(place, (260, 600), 230, Stock.Books, Stock.Jar, Stock.TestTube, Stock.MantelpieceClock);
        // The shelf's top works out at 600 - 41.4 = 558.6, so y 560 sets the pancakes on it, near
        // its right end at x 352. Unlike the shelf's own things, they do not follow when the shelf
        // is moved.
        place.Hide(Stock.Pancakes, (345, 560), 40);
        Shelf(place, (780, 600), 230, Stock.Radio, Stock.FramedPicture, Stock.NestingDolls, Stock.Alembic, Stock.DiyaLamp);
    }

    private static void Wardrobe(Crowd place)
    {
        // Kept in a variable so that the panda and the two pieces on y 534 can be set in front of
        // it. All three overlap the wardrobe's area and would depend on the Crowd's default order
        // without that.
        var wardrobe = place.Put(Hidden25Art.Wardrobe, (110, 880), 330);
        place.Hide(Stock.Panda, (150, 760), 56).InFrontOf(wardrobe);
        place.Put(Stock.Luggage, (95, 534), 60).InFrontOf(wardrobe);
        place.Put(Stock.Package, (150, 534), 44).InFrontOf(wardrobe);
        place.Person(Looks.Vampire, (255, 880), 175, Pose.Stand, Expression.Calm, facesLeft: true);
    }

    private static void Dressing(Crowd place)
    {
        var stand = place.Put(Hidden25Art.CoatStand, (600, 860), 200);
        place.Put(Stock.Coat, (575, 760), 70).InFrontOf(stand);
        place.Put(Stock.TopHat, (600, 680), 44).InFrontOf(stand);
        place.Hide(Stock.Goggles, (632, 712), 40).InFrontOf(stand);
        place.Put(Stock.Mirror, (760, 790), 110);
        place.Put(Hidden25Art.Sheet, (420, 830), 150);
        place.Put(Stock.Ghost, (410, 700), 40);
        var trunk = place.Put(Hidden25Art.Trunk, (720, 900), 150);
        // Behind is called on what Row returns, so one call tucks the whole row of clothes behind
        // the trunk. They sit about 60 above the trunk's y and so can spill out over its top.
        place.Row((680, 840), (760, 838), count: 3, size: 40, Stock.Dress, Stock.Scarf, Stock.Kimono).Behind(trunk);
        place.Hide(Stock.Taco, (730, 850), 36).InFrontOf(trunk);
    }

    private static void Boxes(Crowd place)
    {
        // Pile returns its boxes as an indexable group. The palm tree goes behind the first and
        // the cat in front of the last, so the pile must hold at least one box, and changing its
        // width can change which box the cat is tied to.
        var boxes = place.Pile((960, 1000), width: 3, size: 72, PropsArt.BoxClosed, PropsArt.BoxOpen);
        place.Hide(Stock.PalmTree, (905, 880), 110).Behind(boxes[0]);
        place.Put(Hidden25Art.Sheet, (880, 860), 170);
        place.Put(Stock.BlackCat, (975, 870), 50).InFrontOf(boxes[^1]);
        place.Hide(Stock.PingPong, (860, 1000), 48).Turned(-20);
    }

    private static void Toys(Crowd place)
    {
        place.Put(Stock.CarouselHorse, (170, 1090), 120);
        place.Hide(Stock.Unicorn, (280, 1080), 72);
        place.Put(Stock.TeddyBear, (60, 1010), 54);
        place.Put(Stock.JapaneseDolls, (360, 1010), 50);
        place.Put(Stock.Yarn, (250, 1150), 40);
        place.Put(PropsArt.Chair, (360, 960), 110);
        place.Put(Stock.Ghost, (360, 880), 56);
    }

    private static void Explorers(Crowd place)
    {
        var boy = place.Person(Explorer(Looks.Boy, Theme.Logic), (520, 1110), 130, Pose.Hold, Expression.Scared);
        // The rug is placed after the boy because Behind needs him to exist already. Its y of 1160
        // is lower in the picture than his 1110, so the order is stated outright to keep it under
        // his feet.
        place.Put(PropsArt.Rug, (590, 1160), 300).Behind(boy);
        // The torch sits 55 to the right of the boy and 75 above his position; the candle below
        // sits 40 to the left of the girl, who faces left. Each must move with its holder.
        place.Put(Stock.Flashlight, (575, 1035), 40).Turned(-30);
        place.Person(Explorer(Looks.Girl, Theme.Tricky), (650, 1120), 125, Pose.Hold, Expression.Surprised, facesLeft: true);
        place.Put(Stock.Candle, (610, 1050), 30);
        place.Put(Stock.Dog, (740, 1130), 60);
    }

    private static void Floor(Crowd place)
    {
        place.Put(Stock.JackOLantern, (80, 1240), 60);
        place.Put(Stock.Broom, (150, 1235), 80).Turned(-10);
        place.Pile((335, 1215), width: 3, size: 42, Stock.Books, Stock.GreenBook, Stock.BlueBook);
        place.Hide(Stock.MagnifyingGlassTiltedLeft, (440, 1210), 42);
        place.Put(Stock.OldKey, (500, 1235), 32);
        place.Put(Stock.Mouse, (560, 1200), 30);
        place.Put(Stock.Coffin, (880, 1230), 110);
        place.Put(Stock.Ghost, (940, 1120), 54);
        place.Put(Stock.Spider, (700, 1230), 30);
        place.Row((760, 1240), (800, 1215), count: 2, size: 30, Stock.Eyes, Stock.Rat);
        var chest = place.Put(Hidden25Art.Trunk, (235, 1250), 120);
        place.Row((205, 1160), (265, 1158), count: 2, size: 50, Stock.Kite, Stock.Drum).Behind(chest);
        place.Put(Stock.CrystalBall, (620, 1245), 36);
    }

    private static void Lumber(Crowd place)
    {
        place.Put(Stock.FramedPicture, (330, 350), 60);
        place.Put(Stock.RedPaperLantern, (700, 300), 36);
        place.Pile((60, 960), width: 2, size: 56, Stock.Luggage);
        place.Put(Stock.Television, (430, 1110), 74);
        place.Put(Stock.GlobeShowingEuropeAfrica, (470, 1010), 48);
        place.Put(Stock.PuzzlePiece, (390, 1140), 30);
        place.Put(Stock.Bicycle, (880, 1090), 110);
        place.Put(Stock.ClosedUmbrella, (985, 1180), 80).Turned(-10);
        place.Put(Stock.FramedPicture, (650, 1180), 62).Turned(-8);
        place.Put(Stock.FramedPicture, (705, 1190), 56).Turned(6);
        place.Row((40, 1170), (120, 1175), count: 2, size: 44, Stock.Candle, Stock.Basket);
        place.Put(Stock.Trumpet, (560, 1165), 40);
        // This stands only 60 from the hidden table tennis bat at (860, 1000), so there is little
        // room to enlarge it or shift it to the right.
        place.Put(Stock.NestingDolls, (800, 1000), 40);
        place.Row((900, 300), (1010, 300), count: 2, size: 44, Stock.Garlic, Stock.RedPaperLantern);
        place.Row((960, 430), (1000, 520), count: 2, size: 30, Stock.Spider, Stock.Eyes);
        place.Put(Stock.FramedPicture, (985, 650), 64).Turned(8);
        place.Row((975, 790), (920, 788), count: 2, size: 84, Stock.Skis, Stock.Broom);
    }

    /// <summary>A wall shelf with its things standing on it side by side.</summary>
    private static void Shelf(Crowd place, Vec2 at, float length, params Picture[] things)
    {
        // The shelf is placed by its foot, and its length doubles as its drawn size, so the ratio
        // in ShelfTop holds at any length.
        place.Put(PropsArt.Shelf, at, length);
        var (top, reach) = (at.Y - length * ShelfTop, length * 0.4f);
        // The row stops at 0.4 of the length on either side of the middle, which leaves a tenth
        // free at each end. For length 160 at x 285 it runs from 221 to 349. The count comes from
        // the things themselves, so the two cannot disagree.
        place.Row((at.X - reach, top), (at.X + reach, top), things.Length, 38, things);
    }
}
