/*
 * Flies a missile until waitTime destroys it. OnFrame reads Target anew each frame, so one missile
 * can pass between homing and straight flight as the state shared through ShootingCar changes.
 */
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Boost;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>A missile of the player's. Its nose points along its own y.</summary>
public sealed class TransformAndDestroy : Component
{
    // In m/s.
    private const float StraightSpeed = 100;
    private const float BoostedSpeed = 130;
    private const float HomingSpeed = 180;

    private const float HomingHeight = 1.5f;

    public required Trail TR;

    /// <summary>Seconds that it lasts.</summary>
    public float waitTime;

    /// <summary>
    /// Null as soon as guidance is off or the chosen car is inactive; the missile then flies
    /// straight on from wherever it is.
    /// </summary>
    private static SceneObject? Target =>
        ShootingCar._instance.Alive() is { random: true, closestGO: { IsActive: true } car } ? car : null;

    protected override void OnStarted()
    {
        Owner.Find<Body>()?.Frozen = Freeze.PositionY;
        TR.Enabled = KT_GamePlayHandler.Instance is not { IKCamera: true };
        CallLater(() => Owner.Destroy(), waitTime);
    }

    protected override void OnFrame()
    {
        // Homing swaps the car's own height for HomingHeight. A frame of 0.02 s covers at most 180
        // * 0.02 = 3.6 m.
        if (Target?.Position is { } aim)
            Owner.Position = Vectors.MoveTowards(
                Owner.Position,
                aim with
                {
                    Y = HomingHeight,
                },
                HomingSpeed * Clock.Delta
            );
        else
            Owner.MoveLocally(Vectors.Up * (CustomBoost.isPressed ? BoostedSpeed : StraightSpeed) * Clock.Delta);
    }
}
