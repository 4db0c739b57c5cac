/*
 * Sets up the gunship's attack under one hidden root that an Escort keeps level with the player,
 * so the flight clip is written relative to the car. The clip brings the helicopter in and, on
 * reaching its station, calls the controller's ScopeOn; from there heliController has the missile,
 * its trigger, the explosion and the launch pod to work with. Hovering adds a sideways slide and
 * sway on top of the clip. Add also supplies the banner, the launch flash and the target mark.
 */
using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Effects;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Missiles;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The gunship that overtakes the car, turns to face it and fires.</summary>
internal static class HelicopterAttack
{
    private const float ApproachSeconds = 4;
    /// <summary>
    /// Derived from the controller's own leaving time, so the last leg of the clip lasts just that
    /// long.
    /// </summary>
    private const float GoneSeconds = ApproachSeconds + heliController.LeavingSeconds;
    private const float HomingRate = 6;

    /// <summary>The missile's nose reaches the car's a little before it bursts.</summary>
    private const float ImpactSeconds = heliController.LockSeconds + 0.3f;
    /// <summary>
    /// The 0.3 s added to the lock time above is taken off here, so the mark's whole time is still
    /// lock, flight and burn together.
    /// </summary>
    private const float BurnSeconds = heliController.FlightSeconds + heliController.BurnSeconds - 0.3f;

    private static readonly Helicopter Gunship = new(Colour: 0x4A5640, Trim: 0xE03020, IsArmed: true);
    private static readonly Vector3 Station = new(0, 5.4f, 12);
    /// <summary>
    /// Turned half round towards the car, with the nose 10 degrees down.
    /// </summary>
    private static readonly Vector3 Facing = new(10, 180, 0);

    public static void Add(CareerSet set)
    {
        var root = set.Scene.Add(new SceneObject("Missile helicopter") { IsShown = false }).With(new Escort());
        var flight = root.AddChild("Flight");
        var helicopter = flight.AddChild(Gunship.Build());
        // Under the root and not under the flight, so the missile does not inherit the
        // helicopter's turns, bobbing and slide once it is on its way.
        var carrier = root.AddChild(new SceneObject("Missile") { IsShown = false });
        var missile = new Missile(carrier, size: 1.3f);
        var clip = Flight(flight);
        var controller = root.Add(
            new heliController
            {
                messile = carrier,
                MesileOffRenderer = missile.Body,
                trail = missile.Trail,
                BC = Missile.AddTrigger(carrier, Tags.HeliMissile, new(TargetMark.BlastWidth, 1.5f, 1.5f)),
                Particles = carrier.AddChild(Explosion.Hidden()),
                ResetPosition = helicopter.AddChild("Pod", Helicopter.Pod),
                HeliAnimator = root.Add(new Animator(clip)),
                HeliSound = helicopter.Get<SoundSource>(),
                smooth = HomingRate,
            }
        );
        // Added after the controller exists, as the clip has to be made first for the controller's
        // animator.
        clip.At(ApproachSeconds, controller.ScopeOn);
        helicopter.Add(new Hovering(controller));

        var launch = controller.ResetPosition.AddChild(MuzzleFlash.Hidden());
        var banner = EventBanner.Warning(set.World, "MISSILE ATTACK", "Steer out of the red ring", seconds: 2.2f);
        set.Panels.Driving.Root.AddChild(banner);
        root.Add(new ShownWhile(launch, () => controller.heli));
        // Sits in the scene and not under the root, as its condition has to turn false when the
        // root is hidden. The banner shows while the hit counter stands at Volleys.
        set.Scene.Add(
            new ShownWhile(banner, () => root.IsShown && controller.messile_Hit_Counter == heliController.Volleys)
        );
        set.Director.Events.HeliCopter = root;
        set.FitCar(player => TargetMark.Fit(player, ImpactSeconds, BurnSeconds));
        set.World.Audio.Prepare(BattleSounds.RotorLoop);
        set.World.Audio.Prepare(BattleSounds.Explosion);
    }

    /// <summary>
    /// Starts 30 m behind the car, passes over it to 21 m ahead, drops back to the station and
    /// finally climbs away. The yaw goes on from 180 to 360 and not back to 0, so the helicopter
    /// completes its turn in one direction.
    /// </summary>
    private static KeyedClip Flight(SceneObject flight) =>
        new KeyedClip()
            .Move(
                flight,
                (0, new(0, 9, -30)),
                (2.4f, new(0, 7, 21), Ease.Out),
                (ApproachSeconds, Station, Ease.InOut),
                (GoneSeconds, new(0, 45, 90), Ease.In)
            )
            .Turn(
                flight,
                (1.4f, new(14, 0, 0)),
                (2.6f, new(0, 90, -20), Ease.In),
                (ApproachSeconds, Facing, Ease.Out),
                (ApproachSeconds + 1.6f, new(16, 360, 0), Ease.InOut)
            );

    /// <summary>Bobs, and slides after the mark so that the missile comes down the marked lane and no other.</summary>
    private sealed class Hovering(heliController controller) : Component
    {
        private const float SlideRate = 1.6f;
        private const float BankPerMetre = 4;
        private const float CrabDegrees = 22;

        private float x;

        protected override void OnFrame()
        {
            // While the mark shows and nothing is launched, the pod is lined up with it: for a
            // mark at x = 2 the target is -2 less the pod's own offset. After a launch the target
            // is the present x, which holds the helicopter still. With no mark or no player it
            // drifts back to the middle.
            var mark = KT_PlayerHandler._instance.Alive()?.HeliTargetParticle;
            // It faces the car, so its own x runs against the road's.
            float wanted =
                mark is { IsShown: true } && !controller.heli ? -mark.Position.X - Helicopter.Pod.X
                : controller.heli ? x
                : 0;
            // Closes a share of the remaining distance each frame, about 2.7 per cent at 60 frames
            // a second, so the slide starts fast and eases out.
            x = Scalar.Lerp(x, wanted, SlideRate * Clock.Delta);
            Owner.LocalPosition = new(x, 0.25f * MathF.Sin(1.7f * Clock.Time), 0);
            // The bank grows with the distance still to go, 6 degrees at 1.5 m, and levels out as
            // the helicopter arrives.
            Owner.LocalAngles = new(0, CrabDegrees * MathF.Sin(0.6f * Clock.Time), BankPerMetre * (x - wanted));
        }
    }
}
