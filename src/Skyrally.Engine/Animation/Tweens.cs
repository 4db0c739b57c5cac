namespace Skyrally.Engine.Animation;

/// <summary>One value on its way to another. Its options may be set until the frame's animation runs.</summary>
public sealed class Tween
{
    private readonly Entity owner;
    private readonly float seconds;
    private readonly Action<float> apply;
    private double elapsed;
    private bool hasEnded;

    internal Tween(Entity owner, float seconds, Action<float> apply) =>
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);

    public Ease Ease { get; set; }

    /// <summary>Seconds for which it leaves the value alone.</summary>
    public float Delay { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Called on arrival, but not if it is stopped first.</summary>
    public Action? Completed { get; set; }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed;

    /// <summary>Leaves the value where it has got to.</summary>
    public void Stop() => hasEnded = true;

    internal void Advance(Clock clock)
    {
        elapsed += UsesRealTime ? clock.RealDelta : clock.Delta;
        if (elapsed < Delay)
            return;
        bool hasArrived = Clock.HasReached(elapsed, (double)Delay + seconds);
        apply(hasArrived ? 1 : Ease.At((float)(elapsed - Delay) / seconds));
        if (!hasArrived)
            return;
        Stop();
        Completed?.Invoke();
    }
}

/// <summary>A world's tweens. Each goes on while its owner is hidden, and ends when that is destroyed.</summary>
public sealed class TweenSystem(World world)
{
    private readonly List<Tween> tweens = [];

    public Tween Start(Entity owner, float from, float to, float seconds, Action<float> set) =>
        Add(new(owner, seconds, fraction => set(float.Lerp(from, to, fraction))));

    public Tween Start(Entity owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Add(new(owner, seconds, fraction => set(Vector2.Lerp(from, to, fraction))));

    public Tween Start(Entity owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Add(new(owner, seconds, fraction => set(Vector3.Lerp(from, to, fraction))));

    internal void Advance()
    {
        // One that is started by another's completion waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(world.Clock);
            }
            catch (Exception fault)
            {
                tweens[i].Stop();
                world.Log.Fault(fault, "a tween");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }
}
