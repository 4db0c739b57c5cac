using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

internal enum Outcome
{
    Won,
    Lost,
    Survived,
    Stuck,
}

/// <summary>One go at one level, from its first panel to its result panel.</summary>
internal abstract class Attempt(TestGame game)
{
    private const float StuckSeconds = 600;

    /// <summary>Whether the car is the player's to drive just now.</summary>
    public abstract bool IsDriving { get; }

    /// <summary>What the result panel says, once it is shown.</summary>
    public abstract Outcome? Result { get; }

    public virtual int? Place => null;
    public virtual int? Stars => null;

    /// <summary>What the driver saw happen, where the mode has events.</summary>
    public virtual IReadOnlyList<string>? Events => null;
    public virtual int RivalsStuck => 0;
    public virtual int LeftWorld => 0;

    /// <summary>Whether it may go on for ever without being stuck.</summary>
    public virtual bool IsOpenEnded => false;

    /// <summary>A line for people on how it went.</summary>
    public virtual string Remarks => "";

    protected TestGame Game => game;

    /// <summary>Works the controls for the coming frame.</summary>
    public abstract void Drive();

    /// <summary>What was wrong with a finished attempt, beyond faults and the figures above.</summary>
    public virtual IEnumerable<string> Complaints(Outcome outcome) => [];

    public void ReachStart() => game.RunFor(1).PassPanelsUntil(() => IsDriving);

    /// <param name="minutes">How long to go on if it is open-ended.</param>
    public Outcome PlayOut(float minutes)
    {
        float enough = game.Seconds + (IsOpenEnded ? minutes * 60 : 0);
        while (Result is null && game.Seconds < enough + StuckSeconds && !HasSurvived())
        {
            if (IsDriving)
            {
                Drive();
                game.RunFrame();
                continue;
            }
            LetGo();
            game.PassPanel();
        }
        LetGo();
        return Result ?? (HasSurvived() ? Outcome.Survived : Outcome.Stuck);

        bool HasSurvived() => IsOpenEnded && IsDriving && game.Seconds >= enough;
    }

    protected abstract void LetGo();
}
