namespace Skyrally.Engine.Routines;

/// <summary>Calls that wait in scaled time. They outlast their object's being hidden, but not its destruction.</summary>
internal sealed class DelayedCalls(World world)
{
    private readonly List<Call> calls = [];

    public void Add(Entity owner, Action action, float delay, float? interval = null) =>
        calls.Add(new(owner, action, interval) { DueTime = world.Clock.ExactTime + delay });

    /// <summary>Destroys an entity after a delay, whatever calls it cancels meanwhile.</summary>
    public void AddDestruction(Entity owner, float delay) =>
        calls.Add(
            new(owner, () => owner.Destroy(), null, IsCancellable: false) { DueTime = world.Clock.ExactTime + delay }
        );

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public void Cancel(Entity owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action))
                call.IsOver = true;
    }

    public bool IsPending(Entity owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action))
                return true;
        return false;
    }

    public void RunDue()
    {
        double now = world.Clock.ExactTime;
        // Calls added on the way wait for the next frame, so one that re-arms itself cannot spin.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !Clock.HasReached(now, call.DueTime))
                continue;
            if (call.Interval is { } interval)
                call.DueTime = Math.Max(call.DueTime + interval, now + Clock.FrameLength / 100);
            else
                call.IsOver = true;
            world.Log.Guard(call.Action, call.Owner);
        }
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record Call(Entity Owner, Action Action, float? Interval, bool IsCancellable = true)
    {
        public double DueTime { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Entity owner, Action? action) =>
            IsCancellable && !IsOver && Owner == owner && (action is null || action == Action);
    }
}
