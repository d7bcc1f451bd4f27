using System.Buffers;

namespace Brasswick.Engine;

/// <summary>
/// Contact bookkeeping and event delivery. Per step: collision enters, then trigger exits, enters
/// and stays, each list in pair creation order, the older collider's object first. Events go to
/// every live component of the collider's object and, when different, of its rigid body's object.
/// </summary>
public sealed partial class PhysicsSystem
{
    private readonly HashSet<ColliderPair> triggerPairs = new();
    private readonly HashSet<ColliderPair> contacts = new();
    private readonly HashSet<ColliderPair> nextTriggers = new();

    // The step's event lists, reused: delivery never starts another step, so they are not shared by two at once.
    private readonly List<KeyValuePair<ColliderPair, ContactPoint>> newContacts = new();
    private readonly List<ColliderPair> exits = new();
    private readonly List<ColliderPair> enters = new();
    private readonly List<ColliderPair> stays = new();

    /// <summary>Which trigger callback a pair receives this step.</summary>
    private enum TriggerPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private void RaiseEvents()
    {
        newContacts.Clear();
        foreach (var kv in stepContacts)
        {
            if (!contacts.Contains(kv.Key))
            {
                newContacts.Add(kv);
            }
        }

        newContacts.Sort(static (x, y) => ColliderPair.Compare(x.Key, y.Key));
        contacts.Clear();
        contacts.UnionWith(stepContacts.Keys);

        FindTriggerOverlaps();
        SortedDifference(triggerPairs, nextTriggers, exits, keepShared: false);
        SortedDifference(nextTriggers, triggerPairs, enters, keepShared: false);
        SortedDifference(nextTriggers, triggerPairs, stays, keepShared: true);
        triggerPairs.Clear();
        triggerPairs.UnionWith(nextTriggers);

        foreach (var (pair, contact) in newContacts)
        {
            if (contacts.Contains(pair))
            {
                SendCollision(pair, contact);
            }
        }

        foreach (var pair in exits)
        {
            SendTrigger(pair, TriggerPhase.Exit);
        }

        foreach (var pair in enters)
        {
            if (triggerPairs.Contains(pair))
            {
                SendTrigger(pair, TriggerPhase.Enter);
            }
        }

        foreach (var pair in stays)
        {
            if (triggerPairs.Contains(pair))
            {
                SendTrigger(pair, TriggerPhase.Stay);
            }
        }
    }

    /// <summary>Fills <paramref name="into"/> with the pairs of <paramref name="from"/> that are (or, unless <paramref name="keepShared"/>, are not) in <paramref name="other"/>, in pair order.</summary>
    private static void SortedDifference(HashSet<ColliderPair> from, HashSet<ColliderPair> other, List<ColliderPair> into, bool keepShared)
    {
        into.Clear();
        foreach (var p in from)
        {
            if (other.Contains(p) == keepShared)
            {
                into.Add(p);
            }
        }

        into.Sort(ColliderPair.Compare);
    }

