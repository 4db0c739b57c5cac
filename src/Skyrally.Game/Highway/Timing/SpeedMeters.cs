/*
 * Ties the shared speed bar and needle to the highway's current car by overriding `Car`, and
 * publishes each meter through its own static `Instance`.
 */
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.RaceModes.Hud;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Timing;

/// <summary>The highway's speed bar.</summary>
public sealed class KMHMeterFillBar : SpeedBar
{
    public static KMHMeterFillBar? Instance;

    /// <summary>
    /// Looked up at each read, so a replaced car needs no rewiring here.
    /// </summary>
    protected override CarBase? Car => DVK_CarControllerV3.Instance;

    protected override void OnCreated() => Instance = this;
}

/// <summary>The needle of the highway's speedometer.</summary>
public sealed class MeterSync : SpeedNeedle
{
    public static MeterSync? Instance;

    protected override CarBase? Car => DVK_CarControllerV3.Instance;

    /// <summary>
    /// The meter created last takes the place of any earlier one.
    /// </summary>
    protected override void OnCreated() => Instance = this;
}
