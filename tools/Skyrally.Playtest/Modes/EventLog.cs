using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Trucks;
using RoofLauncher = Skyrally.Game.HighwayLevels.Missiles.ShootingCar;

namespace Skyrally.Playtest.Modes;

/// <summary>
/// Notes what happens in a career level as the player would tell of it: the event objects that come into sight, and
/// the rides taken. Each is named once, in the order in which it was first seen.
/// </summary>
internal sealed class EventLog
{
    public const string FlyingCar = "flying car";
    public const string Ufo = "ufo";
    public const string Mines = "mines";
    public const string MissileHelicopter = "missile helicopter";
    public const string PoliceChase = "police chase";
    public const string PoliceEscaped = "police escaped";
    public const string Busted = "busted";
    public const string TwoWayTraffic = "two-way traffic";
    public const string AttackCar = "attack car";
    public const string ShootingCar = "shooting car";
    public const string Trains = "trains";
    public const string FlipTruck = "flip truck";
    public const string DroppingHelicopter = "dropping helicopter";
    public const string Carrier = "carrier";
    public const string GuidedMissiles = "guided missiles";
    public const string CashCar = "cash car";
    public const string RoadWorks = "road works";

    /// <summary>What a ride is called once it has been taken.</summary>
    public const string Ride = " ride";

    /// <summary>Further up or down the road than this, a thing is out of sight.</summary>
    private const float SightMetres = 300;

    /// <summary>In m/s: a car that comes the other way faster than this is oncoming traffic.</summary>
    private const float OncomingSpeed = 3;

    private readonly List<string> seen = [];
    private readonly (string Name, Func<bool> IsSeen)[] signs;
    private readonly KT_GamePlayHandler director;
    private KT_PlayerHandler? player;

    public EventLog(KT_GamePlayHandler director)
    {
        this.director = director;
        var events = director.Events;
        signs =
        [
            (FlyingCar, () => IsNear(events.FlyCarHeli)),
            (FlyingCar + Ride, () => Player.CarFly),
            (Ufo, () => IsNear(Rides?.SpaceShip) || Player.SpaceShip),
            (Ufo + Ride, () => Player.SpaceShip),
            (Mines, () => IsOn(events.AeroDropMines)),
            (MissileHelicopter, () => IsOn(events.HeliCopter)),
            (PoliceChase, () => IsOn(events.PoliceChaseUI)),
            (PoliceEscaped, () => IsOn(events.PoliceChaseEscaped)),
            (Busted, () => IsOn(events.busted)),
            (TwoWayTraffic, () => director.mode == KT_GamePlayHandler.Mode.TwoWay && IsTrafficOncoming()),
            (AttackCar, () => IsOn(events.CarAttackFromFront)),
            (ShootingCar, () => IsOn(Player.CarShooting) && Launcher is { random: false }),
            (GuidedMissiles, () => IsOn(Player.CarShooting) && Launcher is { random: true }),
            (Trains, () => Player.TrainComesFromFront),
            (FlipTruck, () => IsNear(Rides?.FlipTruck)),
            (FlipTruck + Ride, () => Player.FlipAnimation?.Flag(KT_PlayerHandler.FlipFlag) == true),
            (Carrier, () => IsNear(Rides?.DuoTruck) || Player.DuoTruck),
            (Carrier + Ride, () => Player.DuoTruck),
            (DroppingHelicopter, () => IsOn(events.HeliMinesDrop)),
            (CashCar, () => IsNear(events.CashCarActive)),
            (RoadWorks, () => events.SiteWorks.Any(IsNear)),
        ];
    }

    public IReadOnlyList<string> Seen => seen;

    private KT_PlayerHandler Player => player!;

    private static HideDuoTruck? Rides => HideDuoTruck._instance.Alive();

    private static RoofLauncher? Launcher => RoofLauncher._instance.Alive();

    /// <summary>For every frame of driving.</summary>
    public void Look(KT_PlayerHandler run)
    {
        player = run;
        foreach (var (name, isSeen) in signs)
            if (!seen.Contains(name) && isSeen())
                seen.Add(name);
    }

    private static bool IsOn(SceneObject? thing) => thing is { IsActive: true };

    private bool IsNear(SceneObject? thing) =>
        IsOn(thing) && MathF.Abs(thing!.Position.Z - Player.Owner.Position.Z) < SightMetres;

    private bool IsTrafficOncoming() =>
        director
            .World.FindAll<KT_TrafficCar>()
            .Exists(car => car.rigid.Velocity.Z < -OncomingSpeed && IsNear(car.Owner));
}
