using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Makes wheels smoke and mark a circuit while the player steers hard.</summary>
public sealed class SkidMarksGenerator : Component
{
    public required DVK_WheelCollider4QX[] wheels;

    protected override void OnStep()
    {
        if (RaceDirector.Current is not GameManager { SkidMarks: true })
            return;
        foreach (var wheel in wheels)
            wheel.SkidMarks();
    }
}
