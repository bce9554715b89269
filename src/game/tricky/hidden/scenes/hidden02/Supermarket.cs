/*
 * Builds the supermarket by handing Crowd.Fill a backdrop and nine static methods that each stock
 * one area of the Crowd they are given. Drinks, Groceries and Bakery fill three bays side by side
 * on the same four shelf heights, and Signs hangs a picture over the middle of each bay. The rest
 * work down the picture from the crates to the till. The nine calls to Hide place the objects to
 * be found; Signs and Storeroom have none. Depth follows height, except where a Layering call ties
 * a thing to a neighbour placed in the same method.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A supermarket on a busy Saturday morning, from the back shelves to the till.</summary>
internal sealed class Supermarket() : HiddenObjectScene(number: 2)
{
    protected override void Compose(Crowd place) =>
        place.Fill(Hidden02Art.Market, Signs, Drinks, Groceries, Bakery, Greengrocer, Freezer, Aisle, Checkout, Storeroom);

    private static void Signs(Crowd place)
    {
        // The three signs sit at the middle of the bays below: the long rows run from 50 to 310,
        // 390 to 650 and 730 to 990, whose middles are 180, 520 and 860. A bay that moves needs
        // its sign moved too.
        place.Put(Stock.CupWithStraw, (180, 156), 38);
        place.Put(Stock.CannedFood, (520, 156), 38);
        place.Put(Stock.Bread, (860, 156), 38);
        place.Put(Stock.Balloon, (340, 110), 46);
        place.Put(Stock.Balloon, (700, 104), 40).Mirrored();
    }

    private static void Drinks(Crowd place)
    {
        // The shelves are at y 250, 350, 450 and 550, and the next two methods use the same four,
        // so a change of shelf height has to be made in all three.
        place.Row((50, 250), (170, 250), count: 4, size: 56, Stock.BabyBottle, Stock.CupWithStraw);
        // The top shelf is split into two rows, ending at 170 and starting again at 262, and the
        // rocket stands in the gap at 218 like one more bottle.
        place.Hide(Stock.Rocket, (218, 250), 58);
        place.Row((262, 250), (310, 250), count: 2, size: 56, Stock.BubbleTea, Stock.BabyBottle);
        place.Row((50, 350), (310, 350), count: 7, size: 54, Stock.BeverageBox, Stock.GlassOfMilk);
        place.Row((50, 450), (310, 450), count: 6, size: 52, Stock.CheeseWedge, Stock.Butter, Stock.Egg);
        place.Row((55, 550), (305, 550), count: 5, size: 62, Stock.Jar, Stock.Mate, Stock.Sake);
    }

    private static void Groceries(Crowd place)
    {
        place.Row((390, 250), (530, 250), count: 4, size: 50, Stock.CannedFood);
        // The drum fills the gap between the cans that end at 530 and those that start at 625, a
        // round tin among round tins.
        place.Hide(Stock.Drum, (580, 250), 52);
        place.Row((625, 250), (655, 250), count: 2, size: 46, Stock.CannedFood);
        place.Row((390, 350), (650, 350), count: 7, size: 52, Stock.HoneyPot, Stock.Jar, Stock.Salt);
        place.Row((390, 450), (650, 450), count: 7, size: 50, Stock.ChocolateBar, Stock.Candy, Stock.Cookie, Stock.Lollipop);
        place.Row((395, 550), (485, 550), count: 3, size: 70, Stock.Package);
        // This box is put on its own, apart from the row before it, because Behind needs a single
        // node to take the order from.
        var box = place.Put(Stock.Package, (600, 550), 70);
        place.Hide(Stock.Hamster, (545, 548), 50).Behind(box);
        place.Put(Stock.Popcorn, (652, 550), 54);
    }

    private static void Bakery(Crowd place)
    {
        place.Row((730, 250), (990, 250), count: 7, size: 52, Stock.RollOfPaper, Stock.Soap, Stock.Sponge, Stock.LotionBottle);
        place.Row((730, 350), (820, 350), count: 3, size: 58, Stock.Bread, Stock.BaguetteBread);
        var loaf = place.Put(Stock.Bread, (905, 350), 64);
        // Behind gives the saxophone the loaf's order less one and returns the node, so the turn
        // can follow in the same chain. The loaf, 35 to the right, then covers part of it.
        place.Hide(Stock.Saxophone, (870, 345), 66).Behind(loaf).Turned(-10);
        place.Row((950, 350), (995, 350), count: 2, size: 52, Stock.Croissant, Stock.Pretzel);
        place.Row((730, 450), (990, 450), count: 6, size: 54, Stock.Pie, Stock.Doughnut, Stock.Bagel, Stock.BirthdayCake);
        place.Row((730, 550), (990, 550), count: 5, size: 66, Stock.Basket, Stock.Bucket, Stock.Broom);
    }

    private static void Greengrocer(Crowd place)
    {
        place.Pile((95, 700), width: 3, size: 36, Stock.RedApple);
        place.Pile((210, 700), width: 3, size: 36, Stock.Tangerine);
        place.Row((300, 700), (370, 700), count: 3, size: 44, Stock.Banana);
        place.Pile((72, 800), width: 3, size: 32, Stock.Tomato);
        place.Row((140, 800), (210, 800), count: 3, size: 42, Stock.HotPepper, Stock.BellPepper);
        place.Hide(Stock.Lipstick, (168, 772), 40).Turned(25);
        place.Pile((275, 800), width: 3, size: 34, Stock.Potato);
        // The ball lies at the same x as the heap of potatoes and 38 higher, brown on brown at the
        // top of the crate.
        place.Hide(Stock.AmericanFootball, (275, 762), 40).Turned(-20);
        place.Row((345, 800), (400, 800), count: 3, size: 44, Stock.Broccoli, Stock.LeafyGreen);
        place.Row((70, 880), (370, 880), count: 5, size: 62, Stock.Watermelon, Stock.Melon, Stock.Pineapple);
        place.Row((95, 760), (345, 760), count: 4, size: 30, Stock.Grapes, Stock.Cherries, Stock.Lemon, Stock.Pear);
    }

    private static void Freezer(Crowd place)
    {
        place.Row((715, 700), (795, 700), count: 3, size: 42, Stock.IceCream, Stock.SoftIceCream, Stock.ShavedIce);
        place.Pile((840, 702), width: 3, size: 32, Stock.Ice);
        // The bear is 42 higher than the point of the ice pile at 702, so by height it ranks
        // behind the ice and seems to look over it.
        place.Hide(Stock.PolarBear, (840, 660), 46);
        place.Row((895, 700), (975, 700), count: 4, size: 36, Stock.Fish, Stock.Shrimp, Stock.CutOfMeat, Stock.PoultryLeg);
        // The ice is placed inside the argument because nothing else needs it. The penguin gets
        // the ice's order less one and so stands in the block's shelter.
        place.Put(Stock.Penguin, (668, 672), 40).Behind(place.Put(Stock.Ice, (668, 702), 34));
        place.Put(Stock.Snowflake, (700, 790), 30);
    }

    private static void Aisle(Crowd place)
    {
        place.Person(Looks.Man with { Top = Theme.Math }, (430, 640), 250, Pose.Reach);
        place.Person(Looks.Woman, (610, 660), 240, Pose.Hold, facesLeft: true);
        place.Put(Stock.Basket, (660, 662), 50);
        place.Put(Stock.ShoppingCart, (540, 900), 130);
        place.Person(Looks.Grandpa, (470, 930), 230, Pose.Walk);
        place.Person(Looks.Athlete, (990, 890), 235, Pose.Reach, facesLeft: true);
        place.Person(Looks.Girl, (150, 1010), 160, Pose.Cheer, Expression.Surprised);
        place.Put(Stock.Lollipop, (205, 948), 36);
        place.Put(Stock.Basket, (70, 1000), 90);
        // The fruit is 28 higher than the basket at (70, 1000), so the basket counts as nearer and
        // the pile seems to rise out of it.
        place.Pile((70, 972), width: 3, size: 30, Stock.Coconut, Stock.Mango);
        place.Hide(Stock.Skateboard, (340, 1008), 60);
        place.Person(Looks.Boy, (290, 1000), 165, Pose.Run, facesLeft: true);
        place.Pile((600, 1008), width: 4, size: 38, Stock.CannedFood);
        var cart = place.Put(Stock.ShoppingCart, (700, 905), 140).Mirrored();
        // By height the goods, at about 840, would fall behind the trolley at 905. The array form
        // of InFrontOf gives each of them the trolley's order plus one; it returns nothing, so no
        // further call can follow it.
        place.Row((660, 837), (730, 841), count: 3, size: 38, Stock.Carrot, Stock.Bread, Stock.Watermelon).InFrontOf(cart);
        place.Put(Stock.Dog, (975, 1020), 60);
    }

    private static void Checkout(Crowd place)
    {
        place.Person(Looks.Woman with { Top = Theme.Logic, Hair = HairStyle.Bun }, (810, 1038), 220, Pose.Hold, facesLeft: true);
        place.Row((380, 1044), (600, 1044), count: 5, size: 44, Stock.Cucumber, Stock.Eggplant, Stock.Avocado, Stock.EarOfCorn, Stock.CheeseWedge);
        // Five goods from 380 to 600 make steps of 55 when both ends are used, and 655 is one step
        // further: the sandal rides the belt as the sixth item.
        place.Hide(Stock.ThongSandal, (655, 1044), 46).Turned(15);
        place.Put(Stock.Receipt, (960, 1046), 40);
        var grandma = place.Person(Looks.Grandma, (470, 1248), 220, Pose.Hold);
        place.Put(Stock.ShoppingCart, (640, 1248), 150);
        // The card is 98 higher than the grandmother at 1248 and would be drawn behind her by
        // height, so it takes her order plus one.
        place.Put(Stock.CreditCard, (578, 1150), 34).InFrontOf(grandma);
        place.Person(Looks.Toddler, (780, 1250), 120, Pose.Wave, Expression.Happy);
        place.Row((880, 1245), (1000, 1245), count: 3, size: 56, Stock.ShoppingBags, Stock.Basket, Stock.Handbag);
        place.Put(Stock.Coin, (1005, 1048), 28);
    }

    private static void Storeroom(Crowd place)
    {
        place.Pile((155, 1200), width: 4, size: 64, Stock.Package);
        place.Put(Stock.Broom, (300, 1150), 76).Turned(-10);
        place.Row((250, 1245), (310, 1245), count: 2, size: 52, Stock.Wastebasket, Stock.Bucket);
        // Plain scenery here, though the park hides the same picture: the choice of Put or Hide,
        // not the picture, decides what is to be found.
        place.Put(Stock.Mouse, (275, 1190), 36);
        place.Put(Stock.Cat, (190, 1040), 50);
    }
}
