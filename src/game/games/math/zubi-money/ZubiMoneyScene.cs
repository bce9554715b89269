/*
 * Builds the canyon and its controller, and binds each side's clicks to the matching answer.
 */
namespace Zubi.MiniGames.ZubiMoney;

public sealed class ZubiMoneyScene() : GameScene(BrainGames.MathZubiMoney, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new ZubiMoneyClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var canyon = new Canyon(stage.World);
        var manager = new ZubiMoneyController(stage, canyon);
        Bind(canyon.Left, manager.SelectLeftSide);
        Bind(canyon.Right, manager.SelectRightSide);
        return manager;
    }

    /// <summary>The whole side answers, not only its button.</summary>
    private static void Bind(MoneySide side, Action select)
    {
        side.Button.Clicked += select;
        // If one press sets off both handlers, the second call does nothing, because the first has
        // already cleared the controller's Question.
        side.Node.Add(new PointerArea()).Clicked += select;
    }
}
