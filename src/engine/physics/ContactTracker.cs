/*
 * Turns the touching pairs of two successive steps into callbacks. Step moves the bodies, gathers
 * trigger overlaps and solid contacts through Add, then compares them with the previous step's:
 * exits go out first, then enters and stays. The lists give the callbacks their order, while the
 * sets answer whether a pair is known, so both must change together.
 */
namespace Zubi.Engine;

/// <summary>Finds the contacts of each physics step and tells both sides of every enter, stay and exit.</summary>
internal sealed class ContactTracker
{
    private readonly List<Contact> previous = [];
    private readonly List<Contact> current = [];
    private readonly HashSet<Contact> previousSet = [];
    private readonly HashSet<Contact> currentSet = [];

    /// <summary>Made when first needed, since most scenes have no rigid body.</summary>
    private BodySimulation? simulation;

    public List<Collider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];

    public void Step()
    {
        simulation = Bodies.Count == 0 ? null : simulation ?? new BodySimulation();
        simulation?.Step(Bodies, Colliders);
        // Runs after the bodies have moved, so that overlaps are measured at their new places, and
        // before ReportContacts, because Add orders a pair by the slots given out here.
        FindOverlaps();
        simulation?.ReportContacts(this);

        foreach (var contact in previous)
        {
            // Holds is not asked here, so a collider that was disabled since the last step still
            // causes an exit.
            if (!currentSet.Contains(contact) && contact.A.Node.Scene.IsLoaded && contact.B.Node.Scene.IsLoaded)
            {
                Tell(contact, contact.IsSolid ? Callback.CollisionExit : Callback.TriggerExit);
            }
        }
        foreach (var contact in current)
        {
            if (!previousSet.Contains(contact) && contact.Holds)
            {
                Tell(contact, contact.IsSolid ? Callback.CollisionEnter : Callback.TriggerEnter);
            }
            // Asked again because the enter callback may have hidden a side. Otherwise a new
            // contact gets enter and stay in one step.
            if (contact.Holds)
            {
                Tell(contact, contact.IsSolid ? Callback.CollisionStay : Callback.TriggerStay);
            }
        }
        StartOver();
    }

    public void Add(Collider a, Collider b, bool isSolid)
    {
        // The lower slot becomes A, so slots 5 and 2 give the same record in either argument order
        // and the set drops the repeat.
        var contact = a.Slot < b.Slot ? new Contact(a, b, isSolid) : new Contact(b, a, isSolid);
        if (currentSet.Add(contact))
        {
            current.Add(contact);
        }
    }

    private void FindOverlaps()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var newer = Colliders[i];
            var bounds = newer.Measure().Bounds;
            newer.Slot = i;
            // Index 2 meets only 0 and 1, which this pass has already measured, so no pair is
            // tested twice.
            for (var j = 0; j < i; j++)
            {
                var older = Colliders[j];
                if (bounds.Overlaps(older.MeasuredBounds) && (older.IsTrigger || newer.IsTrigger)
                    && older.Node != newer.Node && older.Outline.Touches(newer.Outline))
                {
                    Add(older, newer, isSolid: false);
                }
            }
        }
    }

    private void StartOver()
    {
        previous.Clear();
        previousSet.Clear();
        foreach (var contact in current)
        {
            previous.Add(contact);
            previousSet.Add(contact);
        }
        current.Clear();
        currentSet.Clear();
    }

    private static void Tell(Contact contact, Callback callback)
    {
        Tell(contact.A.Node, callback, contact.B);
        Tell(contact.B.Node, callback, contact.A);
    }

    private static void Tell(Node node, Callback callback, Collider other)
    {
        // Goes by index, since a callback may add a script to this node, which would break a
        // foreach.
        for (var i = 0; i < node.Scripts.Count; i++)
        {
            if (node.Scripts[i] is { IsRunning: true, HasStarted: true } script)
            {
                script.Call(callback, other);
            }
        }
    }

    private readonly record struct Contact(Collider A, Collider B, bool IsSolid)
    {
        /// <summary>False once an earlier callback has hidden or destroyed one side.</summary>
        public bool Holds => A.IsRunning && B.IsRunning && A.IsAlive() && B.IsAlive();
    }
}
