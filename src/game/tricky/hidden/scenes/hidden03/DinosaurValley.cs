/*
 * Builds the valley by handing Crowd.Fill a backdrop and nine static methods that each place one
 * area, from the sky down to the explorers' hiding place at the front. They share no state but the
 * Crowd passed to them, and the Explorer helper dresses both people alike. Height decides depth,
 * save for the laptop, which is tied to a rock. Eight things are placed with the Crowd's Hide, one
 * in each method but River. The method named Hide is only the last area of the scene and is not
 * that call.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A valley under a smoking volcano, where the dinosaurs graze, wallow and guard their nests.</summary>
internal sealed class DinosaurValley() : HiddenObjectScene(number: 3)
{
    /// <summary>
    /// Returns a changed copy, and what is set here wins over what the caller passes: glasses, hair
    /// or skin given in the argument survive, but a Top or a Hat would be replaced.
    /// </summary>
    private static Look Explorer(Look look) =>
        look with { Top = Colour.Rgb(0xD9A066), LongSleeves = true, Bottom = Colour.Rgb(0x8A5A38), Hat = Hat.Straw, Accent = Theme.Logic };

    protected override void Compose(Crowd place) =>
        place.Fill(Hidden03Art.Valley, Sky, FarSide, Cliff, WestBank, River, Lake, Meadow, Nest, Hide);

    /// <summary>
    /// The five pterosaurs range in size from 70 to 130, which makes some look near and others far
    /// although they share one sky.
    /// </summary>
    private static void Sky(Crowd place)
    {
        place.Row((560, 180), (620, 130), count: 2, size: 70, Stock.Cloud);
        place.Put(Stock.Sun, (960, 90), 80);
        place.Put(Hidden03Art.Pterosaur, (620, 60), 70);
        place.Put(Hidden03Art.Pterosaur, (90, 300), 70).Mirrored();
        place.Put(Hidden03Art.Pterosaur, (200, 160), 130);
        place.Put(Hidden03Art.Pterosaur, (370, 260), 80).Mirrored();
        place.Put(Hidden03Art.Pterosaur, (850, 200), 110).Mirrored();
        place.Hide(Stock.PartyPopper, (695, 330), 40).Turned(-30);
        place.Put(Stock.Fire, (470, 330), 34);
    }

    private static void FarSide(Crowd place)
    {
        place.Row((640, 445), (1020, 430), count: 5, size: 84, Stock.PalmTree, Stock.EvergreenTree);
        place.Row((300, 475), (440, 465), count: 2, size: 96, Stock.Sauropod);
        place.Put(Stock.Sauropod, (760, 480), 110).Mirrored();
        // Five trees from 640 to 1020 make steps of 95, so the third comes to about x 830 and the
        // tie at 848 hangs beside it.
        place.Hide(Stock.Necktie, (848, 420), 36).Turned(15);
        place.Put(Hidden03Art.Stegosaurus, (660, 545), 70);
        place.Put(Stock.PalmTree, (610, 650), 120);
        place.Put(Stock.Mammoth, (560, 520), 80);
        place.Row((280, 540), (500, 545), count: 5, size: 40, Hidden03Art.Fern, Stock.Herb);
    }

    /// <summary>
    /// Things keep to a few levels of the rock: about 460 to 480 on top, 562 for the lizard and the
    /// phone, and 640 to 650 for the eyes, bone and snake. Something placed between these levels
    /// may seem to float.
    /// </summary>
    private static void Cliff(Crowd place)
    {
        place.Row((30, 460), (240, 470), count: 3, size: 80, Stock.PalmTree, Stock.EvergreenTree);
        place.Put(Stock.TRex, (175, 480), 110).Mirrored();
        place.Put(Stock.NestWithEggs, (60, 480), 50);
        place.Put(Stock.Lizard, (90, 562), 36);
        place.Hide(Stock.MobilePhone, (215, 562), 34).Turned(-15);
        place.Put(Stock.Eyes, (110, 640), 30);
        place.Put(Stock.Bone, (190, 650), 36);
        place.Put(Stock.Snake, (250, 650), 40);
        place.Put(Stock.SpiderWeb, (150, 600), 34);
        place.Put(Stock.Egg, (30, 480), 26);
    }

    private static void WestBank(Crowd place)
    {
        place.Row((20, 710), (260, 705), count: 4, size: 64, Hidden03Art.Fern);
        place.Put(Hidden03Art.Triceratops, (140, 840), 190);
        place.Put(Stock.Butterfly, (250, 770), 30);
        place.Row((20, 920), (170, 935), count: 3, size: 66, Hidden03Art.Fern);
        // Three ferns from 20 to 170 put the middle one near x 95, and the broccoli at 96 grows
        // almost out of it, green on green.
        place.Hide(Stock.Broccoli, (96, 922), 46);
        place.Put(Stock.Dodo, (60, 1010), 54);
        place.Row((130, 1000), (160, 1030), count: 2, size: 30, Stock.Snail, Stock.Mushroom);
        place.Row((20, 760), (40, 800), count: 2, size: 40, Stock.Mushroom, Stock.Lizard);
        place.Put(Stock.Dodo, (200, 960), 44).Mirrored();
        place.Put(PropsArt.Rock, (250, 880), 60);
    }

    private static void River(Crowd place)
    {
        // The two crocodiles are turned in opposite senses, 60 here and -50 for the one further
        // down, so each needs its own angle if the river's course changes.
        place.Put(Stock.Crocodile, (420, 850), 70).Turned(60);
        place.Patch((300, 920), spread: (120, 80), count: 4, size: 30, Stock.Fish);
        place.Put(Stock.Turtle, (540, 700), 44);
        place.Put(Stock.Frog, (530, 764), 30);
        place.Patch((80, 1170), spread: (120, 90), count: 3, size: 30, Stock.Fish);
        place.Put(Stock.Wood, (200, 1060), 46).Turned(30);
        place.Put(Stock.Crocodile, (100, 1110), 60).Turned(-50);
        place.Put(Stock.Fish, (510, 600), 28);
        place.Row((455, 640), (480, 690), count: 2, size: 34, PropsArt.Rock);
        place.Put(Stock.LadyBeetle, (330, 780), 26);
    }

    private static void Lake(Crowd place)
    {
        place.Put(Stock.Sauropod, (900, 690), 200);
        place.Put(Stock.Turtle, (780, 660), 40);
        // The sunglasses are the rightmost thing but two in this area and 50 higher than the big
        // sauropod at 690, so by height they rank behind it.
        place.Hide(Stock.Sunglasses, (1005, 640), 36);
        place.Row((760, 610), (820, 600), count: 2, size: 30, Stock.Fish);
        place.Row((640, 720), (1010, 730), count: 5, size: 50, Hidden03Art.Fern, Stock.Herb);
        place.Row((880, 566), (1010, 560), count: 2, size: 60, Hidden03Art.Triceratops);
        place.Put(Hidden03Art.Stegosaurus, (700, 740), 64).Mirrored();
    }

    private static void Meadow(Crowd place)
    {
        // Size is given by hand and not derived from height: the same picture is 110 at y 480 on
        // the cliff, 220 here at 900 and 50 at 1150 by the nest. Choose a new size when one of
        // them moves.
        place.Put(Stock.TRex, (720, 900), 220);
        place.Put(Hidden03Art.Stegosaurus, (930, 920), 190);
        place.Put(Hidden03Art.Triceratops, (560, 985), 110).Mirrored();
        place.Row((430, 1060), (690, 1065), count: 3, size: 36, Stock.Footprints);
        // The footprints run from 430 to 690, so their middle is 560, and the shoe lies just 28
        // below it, as if it had left the track.
        place.Hide(Stock.RunningShoe, (560, 1090), 40);
        place.Put(Hidden03Art.Stegosaurus, (420, 920), 110).Mirrored();
        place.Put(Stock.Butterfly, (640, 760), 30);
        place.Row((330, 1020), (380, 1040), count: 2, size: 30, Stock.Beetle, Stock.Cricket);
        place.Put(Stock.PalmTree, (1000, 830), 140);
        place.Put(Stock.Sauropod, (1000, 1090), 100).Mirrored();
        place.Put(Stock.Mammoth, (870, 1050), 70);
        place.Pile((700, 1130), width: 3, size: 30, PropsArt.Rock);
        place.Put(Stock.Skull, (640, 1140), 30);
        place.Put(Hidden03Art.Pterosaur, (640, 1010), 56);
        place.Row((780, 980), (1010, 990), count: 4, size: 44, Hidden03Art.Fern, Stock.Herb);
    }

    private static void Nest(Crowd place)
    {
        place.Row((790, 1150), (835, 1150), count: 2, size: 40, Stock.Egg);
        // The hen takes an egg's place in the line: eggs at 790 and 835, the hen at 880, another
        // egg at 925, all 45 apart. Moving the row without her opens the gap.
        place.Hide(Stock.Chicken, (880, 1148), 44);
        place.Put(Stock.Egg, (925, 1150), 40);
        place.Put(Stock.TRex, (755, 1150), 50).Mirrored();
        place.Put(Stock.HatchingChick, (965, 1152), 36);
        place.Row((720, 1245), (1010, 1245), count: 5, size: 60, Hidden03Art.Fern, Stock.Herb);
    }

    private static void Hide(Crowd place)
    {
        place.Person(Explorer(Looks.Man with { Extras = Extras.Glasses }), (320, 1200), 150, Pose.Hold, Expression.Surprised);
        place.Put(Stock.Camera, (372, 1120), 32);
        place.Person(Explorer(Looks.Woman), (420, 1190), 150, Pose.Reach, Expression.Scared, facesLeft: true);
        // The bush is at x 370, midway between the explorers at 320 and 420, and at 1248 it is
        // lower than both, so height alone puts it in front of them as their cover.
        place.Put(PropsArt.Bush, (370, 1248), 150);
        var rock = place.Put(PropsArt.Rock, (230, 1245), 70);
        // The laptop is 41 higher than the rock at the same x, so height would put it behind. One
        // order above the rock makes it lie on top.
        place.Hide(Stock.Laptop, (230, 1204), 40).InFrontOf(rock);
        place.Row((500, 1240), (640, 1245), count: 3, size: 56, Hidden03Art.Fern, Stock.Mushroom);
        place.Row((150, 1160), (190, 1130), count: 2, size: 44, Hidden03Art.Fern);
    }
}
