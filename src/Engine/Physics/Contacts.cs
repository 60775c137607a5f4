namespace Frolicade.Engine;

/// <summary>Knows which colliders touch, from one step to the next, and tells their components.</summary>
sealed class Contacts
{
    List<Pair> touching = new(64), wasTouching = new(64);

    enum Change { TriggerEnter, TriggerExit, ContactEnter, ContactStay }

    public void BeginStep()
    {
        (touching, wasTouching) = (wasTouching, touching);
        touching.Clear();
    }

    public void Add(Collider a, Collider b)
    {
        var pair = a.Id < b.Id ? new Pair(a, b) : new Pair(b, a);
        int index = touching.BinarySearch(pair);
        if (index < 0) touching.Insert(~index, pair);
    }

    /// <summary>Exits come first. Handlers may change the scene as they like.</summary>
    public void Announce()
    {
        foreach (var pair in wasTouching)
        {
            if (pair.IsTrigger && touching.BinarySearch(pair) < 0) Announce(pair, Change.TriggerExit);
        }
        foreach (var pair in touching)
        {
            bool isNew = wasTouching.BinarySearch(pair) < 0;
            if (!pair.IsTrigger) Announce(pair, isNew ? Change.ContactEnter : Change.ContactStay);
            else if (isNew) Announce(pair, Change.TriggerEnter);
        }
    }

    // A pair that an earlier handler switched off stays silent, so a monster with three boxes drowns once. But once one
    // side has heard, so does the other, unless it is gone itself.
    static void Announce(Pair pair, Change change)
    {
        if (!pair.IsInPlay) return;
        var (ownerA, ownerB) = (pair.A.Owner, pair.B.Owner);
        Tell(pair.A.Node, change, pair.B);
        if (ownerA != pair.A.Node) Tell(ownerA, change, pair.B);
        Tell(pair.B.Node, change, pair.A);
        if (ownerB != pair.B.Node) Tell(ownerB, change, pair.A);
    }

    static void Tell(Node node, Change change, Collider other)
    {
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } listener) continue;
            try
            {
                switch (change)
                {
                    case Change.TriggerEnter: listener.OnTriggerEnter(other); break;
                    case Change.TriggerExit: listener.OnTriggerExit(other); break;
                    case Change.ContactEnter: listener.OnContactEnter(other); break;
                    case Change.ContactStay: listener.OnContactStay(other); break;
                }
            }
            catch (Exception fault)
            {
                App.Current.Report(fault, node);
            }
        }
    }

    /// <summary>A collider that is switched off and on again has a new id, and so begins its contacts anew.</summary>
    readonly struct Pair(Collider a, Collider b) : IComparable<Pair>
    {
        readonly long key = KeyOf(a, b);

        public Collider A { get; } = a;
        public Collider B { get; } = b;
        public bool IsTrigger { get; } = a.IsTrigger || b.IsTrigger;
        public bool IsInPlay => key == KeyOf(A, B) && A.IsInPlay && B.IsInPlay;

        public int CompareTo(Pair other) => key.CompareTo(other.key);

        static long KeyOf(Collider a, Collider b) => (long)a.Id << 32 | (uint)b.Id;
    }
}
