using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Skids;

/// <summary>Has the tyres of the player's car smoke and mark the ground while they slide, spin or are locked.</summary>
public sealed class SlideMarks : Component
{
    private const float LeastSlip = 0.125f;

    /// <summary>Metres a second at which rubber must scrape over the ground, unless it is spinning.</summary>
    private const float LeastScrape = 1.8f;
    private const float SpinningSlip = 0.35f;

    /// <summary>How fast a tyre's slip dies away once it grips again, per second.</summary>
    private const float RecoveryRate = 2.5f;

    protected override void OnStep()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle is { } car)
            foreach (var wheel in car.allWheelColliders)
                Follow(wheel);
    }

    private static bool IsSliding(DVK_WheelCollider4QX wheel)
    {
        var hit = wheel.wheelHit;
        float slip = float.Hypot(hit.ForwardSlip, hit.SidewaysSlip);
        return hit.ForwardSlip > SpinningSlip || slip > LeastSlip && slip * wheel.rigid.Velocity.Length() > LeastScrape;
    }

    private void Follow(DVK_WheelCollider4QX wheel)
    {
        if (IsSliding(wheel))
        {
            // Marking also reshapes the tyre for a drift, and would leave it so.
            var grip = wheel.forwardFrictionCurve;
            wheel.SkidMarks();
            wheel.forwardFrictionCurve = grip;
            return;
        }
        wheel.totalSlip = Scalar.MoveTowards(wheel.totalSlip, 0, RecoveryRate * Clock.Delta);
        wheel.lastSkidmark = SkidRibbon.NoSection;
    }
}
