/*
 * Takes over the player's car once the director reports the game complete, braking and steering it
 * along the road until it is slow enough to let go.
 */
using Skyrally.Content.Modelling;
using Skyrally.Game.RaceModes;

namespace Skyrally.Content.Scenes.CircuitRacing;

/// <summary>Brings the player's car to a halt along the road once the race is decided and its controls are gone.</summary>
internal sealed class RunOut : Component
{
    private const float HaltedKmh = 12;
    private const float HaltingDrag = 2;
    private const float Braking = 0.6f;
    private const float LookAheadMetres = 22;

    public required Spline Road;
    public required RaceDirector Director;

    protected override void OnFrame()
    {
        if (!Director.GameComplete)
            return;
        var car = Director.PlayerCar;
        // Disabling itself here makes the hand-back happen once; the raised drag then stops the
        // car.
        if (car.speed < HaltedKmh)
        {
            (car.externalController, car.canControl, Enabled) = (false, false, false);
            car.rigid.Drag = HaltingDrag;
            return;
        }
        // Aims at a point 22 m further along the road. If that lies 2.2 m to the side, steering is
        // 0.2.
        var ahead = Owner.PointToLocal(Road.At(Road.Nearest(Owner.Position) + LookAheadMetres).Position);
        car.externalController = true;
        (car.throttleInput, car.brakeInput, car.steerInput) = (0, Braking, 2 * ahead.X / LookAheadMetres);
    }
}
