/*
 * Builds the carrier truck twice from one look: a copy that stands on the road with its ramp down,
 * and a hidden copy that hangs under the player's car. Build returns the first, and gives FitCar a
 * callback that runs Fit to make the second for the player it is handed. One KeyedClip drives the
 * ride: its Load track slides the truck under a likeness of the car, and its Lower track stows and
 * drops the tailboard. The animator and CarrierCourse share that clip, while CarrierCourse sets
 * where the truck stands across the road.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Content.Career.Trucks;

/// <summary>The carrier, twice over: as it waits on the road, and as it is worn by the player's unseen car.</summary>
internal static class CarrierRide
{
    private const uint Paint = 0x1E5FE0;
    /// <summary>
    /// The clip's late keys count back from this, so it has to exceed 4.8 for the tailboard's key
    /// at 2.2 to come before the one at RideSeconds - 2.6.
    /// </summary>
    private const float RideSeconds = KT_PlayerHandler.BoardingSeconds + KT_PlayerHandler.CarrierSeconds;

    /// <summary>How much faster than the car it drives off, in m/s.</summary>
    private const float LeavingSpeed = 36;

    /// <summary>Metres from the car forward to the truck's middle, with the car behind the ramp and on the deck.</summary>
    private const float Behind = 11.5f,
        Aboard = 1.8f;

    public static SceneObject Build(CareerSet set)
    {
        var ramp = TruckModels.LoadingRamp;
        var pointer = TruckParts.Pointer(ramp);
        var look = Look(set.World, out _).WithChildren(pointer);
        var truck = TruckParts.OnRoad("Carrier", look, TruckModels.Carrier.Bounds, ramp, Tags.CarrierRamp);
        // RideConvoy finds this child by the name "Deck" and takes its collider, so a new name
        // would leave that reference null.
        truck
            .AddChild(new SceneObject("Deck") { Layer = Layers.Ramps, LocalPosition = Vectors.Up * 0.6f })
            .Add(new BoxCollider { Size = new(TruckModels.CarrierWidth, 1, TruckModels.CarrierLength) });

        var banner = EventBanner.Offer(set.World, "ALL ABOARD", "Steer the truck and plough through traffic");
        set.Director.Events.PlayerTransfromToTruckAnimation = set.Director.Screens.gameplayCanvas.AddChild(banner);
        set.FitCar(player =>
        {
            player.ArrowDummyTruck = pointer;
            Fit(player, set.Car, truck, banner);
        });
        return truck;
    }

    private static SceneObject Look(World world, out SceneObject tailboard)
    {
        var look = TruckParts.Look(TruckModels.Carrier, Paint, world);
        tailboard = look.AddChild("Tailboard").With(new Model(TruckModels.Tailboard, Materials.Plain));
        // Share 1 is fully down: the road copy stays so, and the ridden copy's clip starts there.
        Lower(tailboard, 1);
        return look;
    }

    /// <summary>The board slides out from under the deck, and then its end drops to the road.</summary>
    private static void Lower(SceneObject tailboard, float share)
    {
        // Shares from 0 to 0.6 slide the board and shares from 0.6 to 1 tilt it. At 0.3 it is half
        // out and level; at 0.8 it is fully out and pitched by half of the ramp's 16.7 degrees.
        // Stowed, its hinge end moves 3.97 m forward and 0.2 m down, which puts the whole board
        // beneath the deck.
        var ramp = TruckModels.LoadingRamp;
        float stowed = Scalar.InverseLerp(0.6f, 0, share);
        tailboard.LocalPosition = new(0, ramp.Height + 0.04f - 0.2f * stowed, ramp.TopZ + ramp.Length * stowed);
        tailboard.LocalAngles = new(ramp.Degrees * Scalar.InverseLerp(0.6f, 1, share), 0, 0);
    }

    private static void Fit(KT_PlayerHandler player, CarSpec spec, SceneObject onRoad, SceneObject banner)
    {
        var truck = new SceneObject("Ridden carrier") { IsShown = false };
        var look = truck.AddChild(Look(player.World, out var tailboard));
        var load = player.DummyCarOfTruck = truck.AddChild(CarDisplay.Build(spec.Body.Style));
        var flames = player.NitroOffForDummyTruck = look.AddChild("Flames");
        foreach (int side in (int[])[-1, 1])
        {
            var flame = flames.AddChild(CarEffects.NitroFlame(length: 1.8f));
            (flame.LocalPosition, flame.LocalAngles) = (
                TruckModels.StackTop * new Vector3(side, 1, 1),
                new(-50, 180, 0)
            );
        }

        var speaker = truck.Add(new SoundSource { Group = SoundGroups.Of(player.World).Sounds });
        // The order of the keys matters. On the way out the board is down at RideSeconds - 1.4,
        // just before the car starts to roll back at RideSeconds - 1.3; were it later, the car
        // would roll out over nothing. The horn and banner at 2.4 wait until the board is stowed
        // at 2.2.
        var ride = new KeyedClip()
            .Number(
                Load,
                (0, Behind),
                (1.2f, Aboard, Ease.Out),
                (RideSeconds - 1.3f, Aboard),
                (RideSeconds - 0.05f, Behind, Ease.In)
            )
            .Number(
                share => Lower(tailboard, share),
                (1, 1),
                (2.2f, 0),
                (RideSeconds - 2.6f, 0),
                (RideSeconds - 1.4f, 1)
            )
            .At(0, () => speaker.PlayOnce(TruckSounds.Boarding))
            .At(2.4f, () => speaker.PlayOnce(TruckSounds.AirHorn))
            .At(2.4f, banner.Show)
            .At(RideSeconds - 2.6f, () => speaker.PlayOnce(TruckSounds.AirHorn));
        player.ResetTruck = truck.Add(new Animator(ride) { Enabled = false });
        truck.With(
            new CarTranslate
            {
                Enabled = false,
                z = LeavingSpeed,
                FalseObjects = [load],
            },
            new CarrierCourse
            {
                Player = player,
                OnRoad = onRoad,
                Ride = ride,
            },
            new CustomActiveForDuoTruck()
        );
        // As a child of the car's object the truck travels with it, so the lead that Load writes
        // is a distance from the car.
        player.DummyTruck = player.Owner.AddChild(truck);

        // It reaches well ahead of the car, so that what it smashes is not counted as the player's own collision.
        var plough = TruckParts.Volume(Tags.Plough, -4.5f, new(TruckModels.PloughWidth, 2, 14));
        (plough.IsShown, plough.Layer) = (false, Layers.HighwayPlayer);
        player.DestroyCarsCollider = player.Owner.AddChild(plough);

        // The likeness stays where the real car is, while the truck slides under it.
        void Load(float lead)
        {
            const float HalfWheelbase = 1.3f;
            var ramp = TruckModels.LoadingRamp;
            // Front and rear axle heights are read off the ramp in the truck's own coordinates.
            // With a lead of 8 the front axle is at -6.7 and 0.78 m up, and the rear is at the
            // foot, so the likeness sits 0.39 m up and pitches 16.7 degrees, as the ramp does.
            var (front, rear) = (ramp.HeightAt(HalfWheelbase - lead), ramp.HeightAt(-HalfWheelbase - lead));
            // Only Z is written, because CarrierCourse sets the other coordinates and the rotation
            // late in the frame and keeps this Z. The likeness takes the opposite offset to cancel
            // the slide.
            truck.LocalPosition = truck.LocalPosition with { Z = lead };
            load.LocalPosition = new(0, (front + rear) / 2, -lead);
            load.LocalAngles = new(-float.RadiansToDegrees(MathF.Atan2(front - rear, 2 * HalfWheelbase)), 0, 0);
        }
    }
}
