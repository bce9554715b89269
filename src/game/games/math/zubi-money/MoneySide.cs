namespace Zubi.MiniGames.ZubiMoney;

/// <summary>One half of the canyon: a Zubi in its saucer, the coins that float in its beam, and the button under them.</summary>
public sealed class MoneySide
{
    private const float CentreX = 1.406f;
    private const float BeamLength = 5.3f;
    private const float TopRowY = 1.62f;

    private static readonly Vec2 CoinPitch = (0.8f, 0.76f);
    private static readonly int[] RowLengths = [2, 2, 3, 3, 3, 3];

    /// <summary>Sixteen places, far enough apart that no coin hides another.</summary>
    private static readonly Vec2[] SpawnPoints =
    [
        .. RowLengths.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(column => new Vec2(0, TopRowY) + CoinPitch * new Vec2(column - (length - 1) / 2f, -row))),
    ];

    public MoneySide(Node parent, bool isLeft)
    {
        var trim = isLeft ? Theme.Math : Theme.Attention;
        Colour? body = isLeft ? null : Colour.Rgb(0xC59BFF);
        Node = parent.Child(isLeft ? "LeftSide" : "RightSide", (isLeft ? -CentreX : CentreX, 0), (2.7f, 7.4f));

        Ufo = Node.Child("Ufo", (0, ZubiMoneyUfo.RestingHeight)).Add(new ZubiMoneyUfo { IsSinking = isLeft });
        Ufo.Node.AddSprite(ZubiMoneyArt.Beam, (0, -BeamLength / 2 - 0.2f), BeamLength);
        var pilot = Ufo.Node.AddSprite(Mascot.Of(MascotMood.Blinking, body), (0, 0.66f), 1.36f);
        Zubi = pilot.Node.Add(new ZubiMoneyZubiAnimation(pilot, body));
        Ufo.Node.AddSprite(ZubiMoneyArt.Dome, (0, 0.76f), 1.54f);
        Ufo.Node.AddSprite(ZubiMoneyArt.Saucer.Recoloured(("#FF6B6B", trim)), (0, -0.12f), 2.55f);

        Coins = Node.Child("Coins");
        Button = Node.AddIconButton(isLeft ? Icons.ArrowFatLeftFill : Icons.ArrowFatRightFill, (0, -3.02f), null, trim, (2.1f, 0.7f));
        Button.ClickSound = null;
    }

    /// <summary>Its box covers the saucer and the beam.</summary>
    public Node Node { get; }

    public Node Coins { get; }
    public RaisedButton Button { get; }
    public ZubiMoneyUfo Ufo { get; }
    public ZubiMoneyZubiAnimation Zubi { get; }

    public void Spawn(IReadOnlyList<int> values, Random random)
    {
        Coins.DestroyChildren();
        foreach (var (value, point) in values.Zip(random.Shuffled(SpawnPoints)))
        {
            Coins.Child("Coin", point).Add(new ZubiMoneyMoney(value));
        }
    }

    /// <summary>After an answer: the coins go, and Zubi shows whether they were the bigger heap.</summary>
    public void Settle(bool isRicher)
    {
        Zubi.React(isRicher ? MascotMood.Cheering : MascotMood.Sad);
        foreach (var coin in Coins.FindAllBelow<ZubiMoneyMoney>())
        {
            coin.Vanish();
        }
    }
}
