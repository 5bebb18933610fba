using System.Runtime.InteropServices;

namespace Ashvale.Engine.Physics;

/// <summary>Compares one step's overlaps with the last step's, and reports what began, lasts and ended.</summary>
internal sealed class ContactBook
{
    private List<Contact> present = [], past = [];
    private KeySet presentKeys = new(), pastKeys = new();

    private enum Phase { Enter, Stay, Exit }

    public void Touch(in ContactParty first, in ContactParty second)
    {
        if ((!first.Hears && !second.Hears) || first.Owner == second.Owner)
            return;

        present.Add(new Contact(first.Collider, first.Stamp, second.Collider, second.Stamp, first.HearsStay || second.HearsStay));
    }

    public void Report()
    {
        // A crowd's keys land all over the tables, so each pass asks for the slot of the key a few ahead of the one it looks up.
        // One pass files this step's keys and looks each up among the last step's, so that a crowd's contacts are read once
        // for both tables.
        var contacts = CollectionsMarshal.AsSpan(present);
        for (int i = 0; i < contacts.Length; i++)
        {
            FetchAhead(presentKeys, contacts, i);
            FetchAhead(pastKeys, contacts, i);
            ref var contact = ref contacts[i];
            ulong key = contact.Key;
            presentKeys.Add(key);
            contact.Lasting = pastKeys.Contains(key);
        }

        var ended = CollectionsMarshal.AsSpan(past);
        for (int i = 0; i < ended.Length; i++)
        {
            FetchAhead(presentKeys, ended, i);
            if (!presentKeys.Contains(ended[i].Key))
                Report(ended[i], Phase.Exit);
        }

        // In a crowd most overlaps last, and most receivers have nothing to do while they do.
        for (int i = 0; i < contacts.Length; i++)
        {
            FetchSidesAhead(contacts, i);
            bool lasting = contacts[i].Lasting;
            if (!lasting || contacts[i].HeardWhileLasting)
                Report(contacts[i], lasting ? Phase.Stay : Phase.Enter);
        }

        (past, present, pastKeys, presentKeys) = (present, past, presentKeys, pastKeys);
        present.Clear();
        presentKeys.Clear();
    }

    public void Clear() => (present, past, presentKeys, pastKeys) = ([], [], new(), new());

    private static void FetchAhead(KeySet keys, ReadOnlySpan<Contact> contacts, int index)
    {
        if (index + CacheAhead.Distance < contacts.Length)
            keys.FetchSlotOf(contacts[index + CacheAhead.Distance].Key);
    }

    // A report reads both colliders and the second's object. The first is usually one of a few (a spell, an arrow) and at hand;
    // the second is one of a crowd. So the second collider is asked for early, and its object once the collider has come.
    private static void FetchSidesAhead(ReadOnlySpan<Contact> contacts, int index)
    {
        int far = index + 2 * CacheAhead.Distance, near = index + CacheAhead.Distance;
        if (far < contacts.Length && contacts[far].HeardWhileLasting)
            CacheAhead.Fetch(contacts[far].Second);
        if (near < contacts.Length && contacts[near].HeardWhileLasting)
            CacheAhead.Fetch(contacts[near].Second.Owner);
    }

    // Both sides hear of a contact that held when its report began, even if the first handler removes one of them.
    private static void Report(in Contact contact, Phase phase)
    {
        bool firstIsThere = contact.First.IsRunning && contact.First.Stamp == contact.FirstStamp;
        bool secondIsThere = contact.Second.IsRunning && contact.Second.Stamp == contact.SecondStamp;
        if (phase != Phase.Exit && !(firstIsThere && secondIsThere))
            return;

        if (firstIsThere)
            Tell(contact.First, contact.Second, phase);
        if (secondIsThere && contact.Second.Owner.IsActiveInScene)
            Tell(contact.Second, contact.First, phase);
    }

    private static void Tell(Collider collider, Collider other, Phase phase)
    {
        try
        {
            if (phase == Phase.Enter)
                collider.receiver?.OnContactEnter(other);
            else if (phase == Phase.Stay)
                collider.receiver?.OnContactStay(other);
            else
                collider.receiver?.OnContactExit(other);
        }
        catch (Exception error) when (Log.Survives(error))
        {
        }
    }

    private record struct Contact(Collider First, int FirstStamp, Collider Second, int SecondStamp, bool HeardWhileLasting)
    {
        /// <summary>Whether the overlap held in the last step too; known once the step's keys are filed.</summary>
        public bool Lasting;

        // The odd multiplier keeps keys distinct and spreads neighbouring stamps over the hash table; stamps start at 1, so no
        // key is 0.
        public readonly ulong Key =>
            ((ulong)(uint)Math.Min(FirstStamp, SecondStamp) << 32 | (uint)Math.Max(FirstStamp, SecondStamp)) * 0x9E3779B97F4A7C15;
    }
}

/// <summary>One side of a contact, as it was when the step's overlaps were looked for.</summary>
internal readonly struct ContactParty(Collider collider)
{
    public readonly Collider Collider = collider;
    public readonly SceneObject Owner = collider.Owner;
    public readonly int Stamp = collider.Stamp;
    public readonly bool Hears = collider.receiver is not null;
    public readonly bool HearsStay = collider.HearsStay;
}
