/*
 * Turns the touches and overlaps noted during a step into begin, stay and end callbacks for
 * listeners on both sides. NoteContact and NoteOverlap go through Note, which finds or makes the
 * pair for two colliders and marks it seen. NoteAbsences must run next, as it counts the steps
 * that a pair goes unseen, and Report then clears the mark. Report also drops finished pairs and
 * keeps them for reuse.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>Remembers which colliders touch or overlap from step to step, and tells their listeners.</summary>
internal sealed class PairBook
{
    /// <summary>A contact ends after this many steps apart, so that a scrape or a rattle is one contact.</summary>
    private const int PartingSteps = 4;
    private const int MaxPoints = 8;

    private readonly Dictionary<(uint, uint, bool), Pair> byIds = [];
    private readonly List<Pair> pairs = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<ContactPoint> mirroredPoints = [];
    private readonly List<Component> listeners = [];

    private enum Stage
    {
        Begin,
        Stay,
        End,
    }

    public void NoteOverlap(Proxy a, Proxy b) => Note(a, b, isTrigger: true);

    /// <summary>Notes a point of contact whose normal points toward <paramref name="a"/>.</summary>
    public void NoteContact(Proxy a, Proxy b, ContactPoint point, Vector3 velocityOfBFromA)
    {
        var pair = Note(a, b, isTrigger: false);
        // Note puts the lower Id in A. If a has Id 7 and b has Id 3, pair.A is b, so normal and
        // velocity are both negated to hold as seen from pair.A.
        float sign = pair.A == a ? 1 : -1;
        pair.RelativeVelocity = sign * velocityOfBFromA;
        if (pair.Points.Count < MaxPoints)
            pair.Points.Add(point with { Normal = sign * point.Normal });
    }

    /// <summary>Marks the pairs that were looked for in this step and not found, or can no longer meet.</summary>
    public void NoteAbsences(PhysicsSystem physics)
    {
        foreach (var pair in pairs)
        {
            // Contacts between two bodies that are not simulated are not sought, so going unseen
            // does not count against them. Once a count has begun it goes on regardless, so a body
            // that stops being simulated just after parting still gets its end.
            bool wasSought = pair.IsTrigger
                ? pair.A.HasStirred || pair.B.HasStirred
                : pair.A.Body is { IsSimulated: true } || pair.B.Body is { IsSimulated: true };
            if (pair.IsSeen)
                pair.StepsApart = 0;
            else if (wasSought || pair.StepsApart > 0 || !physics.CanMeet(pair.A, pair.B))
                pair.StepsApart++;
        }
    }

    /// <summary>Makes the callbacks. They may change anything: nothing but this class changes the list.</summary>
    public void Report(Log log)
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // A contact last seen in step 10 and sought since ends in step 14. In steps 11 to 13
            // it gets no callback but stays listed, so touching again in step 13 is a Stay, not a
            // second Begin. An overlap ends at its first miss.
            bool isOver = pair.StepsApart >= (pair.IsTrigger ? 1 : PartingSteps);
            if (!pair.IsVoid && (isOver || pair.IsSeen || pair.IsTrigger))
                Report(
                    pair,
                    isOver ? Stage.End
                        : pair.HasBegun ? Stage.Stay
                        : Stage.Begin,
                    log
                );
            (pair.HasBegun, pair.IsSeen) = (true, false);
            pair.Points.Clear();
            // Checked again because a callback may have removed a collider. A pair that becomes
            // void before it is over is dropped without an End.
            if (isOver || pair.IsVoid)
            {
                byIds.Remove((pair.A.Id, pair.B.Id, pair.IsTrigger));
                spare.Push(pair);
            }
            else
            {
                // The kept count never passes i, so survivors slide down without overwriting a
                // pair still to be read.
                pairs[kept++] = pair;
            }
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private Pair Note(Proxy a, Proxy b, bool isTrigger)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        if (!byIds.TryGetValue((a.Id, b.Id, isTrigger), out var pair))
        {
            // A reused pair still holds its old StepsApart; being marked seen below, it is reset
            // by NoteAbsences.
            pair = spare.TryPop(out var reused) ? reused : new() { A = a, B = b };
            (pair.A, pair.B, pair.IsTrigger, pair.HasBegun) = (a, b, isTrigger, false);
            byIds.Add((a.Id, b.Id, isTrigger), pair);
            pairs.Add(pair);
        }
        // Must come before Lives is updated: if either collider was removed since the last note,
        // the pair starts over with a Begin.
        pair.HasBegun &= !pair.IsVoid;
        (pair.Lives, pair.IsSeen) = ((a.Life, b.Life), true);
        return pair;
    }

    // Both sides hear, even if the first hides itself: a pickup must not vanish uncounted.
    private void Report(Pair pair, Stage stage, Log log)
    {
        mirroredPoints.Clear();
        foreach (var point in pair.Points)
            mirroredPoints.Add(point with { Normal = -point.Normal });
        var (a, b) = (pair.A.Collider, pair.B.Collider);
        Tell(new(a, b, pair.RelativeVelocity) { PointList = pair.Points }, pair.IsTrigger, stage, log);
        Tell(new(b, a, -pair.RelativeVelocity) { PointList = mirroredPoints }, pair.IsTrigger, stage, log);
    }

    private void Tell(Contact contact, bool isTrigger, Stage stage, Log log)
    {
        CollectListeners(contact.Own.Owner);
        if (contact.Own.Body is { } body && body.Owner != contact.Own.Owner)
            CollectListeners(body.Owner);
        // Listeners were gathered first, so a callback may add or remove components without
        // upsetting this loop.
        foreach (var listener in listeners)
            log.Guard(Call, (listener, contact, isTrigger, stage), listener);
        listeners.Clear();
    }

    private void CollectListeners(SceneObject holder)
    {
        for (int i = 0; i < holder.Components.Count; i++)
            if (holder.Components[i] is ITriggerListener or IContactListener)
                listeners.Add(holder.Components[i]);
    }

    private static void Call((Component Listener, Contact Contact, bool IsTrigger, Stage Stage) call)
    {
        // A component may listen for both kinds, so the pair's kind decides which interface hears.
        var triggers = call.IsTrigger ? call.Listener as ITriggerListener : null;
        var contacts = call.IsTrigger ? null : call.Listener as IContactListener;
        switch (call.Stage)
        {
            case Stage.Begin:
                triggers?.OnTriggerEntered(call.Contact.Other);
                contacts?.OnContactBegan(call.Contact);
                break;
            case Stage.Stay:
                triggers?.OnTriggerStayed(call.Contact.Other);
                contacts?.OnContactStayed(call.Contact);
                break;
            case Stage.End:
                triggers?.OnTriggerExited(call.Contact.Other);
                contacts?.OnContactEnded(call.Contact);
                break;
        }
    }

    private sealed class Pair
    {
        public required Proxy A;
        public required Proxy B;
        /// <summary>
        /// The Life of A and B when last noted; removing either collider raises its Life and so
        /// voids the pair.
        /// </summary>
        public (int, int) Lives;
        public bool IsTrigger;
        public bool IsSeen;
        public bool HasBegun;
        public int StepsApart;
        public Vector3 RelativeVelocity;

        public List<ContactPoint> Points { get; } = new(MaxPoints);
        public bool IsVoid => Lives != (A.Life, B.Life);
    }
}
