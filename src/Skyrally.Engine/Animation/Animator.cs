namespace Skyrally.Engine.Animation;

/// <summary>
/// Plays one of its states' clips, beginning with the first added, and moves between them as its parameters say.
/// Disabling it freezes it; hiding its object takes it back to the beginning and clears the parameters.
/// </summary>
public sealed class Animator : Component
{
    public const string MainState = "Main";

    private readonly OrderedDictionary<string, KeyedClip> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, float> parameters = [];
    private int current;
    private double time;
    private int nextEvent;

    /// <summary>Rises whenever a state is entered, so that an event which does so can be noticed.</summary>
    private int entries;

    public Animator() { }

    /// <summary>An animator whose first state is <see cref="MainState"/>.</summary>
    public Animator(KeyedClip clip) => WithState(MainState, clip);

    public float Speed
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>For what must move while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public string State => states.GetAt(current).Key;

    /// <summary>Seconds into the state's clip.</summary>
    public float Time => (float)time;

    /// <summary>Whether the state's clip has been played to its end at least once.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Adds a state. One without a clip leaves everything as it is.</summary>
    public Animator WithState(string name, KeyedClip? clip = null)
    {
        states.Add(name, clip ?? new());
        return this;
    }

    /// <param name="from">The state to leave, or null for any other.</param>
    /// <param name="to">The state to enter.</param>
    /// <param name="when">The condition; without one, that the clip has finished.</param>
    public Animator WithTransition(string? from, string to, Func<Animator, bool>? when = null)
    {
        transitions.Add(new(from, to, when ?? (static self => self.HasFinished)));
        return this;
    }

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public bool Flag(string parameter) => Number(parameter) != 0;

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state = MainState) =>
        Enter(states.IndexOf(state) is var index and >= 0 ? index : throw new ArgumentException($"No \"{state}\"."));

    internal override void OnHidden()
    {
        parameters.Clear();
        Enter(0);
    }

    internal override void OnAnimate()
    {
        if (states.Count == 0)
            return;
        FollowTransition();
        var clip = states.GetAt(current).Value;
        if (HasFinished && !clip.Loops)
            return;

        time += (double)Speed * (UsesRealTime ? Clock.RealDelta : Clock.Delta);
        while (Clock.HasReached(time, clip.Length))
        {
            double beyond = Math.Max(time - clip.Length, 0);
            (time, HasFinished) = (clip.Length, true);
            if (!Present(clip) || !clip.Loops || clip.Length == 0)
                return;
            (time, nextEvent) = (beyond, 0);
        }
        Present(clip);
    }

    private void Enter(int state)
    {
        (current, time, nextEvent, HasFinished) = (state, 0, 0, false);
        entries++;
    }

    private void FollowTransition()
    {
        foreach (var (from, to, when) in transitions)
        {
            if ((from is null ? to != State : from == State) && when(this))
            {
                Play(to);
                return;
            }
        }
    }

    /// <summary>Poses the clip and makes the calls that are due. False if that has put an end to the state.</summary>
    private bool Present(KeyedClip clip)
    {
        int entry = entries;
        clip.Apply(Time);
        while (entry == entries && nextEvent < clip.Events.Count && Clock.HasReached(time, clip.Events[nextEvent].Time))
            Log.Guard(static call => call(), clip.Events[nextEvent++].Call, this);
        return entry == entries;
    }

    private readonly record struct Transition(string? From, string To, Func<Animator, bool> When);
}
