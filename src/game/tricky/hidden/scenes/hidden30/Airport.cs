/*
 * Sets out hidden-object scene 30, an airport terminal, in six sections that add to one Crowd over
 * a shared background. Apron fills the view outside and closes it with the window wall; the other
 * sections furnish the hall in front, from the desks and café down to the baggage belt. Staff and
 * Tourist turn any look into a uniformed or holiday version. Counters, seats and bags are kept as
 * handles where something must be shown before or behind them. Things to find go in through Hide,
 * and each of their pictures is used just once here.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A terminal on the first morning of the holidays, when every flight is late and nobody packed lightly.</summary>
internal sealed class Airport() : HiddenObjectScene(number: 30)
{
    /// <summary>
    /// Extras is replaced, not added to, so glasses or a beard on the given look would be lost to
    /// the tie. Skin and hair pass through, which lets CheckIn vary the people behind the desks.
    /// </summary>
    private static Look Staff(Look look) => look with { Top = Theme.Math, LongSleeves = true, Bottom = Theme.Ink, Extras = Extras.Tie, Accent = Theme.Tricky };

    /// <summary>
    /// One colour serves as both shirt and accent. As Extras is overwritten by the sunglasses, any
    /// other extra has to be added to the result, not to the look passed in.
    /// </summary>
    private static Look Tourist(Look look, Colour shirt) => look with { Top = shirt, Hat = Hat.Straw, Accent = shirt, Extras = Extras.Sunglasses };

    /// <summary>
    /// Outdoors comes first and the hall after it. A section is reached only through this list.
    /// </summary>
    protected override void Compose(Crowd place) => place.Fill(Hidden30Art.Terminal, Apron, CheckIn, Cafe, Queue, Seats, Carousel);

    /// <summary>
    /// Everything outside stands at y 428 or higher up the picture, and the wall comes last at 440.
    /// Keep both true for anything added, so that it stays beyond the glass.
    /// </summary>
    private static void Apron(Crowd place)
    {
        place.Put(Stock.Airplane, (230, 170), 80);
        place.Row((80, 90), (160, 110), count: 2, size: 28, Stock.Dove);
        place.Put(Stock.Cloud, (800, 110), 80);
        place.Put(Stock.Cloud, (60, 230), 60);
        place.Put(Stock.Airplane, (190, 400), 170);
        place.Put(Stock.SmallAirplane, (640, 380), 96);
        place.Put(Stock.Helicopter, (800, 395), 80);
        place.Put(Stock.Minibus, (430, 425), 64);
        place.Put(Stock.FuelPump, (990, 425), 40);
        place.Put(Stock.FireEngine, (920, 425), 70);
        place.Put(Stock.Airplane, (880, 230), 60).Mirrored();
        place.Put(Stock.FlyingSaucer, (760, 190), 46);
        place.Patch((1000, 120), spread: (60, 60), count: 3, size: 24, Stock.Dove);
        place.Put(Stock.Tractor, (330, 428), 56);
        place.Hide(Stock.Koala, (335, 226), 46);
        place.Put(Stock.Dove, (600, 130), 32);

        // The window wall again, in front of what stands outside: the planes are seen through its bars.
        place.Put(Hidden30Art.WindowWall, (520, 440), 1040);
    }

    private static void CheckIn(Crowd place)
    {
        // The row's items can be taken by index: desks[0] is the one at x 150 and desks[1] the one
        // at 450. Changing count or order changes which desk the lines below refer to.
        var desks = place.Row((150, 620), (450, 620), count: 2, size: 270, Hidden30Art.Counter);
        // Standing 20 above the desk's base and behind it, so the counter covers the lower part of
        // the figure.
        place.Person(Staff(Looks.Woman), (120, 600), 200, Pose.Hold).Behind(desks[0]);
        place.Person(Staff(Looks.Man with { Skin = Looks.DarkSkin }), (420, 600), 200, Pose.Wave).Behind(desks[1]);
        place.Row((40, 510), (100, 510), count: 2, size: 34, Stock.Ticket, Stock.IdentificationCard).InFrontOf(desks[0]);
        place.Put(Stock.Luggage, (230, 512), 60).InFrontOf(desks[0]);
        // The desktop is at about y 510, 110 above the desk's base at 620. Without InFrontOf the
        // teapot could be covered by the desk it stands on.
        place.Hide(Stock.Teapot, (520, 510), 46).InFrontOf(desks[1]);
        place.Put(Stock.Memo, (340, 510), 32).InFrontOf(desks[1]);
        place.Put(Stock.PottedPlant, (300, 620), 70);
        place.Put(Stock.Wastebasket, (620, 620), 46);
    }

    private static void Cafe(Crowd place)
    {
        place.Row((725, 486), (1005, 486), count: 6, size: 36, Stock.Jar, Stock.HotBeverage, Stock.TeacupWithoutHandle);
        place.Row((725, 532), (870, 532), count: 3, size: 38, Stock.Bagel, Stock.Pretzel, Stock.Croissant);
        // Placed before the barista, who needs the handle to stand behind it. The food below is
        // set about 105 above its base, at the height of the top.
        var counter = place.Put(Hidden30Art.CafeCounter, (850, 690), 300);
        place.Person(Looks.Man with { Top = Theme.Paper, Hat = Hat.Cap, Accent = Theme.Attention }, (960, 665), 190, Pose.Hold, facesLeft: true)
            .Behind(counter);
        // Five places with four pictures, so one picture is used twice.
        place.Row((725, 585), (880, 585), count: 5, size: 36, Stock.HotBeverage, Stock.Doughnut, Stock.BubbleTea, Stock.Sandwich);
        place.Hide(Stock.Mango, (930, 582), 46);
        place.Put(Stock.Cupcake, (980, 585), 34);
        place.Put(Stock.Cat, (1010, 720), 46);
    }

    private static void Queue(Crowd place)
    {
        place.Person(Tourist(Looks.Man, Theme.Attention), (80, 750), 200, Pose.Stand);
        place.Put(Hidden30Art.Suitcase, (140, 752), 76);
        place.Hide(Stock.Peacock, (220, 720), 70);
        place.Person(Looks.Grandma, (300, 760), 190, Pose.Wave, facesLeft: true);
        place.Put(Stock.Handbag, (350, 700), 40);
        place.Person(Tourist(Looks.Girl, Theme.Logic), (400, 740), 140, Pose.Cheer);
        place.Put(Stock.Balloon, (440, 620), 44);
        // Setting Extras to Stripes replaces whatever extras the stock thief look carries.
        place.Person(Looks.Thief with { Extras = Extras.Stripes }, (520, 760), 200, Pose.Walk);
        place.Put(Stock.Briefcase, (575, 762), 48);
        place.Put(Hidden30Art.Trunk, (640, 735), 70);
        place.Put(Stock.Backpack, (690, 735), 52);
        place.Person(Looks.Police, (760, 770), 200, Pose.Stand, facesLeft: true);
        place.Put(Stock.GuideDog, (830, 775), 66);
        place.Put(Stock.KickScooter, (900, 775), 60);
        place.Put(Stock.Luggage, (1000, 790), 70);
    }

    private static void Seats(Crowd place)
    {
        // Handles for the two benches are separate because each has its own things resting in
        // front of it; naming the wrong one would order an item against a bench it does not touch.
        var left = place.Put(Hidden30Art.Seats, (230, 960), 360);
        place.Person(Looks.Grandpa, (110, 962), 190, Pose.Sit, Expression.Asleep);
        place.Put(Stock.Newspaper, (160, 860), 40).InFrontOf(left);
        place.Hide(Stock.Sloth, (250, 895), 70).InFrontOf(left);
        place.Person(Looks.Woman with { Top = Theme.Memory }, (350, 962), 190, Pose.Sit);
        place.Put(Stock.MobilePhone, (395, 875), 28);
        place.Row((40, 990), (90, 985), count: 2, size: 46, Stock.Backpack, Stock.Umbrella);
        var right = place.Put(Hidden30Art.Seats, (780, 960), 360);
        place.Person(Looks.Boy, (660, 962), 150, Pose.Sit);
        place.Put(Stock.VideoGame, (700, 890), 34).InFrontOf(right);
        place.Person(Looks.Athlete with { Extras = Extras.Sunglasses }, (780, 962), 190, Pose.Sit);
        place.Row((860, 896), (910, 896), count: 2, size: 44, Stock.Headphone, Stock.TeddyBear).InFrontOf(right);
        var pack = place.Put(Stock.Backpack, (960, 990), 60);
        // Centred 35 to the right of a backpack of size 60, so part is covered and the rest sticks
        // out at the side. Behind comes first in the chain, and the turn then applies to the
        // flute.
        place.Hide(Stock.Flute, (995, 980), 56).Behind(pack).Turned(-30);
        var trolley = place.Put(Stock.ShoppingCart, (520, 1010), 86);
        // Raised 55 above the base of a trolley of size 86 and put in front, so that the tub
        // appears to ride in it.
        place.Hide(Stock.Bathtub, (520, 955), 64).InFrontOf(trolley);
        place.Put(Hidden30Art.Holdall, (450, 1005), 60);
        place.Put(Hidden30Art.Suitcase, (600, 1005), 56);
        place.Person(Looks.Toddler with { Top = Theme.Attention }, (180, 830), 110, Pose.Run);
        place.Put(Stock.Airplane, (250, 825), 40);
        place.Person(Looks.Man with { Top = Theme.Logic, Hat = Hat.Cap, Accent = Theme.Logic }, (640, 850), 180, Pose.Walk, facesLeft: true);
        place.Put(Stock.Broom, (590, 850), 90);
        place.Put(PropsArt.Bucket, (700, 852), 40);
        place.Put(Stock.PottedPlant, (1010, 870), 70);
    }

    private static void Carousel(Crowd place)
    {
        place.Row((120, 1105), (440, 1108), count: 6, size: 58,
            Hidden30Art.Suitcase, Stock.Package, Hidden30Art.Holdall, Stock.Luggage, Hidden30Art.Trunk, Stock.Briefcase);
        // Stands on the belt between the first two items of the next row, which fall at x 610 and
        // 765. With size 72 it spans about 654 to 726 and fits the gap; a fourth item in that row
        // would crowd it.
        place.Hide(Stock.Cow, (690, 1108), 72);
        place.Row((610, 1105), (920, 1102), count: 3, size: 58, Hidden30Art.Trunk, Stock.ShoppingBags, Hidden30Art.Suitcase);
        place.Put(Stock.Cat, (510, 1108), 40);
        place.Put(Stock.Skis, (790, 1100), 70).Turned(-60);
        place.Row((110, 1228), (490, 1226), count: 7, size: 60,
            Hidden30Art.Holdall, Stock.Luggage, Stock.WrappedGift, Hidden30Art.Suitcase, Stock.Guitar, Hidden30Art.Trunk, Stock.Backpack);
        // Fills the space between two rows of bags, one ending at x 490 and the next starting at
        // 640, at the same level and size as the luggage.
        place.Hide(Stock.Moai, (560, 1228), 60);
        place.Row((640, 1228), (940, 1230), count: 6, size: 58,
            Hidden30Art.Suitcase, Stock.Basket, Hidden30Art.Holdall, Stock.Package, Stock.Luggage, Stock.Sled);
        place.Person(Tourist(Looks.Woman, Theme.Tricky), (70, 1110), 200, Pose.Reach);
    }
}
