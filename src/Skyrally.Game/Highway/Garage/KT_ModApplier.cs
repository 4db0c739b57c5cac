using Skyrally.Engine.Graphics;
using Skyrally.Engine.Storage;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.VehicleSupport;
using Keys = Skyrally.Game.Common.StoredKeys.GarageCar;

namespace Skyrally.Game.Highway.Garage;

/// <summary>
/// Puts a garage car's upgrades, paint, wheels and sirens on it, and keeps them under keys that begin with the car's
/// name. A level runs from 0 to <see cref="MaxLevel"/>; each one takes a figure a fifth of the way from the car's own
/// value to its upgrade ceiling.
/// </summary>
public sealed partial class KT_ModApplier : Component
{
    public const int MaxLevel = 5;

    /// <summary>How far the ground is looked for below the first wheel, in metres.</summary>
    private const float GroundRayMetres = 10;

    /// <summary>The body's paint, whose colour the garage changes.</summary>
    public Material? bodyMaterial;

    /// <summary>A siren lamp on the car's right side; the left one is its mirror image.</summary>
    public Template? frontSiren;
    public Template? rearSiren;

    /// <summary>Km/h.</summary>
    public float maxUpgradeSpeed = 220;
    public float maxUpgradeHandling = 4;
    public float maxUpgradeBrake = 4;

    public float defMaxSpeed;
    public float defHandling;
    public float defBrake;

    public Rgba bodyColor = Rgba.White;
    public bool sirenPurchased;
    public bool sirenAttached;
    public bool nosPurchased;
    public bool turboPurchased;

    /// <summary>An index into <see cref="KT_Wheels"/>, or -1 for the car's own wheels.</summary>
    public int wheelIndex = -1;

    public SceneObject? frontSirens;
    public SceneObject? rearSirens;

    private int speedLevelValue;
    private int handlingLevelValue;
    private int brakeLevelValue;

    public DVK_CarControllerV3 car => field ??= Owner.Get<DVK_CarControllerV3>();

    public int speedLevel
    {
        get => speedLevelValue;
        set => Level(ref speedLevelValue, value);
    }

    public int handlingLevel
    {
        get => handlingLevelValue;
        set => Level(ref handlingLevelValue, value);
    }

    public int brakeLevel
    {
        get => brakeLevelValue;
        set => Level(ref brakeLevelValue, value);
    }

    private string CarName => Owner.Name;
    private Preferences Store => World.Preferences;

    /// <summary>Puts the levels, purchases and wheel on the car, and stores them all.</summary>
    public void UpdateStats()
    {
        car.maxspeed = Scalar.Lerp(defMaxSpeed, maxUpgradeSpeed, speedLevel / (float)MaxLevel);
        car.highwaySteeringHelper = Scalar.Lerp(defHandling, maxUpgradeHandling, handlingLevel / (float)MaxLevel);
        car.highwayBrakingHelper = Scalar.Lerp(defBrake, maxUpgradeBrake, brakeLevel / (float)MaxLevel);
        if (sirenPurchased && frontSirens.Alive() is null)
            CreateSiren();
        car.useNOS = nosPurchased;
        car.useTurbo = turboPurchased;
        if (wheelIndex >= 0)
            ChangeWheels(car);
        bodyMaterial?.Colour = bodyColor;
        Save();
    }

    protected override void OnCreated()
    {
        (defMaxSpeed, defHandling, defBrake) = (car.maxspeed, car.highwaySteeringHelper, car.highwayBrakingHelper);
        RaiseCeilings();
        speedLevel = Store.GetInt(CarName + Keys.SpeedLevel);
        handlingLevel = Store.GetInt(CarName + Keys.HandlingLevel);
        brakeLevel = Store.GetInt(CarName + Keys.BrakeLevel);
        bodyColor = Store.Has(CarName + Keys.BodyColor)
            ? DVK_TypedPrefs.GetColor(CarName + Keys.BodyColor)
            : bodyMaterial?.Colour ?? Rgba.White;
        sirenPurchased = DVK_TypedPrefs.GetBool(CarName + Keys.Siren);
        sirenAttached = DVK_TypedPrefs.GetBool(CarName + Keys.SirenAttached);
        nosPurchased = DVK_TypedPrefs.GetBool(CarName + Keys.NOS);
        turboPurchased = DVK_TypedPrefs.GetBool(CarName + Keys.Turbo);
        wheelIndex = Store.GetInt(CarName + Keys.SelectedWheel, -1);
    }

    protected override void OnEnabled()
    {
        foreach (var button in World.FindAll<KT_ModificationUpgrade>(includeHidden: true))
            button.applier = this;
        UpdateStats();
        CheckGroundGap();
        car.isSleeping = false;
    }

    protected override void OnFrame() => RaiseCeilings();

    /// <summary>Stands the car on the ground below it, its first wheel resting at half its travel.</summary>
    public void CheckGroundGap()
    {
        var wheel = car.FrontLeft.wheelCollider;
        var from = wheel.Owner.Position;
        if (!World.Physics.CastRay(from, -Vectors.Up, GroundRayMetres, out var hit, hitTriggers: false))
            return;
        float rise = hit.Point.Y + wheel.Radius + wheel.SuspensionDistance / 2 - from.Y;
        Owner.Position += Vectors.Up * rise;
    }

    /// <summary>Fits the chosen wheel of <see cref="KT_Wheels"/>, and sizes the main wheels to it.</summary>
    public void ChangeWheels(DVK_CarControllerV3 target)
    {
        if (KT_Wheels.Instance.wheels.ElementAtOrDefault(wheelIndex) is not { } chosen)
            return;
        DVK_Customization.ChangeWheels(target, chosen.wheel);
        float radius = DVK_GetBounds.MaxBoundsExtent(chosen.wheel.Sample);
        foreach (
            var corner in (ReadOnlySpan<DVK_WheelCollider>)
                [
                    target.FrontLeftWheelCollider,
                    target.FrontRightWheelCollider,
                    target.RearLeftWheelCollider,
                    target.RearRightWheelCollider,
                ]
        )
            corner.wheelCollider.Radius = radius;
    }

    private void RaiseCeilings()
    {
        maxUpgradeSpeed = MathF.Max(maxUpgradeSpeed, car.maxspeed);
        maxUpgradeHandling = MathF.Max(maxUpgradeHandling, car.highwaySteeringHelper);
        maxUpgradeBrake = MathF.Max(maxUpgradeBrake, car.highwayBrakingHelper);
    }

    private static void Level(ref int level, int value)
    {
        if (value is >= 0 and <= MaxLevel)
            level = value;
    }

    private void Save()
    {
        Store.SetInt(CarName + Keys.SpeedLevel, speedLevel);
        Store.SetInt(CarName + Keys.HandlingLevel, handlingLevel);
        Store.SetInt(CarName + Keys.BrakeLevel, brakeLevel);
        DVK_TypedPrefs.SetColor(CarName + Keys.BodyColor, bodyColor);
        DVK_TypedPrefs.SetBool(CarName + Keys.Siren, sirenPurchased);
        DVK_TypedPrefs.SetBool(CarName + Keys.SirenAttached, sirenAttached);
        DVK_TypedPrefs.SetBool(CarName + Keys.NOS, nosPurchased);
        DVK_TypedPrefs.SetBool(CarName + Keys.Turbo, turboPurchased);
        Store.SetInt(CarName + Keys.SelectedWheel, wheelIndex);
    }
}
