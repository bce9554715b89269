/*
 * Advances the tweens in the order they were made and lets one begun tween at a time hold a node's
 * property.
 */
namespace Zubi.Engine;

/// <summary>The running tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(Node target) => tweens.FindAll(tween => tween.Target == target && tween.IsRunning);

    public void Advance()
    {
        // Tweens made during the loop wait for the next Advance.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                tweens[i].Advance(this);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>Gives a beginning tween its property, unless a newer one holds it already.</summary>
    public bool TakeOver(Tween beginning)
    {
        // True until the loop reaches the beginning tween. If A is delayed and the later B has
        // begun, A finds B behind it and is killed itself.
        var isOlder = true;
        foreach (var other in tweens)
        {
            isOlder &= other != beginning;
            // Equals, because boxed enum values are distinct objects that == would tell apart.
            if (other.IsRunning && other.HasBegun && other.Target == beginning.Target && other.Property.Equals(beginning.Property))
            {
                (isOlder ? other : beginning).Kill();
            }
        }
        return beginning.IsRunning;
    }
}
