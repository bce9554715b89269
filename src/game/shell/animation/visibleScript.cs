namespace Zubi.Shell;

/// <summary>Plays one of several clips at random when shown, never the same one twice running unless there is no other.</summary>
public sealed class visibleScript(Animator animator) : Script
{
    private int _prevNumber;

    public IReadOnlyList<Clip> Animations { get; set; } = [];

    public int maxAnimationNumber => Animations.Count;

    /// <summary>Plays the next clip. Make it the last event of each to keep them coming.</summary>
    public void RandomNumber()
    {
        if (maxAnimationNumber == 0)
        {
            return;
        }
        _prevNumber = (_prevNumber + Rand.Int(1, maxAnimationNumber)) % maxAnimationNumber;
        animator.Play(Animations[_prevNumber]);
    }

    protected override void OnEnable() => RandomNumber();
}
