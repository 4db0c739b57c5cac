/*
 * Builds four exhibit plots, for skid marks, cockpit sounds and two camera helpers, each round a
 * car that Driven sets lapping a ring. Each plot also gets a cockpit car, which starts with
 * controlled false and holds the driven car as SelfSteered. HandedOver polls the guide every frame
 * and flips controlled when the guide reaches or leaves the plot, storing and restoring the
 * camera's field of view where asked. On the sounds plot, Pace copies the car's speed into the
 * gearbox, and Level turns each source's volume into the size and glow of a speaker's cone.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cockpit;
using Skyrally.Game.RaceModes.Cockpit.Extras;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Wheels;
using static Skyrally.Content.Scenes.Exhibits.RaceYard;

namespace Skyrally.Content.Scenes.Exhibits.Race;

/// <summary>The plots of the cockpit kit, which has the yard's camera or sounds only while the guide is at its plot.</summary>
internal static partial class PlayerCarExhibits
{
    private static SceneObject Skids(Scene scene)
    {
        // Runs at 32 rather than Driven's default 24, which makes the tyres slide more on the same
        // ring.
        var driven = Driven(scene, paceKmh: 32);
        // The wheel is modelled lying flat with its axle along y. The amber block spans 0.85 to
        // 1.05 from the axle, on the dark rim between the grey disc's 0.82 and the edge's 1.1, and
        // marks one point of the rim so that the turning can be followed.
        var rim = new MeshBuilder()
            .Paint(0x22262E)
            .Cylinder(new(0, -0.06f, 0), new(0, 0.06f, 0), 1.1f, 28)
            .Paint(0x8A909C)
            .Cylinder(new(0, 0.07f, 0), new(0, 0.1f, 0), 0.82f, 28)
            .Paint(0x22262E)
            .Box(new(0, 0.12f, -0.4f), new(0.2f, 0.06f, 0.9f))
            .Box(new(0, 0.12f, 0.1f), new(1.7f, 0.06f, 0.2f))
            .Paint(0xFFC229)
            .Box(new(0, 0.12f, 0.95f), new(0.16f, 0.07f, 0.2f));
        // Turning by -90 about x stands the flat model upright on its column.
        var wheel = new SceneObject("Steering wheel")
        {
            LocalPosition = new(0, 3.2f, 0),
            LocalAngles = new(-90, 0, 0),
        }.With(new Model(rim.Build(), Plain));
        var stand = Post("Steering column", new(6.5f, 0, 6), 2.1f).WithChildren(wheel);
        // Starts uncontrolled because HandedOver acts only on a difference: it finds false on the
        // guide's arrival and switches the kit on.
        var cockpit = new car
        {
            steerWheel = wheel,
            SelfSteered = driven,
            controlled = false,
        };
        // The returned array is not needed here, since the call itself puts the marks on the
        // wheels.
        Skidding(driven, cockpit);
        return new SceneObject("Skids")
            .With(cockpit, new HandedOver { Cockpit = cockpit, Label = SkidsLabel })
            .WithChildren(driven.Owner, stand);
    }

    /// <summary>Fits each wheel of the car with the cockpit kit's skid marks.</summary>
    private static skidMarks[] Skidding(DVK_CarControllerV34QX driven, CockpitCar cockpit)
    {
        // One material serves all the wheels of the car. Below, spreading the query into an array
        // runs it at once, so each wheel collider's object gets its component exactly once, and
        // the caller can hold on to those same instances, as Sounds does for AudioControl.
        var marks = new Material
        {
            Colour = Rgba.Hex(0x1A1A1A).WithAlpha(0.8f),
            Blend = Blend.Alpha,
            IsDecal = true,
            IsTwoSided = true,
        };
        // The ring is gentle, so the least slide leaves a mark.
        return
        [
            .. driven
                .Owner.FindAllBelow<DVK_WheelCollider4QX>()
                .Select(tyre =>
                    tyre.Owner.Add(
                        new skidMarks
                        {
                            car1 = cockpit,
                            skidMaterial = marks,
                            rear = tyre.IsRear,
                            skidAt = 0.05f,
                        }
                    )
                ),
        ];
    }

    private static SceneObject Sounds(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        // Each needle is used twice: the gearbox holds it as a pointer, and a Dial further down
        // takes it as a child and sets its place. Both must get the same object, or the visible
        // needle would not be the one the gearbox holds.
        var (speedNeedle, revNeedle) = (
            Needle("Speed pointer", new(0, 0, -0.2f), 0.6f, 0xFFC229),
            Needle("Rev pointer", new(0, 0, -0.2f), 0.6f, 0xFF5148)
        );
        var gears = new GearBox
        {
            pointerSpeed = speedNeedle,
            pointerRPM = revNeedle,
            totalSteps = [0, 10, 20, 35, 60],
        };
        var groups = SoundGroups.Of(scene.World);
        (string Name, SoundClip Clip, bool Loops)[] voices =
        [
            ("ENGINE", EngineVoices.SmallFour.Idle, true),
            ("SKID", VehicleSounds.BrakeLoop, true),
            ("ROLL", VehicleSounds.WindLoop, true),
            ("BUMP", VehicleSounds.Bump, false),
        ];
        // ToArray matters, because the sources are read twice, once for the sounding object and
        // once for the speakers. A lazy query would make new sources on the second pass, and the
        // speakers would watch ones that are attached to nothing.
        var sources = voices
            .Select(voice => new SoundSource
            {
                Clip = voice.Clip,
                Loops = voice.Loops,
                Group = groups.Sounds,
            })
            .ToArray();
        var sounding = new SceneObject("Cockpit sounds").With([.. sources]);
        // AudioControl is passed the car, the gearbox and the skid marks but no sources; those are
        // already on the same object when it is added.
        sounding.Add(
            new AudioControl
            {
                car1 = cockpit,
                GB = gears,
                SM = Skidding(driven, cockpit),
            }
        );
        // Speakers pair with sources by index, so both must keep the order of voices. The four
        // stand at -2.4, -0.8, 0.8 and 2.4, centred on their parent.
        var speakers = new SceneObject("Speakers") { LocalPosition = new(3.5f, 0, 5) }.WithChildren(
            voices.Select((voice, i) => Speaker(voice.Name, new(-2.4f + 1.6f * i, 0, 0), sources[i]))
        );
        // The cockpit's steering wheel is hidden but is still made a child, so that it belongs to
        // the exhibit like the rest of the car's parts.
        return new SceneObject("Sounds")
            .With(
                cockpit,
                gears,
                new Pace { Gears = gears, Car = driven },
                new HandedOver { Cockpit = cockpit, Label = SoundsLabel }
            )
            .WithChildren(
                driven.Owner,
                cockpit.steerWheel,
                sounding,
                speakers,
                Dial("Speed dial", new(7, 0, -2.5f), 0.65f, speedNeedle, stand: 1.6f),
                Dial("Rev dial", new(8.6f, 0, -2.5f), 0.65f, revNeedle, stand: 1.6f)
            );
    }

    /// <summary>A speaker on a stand whose cone swells with its source's volume and lights while it plays.</summary>
    private static SceneObject Speaker(string name, Vector3 at, SoundSource source)
    {
        // Each speaker needs a material of its own, because Level rewrites its emission every
        // frame; a shared one would light all the cones together. The box can use the shared
        // Plain, which is left unchanged.
        var glow = new Material();
        // The cone is a separate object so that Level can scale it about its own origin without
        // swelling the box.
        var cone = new SceneObject("Cone") { LocalPosition = new(0, 2.2f, -0.3f) }.With(
            new Model(
                new MeshBuilder().Paint(0xF4F7FF).Cone(new(0, 0, 0.1f), new(0, 0, -0.25f), 0.45f, 16).Build(),
                glow
            )
        );
        var box = new MeshBuilder()
            .Paint(0x22262E)
            .Box(new(0, 2.2f, 0), new(1.2f, 1.2f, 0.5f))
            .Paint(0x5A6272)
            .Box(new(0, 0.8f, 0), new(0.15f, 1.6f, 0.15f));
        var label = Label(name, new(0, 0, -0.3f), 0.9f);
        return new SceneObject(name) { LocalPosition = at }
            .With(
                new Model(box.Build(), Plain),
                new Level
                {
                    Source = source,
                    Cone = cone,
                    Glow = glow,
                }
            )
            .WithChildren(cone, label);
    }

    /// <summary>
    /// These names serve both as labels in All and as what HandedOver compares with the guide's
    /// current label. Using one constant for both keeps them equal; if they differed, the plot's
    /// cockpit would never be switched on.
    /// </summary>
    private const string SkidsLabel = "skidMarks";
    private const string SoundsLabel = "AudioControl";
    private const string CarCameraLabel = "carCamera";
    private const string OrbitLabel = "cameraControl";

    /// <summary>
    /// Sets KeepsView, so the yard's field of view is stored before carCamera is switched on and
    /// put back afterwards.
    /// </summary>
    private static SceneObject TrailedFromTravel(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        return new SceneObject("Car camera")
            .With(
                cockpit,
                new carCamera
                {
                    car1 = cockpit,
                    target = driven.Owner,
                    ignoreLayers = LayerSet.Of(Layers.Vehicles),
                },
                new HandedOver
                {
                    Cockpit = cockpit,
                    Label = CarCameraLabel,
                    KeepsView = true,
                }
            )
            .WithChildren(driven.Owner, cockpit.steerWheel);
    }

    /// <summary>
    /// Leaves KeepsView false, so HandedOver only switches the cockpit and does not touch the field
    /// of view.
    /// </summary>
    private static SceneObject SwungRound(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        return new SceneObject("Camera control")
            .With(
                cockpit,
                new cameraControl
                {
                    car1 = cockpit,
                    target = driven.Owner,
                    xSpeed = 3,
                    ySpeed = 2,
                    x = 30,
                    y = 25,
                    distance = 11,
                },
                new HandedOver { Cockpit = cockpit, Label = OrbitLabel }
            )
            .WithChildren(driven.Owner, cockpit.steerWheel);
    }

    /// <summary>The cockpit kit's car, which the camera helpers heed; its wheel is out of sight.</summary>
    private static car Cockpit(DVK_CarControllerV34QX driven) =>
        new()
        {
            steerWheel = new SceneObject("Steering wheel") { IsShown = false },
            SelfSteered = driven,
            controlled = false,
        };

    /// <summary>
    /// Switches the cockpit kit on while the guide stands at this plot, so that it has the yard's camera or sounds only
    /// then, and gives the camera back with its own field of view when the guide moves on.
    /// </summary>
    private sealed class HandedOver : Component
    {
        public required CockpitCar Cockpit;
        public required string Label;

        /// <summary>For a helper that changes the camera's field of view.</summary>
        public bool KeepsView;

        /// <summary>
        /// Stays null until the guide arrives with KeepsView set, so it also tells whether there is
        /// a value to put back.
        /// </summary>
        private float? fieldOfView;

        protected override void OnFrame()
        {
            bool isHere = World.Find<YardGuide>()?.Current.Label == Label;
            // Goes on only when the guide has arrived or left since the last switch. Without a
            // main camera it also returns, leaving controlled as it was, so the change is tried
            // again on the next frame.
            if (isHere == Cockpit.controlled || World.Graphics.MainCamera is not { } camera)
                return;
            // The view is read before controlled is set, so the helper cannot have altered it yet.
            // On leaving, the stored value is written back; without KeepsView neither branch does
            // anything.
            if (isHere && KeepsView)
                fieldOfView = camera.FieldOfView;
            else if (fieldOfView is { } kept)
                camera.FieldOfView = kept;
            Cockpit.controlled = isHere;
        }

        /// <summary>
        /// Covers a plot that is removed while its helper still has the camera, when OnFrame would
        /// get no further chance to restore the view.
        /// </summary>
        protected override void OnDestroyed()
        {
            if (fieldOfView is { } kept && World.Graphics.MainCamera is { } camera)
                camera.FieldOfView = kept;
        }
    }

    /// <summary>Gives the cockpit's gearbox the car's speed, as the race's director does once the race is on.</summary>
    private sealed class Pace : Component
    {
        public required CockpitGearBox Gears;
        public required DVK_CarControllerV34QX Car;

        protected override void OnFrame() => Gears.speed = Car.speed;
    }

    /// <summary>Shows a source's volume by the size of its cone, and lights the cone while it plays.</summary>
    private sealed class Level : Component
    {
        public required SoundSource Source;
        public required SceneObject Cone;
        public required Material Glow;

        protected override void OnFrame()
        {
            // A stopped source counts as 0 whatever its volume, and volumes above 1 are held at 1.
            float loudness = Source.IsPlaying ? Scalar.Clamp01(Source.Volume) : 0;
            // The scale runs from 0.6 when silent to 1.6 at full volume; a volume of 0.5 gives
            // 1.1.
            Cone.LocalScale = new(0.6f + loudness);
            // The added 0.3 keeps a playing source faintly lit even at zero volume, which tells it
            // apart from a stopped one, shown black.
            Glow.Emission = Source.IsPlaying ? Rgba.Hex(0x35D6FF) * (0.3f + loudness) : Rgba.Black;
        }
    }
}
