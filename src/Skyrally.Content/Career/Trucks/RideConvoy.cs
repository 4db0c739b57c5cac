using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Content.Career.Trucks;

/// <summary>
/// The traffic car that carries a level's rides. It keeps to the middle lanes, where no barrier stands, and comes round
/// again from beyond the horizon each time that it has been passed.
/// </summary>
public sealed class RideConvoy : Component
{
    /// <summary>On a free road a traffic car does four fifths of this to six fifths, in m/s.</summary>
    private const float Pace = 14;
    private const float AheadMetres = 250;
    private const float LostAheadMetres = 330;
    private const float LostBehindMetres = 60;

    /// <summary>The stretch of its lane that is kept free of traffic, for the run-up and the landing.</summary>
    private const float RunUpMetres = 70,
        LandingMetres = 110;

    /// <summary>No ride is sent out once the player is so near the finish line.</summary>
    private const float LastCallMetres = 900;

    public required KT_TrafficCar Car;
    public required HideDuoTruck Rides;
    public float FinishZ = float.PositiveInfinity;

    /// <summary>The volume that draws the next ride as the player passes this one by.</summary>
    private SceneObject? draw;
    private bool wasOffering;

    /// <summary>The ride that is on the road, if any.</summary>
    public SceneObject? Offered => Shown(Rides.DuoTruck) ?? Shown(Rides.FlipTruck) ?? Shown(Rides.SpaceShip);

    /// <summary>Each ride stands on the road at its origin, and is shown when its turn comes.</summary>
    public static RideConvoy Add(
        Scene scene,
        SceneObject? flipTruck = null,
        SceneObject? carrier = null,
        SceneObject? spaceShip = null
    )
    {
        var root = new SceneObject("Ride convoy") { Position = Vectors.Forward * HighwayLayout.StartZ };
        var look = root.AddChild("Look");
        foreach (var ride in (SceneObject?[])[flipTruck, carrier, spaceShip])
            if (ride is not null)
                root.AddChild(ride).Hide();
        var solid = flipTruck?.FindChild("Solid") ?? root.AddChild(new SceneObject("Solid") { IsShown = false });
        root.Add(new Body { Mass = 9000, UsesGravity = false });
        var car = root.Add(
            new KT_TrafficCar
            {
                bodyCollider = solid.Find<BoxCollider>() ?? solid.Add(new BoxCollider()),
                BodyCollides = carrier?.FindChild("Solid"),
                MeshRenderer = look,
                maximumSpeed = Pace,
                TrafficCar = false,
            }
        );
        var convoy = new RideConvoy
        {
            Car = car,
            Rides = root.Add(
                new HideDuoTruck
                {
                    FlipTruck = flipTruck,
                    DuoTruck = carrier,
                    SpaceShip = spaceShip,
                    BX = carrier?.FindChild("Deck")?.Get<BoxCollider>(),
                    RAS = root.Add(new ResetAfterSpawning { HRT = car }),
                }
            ),
            draw = root.AddChild(new SceneObject("Next ride") { Tag = Tags.DrawRide, IsShown = false }),
        };
        convoy.draw.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 5, LostBehindMetres - 15),
                Size = new(4 * HighwayLayout.RailOffset, 12, 4),
            }
        );
        root.Add(new RespawnTrucks());
        scene.Add(root);
        return scene.Add(convoy);
    }

    protected override void OnFrame()
    {
        if (KT_GamePlayHandler.Instance is not { gameStarted: true } || KT_PlayerHandler._instance is not { } player)
            return;
        float z = player.Owner.Position.Z;
        float ahead = Car.Owner.Position.Z - z;

        // A ride that has just been switched on must not spring up under the player's eyes.
        bool isOffering = Offered is not null;
        if (ahead is < -LostBehindMetres or > LostAheadMetres || !Car.Owner.IsShown || (isOffering && !wasOffering))
            ComeRound(z);
        wasOffering = isOffering;
        draw?.IsShown = isOffering && !player.IsRiding;
        if (isOffering)
            ClearLane(z);
    }

    private static SceneObject? Shown(SceneObject? ride) => ride is { IsShown: true } ? ride : null;

    private void ComeRound(float playerZ)
    {
        Car.Owner.Hide();
        if (playerZ > FinishZ - LastCallMetres)
            return;
        Car.currentLine = Chance.Integer(1, HighwayLayout.Lanes - 1);
        Car.Owner.Pose = new(new(HighwayLayout.LaneX(Car.currentLine), 0, playerZ + AheadMetres), Quaternion.Identity);
        Car.Owner.Show();
        Car.OnReAligned();
        Car.BodyCollides?.Show();
    }

    /// <summary>Takes off only cars that have yet to come into sight.</summary>
    private void ClearLane(float playerZ)
    {
        if (KT_TrafficPooling.Instance is not { } pool)
            return;
        foreach (var other in pool._trafficCars)
        {
            float z = other.Owner.Position.Z;
            bool isInTheWay = z - Car.Owner.Position.Z is > -RunUpMetres and < LandingMetres;
            if (isInTheWay && other.currentLine == Car.currentLine && z - playerZ > TrafficLook.FullSizeMetres + 20)
                other.Owner.Hide();
        }
    }
}
