namespace Skyrally.Engine.Routines;

/// <summary>A sequence that is spread over frames. It belongs to the component that started it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long waitStartFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal Wait Waiting { get; private set; }

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Whether a wait that is checked once a frame is over.</summary>
    internal bool IsDue(Clock clock) =>
        Waiting.Kind switch
        {
            _ when Owner.Owner.IsSuspended => false,
            WaitKind.Routine => Waiting.Other is not { IsRunning: true },
            _ when clock.Frame == waitStartFrame => false,
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.HasReached(clock.ExactTime, dueTime),
            WaitKind.RealSeconds => Clock.HasReached(clock.RealTimeOf(Owner.Owner), dueTime),
            _ => false,
        };

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume(World world)
    {
        try
        {
            do
            {
                if (!steps.MoveNext())
                    Stop();
                Waiting = IsRunning ? steps.Current : default;
            } while (Waiting.Other is { IsRunning: false });
        }
        catch (Exception fault)
        {
            Stop();
            world.Log.Fault(fault, Owner);
        }

        var clock = world.Clock;
        waitStartFrame = clock.Frame;
        dueTime =
            (Waiting.Kind == WaitKind.RealSeconds ? clock.RealTimeOf(Owner.Owner) : clock.ExactTime) + Waiting.Duration;
    }
}
