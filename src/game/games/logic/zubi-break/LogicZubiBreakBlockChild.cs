namespace Zubi.MiniGames.ZubiBreak;

/// <summary>The guard crab on a blocked stone. It grows whenever it is shown, and snaps its claws every few seconds.</summary>
public sealed class LogicZubiBreakBlockChild : Script
{
    private const float GrowSeconds = 0.25f;

    private readonly ObjectAnimation2 snap = new()
    {
        images = [ZubiBreakArt.Crab0, ZubiBreakArt.Crab1, ZubiBreakArt.Crab2, ZubiBreakArt.Crab3, ZubiBreakArt.Crab0],
        Speed = 0.1f,
        playOneTime = true,
    };

    private float _animationDelayTime;

    public bool IsPaused { get; set; }

    protected override void OnAttach() => Node.Add(snap);

    protected override void OnEnable()
    {
        Node.SetScale(0.1f);
        Node.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        Rest();
    }

    protected override void OnStep()
    {
        if (!IsPaused && (_animationDelayTime -= Time.Delta) <= 0)
        {
            (snap.imageNumber, snap.RunAnimation) = (0, true);
            Rest();
        }
    }

    private void Rest() => _animationDelayTime = Rand.Decoration.Real(2, 5);
}
