using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Content.Screens.Tuning;

/// <summary>While its object is shown, swings the player's camera to where the wheels and headlights can be seen.</summary>
internal sealed class ShowroomView : Component
{
    private const float YawDegrees = 212;
    private const float PitchDegrees = -6;

    protected override void OnEnabled() => Swing(YawDegrees, PitchDegrees);

    protected override void OnDisabled() => Swing(0, 0);

    private void Swing(float yaw, float pitch)
    {
        // Asking for the registry's instance would make a new one while the scene is being taken down.
        if (World.Find<DVK_SceneManager4QX>()?.activePlayerCamera is { } camera)
            (camera.orbitX, camera.orbitY) = (yaw, pitch);
    }
}
