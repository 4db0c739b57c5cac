namespace Skyrally.Engine.Routines;

/// <summary>Holds a world's routines and resumes them in the order in which they first waited.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> due = [];

    /// <summary>Routines still on their way to their first wait. They can be stopped, but not yet resumed.</summary>
    private readonly List<Routine> starting = [];

    public Routine Start(Routine routine)
    {
        starting.Add(routine);
        routine.Resume(world);
        starting.RemoveAt(starting.Count - 1);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        StopIn(starting);
        StopIn(routines);

        void StopIn(List<Routine> list)
        {
            foreach (var routine in list)
                if (routine.Owner == owner)
                    routine.Stop();
        }
    }

    public void ResumeForFrame()
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] is { IsRunning: true } routine && routine.IsDue(world.Clock))
                Resume(routine);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Resumes the routines that wait for a moment that has now come: a step, or the end of the frame.</summary>
    public void ResumeFor(WaitKind moment)
    {
        foreach (var routine in routines)
            if (routine.Waiting.Kind == moment && !routine.Owner.Owner.IsSuspended)
                due.Add(routine);
        foreach (var routine in due)
            if (routine.IsRunning)
                Resume(routine);
        due.Clear();
    }

    private void Resume(Routine routine)
    {
        routine.Resume(world);
        if (routine.IsRunning)
            return;
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] is { IsRunning: true } waiter && waiter.Waiting.Other == routine)
                Resume(waiter);
    }
}
