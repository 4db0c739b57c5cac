/*
 * Feeds the driven car's speed to the base class, which turns the needles by it.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>The needles of the race scenes, which come to life with the race.</summary>
public sealed class GearBox : CockpitGearBox
{
    /// <summary>
    /// Also true without a director; after the finish it needs a sped-up clock.
    /// </summary>
    protected override bool IsTurning => RaceDirector.Current is not { GameComplete: true } || Clock.Scale > 1;

    /// <summary>
    /// The last index lies above any step at speed, so Pull starts no shift.
    /// </summary>
    protected override int CoastingGear =>
        World.Scene.Name == SceneNames.Stunt ? totalSteps.Length - 1 : base.CoastingGear;

    protected override void OnFrame()
    {
        if (RaceDirector.Current is not { GameStart: true })
            return;
        var driven =
            World.Scene.Name == SceneNames.Circuit
                ? DVK_SceneManager4QX.Instance.activePlayerVehicle
                : DVK_CarControllerV34QX._instance;
        // A missing car leaves the last reading.
        speed = driven.Alive()?.speed ?? speed;
    }
}
