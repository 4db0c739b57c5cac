using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private bool hasRoutines;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>The world of the object. There is none while a scene or template is still being built.</summary>
    public World World => Owner.World;

    /// <summary>A disabled component gets no frames or steps. Its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Settle();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders are called first. Equal orders go by when they were created.</summary>
    protected internal virtual int Order => 0;

    protected Clock Clock => World.Clock;
    protected Chance Chance => World.Chance;
    protected Log Log => World.Log;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal long Serial { get; private set; }
    internal override World? WorldOrNull => owner?.WorldOrNull;

    /// <summary>Runs a routine up to its first wait. It ends when this component's object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        hasRoutines = true;
        return World.Routines.Start(routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            World.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Calls a method after some scaled time, even if the object is inactive by then.</summary>
    public void CallLater(Action method, float seconds) => World.DelayedCalls.Add(this, method, seconds);

    /// <summary>Calls a method after a delay and then at every interval, at most once a frame.</summary>
    public void CallRepeatedly(Action method, float delay, float interval) =>
        World.DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(Action? method = null) => WorldOrNull?.DelayedCalls.Cancel(this, method);

    public bool IsCallPending(Action? method = null) => WorldOrNull?.DelayedCalls.IsPending(this, method) ?? false;

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or step.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>After the frame's routines and before <see cref="OnLateFrame"/>.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>When the object goes inactive, even if the component is disabled.</summary>
    internal virtual void OnHidden() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start:
                    IsStarted = true;
                    OnStarted();
                    break;
                case Phase.Step:
                    OnStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                case Phase.Animate:
                    OnAnimate();
                    break;
                case Phase.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }

    internal void CreateIfDue()
    {
        if (IsCreated || IsDestroyed || owner is not { IsActive: true })
            return;
        IsCreated = true;
        Serial = World.Schedule.NextSerial();
        Log.Guard(static self => self.OnCreated(), this, this);
    }

    /// <summary>Makes the callbacks that bring the component in line with its switch and its object.</summary>
    internal void Settle()
    {
        CreateIfDue();
        bool shouldRun = IsCreated && !IsDestroyed && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !IsStarted)
            World.Schedule.StartSoon(this);
        Log.Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled(), this, this);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
        {
            Log.Guard(static self => self.OnDestroyed(), this, this);
            World.Schedule.NoteDestruction();
        }
        StopRoutines();
        IsDestroyed = true;
        owner?.Forget(this);
    }
}
