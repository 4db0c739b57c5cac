using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Content.Screens.Stunt;

/// <summary>
/// Suits the controls to flying. The director lets go of the gas in the air, so a pedal that is still held is pressed
/// again on landing; and the reset button is of no use in a fall, which has to cost its life.
/// </summary>
internal sealed class FlightControls : Component
{
    /// <summary>Any slower, a car with a wheel off the road is stuck and not flying.</summary>
    private const float FlyingKmh = 20;
    private const float BumpSeconds = 0.2f;

    /// <summary>No jump lasts this long.</summary>
    private const float LostSeconds = 12;

    public required STGameManager Director;
    public required UiButton Reset;
    public required UiButton Pause;

    private float airborneSeconds;

    protected override void OnFrame()
    {
        var car = Director.PlayerCar;
        if (car.isGrounded && (RaceDirector.checkGas || RaceDirector.checkNos))
            Director.Screens.GasBtn.OnPress(true);
        airborneSeconds = car.isGrounded || car.speed < FlyingKmh ? 0 : airborneSeconds + Clock.Delta;
        Reset.Interactable = Director.GameStart && airborneSeconds is < BumpSeconds or > LostSeconds;
        Pause.Interactable = Director.GameStart;
    }
}