    /// <summary>Pairs where one side is a trigger and at least one side moves with a rigid body.</summary>
    private void FindTriggerOverlaps()
    {
        nextTriggers.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            var a = entries[i];
            if (a.Body == null || a.Collider.IsDestroyed)
            {
                continue;
            }

            for (int j = 0; j < entries.Count; j++)
            {
                var b = entries[j];
                if (i == j || (!a.Collider.IsTrigger && !b.Collider.IsTrigger) || b.Body == a.Body || (b.Body != null && j < i))
                {
                    continue;
                }

                if (b.Collider.IsDestroyed || !a.Bounds.Intersects(b.Bounds) || !LayersCollide(a.Collider, b.Collider))
                {
                    continue;
                }

                if (Narrowphase.Penetration(a.Shape, b.Shape, 0f, out _, out _, out _))
                {
                    nextTriggers.Add(new ColliderPair(a.Collider, b.Collider));
                }
            }
        }
    }

    private void SendTrigger(ColliderPair pair, TriggerPhase phase)
    {
        var callback = phase switch
        {
            TriggerPhase.Enter => Callback.TriggerEnter,
            TriggerPhase.Stay => Callback.TriggerStay,
            _ => Callback.TriggerExit,
        };
        ForEachReceiver(pair.First, new Message(callback, pair.Second, null));
        ForEachReceiver(pair.Second, new Message(callback, pair.First, null));
    }

    private static void SendCollision(ColliderPair pair, ContactPoint contact)
    {
        var mover = contact.Mover;
        var other = pair.First == mover ? pair.Second : pair.First;
        var toMover = new Collision(other, contact.Point, contact.Normal);
        var toOther = new Collision(mover, contact.Point, -contact.Normal);
        var first = pair.First == mover ? (mover, toMover) : (other, toOther);
        var second = pair.First == mover ? (other, toOther) : (mover, toMover);
        ForEachReceiver(first.Item1, new Message(Callback.CollisionEnter, null, first.Item2));
        ForEachReceiver(second.Item1, new Message(Callback.CollisionEnter, null, second.Item2));
    }

    private static void ForEachReceiver(Collider self, in Message message)
    {
        var obj = self.GameObject;
        SendTo(obj, message);
        var body = self.IsDestroyed ? null : self.Body;
        if (body != null && body.GameObject != obj)
        {
            SendTo(body.GameObject, message);
        }
    }

    /// <summary>
    /// Calls every live component the object had when delivery began whose type overrides the
    /// callback (the others' callbacks are empty); a callback may add or remove components, or raise
    /// further events.
    /// </summary>
    private static void SendTo(GameObject obj, in Message message)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }

        var hook = HookOf(message.Callback);
        var list = obj.ComponentList;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if ((list[i].Hooks & hook) != 0)
            {
                n++;
            }
        }

        if (n == 0)
        {
            return;
        }

        var snapshot = ArrayPool<Component>.Shared.Rent(n);
        try
        {
            for (int i = 0, j = 0; j < n; i++)
            {
                if ((list[i].Hooks & hook) != 0)
                {
                    snapshot[j++] = list[i];
                }
            }

            for (int i = 0; i < n; i++)
            {
                var c = snapshot[i];
                if (c.Awoken && !c.IsDestroyed && !c.TornDown)
                {
                    Call(c, message);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
    }

    /// <summary>One callback; an exception is logged and the other receivers still hear of the event.</summary>
    private static void Call(Component c, in Message message)
    {
        try
        {
            switch (message.Callback)
            {
                case Callback.TriggerEnter:
                    c.OnTriggerEnter(message.Other!);
                    break;
                case Callback.TriggerStay:
                    c.OnTriggerStay(message.Other!);
                    break;
                case Callback.TriggerExit:
                    c.OnTriggerExit(message.Other!);
                    break;
                default:
                    c.OnCollisionEnter(message.Collision!);
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.Error("{0} of {1} on '{2}' failed: {3}", CallbackNames[(int)message.Callback], c.GetType().Name, c.GameObject.Name, ex);
        }
    }

    private static readonly string[] CallbackNames = ["OnTriggerEnter", "OnTriggerStay", "OnTriggerExit", "OnCollisionEnter"];

    private static FrameHooks HookOf(Callback callback) => callback switch
    {
        Callback.TriggerEnter => FrameHooks.TriggerEnter,
        Callback.TriggerStay => FrameHooks.TriggerStay,
        Callback.TriggerExit => FrameHooks.TriggerExit,
        _ => FrameHooks.CollisionEnter,
    };

    /// <summary>The component callbacks physics raises.</summary>
    private enum Callback
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
    }

    /// <summary>One event for the components of an object: which callback and its argument.</summary>
    private readonly record struct Message(Callback Callback, Collider? Other, Collision? Collision);
}
