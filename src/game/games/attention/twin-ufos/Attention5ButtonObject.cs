namespace Zubi.MiniGames.TwinUfos;

/// <summary>A UFO in play. It drifts from target to target, comes back in when it meets the border, and is chosen by a tap.</summary>
public sealed class Attention5ButtonObject(Attention5Controller controller, UfoView view, int _myCorrectValue) : Script
{
    public const string BorderName = "Collider";

    private const float PixelsPerTick = 6;
    private const float WanderSeconds = 2.5f;
    private const float GlideSeconds = 3;
    private const float SensorRadius = 10;

    private readonly PointerArea _myButton = new();
    private Vec2 _testTarget;
    private Sequence? _myCoroutine;

    public bool _isClicked => view.IsHighlighted;

    /// <summary>The kind; twins have the same.</summary>
    public int GetObjectValue() => _myCorrectValue;

    public void OnButtonPressed()
    {
        if (!_isClicked)
        {
            OnClick();
            return;
        }
        view.IsHighlighted = false;
        controller.RemoveCheckObject(this);
    }

    /// <summary>Selects, and never deselects.</summary>
    public void OnClick()
    {
        if (!_isClicked && controller.IsPlaying)
        {
            // Before the check, which may deselect it again.
            view.IsHighlighted = true;
            controller.CheckObjects(this);
        }
    }

    public void DeSelect() => view.Refuse();

    /// <summary>From its first resume on, a UFO swoops about instead of keeping an even pace.</summary>
    public void PauseOrResumeGame(bool isPause)
    {
        Node.Frozen = isPause;
        if (!isPause)
        {
            _myCoroutine ??= Run(MoveRandomWithDelay(WanderSeconds));
        }
    }

    public void GameOver()
    {
        Node.KillTweens();
        Node.Frozen = true;
    }

    public void DestroyWithAnimation()
    {
        _myButton.Enabled = false;
        Enabled = false;
        view.Vanish();
    }

    public void MoveSelectedDirection(Heading direction, float seconds = GlideSeconds) =>
        Node.TweenLocalPosition(Airspace.Target(Rand.Source, direction), seconds);

    protected override void OnAttach()
    {
        // A moving target may slip from under a click, so the press decides.
        _myButton.Pressed += _ => OnButtonPressed();
        Node.With(_myButton, new CircleCollider { Radius = SensorRadius });
    }

    protected override void OnFirstFrame() => SelectTarget();

    protected override void OnStep()
    {
        Node.LocalPosition = Vec2.MoveTowards(Node.LocalPosition, _testTarget, PixelsPerTick);
        if (Vec2.Distance(Node.LocalPosition, _testTarget) < 1)
        {
            SelectTarget();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.Contains(BorderName, StringComparison.Ordinal))
        {
            Sound_Manager.PlaySound(Sound.TwinCol_BordersTeleport);
            var (place, heading) = Airspace.Entry(Rand.Source);
            RespawnRandomlyDirection(place, heading);
        }
    }

    private void SelectTarget(Heading direction = Heading.Any) => _testTarget = Airspace.Target(Rand.Source, direction);

    private void RespawnRandomlyDirection(Vec2 place, Heading direction)
    {
        Sound_Manager.PlaySound(Sound.TwinCol_BordersTeleport2);
        Node.KillTweens();
        Node.LocalPosition = place;
        view.Arrive();
        SelectTarget(direction);
    }

    private IEnumerable<Wait> MoveRandomWithDelay(float delay)
    {
        while (true)
        {
            MoveSelectedDirection(Heading.Any, delay + 1);
            yield return Wait.Seconds(delay);
        }
    }
}
