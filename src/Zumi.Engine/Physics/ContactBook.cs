/*
 * Holds two books of contacts keyed by pair, this step's and the last one's. Overlaps and hits are
 * noted first; a single Report per step then compares the books, calls the listeners and swaps
 * them. Calling Report twice without notes between would end every contact.
 */
namespace Zumi.Engine.Physics;

/// <summary>Compares each step's contacts with the last step's, and tells the listeners what began, lasts and ended.</summary>
internal sealed class ContactBook
{
    private OrderedDictionary<Pair, Contact> now = [];
    private OrderedDictionary<Pair, Contact> before = [];

    /// <summary>
    /// Noted for own alone, unlike a hit, which is entered from both sides.
    /// </summary>
    public void NoteOverlap(Collider own, Collider other) => Note(new Contact(own, other, default, default), overlap: true);

    public void NoteHit(Contact contact)
    {
        Note(contact, overlap: false);
        Note(contact.Reversed, overlap: false);
    }

    public void Report()
    {
        foreach (var (pair, contact) in before)
        {
            if (!now.ContainsKey(pair))
            {
                // Endings are told even if a collider is no longer live, so the other side still
                // hears of them.
                Tell(contact, pair.Overlap ? static (to, it) => to.OnTriggerExited(it.Other) : static (to, it) => to.OnSeparated(it.Other));
            }
        }

        foreach (var (pair, contact) in now)
        {
            if (!before.ContainsKey(pair) && pair.StillStands)
            {
                Tell(contact, pair.Overlap ? static (to, it) => to.OnTriggerEntered(it.Other) : static (to, it) => to.OnHit(it));
            }

            // Not an else: a new overlap gets both entered and stayed in its first step.
            // StillStands is asked again because the entered call may have disabled a collider.
            if (pair is { Overlap: true, StillStands: true })
            {
                Tell(contact, static (to, it) => to.OnTriggerStayed(it.Other));
            }
        }

        (before, now) = (now, before);
        // After the swap this clears the older book, ready for the next step's notes.
        now.Clear();
    }

    private static void Tell(Contact contact, Action<IContactListener, Contact> news)
    {
        Tell(contact.Own.Node, contact, news);
        // A collider on the body's own node would otherwise be told twice.
        if (contact.Own.Body is { } body && body.Node != contact.Own.Node)
        {
            Tell(body.Node, contact, news);
        }
    }

    private static void Tell(Node node, Contact contact, Action<IContactListener, Contact> news)
    {
        // Count is read afresh each round, as a listener may change the components.
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is IContactListener listener and Component { IsLive: true })
            {
                Log.Guard(static call => call.news(call.listener, call.contact), (news, listener, contact));
            }
        }
    }

    private void Note(Contact contact, bool overlap)
    {
        if (contact.Own.IsHeard)
        {
            // The first contact noted for a pair in a step wins; later points are ignored.
            now.TryAdd(new Pair(contact.Own, contact.Own.Appearance, contact.Other, contact.Other.Appearance, overlap), contact);
        }
    }

    /// <summary>
    /// The appearances make a collider that was switched off and on a new pair, so the old contact
    /// ends and another begins.
    /// </summary>
    private readonly record struct Pair(Collider Own, int OwnAppearance, Collider Other, int OtherAppearance, bool Overlap)
    {
        /// <summary>A solid hit has happened whatever a listener did since; a coin taken by an earlier listener is gone.</summary>
        public bool StillStands => !Overlap || (Own.IsLive && Other.IsLive);
    }
}
