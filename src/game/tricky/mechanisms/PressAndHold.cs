namespace Zubi.Tricky;

/// <summary>Answers when a finger has stayed on its node's box for long enough. Lifting it or sliding off starts the count again.</summary>
public sealed class PressAndHold(float seconds, Action onHeld) : Script
{
    private float timer;

    public bool fingerOnpos { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.Clamp01(timer / seconds);

    protected override void OnAttach()
    {
        var area = Node.Find<PointerArea>() ?? Node.Add(new PointerArea());
        area.Pressed += _ => fingerOnpos = true;
        area.Released += () => fingerOnpos = false;
        area.Exited += () => fingerOnpos = false;
    }

    protected override void OnStep()
    {
        var wasShort = timer < seconds;
        timer = fingerOnpos ? timer + Time.Delta : 0;
        if (wasShort && timer >= seconds)
        {
            onHeld();
        }
    }
}
