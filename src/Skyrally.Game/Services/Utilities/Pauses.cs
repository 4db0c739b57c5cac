using Skyrally.Engine.Animation;

namespace Skyrally.Game.Services.Utilities;

/// <summary>Pauses all sound just after it starts. With <see cref="use"/> it also keeps time running.</summary>
public sealed class audiopause : Component
{
    private const float DelaySeconds = 0.2f;

    public bool use;

    protected override void OnStarted() => StartRoutine(Pause());

    protected override void OnFrame()
    {
        if (use)
            Clock.Scale = 1;
    }

    private IEnumerator<Wait> Pause()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        World.Audio.IsListenerPaused = true;
    }
}

/// <summary>Holds time still while it is enabled.</summary>
public sealed class TimeScale : Component
{
    protected override void OnFrame() => Clock.Scale = 0;
}

/// <summary>With <see cref="use"/>, stops time when it starts.</summary>
public sealed class ManageTime : Component
{
    public bool use;

    protected override void OnStarted()
    {
        if (use)
            Clock.Scale = 0;
    }
}

/// <summary>Keeps all sound running but unheard.</summary>
public sealed class SoundOff : Component
{
    protected override void OnFrame() => (World.Audio.ListenerVolume, World.Audio.IsListenerPaused) = (0, false);
}

/// <summary>Logs the passage of its object's animator through one state.</summary>
public sealed class PauseState : Component
{
    public string State = Animator.MainState;

    private bool wasInState;

    protected override void OnLateFrame()
    {
        bool isInState = Owner.Get<Animator>().State == State;
        if (isInState != wasInState)
        {
            Log.Info(isInState ? "OnStateEnter" : "OnStateExit");
        }
        else if (isInState)
        {
            Log.Info("OnStateUpdate");
            Log.Info($"OnStateMove: stateInfo={State}");
            Log.Info("OnStateIK");
        }
        wasInState = isInState;
    }
}
