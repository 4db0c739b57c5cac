using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Sizes a minimap dot for the track being raced.</summary>
public sealed class MapsDotsCustomSizes : Component
{
    private const int CarWithOwnScale = 5;
    private const float OwnScale = 400.64f;

    /// <summary>The scale in the night city.</summary>
    public float x,
        y,
        z;

    /// <summary>Allows for the one car whose dot needs a scale of its own.</summary>
    public bool use;

    protected override void OnEnabled()
    {
        if (GameManager.LevelNO is 0 or 4 or 7 or 9)
            Owner.LocalScale = new(x, y, z);
        else if (use && GameManager.LevelNO is 5 or 6 or 8 && RaceDirector.Current is { PlayerNo: CarWithOwnScale })
            Owner.LocalScale = new(OwnScale);
    }
}

/// <summary>Moves a part of a car in the night city's circuits and in one stunt level.</summary>
public sealed class TransformBodyAndTires : Component
{
    public float X,
        Y,
        Z;

    protected override void OnEnabled()
    {
        if (
            (World.Scene.Number, RaceDirector.Current?.LevelIndex)
            is
                (SceneNumbers.Circuit, 0 or 4 or 7 or 9)
                or
                (SceneNumbers.Stunt, 5)
        )
            Owner.LocalPosition = new(X, Y, Z);
    }
}
