using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Hud;

/// <summary>Faces the main camera while the race is on and seen from outside the car.</summary>
public sealed class LockAtCamera : Component
{
    protected override void OnFrame()
    {
        if (
            RaceDirector.Current is { GameStart: true, GameComplete: false, IkCamera4QX: false }
            && World.Graphics.MainCamera is { } camera
        )
            Owner.Face(camera.Owner.Position);
    }
}

/// <summary>Faces the player's car.</summary>
public class PlayerLock : Component
{
    protected override void OnFrame()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle.Alive() is { } car)
            Owner.Face(car.Owner.Position);
    }
}

/// <summary>Faces the player's car, on the circuits only.</summary>
public sealed class LookAtCamera : PlayerLock
{
    protected override void OnFrame()
    {
        if (World.Scene.Name == SceneNames.Circuit)
            base.OnFrame();
    }
}
