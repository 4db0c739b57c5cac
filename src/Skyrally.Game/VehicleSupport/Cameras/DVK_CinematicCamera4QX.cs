using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>Travels ahead of the car and looks back at it.</summary>
public sealed class DVK_CinematicCamera4QX : Component
{
    private const float LeadMetres = 10;
    private const float TurnRate = 3;

    /// <summary>Where the player's camera rides. One is made if the scene gives none.</summary>
    public SceneObject? pivot;
    public float targetFOV = 60;

    protected override void OnStarted() => pivot ??= Owner.AddChild("Pivot");

    protected override void OnFrame()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerCamera?.playerCar.Alive()?.Owner is not { } car)
            return;
        var lookingBack = Rotations.FromAngles(Owner.Angles with { Y = car.Angles.Y + 180 });
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, lookingBack, TurnRate * Clock.Delta);
        Owner.Position = car.Position - Owner.Forward * LeadMetres;
    }
}

/// <summary>A field of view for an animation to drive, which it hands to the cinematic camera above it.</summary>
public sealed class DVK_FOVForCinematicCamera4QX : Component
{
    public float FOV = 30;

    private DVK_CinematicCamera4QX? cinematicCamera;

    protected override void OnCreated() => cinematicCamera = Owner.FindAbove<DVK_CinematicCamera4QX>();

    protected override void OnFrame() => cinematicCamera?.targetFOV = FOV;
}
