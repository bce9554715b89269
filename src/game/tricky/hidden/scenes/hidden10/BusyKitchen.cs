/*
 * Lays out hidden-object scene number 10, a crowded family kitchen. Compose passes Fill the
 * background and eight section methods, which place scenery, people and ten things to find on one
 * shared Crowd. Most hidden things stand in a gap between two rows, among things of like size or
 * shape, so the numbers of a Hide and of the rows beside it belong together. People come straight
 * from Looks, with no costume helper.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A family kitchen an hour before the birthday party.</summary>
internal sealed class BusyKitchen() : HiddenObjectScene(number: 10)
{
    /// <summary>
    /// Each section is reached through this list alone, so a method left out of it adds nothing to
    /// the scene.
    /// </summary>
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden10Art.Kitchen, Dresser, WindowAndShelves, Counter, Fridge, Cooks, Table, Rack, Floor);

    /// <summary>
    /// Works down five levels, from y 116 to y 436. Where a row has a higher count than it has
    /// pictures, as with six places for three pictures on the top level, pictures have to repeat.
    /// </summary>
    private static void Dresser(Crowd place)
    {
        place.Row((60, 116), (302, 116), count: 6, size: 48, Stock.Jar, Stock.HoneyPot, Stock.CannedFood);
        place.Row((62, 194), (160, 194), count: 3, size: 50, Stock.Teapot, Stock.HotBeverage);
        // Stands midway in the gap between the row ending at 160 and the one starting at 255.
        // Widening either row would run into it.
        place.Hide(Stock.Trophy, (208, 194), 48);
        place.Row((255, 194), (302, 194), count: 2, size: 48, Stock.BeerMug, Stock.Amphora);
        place.Row((58, 272), (304, 272), count: 7, size: 46, Stock.WineGlass, Stock.GlassOfMilk, Stock.TumblerGlass);
        place.Row((62, 346), (300, 346), count: 5, size: 52, Stock.BowlWithSpoon, Stock.Sake, Stock.ForkAndKnifeWithPlate);
        place.Row((50, 436), (160, 436), count: 3, size: 50, Stock.Spoon, Stock.KitchenKnife, Stock.ForkAndKnife);
        // The wrench lies among the cutlery in the same way, in the gap from 160 to 262 and at
        // nearly the same size, 46 against 50.
        place.Hide(Stock.Wrench, (212, 436), 46);
        place.Row((262, 436), (312, 436), count: 2, size: 50, Stock.Spoon, Stock.Scissors);
    }

    private static void WindowAndShelves(Crowd place)
    {
        place.Put(Stock.MantelpieceClock, (500, 90), 68);
        place.Row((415, 352), (470, 352), count: 2, size: 58, Stock.PottedPlant, Stock.Cactus);
        place.Put(Stock.Bird, (530, 345), 40);
        place.Put(Stock.PottedPlant, (585, 352), 58);
        place.Put(Stock.SunBehindSmallCloud, (532, 212), 46);
        place.Row((690, 115), (790, 115), count: 3, size: 54, Stock.GreenBook, Stock.OrangeBook, Stock.BlueBook);
        place.Row((850, 115), (1000, 115), count: 4, size: 50, Stock.Salt, Stock.Jar, Stock.Mate, Stock.BalanceScale);
        place.Row((690, 210), (850, 210), count: 4, size: 50, Stock.Bread, Stock.BaguetteBread, Stock.Pretzel, Stock.Bagel);
        // Exactly halfway between the bread ending at 850 and the croissants starting at 950,
        // where its curved shape has company.
        place.Hide(Stock.Boomerang, (900, 210), 46);
        place.Row((950, 210), (1000, 210), count: 2, size: 48, Stock.Croissant);
        place.Row((685, 305), (795, 305), count: 3, size: 46, Stock.Popcorn, Stock.TakeoutBox, Stock.Chestnut);
        place.Row((678, 388), (802, 388), count: 4, size: 42, Stock.Garlic, Stock.HotPepper, Stock.Onion, Stock.Herb);
        place.Put(Stock.BlackCat, (900, 312), 76);
        place.Put(Stock.Radio, (990, 312), 58);
    }

    private static void Counter(Crowd place)
    {
        place.Pile((65, 526), width: 3, size: 38, Stock.Tangerine);
        // A round orange ball beside a pile of tangerines, 40 in size against their 38. Pile takes
        // a width and no count, so how many fruits there are follows from the width.
        place.Hide(Stock.Basketball, (142, 526), 40);
        place.Row((190, 526), (370, 526), count: 4, size: 52, Stock.Pineapple, Stock.Butter, Stock.CheeseWedge, Stock.Eggplant);
        place.Row((435, 524), (470, 524), count: 2, size: 38, Stock.LotionBottle, Stock.Sponge);
        place.Put(Stock.Duck, (545, 526), 46);
        place.Put(Stock.Bubbles, (575, 480), 42);
        place.Put(Stock.Soap, (612, 526), 38);
        place.Put(Stock.PotOfFood, (690, 524), 76);
        place.Put(Stock.Cooking, (785, 524), 68);
        // Centred under the pot at 690 and the pan at 785, and 150 lower than both.
        place.Put(Stock.Pie, (738, 674), 76);
    }

    private static void Fridge(Crowd place)
    {
        place.Row((888, 396), (992, 396), count: 3, size: 48, Stock.GlassOfMilk, Stock.BeverageBox, Stock.Custard);
        place.Row((882, 470), (922, 470), count: 2, size: 40, Stock.Egg);
        // Takes the third place in a line of eggs, which is why the eggs are split into a row of
        // two and a single one. The places are 882, 922, 960 and 998, and all four things have
        // size 40.
        place.Hide(Stock.Baseball, (960, 470), 40);
        place.Put(Stock.Egg, (998, 470), 40);
        place.Row((888, 544), (992, 544), count: 3, size: 50, Stock.CutOfMeat, Stock.Fish, Stock.Bacon);
        place.Row((888, 618), (992, 618), count: 3, size: 48, Stock.Watermelon, Stock.Grapes, Stock.Lemon);
        place.Row((888, 698), (935, 698), count: 2, size: 48, Stock.LeafyGreen, Stock.Broccoli);
        place.Hide(Stock.Penguin, (990, 698), 56);
    }

    private static void Cooks(Crowd place)
    {
        place.Person(Looks.Grandma, (300, 800), 250, Pose.Hold);
        place.Person(Looks.Man, (590, 805), 270, Pose.Reach, Expression.Surprised);
        place.Put(Stock.Pancakes, (520, 952), 54);
        place.Person(Looks.Girl, (440, 815), 190, Pose.Cheer);
        place.Put(PropsArt.Stool, (190, 770), 74);
        var bin = place.Put(Stock.Wastebasket, (50, 775), 76);
        // Relies on the bin being placed already, since Behind needs it as a reference. The
        // umbrella is 48 to the right of the bin, so it can show beside it; at the same x it would
        // be covered far more.
        place.Hide(Stock.Umbrella, (98, 772), 56).Behind(bin).Turned(-20);
        place.Put(Stock.Broom, (800, 790), 110);
        place.Put(Stock.Bucket, (870, 790), 56);
        place.Row((935, 790), (1000, 800), count: 2, size: 62, Stock.ShoppingBags, Stock.Package);
    }

    /// <summary>
    /// Three levels at y 880, 938 and 996 run from the back of the table to the front. The cake
    /// stands at 520, the middle of the gap between the dishes ending at 420 and those starting at
    /// 620.
    /// </summary>
    private static void Table(Crowd place)
    {
        place.Row((280, 880), (420, 880), count: 3, size: 58, Stock.GreenSalad, Stock.Spaghetti, Stock.Pizza);
        place.Put(Stock.BirthdayCake, (520, 900), 104);
        place.Row((620, 880), (760, 880), count: 3, size: 58, Stock.PoultryLeg, Stock.ShallowPanOfFood, Stock.Hamburger);
        place.Row((262, 938), (440, 938), count: 5, size: 44, Stock.Cupcake, Stock.Doughnut);
        // A ring next to the row that lists doughnuts first, and of the same size, 42.
        place.Hide(Stock.RingBuoy, (600, 940), 42);
        place.Row((648, 938), (780, 938), count: 4, size: 42, Stock.Doughnut, Stock.Cookie, Stock.Shortcake);
        place.Row((240, 996), (480, 996), count: 6, size: 44, Stock.Sandwich, Stock.Taco, Stock.CupWithStraw);
        // Fills the gap between 480 and 578, next to the row of lollipops and sweets.
        place.Hide(Stock.Crayon, (530, 992), 42);
        place.Row((578, 996), (800, 996), count: 6, size: 42, Stock.Lollipop, Stock.Candy, Stock.ChocolateBar, Stock.Strawberry);
    }

    /// <summary>
    /// Three shelves 95 apart, each centred on x 90: the middle row runs from 45 to 135. Nothing is
    /// hidden here.
    /// </summary>
    private static void Rack(Crowd place)
    {
        place.Pile((90, 852), width: 3, size: 44, Stock.Tomato);
        place.Row((45, 947), (135, 947), count: 4, size: 46, Stock.Carrot, Stock.EarOfCorn);
        place.Pile((90, 1042), width: 3, size: 44, Stock.Potato, Stock.Onion);
    }

    private static void Floor(Crowd place)
    {
        place.Person(Looks.Boy, (915, 1030), 190, Pose.Reach, facesLeft: true);
        place.Put(PropsArt.Chair, (995, 960), 130);
        var gift = place.Put(Stock.WrappedGift, (960, 1130), 80);
        place.Put(Stock.WrappedGift, (890, 1120), 56);
        place.Put(Stock.Balloon, (1005, 1090), 70);
        place.Put(Stock.Poodle, (380, 1165), 110);
        place.Put(Stock.MeatOnBone, (295, 1165), 46);
        place.Row((600, 1130), (750, 1140), count: 4, size: 34, Stock.Cookie, Stock.Peanuts);
        place.Put(Stock.Cat, (830, 1215), 92);
        // Turned by 80, close to a quarter turn, so the glass lies almost on its side.
        place.Put(Stock.GlassOfMilk, (630, 1205), 44).Turned(-80);
        place.Person(Looks.Toddler, (520, 1235), 135, Pose.Cheer);
        place.Row((40, 1150), (200, 1160), count: 3, size: 66, Stock.Basket, Stock.Melon, PropsArt.BoxOpen);
        place.Row((50, 1235), (190, 1235), count: 3, size: 44, Stock.Mouse);
        place.Put(Stock.CheeseWedge, (250, 1235), 40);
        place.Row((320, 1225), (430, 1232), count: 3, size: 36, Stock.RedApple, Stock.GreenApple);
        var plant = place.Put(Stock.PottedPlant, (995, 1240), 90);
        // Placed after the plant because Behind refers to it, and 37 to the left so that part of
        // the frog can peep out.
        place.Hide(Stock.Frog, (958, 1236), 42).Behind(plant);
    }
}
