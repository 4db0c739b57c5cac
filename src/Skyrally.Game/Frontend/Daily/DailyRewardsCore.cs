namespace Skyrally.Game.Frontend.Daily;

/// <summary>The clock of a reward timer, set from the web or from the device, and the rule that there is only one.</summary>
public abstract class DailyRewardsCore<T> : Component
    where T : DailyRewardsCore<T>
{
    /// <summary>Ends the stored keys, unless it is 0.</summary>
    public int instanceId;
    public bool isSingleton = true;
    public List<CloudClock> cloudClockList = [];
    public bool useCloudClock = true;

    /// <summary>Attempts at each web clock.</summary>
    public int maxRetries = 3;
    public string errorMessage = "";
    public bool isErrorConnect;
    public DateTimeOffset now;
    public bool isInitialized;

    /// <summary>Tells whether the clock failed, and why.</summary>
    public event Action<bool, string>? onInitialize;

    /// <summary>After its panel, and before a director that asks whether a reward is ready.</summary>
    protected override int Order => -1;

    public void TickTime()
    {
        if (!isInitialized)
            return;
        now = now.AddSeconds(Clock.RealDelta);
        if (useCloudClock)
            CloudClockBuilder.cloudClockDate = now;
    }

    public abstract void CheckRewards();

    /// <summary>When the clock has first been set.</summary>
    protected abstract void OnClockSet();

    protected override void OnCreated()
    {
        Owner.StaysAcrossScenes |= isSingleton;
        if (!isSingleton || World.Find<T>() == this)
            return;
        // Destruction waits for the end of the frame, and by then this copy's panel would have taken over.
        Owner.Hide();
        Owner.Destroy();
    }

    protected override void OnEnabled() => World.Resumed += OnResumed;

    protected override void OnStarted() => StartRoutine(Initialize());

    protected override void OnDisabled() => World.Resumed -= OnResumed;

    private IEnumerator<Wait> Initialize()
    {
        if (useCloudClock)
        {
            if (CloudClockBuilder.currentState == CloudClockBuilder.State.NotInitialized)
                StartRoutine(CloudClockBuilder.Initialize(World, cloudClockList, maxRetries));
            while (CloudClockBuilder.currentState == CloudClockBuilder.State.Initializing)
                yield return Wait.Frame;
            isErrorConnect = CloudClockBuilder.currentState == CloudClockBuilder.State.FailedToInitialize;
        }
        if (isErrorConnect)
        {
            errorMessage = CloudClockBuilder.errorMessage;
        }
        else
        {
            (now, isInitialized) = (ReadClock(), true);
            OnClockSet();
        }
        onInitialize?.Invoke(isErrorConnect, errorMessage);
    }

    private DateTimeOffset ReadClock() =>
        useCloudClock ? CloudClockBuilder.cloudClockDate : World.Platform.Calendar.Now;

    private void OnResumed()
    {
        now = ReadClock();
        CheckRewards();
    }
}
