namespace Zubi.MiniGames.ZubiMoney;

/// <summary>A coin. Each value has its own metal, shape and emblem, so that colour alone never has to tell them apart.</summary>
public sealed class ZubiMoneyMoney(int _myMoney) : Script
{
    public const float Size = 0.78f;
    public const float ScaleSeconds = 0.25f;

    private const float Tiny = 0.1f;

    public static Picture PictureOf(int value) => value switch
    {
        1 => ZubiMoneyArt.CopperCoin,
        2 => ZubiMoneyArt.SilverCoin,
        _ => ZubiMoneyArt.GoldCoin,
    };

    public int GetMoneyValue() => _myMoney;

    public void Vanish() => Node.TweenScale(Tiny, ScaleSeconds).Then(Node.Destroy);

    protected override void OnAttach()
    {
        Node.AddSprite(PictureOf(_myMoney), Vec2.Zero, Size);
        Node.Scaled(Tiny).TweenScale(1, ScaleSeconds);
    }
}
