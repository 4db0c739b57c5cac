using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.Traffic;

/// <summary>Whether the road is closed to traffic at a point, as it is at road works or ahead of a train.</summary>
public delegate bool LaneClosure(float x, float z);

/// <summary>A kind of traffic car, and how many of it the pool holds.</summary>
public sealed class TrafficCars
{
    public required Template trafficCar;
    public int frequence = 1;
}

/// <summary>Builds all the traffic once, and moves each car that is out of range to a lane further up the road.</summary>
public sealed class KT_TrafficPooling : Component
{
    /// <summary>The least distance ahead of the camera at which a car is placed, once the run is under way.</summary>
    public const int NearestMetres = 180;

    private const int FurthestMetres = 800;
    private const int FirstNearestMetres = 50;
    private const int FirstFurthestMetres = 600;
    private const float KeptBehindMetres = 15;
    private const float KeptAheadMetres = 325;
    private const float FirstPlacementSeconds = 0.5f;

    public static KT_TrafficPooling? _instance;

    public readonly List<KT_TrafficCar> _trafficCars = [];

    /// <summary>A marker in each lane, from left to right.</summary>
    public required SceneObject[] lines;
    public required TrafficCars[] trafficCars;

    /// <summary>Where no car is placed. One that would be goes to the next open lane, or waits hidden.</summary>
    public readonly List<LaneClosure> Closures = [];

    /// <summary>The camera, from whose z all distances are measured.</summary>
    public SceneObject? reference;

    /// <summary>The end of the first placement has yet to be scheduled.</summary>
    public bool use = true;

    /// <summary>0 during the first placement and 1 after it.</summary>
    public int spawn;

    public static KT_TrafficPooling? Instance =>
        _instance = _instance.Alive() ?? Running.World.Find<KT_TrafficPooling>();

    public static bool animateNow => KT_GamePlayHandler.Instance is { gameStarted: true };

    private float ReferenceZ => reference?.Position.Z ?? 0;

    public void CreateTraffic()
    {
        foreach (var entry in trafficCars)
            for (int copy = 0; copy < entry.frequence; copy++)
            {
                var car = World.Spawn(entry.trafficCar);
                _trafficCars.Add(car.Get<KT_TrafficCar>());
                car.Hide();
            }
    }

    public void AnimateTraffic()
    {
        // A change of view hides the camera of the moment, which then stays behind.
        reference = World.Graphics.MainCamera?.Owner ?? reference;
        foreach (var car in _trafficCars)
            if (car.Owner.Position.Z - ReferenceZ is < -KeptBehindMetres or > KeptAheadMetres)
                ReAlignTraffic(car);
    }

    /// <summary>A car that lands on another stays hidden until its place has gone out of range.</summary>
    public void ReAlignTraffic(KT_TrafficCar car)
    {
        car.Owner.Show();
        car.currentLine = Chance.Integer(0, lines.Length);
        int ahead =
            spawn == 0
                ? Chance.Integer(FirstNearestMetres, FirstFurthestMetres)
                : Chance.Integer(NearestMetres, FurthestMetres);
        bool isClosed = IsClosed(car.currentLine, ReferenceZ + ahead);
        for (int tried = 1; tried < lines.Length && isClosed; tried++)
        {
            car.currentLine = (car.currentLine + 1) % lines.Length;
            isClosed = IsClosed(car.currentLine, ReferenceZ + ahead);
        }
        float x = lines[car.currentLine].Position.X;
        if (spawn == 0 && use)
        {
            use = false;
            CallLater(TrafficSpawn, FirstPlacementSeconds);
        }

        bool isOncoming = KT_GamePlayHandler.Instance is { mode: KT_GamePlayHandler.Mode.TwoWay } && x <= 0;
        car.Owner.Pose = new(new(x, car.Owner.Position.Y, ReferenceZ + ahead), Rotations.Yaw(isOncoming ? 180 : 0));
        car.OnReAligned();
        car.Owner.IsShown = !isClosed && !CheckIfClipping(car.triggerCollider);
    }

    public bool IsClosed(int line, float z)
    {
        float x = lines[line].Position.X;
        return Closures.Exists(closure => closure(x, z));
    }

    public bool CheckIfClipping(BoxCollider volume)
    {
        var bounds = volume.Bounds;
        foreach (var car in _trafficCars)
            if (
                car.Owner.IsActive
                && !volume.Owner.IsWithin(car.Owner)
                && KT_BoundsExtension.ContainBounds(volume.Owner, bounds, car.triggerCollider.Bounds)
            )
                return true;
        return false;
    }

    public void TrafficSpawn()
    {
        EnterPhase(1);
        use = false;
    }

    public void LigtsON() => SwitchLights(true);

    public void LigtsOFF() => SwitchLights(false);

    /// <summary>Despite its name, hides only as many cars as there are kinds.</summary>
    public void FalseAllTraffic()
    {
        foreach (var car in _trafficCars.Take(trafficCars.Length))
            car.Owner.Hide();
    }

    /// <summary>Counts only before the pool is built, as does <see cref="IncreaseCoins"/>.</summary>
    public void TrafficInCrease()
    {
        foreach (var entry in trafficCars)
            entry.frequence = 10;
    }

    /// <summary>Despite its name, asks for more of the kind of car that the level and its environment favour.</summary>
    public void IncreaseCoins()
    {
        int? level = KT_GamePlayHandler.Instance?.levelSelected;
        int environment = World.Preferences.GetInt(StoredKeys.SelectEnvoirment);
        if (level is 7 or 11)
            trafficCars.ElementAtOrDefault(13)?.frequence = 10;
        if (environment == 2 || (level, environment) is (9, 0))
            trafficCars.ElementAtOrDefault(0)?.frequence = 5;
        if ((level, environment) is (9, 1))
            trafficCars.ElementAtOrDefault(5)?.frequence = 5;
    }

    protected override void OnStarted()
    {
        _instance = this;
        reference = World.Graphics.MainCamera?.Owner;
        CreateTraffic();
        LigtsOFF();
        EnterPhase(0);
    }

    protected override void OnFrame()
    {
        if (animateNow)
            AnimateTraffic();
    }

    private void EnterPhase(int phase) => World.Preferences.SetInt(StoredKeys.TrafficSpawn, spawn = phase);

    private void SwitchLights(bool isOn)
    {
        foreach (var car in _trafficCars)
            car.lights?.IsShown = isOn;
    }
}

public static class KT_BoundsExtension
{
    /// <summary>Whether one box holds the point of another that is nearest to an object.</summary>
    public static bool ContainBounds(SceneObject from, Bounds a, Bounds b) => a.Contains(b.NearestPoint(from.Position));
}
