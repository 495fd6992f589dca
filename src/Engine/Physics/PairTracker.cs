namespace Homeday.Engine.Physics;

/// <summary>
/// The pairs that touched on the last step, and the events their comings and goings cause:
/// enter on the first step of a touch, stay on later ones, exit on the first step without.
/// Records live in one reused array with a key-to-slot map, so steady steps allocate nothing.
/// </summary>
internal sealed class PairTracker
{
    private readonly Dictionary<ulong, int> slotByKey = [];
    private TouchingPair[] pairs = new TouchingPair[64];
    private int count;

    public static ulong KeyOf(int lowId, int highId) => ((ulong)(uint)lowId << 32) | (uint)highId;

    /// <summary>Records that a and b touch on this step and queues the event that follows.</summary>
    public void Touch(Collider a, Collider b, PairKind kind, in Separation separation, int step, List<PhysicsEvent> events)
    {
        var normal = separation.Normal;
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normal = -normal;
        }

        var key = KeyOf(a.Id, b.Id);
        if (slotByKey.TryGetValue(key, out var slot))
        {
            ref var pair = ref pairs[slot];
            pair.LastStep = step;
            if (pair.Kind == kind)
            {
                if (kind == PairKind.Trigger)
                {
                    events.Add(new PhysicsEvent(PhysicsEventKind.TriggerStay, a, b, separation.Point, normal));
                }

                return;
            }

            // A collider turned trigger (or back) while touching: the touch starts over as the new kind.
            pair.Kind = kind;
        }
        else
        {
            if (count == pairs.Length)
            {
                Array.Resize(ref pairs, count * 2);
            }

            pairs[count] = new TouchingPair { A = a, B = b, Kind = kind, LastStep = step };
            slotByKey.Add(key, count++);
            a.PairCount++;
            b.PairCount++;
        }

        var enter = kind == PairKind.Trigger ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.ContactEnter;
        events.Add(new PhysicsEvent(enter, a, b, separation.Point, normal));
    }

    /// <summary>Drops the pairs that did not touch on this step, queuing exits for trigger pairs.</summary>
    public void Expire(int step, List<PhysicsEvent> events)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var pair = ref pairs[i];
            if (pair.LastStep == step)
            {
                continue;
            }

            if (pair.Kind == PairKind.Trigger)
            {
                events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, pair.A, pair.B, default, default));
            }

            RemoveAt(i);
        }
    }

    /// <summary>Forgets every pair of a collider that leaves physics, without events.</summary>
    public void Forget(Collider collider)
    {
        for (var i = count - 1; i >= 0 && collider.PairCount > 0; i--)
        {
            if (pairs[i].A == collider || pairs[i].B == collider)
            {
                RemoveAt(i);
            }
        }
    }

    private void RemoveAt(int index)
    {
        ref var pair = ref pairs[index];
        slotByKey.Remove(pair.Key);
        pair.A.PairCount--;
        pair.B.PairCount--;
        count--;
        if (index < count)
        {
            pairs[index] = pairs[count];
            slotByKey[pairs[index].Key] = index;
        }

        pairs[count] = default;
    }
}
