namespace Zubi.MiniGames.SolarPlan;

/// <summary>Lets the player carry a token. One that no slot takes glides back to its place in the bar.</summary>
/// <param name="dragLayer">Holds the token while it is in no slot.</param>
public sealed class DragHandler(Node _startParent, Node dragLayer, Action dragEnded) : Script
{
    private const float DraggedAlpha = 0.6f;
    private const float GlideSeconds = 0.4f;
    private const float GlidePerSecond = 20;

    private readonly PointerArea area = new() { DragAxes = Axes.Both };
    private readonly PointerGroup _canvasGroup = new();
    private bool _canGoBack;

    /// <summary>It was clicked instead of carried.</summary>
    public event Action? Tapped;

    /// <summary>Switches dragging off for good.</summary>
    public void Lock() => area.Interactable = false;

    protected override void OnAttach()
    {
        Node.With(area, _canvasGroup);
        area.Clicked += Hop;
        area.DragStarted += _ => BeginDrag();
        area.Dragged += touch => Node.Position = touch.WorldPosition;
        area.DragEnded += _ => EndDrag();
    }

    protected override void OnStep()
    {
        if (_canGoBack)
        {
            Node.Position = Vec2.Lerp(Node.Position, _startParent.Position, Time.Delta * GlidePerSecond);
        }
    }

    private void Hop()
    {
        Node.PunchPosition(Vec2.Up * 0.35f, 0.4f, vibrato: 3);
        Tapped?.Invoke();
    }

    private void BeginDrag()
    {
        CancelCalls(MakeParent);
        Node.KillTweens();
        Node.SetParent(dragLayer);
        Node.TweenScale(1, 0.1f);
        (Node.Alpha, _canvasGroup.TakesPointer, _canGoBack) = (DraggedAlpha, false, false);
    }

    private void EndDrag()
    {
        Sound_Manager.PlaySound(Sound.MastermindBookPuttedOnShelfOrMoved);
        (Node.Alpha, _canvasGroup.TakesPointer, _canGoBack) = (1, true, Node.Parent == dragLayer);
        if (_canGoBack)
        {
            Delay(GlideSeconds, MakeParent);
        }
        dragEnded();
    }

    private void MakeParent()
    {
        _canGoBack = false;
        Node.Get<Logic4Object>().SettleIn(_startParent);
    }
}
