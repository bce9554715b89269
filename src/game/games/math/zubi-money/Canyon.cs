namespace Zubi.MiniGames.ZubiMoney;

/// <summary>The two sides and the price list, under the question. It only shows things, so the game and the clip share it.</summary>
public sealed class Canyon
{
    private const float PricePitch = 1.62f;

    private static readonly Word Prompt = new(4, 6, 7);

    public Canyon(Node parent)
    {
        // The picture is wider than the screen, because the clip looks at it from further away.
        parent.AddSprite(ZubiMoneyArt.Canyon, Vec2.Zero, Screen.WorldSize.Y).Node.Ordered(Depth.Backdrop);
        Left = new MoneySide(parent, isLeft: true);
        Right = new MoneySide(parent, isLeft: false);

        var priceList = parent.AddCard((0, -4.22f), (5.2f, 1.3f), Colour.Rgb(0x123F52)).Named("InfoImage");
        priceList.AddLabel(Prompt, (0, 0.38f), (4.9f, 0.44f), 58, Colour.White, FontWeight.Black);
        Prices = [.. ZubiMoneyRules.CoinValues.Select((value, index) => AddPrice(priceList, value, (index - 1) * PricePitch))];
    }

    public MoneySide Left { get; }
    public MoneySide Right { get; }
    public MoneySide[] Sides => [Left, Right];
    public Node[] Prices { get; }

    public void Show(Heaps heaps, Random random)
    {
        Left.Spawn(heaps.Left, random);
        Right.Spawn(heaps.Right, random);
    }

    public void Settle(Heaps heaps)
    {
        Left.Settle(heaps.IsLeftRicher);
        Right.Settle(!heaps.IsLeftRicher);
    }

    private static Node AddPrice(Node list, int value, float x)
    {
        var price = list.Child("Price", (x, -0.22f));
        price.AddSprite(ZubiMoneyMoney.PictureOf(value), (-0.34f, 0), 0.66f);
        price.AddLabel($"= {value.AsText()}", (0.36f, 0), (0.7f, 0.6f), 68, Colour.White, FontWeight.Black);
        return price;
    }
}
