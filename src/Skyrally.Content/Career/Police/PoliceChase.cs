/*
 * Assembles the chase from its parts and hands them to the level's events, which run it from
 * there. The order in Add matters: the display comes before the police car, which needs its health
 * bar and hit frame, and the notices come before the speed camera, which needs their flash. Two
 * links are made here and nowhere else: the explosion when the car is wrecked, and the pull-up
 * notice that follows the ticket line.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using Skyrally.Game.HighwayLevels.Police;

namespace Skyrally.Content.Career.Police;

/// <summary>Puts the police car, its speed camera and the chase's screens on the highway.</summary>
internal static class PoliceChase
{
    /// <summary>Low enough to pass under the tunnels' roofs.</summary>
    private static readonly Vector3 DroneAbove = new(0, 3.4f, 5);

    public static void Add(CareerSet set)
    {
        var sounds = SoundGroups.Of(set.World);
        // Prepared up front, so that this is not left until a sound is first needed. A new clip
        // has to be listed in All to be included.
        foreach (var clip in PoliceSounds.All)
            set.World.Audio.Prepare(clip);
        var (display, notices) = (new ChaseDisplay(sounds), new ChaseNotices(sounds));
        var police = PoliceCar.Build(display.Health, display.Hit);
        display.Track(police);
        police.Owner.AddChild(Drone(police.Owner));

        var camera = SpeedCamera.Build(notices.Flash);
        // Added to the scene and not to the police car, so it stays where it is put and does not
        // vanish with the car.
        var wreck = set.Scene.Add(Explosion.Hidden());
        notices.Escaped.WhenShown(() =>
        {
            // The same notice announces both ways of getting rid of the police. Health left on the
            // bar means the player outran them, so nothing blows up.
            if (display.Health.Fill > 0)
                return;
            // Hidden before it is moved and shown, so that it starts afresh if an earlier chase
            // left it shown.
            wreck.Hide();
            wreck.Position = police.Owner.Position + Vectors.Forward * PoliceCar.WreckAheadMetres;
            wreck.Show();
        });
        // The watcher sits on the root, because the plate it shows and hides is itself hidden to
        // begin with.
        notices.Root.Add(new ShownWhile(notices.PullUp, () => police.TicketOnAndPoliceCarOff.IsActive));
        set.Panels.Driving.Root.WithChildren(display.Root, notices.Root);

        var events = set.Director.Events;
        (events.PoliceCar, events.SpeedCameraAhead) = (set.Scene.Add(police.Owner), set.Scene.Add(camera));
        (events.PoliceChaseUI, events.PoliceCarSound) = (display.Root, display.Siren);
        (events.PoliceChaseEscaped, events.busted, events.Ticket) = (notices.Escaped, notices.Busted, notices.Ticket);
    }

    /// <summary>
    /// A police drone over the road ahead of the police car, which comes and goes with it and follows it from lane to
    /// lane, held a little towards the right by its height.
    /// </summary>
    private static SceneObject Drone(SceneObject police)
    {
        var frame = new MeshBuilder()
            .Paint(0x1E2A4A)
            .Box(Vector3.Zero, new(0.5f, 0.16f, 0.5f))
            .Box(Vector3.Zero, new(1.3f, 0.05f, 0.08f))
            .Box(Vector3.Zero, new(0.08f, 0.05f, 1.3f))
            .Paint(0xF4F7FF)
            .Box(new(0, 0.1f, 0), new(0.36f, 0.05f, 0.36f));
        // The scale enlarges the rotors and lamps too, making the arms 1.3 * 1.6 = 2.08 across.
        var drone = new SceneObject("Police drone") { LocalPosition = DroneAbove, LocalScale = new(1.6f) }.With(
            new Model(frame.Build(), Materials.Plain) { CastsShadow = false },
            new SetPositonToPlayerX { myTarget = police }
        );
        var blades = new MeshBuilder().Paint(0x20242C).Box(Vector3.Zero, new(0.5f, 0.02f, 0.06f)).Build();
        // The rotors sit at the tips of the arms, which are 1.3 long and so end 0.65 from the
        // middle. All four share one mesh and make nearly four turns a second.
        foreach (
            var corner in (Vector3[])
                [new(0.65f, 0.06f, 0), new(-0.65f, 0.06f, 0), new(0, 0.06f, 0.65f), new(0, 0.06f, -0.65f)]
        )
            drone
                .AddChild("Rotor", corner)
                .With(new Model(blades, Materials.Plain), new Turning { DegreesPerSecond = Vectors.Up * 1400 });
        // The lamps use the same two colours as PoliceCar.Red and PoliceCar.Blue, written out
        // again here, so a change there needs repeating.
        drone.AddChild("Red lamp", new(-0.2f, -0.08f, 0.26f)).Add(LampEffects.Glow(Rgba.Hex(0xFF2018), size: 0.5f));
        drone.AddChild("Blue lamp", new(0.2f, -0.08f, 0.26f)).Add(LampEffects.Glow(Rgba.Hex(0x2060FF), size: 0.5f));
        return drone;
    }
}
