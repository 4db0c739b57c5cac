namespace Skyrally.Content.Stunts.Look;

/// <summary>What a stretch of deck tells the driver.</summary>
public enum DeckPattern
{
    Road,

    /// <summary>Ends in the air.</summary>
    TakeOff,

    /// <summary>Begins in the air.</summary>
    Landing,
    PushUp,
    Bridge,
    Tunnel,
    Platform,
}

/// <summary>A length of deck with one look, between two distances along its course.</summary>
/// <param name="Frame">The middle of the driving surface at a distance.</param>
/// <param name="HalfWidth">Metres from there to either edge, at a distance.</param>
/// <param name="RailHeight">In metres; 0 for open edges.</param>
public sealed record DeckStretch(
    float From,
    float To,
    Func<float, Pose> Frame,
    Func<float, float> HalfWidth,
    DeckPattern Pattern,
    float RailHeight
)
{
    /// <summary>A point on the surface.</summary>
    /// <param name="across">From -1 at the left edge to 1 at the right.</param>
    /// <param name="up">In metres.</param>
    public Vector3 Point(float distance, float across, float up = 0) =>
        Frame(distance).PointToWorld(new(across * HalfWidth(distance), up, 0));
}
