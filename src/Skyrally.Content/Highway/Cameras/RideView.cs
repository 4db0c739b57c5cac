using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Content.Highway.Cameras;

/// <summary>
/// Eases the chase camera over to the ride camera and back. The ride camera and its markers stay near the origin:
/// their positions are read as metres from the car.
/// </summary>
public sealed class RideView : Component
{
    private const float BlendSeconds = 0.9f;

    /// <summary>What is looked at lies this far ahead of the car, and this share of the camera's height above it.</summary>
    private const float AimMetres = 14,
        AimHeightShare = 0.5f;

    private static readonly Vector3 Rest = new(0, 2.4f, -7.5f);
    private static readonly Vector3 BehindCarrier = new(0, 5.2f, -15);

    /// <summary>The flight is seen from behind and to one side, looking at the middle of the helicopter and its load.</summary>
    private static readonly Vector3 BesideFlight = new(-10, 12, -19);
    private static readonly Vector3 FlightAim = new(0, 9.5f, 0);

    /// <summary>The UFO is seen from above and behind, to look into its dome.</summary>
    private static readonly Vector3 AboveSaucer = new(-6, 15, -20);
    private static readonly Vector3 SaucerAim = new(0, 8, 2);

    public required KT_CarCamera Chase;
    public required AeroLerper Ride;

    private Vector3 offset = Rest;
    private Vector3 aim = Aim(Rest);
    private float blend;

    /// <summary>Where the chase camera had put itself, while it is being overruled.</summary>
    private Pose? chasePose;

    protected override int Order => -1;

    public static void Fit(Scene scene, KT_CarCamera chase)
    {
        var rig = scene.Add(new SceneObject("Ride camera"));
        var (rest, far) = (rig.AddChild("Rest", Rest), rig.AddChild("Behind the carrier", BehindCarrier));
        chase.DuoTruckCamera = rig.AddChild("Eye", Rest)
            .Add(
                new AeroLerper
                {
                    Enabled = false,
                    startMarker = rest,
                    endMarker = far,
                    ResetPosition = far,
                    CameraPosition = rest,
                    FlyCarPosition = rig.AddChild("Beside the flight", BesideFlight),
                    speed = 8,
                }
            );
        chase.Owner.Add(new RideView { Chase = chase, Ride = chase.DuoTruckCamera });
    }

    private static Vector3 Aim(Vector3 eye) => new(0, eye.Y * AimHeightShare, AimMetres);

    protected override void OnFrame()
    {
        if (chasePose is { } pose)
            (Owner.Pose, chasePose) = (pose, null);
    }

    protected override void OnLateFrame()
    {
        // The flight is seen from afar as soon as the car leaves the road, for the chase camera would lose it.
        var player = KT_PlayerHandler._instance.Alive();
        bool isFlying = player is { CarFly: true };
        bool isOut = Ride.Enabled && (Ride.PlayerToAero || Ride.PlayerToFly) || isFlying;
        blend = Scalar.Clamp(blend + (isOut ? 1 : -1) * Clock.Delta / BlendSeconds, 0, 1);
        if (blend == 0 || Chase.playerCar.Alive() is not { } car)
            return;
        if (isOut)
            (offset, aim) =
                isFlying ? (BesideFlight, FlightAim)
                : player is { SpaceShip: true } ? (AboveSaucer, SaucerAim)
                : (Ride.Owner.Position, Aim(Ride.Owner.Position));

        var own = Owner.Pose;
        float share = blend * blend * (3 - 2 * blend);
        Owner.Position = car.Position + offset;
        Owner.Face(car.Position + aim);
        Owner.Pose = new(
            Vectors.Lerp(own.Position, Owner.Position, share),
            Rotations.Lerp(own.Rotation, Owner.Rotation, share)
        );
        chasePose = own;
    }
}
