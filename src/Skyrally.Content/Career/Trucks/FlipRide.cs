/*
 * Builds the ramp truck for the road and prepares the player's car to roll over as it leaves the
 * ramp. The two halves work side by side: Launch, on the truck, steers the car's body up the
 * slope, while the clip made in Fit turns and lifts only the bodywork. Launch acts while the
 * player's once is true, and the animator follows FlipFlag, so both depend on state that the
 * player handler holds.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Modelling;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Content.Career.Trucks;

/// <summary>The truck with a ramp on its back, and the roll that the car turns as it leaps off.</summary>
internal static class FlipRide
{
    private const uint Paint = 0xF0481E;

    /// <summary>The chase camera leaps with the car, so the roll is lifted this much more to be seen against the sky.</summary>
    private const float LoftMetres = 2.1f;
    private const string Level = "Level";
    private const string Rolling = "Rolling";

    public static SceneObject Build(CareerSet set)
    {
        var (body, ramp) = (TruckModels.FlipTruck, TruckModels.FlipRamp);
        var look = TruckParts.Look(body, Paint, set.World).WithChildren(TruckParts.Pointer(ramp));
        foreach (int side in (int[])[-1, 1])
            look.AddChild("Beacon", TruckModels.FlipBeacon * new Vector3(side, 1, 1))
                .Add(LampEffects.Glow(Rgba.Hex(TruckModels.Cyan), 1.6f));
        // The callback changes the player's car, not the truck, so the roll needs no reference to
        // the truck that set it off.
        set.FitCar(player => Fit(player, set.Car.Body));
        return TruckParts
            .OnRoad("Flip truck", look, body.Bounds, ramp, Tags.FlipRamp)
            .With(new HideFlipTruck(), new Launch())
            .WithChildren(TruckParts.Volume(Tags.FlipForce, ramp.FootZ + 1, new(TruckModels.FlipWidth, 3, 1)));
    }

    /// <summary>The bodywork rolls about the car's middle with a second set of wheels, as the real ones stay level.</summary>
    private static void Fit(KT_PlayerHandler player, CarBody body)
    {
        var lean =
            player.Owner.FindBelow<VisvualBrake>() ?? throw new InvalidOperationException("The car has no bodywork.");
        // The pivot goes in between the bodywork and its former parent. Turning it carries the
        // bodywork along and leaves the car's own object, which Launch moves, unrotated.
        var roll = (lean.Owner.Parent ?? player.Owner).AddChild("Roll");
        lean.Owner.SetParent(roll);

        // The wheels are merged into one mesh, so a single object under the pivot carries them. A
        // negative X scale mirrors those on the left, since one wheel mesh serves both sides.
        var wheels = new MeshBuilder();
        foreach (var centre in body.WheelCentres)
            using (wheels.At(Chassis.OnCar(centre), scale: new(MathF.Sign(centre.X), 1, 1)))
                wheels.Append(body.Meshes(BodyDetail.Medium).Wheel);
        var flipping = roll.AddChild("Flipping wheels").With(new Model(wheels.Build(), new()));
        // Both sets are handed over as a pair. If the car has no child at this path, player.Wheels
        // is left as it was.
        if (player.Owner.FindChild($"{CarLook.RootName}/Wheels") is { } ordinary)
            player.Wheels = (ordinary, flipping);

        var speaker = roll.Add(
            new SoundSource { Clip = RaceSounds.BoostPickup, Group = SoundGroups.Of(player.World).Sounds }
        );
        float climb = TruckModels.FlipRamp.Degrees;
        // The car pitches up 15 degrees to match the ramp, holds that until 0.3, and then makes
        // its full turn by 1.1. The last key is 360 rather than 0 because going back to 0 would
        // unwind the roll; the two look the same, so the next flip can start from zero without a
        // jump.
        var turn = new KeyedClip()
            .Turn(
                roll,
                (0, Vector3.Zero),
                (0.1f, new Vector3(climb, 0, 0)),
                (0.3f, new Vector3(climb, 0, 0)),
                (1.1f, new Vector3(8, 0, 360), Ease.InOut),
                (1.3f, new Vector3(0, 0, 360))
            )
            .Move(
                roll,
                (0.25f, Vector3.Zero),
                (0.65f, Vectors.Up * LoftMetres, Ease.Out),
                (1.3f, Vector3.Zero, Ease.InOut)
            )
            .At(0, () => speaker.Play())
            .At(1.3f, lean.DelayReset);
        // Level has no clip and is where the animator rests. The flag alone moves it either way,
        // so the flag has to drop before a second roll can start.
        player.FlipAnimation = roll.Add(
            new Animator()
                .WithState(Level)
                .WithState(Rolling, turn)
                .WithTransition(Level, Rolling, static self => self.Flag(KT_PlayerHandler.FlipFlag))
                .WithTransition(Rolling, Level, static self => !self.Flag(KT_PlayerHandler.FlipFlag))
        );
    }

    /// <summary>Leads a flipping car up the middle of the ramp, so that it leaps alike at any speed.</summary>
    private sealed class Launch : Component
    {
        /// <summary>Upward, in m/s.</summary>
        private const float LeapSpeed = 2.5f;
        /// <summary>
        /// The share of the sideways gap closed in each step: a car 1 m off the middle is 0.85 m
        /// off after one step and about 0.2 m after ten.
        /// </summary>
        private const float CentringPerStep = 0.15f;

        protected override void OnStep()
        {
            if (KT_PlayerHandler._instance is not { once: true } player)
                return;
            var (car, truck, ramp) = (player.Owner.Position, Owner.Position, TruckModels.FlipRamp);
            float along = car.Z - truck.Z;
            // The stretch runs from the foot at -8.6 to 1 m past the top, at 3.2, measured from
            // the truck's middle.
            if (along < ramp.FootZ || along > ramp.TopZ + 1)
                return;
            float height = ramp.HeightAt(along) + Chassis.OriginHeight;
            // The height is set afresh in each step, so the slope carries the car whatever its
            // speed; halfway up, at -3.2, the ramp gives 1.45 m.
            player.Owner.Position = new(Scalar.Lerp(car.X, truck.X, CentringPerStep), height, car.Z);
            var body = player.rigid;
            // Sideways speed is dropped and forward speed kept. The upward speed shows only once
            // the car is past the stretch, when its height is no longer overwritten.
            body.Velocity = new(0, LeapSpeed, body.Velocity.Z);
            body.AngularVelocity = default;
        }
    }
}
