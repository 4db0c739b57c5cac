using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Content.Cars.Cameras;

/// <summary>The camera of a scene in which the player drives a race car.</summary>
public static class PlayerCamera
{
    /// <summary>Adds the rig, its roadside and cinematic rigs, and the registry that hands it the player's car.</summary>
    /// <param name="takesFirstCar">Whether the first car to appear is the player's, or the scene says which.</param>
    public static DVK_Camera4QX Add(Scene scene, bool takesFirstCar = true)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 55, Near = 0.15f }, new SoundListener());
        var rig = new DVK_Camera4QX
        {
            pivot = new SceneObject("Pivot").WithChildren(camera),
            fixedCam = scene.Add(new DVK_FixedCamera4QX { maxDistance = 24 }),
            cinematicCam = AddCinematic(scene),
            TPSAutoFocus = false,
            TPSDistance = 6.2f,
            TPSHeight = 1.35f,
            TPSOffsetY = 0.4f,
            TPSPitchAngle = -4.5f,
            topCameraAngle = new(55, 35, 0),
            topCameraDistance = 20,
            minOrbitY = -8,
            occlusionLayerMask = Layers.BlockingTheView,
        };
        scene.Add(new DVK_SceneManager4QX { registerFirstVehicleAsPlayer = takesFirstCar });
        scene.Add(new SceneObject("Player camera").With(rig).WithChildren(rig.pivot));
        return rig;
    }

    /// <summary>The rig keeps ten metres ahead of the car; its pivot rides nearer, above the road and to one side.</summary>
    private static DVK_CinematicCamera4QX AddCinematic(Scene scene)
    {
        var pivot = new SceneObject("Pivot") { LocalPosition = new(2.4f, 0.8f, 4.2f), LocalAngles = new(6, -22, 0) };
        var cinematic = scene.Add(new DVK_CinematicCamera4QX { pivot = pivot });
        cinematic.Owner.AddChild(pivot);
        return cinematic;
    }
}
