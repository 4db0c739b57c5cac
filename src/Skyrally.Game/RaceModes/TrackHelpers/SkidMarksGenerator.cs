using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.Vehicle.Skids;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Makes wheels smoke and mark a circuit while the player steers hard.</summary>
public sealed class SkidMarksGenerator : Component
{
    /// <summary>How fast a tyre's slip dies away once the steering eases, per second.</summary>
    private const float RecoveryRate = 2.5f;

    public required DVK_WheelCollider4QX[] wheels;

    protected override void OnStep()
    {
        bool isSkidding = RaceDirector.Current is GameManager { SkidMarks: true };
        foreach (var wheel in wheels)
        {
            if (isSkidding)
                wheel.SkidMarks();
            else
                Ease(wheel);
        }
    }

    /// <summary>
    /// Nothing else lowers a tyre's slip, which would leave it smoking for the rest of the race, or ends its streak,
    /// which would have the next skid join on to this one across the track.
    /// </summary>
    private void Ease(DVK_WheelCollider4QX wheel)
    {
        wheel.totalSlip = Scalar.MoveTowards(wheel.totalSlip, 0, RecoveryRate * Clock.Delta);
        wheel.lastSkidmark = SkidRibbon.NoSection;
    }
}
