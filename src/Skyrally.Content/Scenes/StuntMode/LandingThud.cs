using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Scenes.StuntMode;

/// <summary>Sounds when a car comes down on its wheels, the louder the longer it has flown.</summary>
internal sealed class LandingThud(DVK_CarControllerV34QX car, SoundSource speaker) : Component
{
    private const float ShortestSeconds = 0.35f;
    private const float LoudestSeconds = 1.5f;

    private float flownSeconds;

    protected override void OnFrame()
    {
        if (!car.FrontLeftWheelCollider.isGrounded && !car.RearRightWheelCollider.isGrounded)
        {
            flownSeconds += Clock.Delta;
            return;
        }
        if (flownSeconds > ShortestSeconds)
            speaker.PlayOnce(VehicleSounds.Bump, flownSeconds / LoudestSeconds);
        flownSeconds = 0;
    }
}
