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

    /// <summary>Which trigger callback a pair receives this step.</summary>
    private enum TriggerPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private void RaiseEvents()
    {
        var newContacts = stepContacts.Where(kv => !contacts.Contains(kv.Key)).ToList();
        newContacts.Sort((x, y) => ColliderPair.Compare(x.Key, y.Key));
        contacts.Clear();
        contacts.UnionWith(stepContacts.Keys);

        FindTriggerOverlaps();
        var exits = triggerPairs.Where(p => !nextTriggers.Contains(p)).ToList();
        var enters = nextTriggers.Where(p => !triggerPairs.Contains(p)).ToList();
        var stays = nextTriggers.Where(triggerPairs.Contains).ToList();
        exits.Sort(ColliderPair.Compare);
        enters.Sort(ColliderPair.Compare);
        stays.Sort(ColliderPair.Compare);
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
        Deliver(pair.First, pair.Second, phase);
        Deliver(pair.Second, pair.First, phase);
    }

    private static void Deliver(Collider self, Collider other, TriggerPhase phase)
    {
        string name = "OnTrigger" + phase;
        ForEachReceiver(self, c =>
        {
            switch (phase)
            {
                case TriggerPhase.Enter:
                    c.OnTriggerEnter(other);
                    break;
                case TriggerPhase.Stay:
                    c.OnTriggerStay(other);
                    break;
                default:
                    c.OnTriggerExit(other);
                    break;
            }
        }, name);
    }

    private static void SendCollision(ColliderPair pair, ContactPoint contact)
    {
        var mover = contact.Mover;
        var other = pair.First == mover ? pair.Second : pair.First;
        var toMover = new Collision(other, contact.Point, contact.Normal);
        var toOther = new Collision(mover, contact.Point, -contact.Normal);
        var first = pair.First == mover ? (mover, toMover) : (other, toOther);
        var second = pair.First == mover ? (other, toOther) : (mover, toMover);
        ForEachReceiver(first.Item1, c => c.OnCollisionEnter(first.Item2), "OnCollisionEnter");
        ForEachReceiver(second.Item1, c => c.OnCollisionEnter(second.Item2), "OnCollisionEnter");
    }

    private static void ForEachReceiver(Collider self, Action<Component> call, string name)
    {
        var obj = self.GameObject;
        SendTo(obj, call, name);
        var body = self.IsDestroyed ? null : self.AttachedRigidbody;
        if (body != null && body.GameObject != obj)
        {
            SendTo(body.GameObject, call, name);
        }
    }

    private static void SendTo(GameObject obj, Action<Component> call, string name)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in obj.ComponentList.ToArray())
        {
            if (c.Awoken && !c.IsDestroyed && !c.TornDown)
            {
                Lifecycle.Guard(c, () => call(c), name);
            }
        }
    }
}
