/*
 * Sets up the armoured car's attack and the warnings that go with it. The attacker hangs under an
 * Escort, so its positions are relative to the player's place along the road, and the Weaving clip
 * supplies its lane and its lead. The launcher on the turret gets its missiles from Shell, and a
 * Fuse on each one bursts and removes it. Add hands the attacker and the warnings, both hidden, to
 * the director's events and fits the target mark to the car with matching times.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Missiles;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The armoured car that weaves ahead of the player, ploughing through the traffic and firing backward.</summary>
internal static class FrontAttack
{
    private const float GapMetres = 16;
    private const float ArrivalSeconds = 2.2f;
    private const float WeaveSeconds = 11;
    /// <summary>
    /// Only times the target mark, so it has to agree with the real flight. With the turret turned
    /// back the muzzle is about 16 - 1.2 - 3.9 = 10.9 m ahead of the car's origin, which takes
    /// about 0.68 s at MissileSpeed. Change it together with the gap, the speed or the gun.
    /// </summary>
    private const float FlightSeconds = 0.7f;
    private const float BurnSeconds = 0.4f;

    // In m/s, as seen from the player's car.
    private const float MissileSpeed = 16;
    private const float RetreatSpeed = 60;

    public static void Add(CareerSet set)
    {
        // It leaves along its own x, which is turned up the road because rails and scenery bar the sides.
        var attacker = set
            .Scene.Add(new SceneObject("Attack from the front").With(new Escort()))
            .AddChild(new SceneObject("Attacker") { IsShown = false, LocalRotation = Rotations.Yaw(-90) });
        // Undoes the attacker's turn, so the hull points up the road while its parent's x axis
        // does too. Weaving rewrites this angle and therefore has to keep the 90 degrees.
        var hull = attacker.AddChild(new SceneObject("Hull") { LocalRotation = Rotations.Yaw(90) });
        hull.With(
            new Model(ArmouredCar.Hull.Near, Materials.Plain),
            new Model(ArmouredCar.Hull.Shadow, Materials.Shadow)
        );
        // Shifted forward to cover from 2 m behind the hull's middle to 5 m ahead of it. The nose
        // is at 3.5, so traffic is met before the hull visibly runs into it.
        Missile.AddTrigger(hull, Tags.Plough, ArmouredCar.Size).Centre = new(0, 1, 1.5f);

        var turret = hull.AddChild("Turret", ArmouredCar.Mount).With(new Model(ArmouredCar.Turret, Materials.Plain));
        var muzzle = turret.AddChild("Muzzle", ArmouredCar.Muzzle);
        var launcher = turret.Add(
            new LookAtTarget
            {
                SpawnPoint = muzzle,
                Messile = new(() => Shell(muzzle)),
                once = true,
            }
        );
        // The clip and the retreat both move the attacker, so the retreat starts disabled and
        // leaves the clip in charge.
        attacker
            .With(
                new Animator(Weaving(attacker, hull)),
                new ShootingFromFrontTranslate
                {
                    LockAt = launcher,
                    SpeedX = RetreatSpeed,
                    Enabled = false,
                }
            )
            .WithSound(BattleSounds.DieselLoop, volume: 0.6f, fullWithin: 25, loops: true);

        set.Director.Events.CarAttackFromFront = attacker;
        set.Director.Events.AimTarget = AddWarnings(set, launcher);
        // The 0.2 s taken from the first time is added to the second: the mark changes a little
        // before the missile lands, yet still ends with the burning.
        set.FitCar(player =>
            TargetMark.Fit(player, LookAtTarget.LockSeconds + FlightSeconds - 0.2f, BurnSeconds + 0.2f)
        );
        set.World.Audio.Prepare(BattleSounds.Explosion);
        // The alarm sounds for the whole attack, and must not drown the beeps of the mark.
        set.Director.Hud.DangerAlertUI.Get<SoundSource>().Volume = 0.15f;
    }

    private static SceneObject AddWarnings(CareerSet set, LookAtTarget launcher)
    {
        var sight = Icon(Shapes.ThinRing, 230)
            .Tinted(UiTheme.Amber)
            .WithChildren(Icon(Icons.Plus, 70).Tinted(UiTheme.Amber))
            .PopsIn(2.5f)
            .Hidden();
        var banner = EventBanner.Warning(set.World, "TANK AHEAD", "Steer out of the red ring", seconds: 2.5f);
        // Shown already inside the hidden group, so it appears along with the group; the sight
        // waits further, until the launcher aims.
        banner.Show();
        var follower = Box("Sight", 0, 0, sight);
        set.Panels.Driving.Display.speedbar = follower;
        return set.Panels.Driving.Root.AddChild(
            Group("Aim", banner, follower).With(new ShownWhile(sight, () => launcher.AIM)).Hidden()
        );
    }

    private static KeyedClip Weaving(SceneObject attacker, SceneObject hull) =>
        new KeyedClip { Length = 60 }.Drive(time =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * time / WeaveSeconds);
            // Brings the attacker in from 150 m beyond its gap, slowing as it comes: 37.5 m are
            // left at 1.1 s and none from 2.2 s on, when the clamp holds it at zero.
            float lead = 150 * MathF.Pow(1 - Scalar.Clamp01(time / ArrivalSeconds), 2);
            attacker.LocalPosition = new(-HighwayLayout.LaneX(0) * sin, 0, GapMetres + lead);
            // The cosine follows the sideways speed, so the nose swings most, 5 degrees, at the
            // middle of the road and points straight ahead at the ends of the weave, where the
            // roll is greatest.
            hull.LocalAngles = new(0, 90 + 5 * cos, 1.5f * sin);
        });

    private static SceneObject Shell(SceneObject muzzle)
    {
        var shell = new SceneObject("Missile");
        var missile = new Missile(shell);
        var flight = shell.Add(
            new MissileCarFront { FireParticles = shell.AddChild(MuzzleFlash.Hidden()), speed = MissileSpeed }
        );
        // As wide as the blast that the mark uses, so the area that hits agrees with the area that
        // is marked.
        var warhead = Missile.AddTrigger(shell, Tags.Missile, new(TargetMark.BlastWidth, 1, 1));
        return shell.With(new Fuse(flight, missile, warhead, shell.AddChild(Explosion.Hidden()), muzzle));
    }

    /// <summary>Bursts a missile when it has arrived, and then removes it.</summary>
    private sealed class Fuse(
        MissileCarFront flight,
        Missile missile,
        Collider warhead,
        SceneObject explosion,
        SceneObject muzzle
    ) : Component
    {
        // On its way it crosses the lanes to which the player may have fled.
        private const float ArmedFrom = 0.95f;

        protected override void OnFrame()
        {
            // The flash is a child of the shell and would fly off with it, so it is put back at
            // the gun every frame.
            flight.FireParticles.Pose = muzzle.Pose;
            // The pattern fails both for a missing player and for one whose game is over.
            if (KT_PlayerHandler._instance.Alive() is not { gameOver: false })
                Owner.Destroy();
            // Once burst, the rest must not run again: it would switch the warhead back on after
            // the delayed call has switched it off.
            if (explosion.IsShown)
                return;
            warhead.Enabled = flight.Progress >= ArmedFrom;
            if (flight.Progress < 1)
                return;
            (missile.Body.Enabled, explosion.Rotation) = (false, Quaternion.Identity);
            // Hiding the body also puts out the flame, smoke and trail, through Missile. The
            // warhead was enabled above, as a progress of 1 is past ArmedFrom, and goes on hitting
            // for BurnSeconds.
            explosion.Show();
            CallLater(() => warhead.Enabled = false, BurnSeconds);
            // The shell outlives its body because the explosion is its child and would vanish with
            // it.
            Owner.Add(new Expiring(Explosion.Seconds));
        }
    }
}
