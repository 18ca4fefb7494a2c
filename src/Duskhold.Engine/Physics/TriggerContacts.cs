/*
 * Compares trigger and solid shapes around a step: BeginStep records where new triggers stand, and
 * EndStep looks at what has moved. EndStep drops pairs that no longer overlap, sweeps the moved
 * triggers, checks the moved solids, and calls listeners last, once its own lists are settled. A
 * touching pair is held both in the contact list and, by key, in a set; the two must change
 * together.
 */
namespace Duskhold.Engine;

/// <summary>
/// Finds out, after each step, which triggers and solid colliders have met or parted, and tells them.
/// </summary>
sealed class TriggerContacts(PhysicsWorld world)
{
    /// <summary>
    /// A trigger that moves farther than this in one step was put there, and touched nothing on the way.
    /// </summary>
    const float LongestSweep = 15;

    readonly List<Contact> contacts = [];
    readonly HashSet<(int Trigger, int Solid)> touching = [];
    readonly List<Contact> entered = [];
    readonly List<Contact> left = [];
    readonly List<ColliderProxy> nearby = [];

    /// <summary>Notes where new triggers stand, so that a bullet's very first move is swept too.</summary>
    public void BeginStep()
    {
        world.Sync();
        foreach (var proxy in world.Moved)
            proxy.SweepStart ??= proxy.Shape.Center;
    }

    public void EndStep()
    {
        world.Sync();
        // Must precede the loop below, which clears the HasMoved flags this reads.
        FindPartings();
        // The queries inside sync again, and an addition to Moved would break this enumeration;
        // nothing is stale by now, as listeners run only later.
        foreach (var proxy in world.Moved)
        {
            proxy.HasMoved = false;
            if (proxy is { IsRetired: false, Role: ColliderRoles.Trigger })
                Sweep(proxy);
        }

        foreach (var proxy in world.Moved)
        {
            if (!proxy.IsRetired && (proxy.Role & ColliderRoles.Solid) != 0)
                FindTriggersAround(proxy);
        }

        // Emptied before the reports, so that whatever listeners move is kept for the next step.
        world.Moved.Clear();
        // Swept contacts carry the share of the way, 0 to 1; an overlap found where a trigger ends
        // carries 1 plus the solid's distance from its middle, so 0.4 away gives 1.4. Serials
        // settle ties, as the sort is not stable.
        entered.Sort(static (a, b) => (a.Arrival, a.Key).CompareTo((b.Arrival, b.Key)));
        Report(left, static call => call.Listener.OnLeave(call.Other));
        Report(entered, static call => call.Listener.OnEnter(call.Other));
    }

    static void Report(List<Contact> news, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        foreach (var contact in news)
        {
            // An earlier report may have switched one of the two off.
            if (contact.IsVoid)
                continue;
            Tell(contact.Trigger.Collider, contact.Solid.Collider, call);
            Tell(contact.Solid.Collider, contact.Trigger.Collider, call);
        }

        news.Clear();
    }

    static void Tell(Collider own, Collider other, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        var components = own.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].IsActive)
                Log.Guard(listener, (listener, other), call);
        }
    }

    void FindPartings()
    {
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            // If neither shape moved, the overlap still holds. A swept contact is tested
            // regardless, as the trigger may have passed right through; it then enters in one step
            // and leaves in the next.
            bool inDoubt = contact.WasSwept || contact.Trigger.HasMoved || contact.Solid.HasMoved;
            if (contact.IsVoid || (inDoubt && !contact.Trigger.Shape.Overlaps(contact.Solid.Shape)))
            {
                touching.Remove(contact.Key);
                left.Add(contact);
            }
            else
            {
                // Packs the survivors forward in order: with the second of three gone, the third
                // moves to index 1 and one entry is cut.
                contacts[kept++] = contact with { WasSwept = false };
            }
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    void Sweep(ColliderProxy trigger)
    {
        var shape = trigger.Shape;
        Vector3 motion = shape.Center - (trigger.SweepStart ?? shape.Center);
        trigger.SweepStart = shape.Center;
        bool swept = motion.Length() is > 0.1f and <= LongestSweep;
        var path = trigger.Bounds;
        // Takes in the box at the start of the way: x from 9 to 11 after a motion of 10 becomes -1
        // to 11.
        if (swept)
            path = path.Including(path.Min - motion).Including(path.Max - motion);

        world.Collect(path, ColliderRoles.Solid, Physics.LayersMetBy(trigger.Layer), nearby);
        foreach (var solid in nearby)
        {
            if (touching.Contains((trigger.Serial, solid.Serial)))
                continue;

            // What it touched at the start of the way has been reported already, unless the trigger is new.
            float? arrival = swept ? shape.ArrivalAt(solid.Shape, motion) : null;
            // A sweep away from a solid just left could find it again at the start, so such a pair
            // must overlap at the end instead. This needs the step's partings still listed.
            if (arrival is not null && !HasJustParted(trigger, solid))
                Begin(new Contact(trigger, solid, arrival.Value, WasSwept: true));
            else if (shape.Overlaps(solid.Shape))
                Begin(new Contact(trigger, solid, 1 + solid.Shape.DistanceTo(shape.Center), WasSwept: false));
        }
    }

    bool HasJustParted(ColliderProxy trigger, ColliderProxy solid)
    {
        foreach (var contact in left)
        {
            if (contact.Trigger == trigger && contact.Solid == solid)
                return true;
        }

        return false;
    }

    void FindTriggersAround(ColliderProxy solid)
    {
        world.Collect(solid.Bounds, ColliderRoles.Trigger, Physics.LayersMetBy(solid.Layer), nearby);
        foreach (var trigger in nearby)
        {
            if (!touching.Contains((trigger.Serial, solid.Serial)) && trigger.Shape.Overlaps(solid.Shape))
                Begin(new Contact(trigger, solid, Arrival: 1, WasSwept: false));
        }
    }

    void Begin(Contact contact)
    {
        // An object's own trigger and solid do not count as touching.
        if (contact.Trigger.Collider.Owner == contact.Solid.Collider.Owner)
            return;
        touching.Add(contact.Key);
        contacts.Add(contact);
        entered.Add(contact);
    }

    /// <summary>A touch; those of one step are reported in the order of their arrival.</summary>
    readonly record struct Contact(ColliderProxy Trigger, ColliderProxy Solid, float Arrival, bool WasSwept)
    {
        public (int Trigger, int Solid) Key => (Trigger.Serial, Solid.Serial);

        public bool IsVoid => Trigger.IsRetired || Solid.IsRetired;
    }
}
