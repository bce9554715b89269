using System.Collections.Concurrent;
using System.Reflection;

namespace Zubi.Engine;

internal enum Callback
{
    Create,
    Enable,
    FirstFrame,
    PhysicsStep,
    Step,
    LateStep,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    Press,
    Drag,
    Release,
}

public abstract partial class Script
{
    private static readonly ConcurrentDictionary<Type, bool[]> StepsByType = new();
    private static readonly Callback[] Steps = [Callback.PhysicsStep, Callback.Step, Callback.LateStep];

    // Most scripts have no step of one kind or another, and a tick passes over every script once for each kind.
    private bool[]? steps;

    /// <summary>Whether the script's class has its own step of this kind; every other callback counts as its own.</summary>
    internal bool Has(Callback callback) => callback switch
    {
        Callback.PhysicsStep or Callback.Step or Callback.LateStep =>
            (steps ??= StepsByType.GetOrAdd(GetType(), StepsOf))[callback - Callback.PhysicsStep],
        _ => true,
    };

    private static bool[] StepsOf(Type type) =>
    [
        .. Steps.Select(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Script)),
    ];

    /// <summary>
    /// Runs inside <see cref="Node.Add"/>, even while a scene is being built or the node is hidden. A widget makes its own
    /// parts here, so that whoever adds it can use them at once. It must not look for anything else.
    /// </summary>
    protected virtual void OnAttach() { }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnStep() { }
    protected virtual void OnLateStep() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>A collider of this node began to overlap <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders met, at least one of them on a moving <see cref="RigidBody"/>.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }
    protected virtual void OnCollisionExit(Collider other) { }

    /// <summary>The primary pointer went down on a collider of this node, the topmost one there.</summary>
    protected virtual void OnPress() { }

    /// <summary>Every later tick of that press, wherever the pointer is.</summary>
    protected virtual void OnDrag() { }

    protected virtual void OnRelease() { }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.LateStep: OnLateStep(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Press: OnPress(); break;
                case Callback.Drag: OnDrag(); break;
                case Callback.Release: OnRelease(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Call(Callback callback, Collider other)
    {
        try
        {
            switch (callback)
            {
                case Callback.TriggerEnter: OnTriggerEnter(other); break;
                case Callback.TriggerStay: OnTriggerStay(other); break;
                case Callback.TriggerExit: OnTriggerExit(other); break;
                case Callback.CollisionEnter: OnCollisionEnter(other); break;
                case Callback.CollisionStay: OnCollisionStay(other); break;
                case Callback.CollisionExit: OnCollisionExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
