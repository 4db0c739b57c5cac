using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Registry;

/// <summary>What a scene knows of its cars: which there are, and which one the player drives.</summary>
public abstract class VehicleRegistry<TCar> : Component
    where TCar : CarBase
{
    private const string OwnerName = "_DVKSceneManager";
    private const float SlowMotionScale = 0.2f;

    public readonly List<TCar> allVehicles = [];
    public Camera? activeMainCamera;

    /// <summary>Every player's car that announces itself becomes the active one, so the last to do so wins.</summary>
    public bool registerFirstVehicleAsPlayer = true;
    public bool disableUIWhenNoPlayerVehicle;

    /// <summary>The time scale that slow motion returns to.</summary>
    public float orgTimeScale = 1;

    private bool isSlowedByKey;

    /// <summary>None once the car is destroyed.</summary>
    public TCar? activePlayerVehicle
    {
        get => field.Alive();
        set;
    }

    protected static T FindOrCreate<T>(World world)
        where T : VehicleRegistry<TCar>, new() =>
        world.Find<T>() ?? world.Scene.Add(new SceneObject(OwnerName).With(new T())).Get<T>();

    protected override void OnCreated() => orgTimeScale = Clock.Scale;

    /// <summary>Lists a car, and says whether it is new to the list.</summary>
    protected bool Enlist(TCar car)
    {
        if (allVehicles.Contains(car))
            return false;
        allVehicles.Add(car);
        return true;
    }

    /// <summary>
    /// Slows the game while a key is held. It neither ends a pause nor begins one, and a key let go during a
    /// pause still gives back the full speed once the game runs again.
    /// </summary>
    protected void FollowSlowMotionKey(Key key)
    {
        if (Clock.Scale == 0)
            return;
        if (World.Input.IsHeld(key))
            (Clock.Scale, isSlowedByKey) = (SlowMotionScale, true);
        else if (World.Input.WasReleased(key) || isSlowedByKey)
            (Clock.Scale, isSlowedByKey) = (orgTimeScale > 0 ? orgTimeScale : 1, false);
    }
}
