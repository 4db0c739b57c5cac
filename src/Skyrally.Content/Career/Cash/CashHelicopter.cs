using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Hazards;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Cash;

/// <summary>
/// The cash helicopter: it comes down out of the sky ahead of the car with a sack of money slung under it, and flies
/// low along the road, sweeping from side to side while notes rain from the sack onto the road, and now and then a
/// mine.
/// </summary>
internal static class CashHelicopter
{
    /// <summary>How high the bottom of the sack hangs over the road, clear of the tallest lorry. The cash falls from it.</summary>
    public const float LoadHeight = 4.6f;

    /// <summary>It is built larger than others, to be seen well from behind the car.</summary>
    private const float Scale = 1.3f;

    /// <summary>From the bottom of the sack up to the helicopter's origin.</summary>
    public const float HelicopterAbove = 2.65f + 0.85f * Scale;

    /// <summary>The trigger that sends it on lies across the road this far ahead of it.</summary>
    public const float SensorAheadMetres = 15;

    /// <summary>The middle of that trigger above the road, while the helicopter is at its working height.</summary>
    public const float SensorHeight = 1.5f;

    /// <summary>Across the road from the middle of the helicopter, and more, wherever its sweep has taken it.</summary>
    private const float SensorWidth = 4 * (HeliCopterSpeedDown.SweepMetres + 1.5f);

    /// <summary>Of what it drops, the share that is a mine rather than cash. It never drops two mines running.</summary>
    private const float MineShare = 0.15f;

    /// <summary>A mine is thrown so far out of the line of the cash, so that the cash does not hide it.</summary>
    private const float MineAsideMetres = 1.5f;

    private static readonly Helicopter Livery = new(Colour: 0x17905A, Trim: 0xF6C531);

    /// <summary>It moves along its own axes: x along the road, y across it to the right, and z up.</summary>
    private static readonly Quaternion Frame = Rotations.Facing(Vectors.Up, Vectors.Right);

    private static readonly Coat Burlap = Own(0xD4AC6C, gloss: 0.15f);
    private static readonly Coat Print = Own(0x168A3E, glow: 0.25f);
    private static readonly Coat Rope = Own(0x8A6A40, gloss: 0.1f);

    public static void Add(CareerSet set)
    {
        LooseCash.Prepare(set.World);
        var root = set.Scene.Add(new SceneObject("Cash helicopter") { IsShown = false });
        var flight = root.AddChild(new SceneObject("Flight") { LocalRotation = Frame });
        var look = flight.AddChild("Look");
        var hull = look.AddChild(Livery.Build());
        (hull.LocalPosition, hull.LocalScale) = (Vectors.Up * HelicopterAbove, new(Scale));
        hull.AddChild("Rigging").Add(new Model(Rigging(), Materials.Plain));
        look.AddChild("Sack").Add(new Model(Sack(), Materials.Plain));
        look.AddChild("NoteShower", Vectors.Up * 0.1f).Add(NoteShower());

        var sensor = flight.AddChild("Sensor");
        sensor
            .AddChild(new SceneObject("Off heli") { Tag = Tags.OffHeli, Layer = PhysicsSystem.IgnoreRaycastLayer })
            .Add(new BoxCollider { IsTrigger = true, Size = new(SensorWidth, 4, 3) });

        var banner = EventBanner.Offer(
            set.World,
            "CASH DROP",
            "Drive under the helicopter to catch its cash",
            Icons.Lettering("$"),
            seconds: 4
        );
        set.Panels.Driving.Root.AddChild(banner);

        var rotor = hull.Get<SoundSource>();
        flight.With(
            new HeliCopterSpeedDown { Mines = Drops(set.World.Chance), MinesBlast = Explosion.Fleeting },
            new CashRun
            {
                Look = look,
                Hull = hull,
                Sensor = sensor,
                Banner = banner,
            }
        );
        look.Add(new QuietAtRest(rotor));
        set.Director.Events.HeliMinesDrop = root;
        set.Director.Events.HeliCashThrow = rotor;
        set.World.Audio.Prepare(BattleSounds.RotorLoop);
        set.World.Audio.Prepare(BattleSounds.Explosion);
    }

    /// <summary>Cash, with a mine among it now and then.</summary>
    private static Template Drops(Chance chance)
    {
        bool wasMine = false;
        return new(() =>
        {
            wasMine = !wasMine && chance.Happens(MineShare);
            return wasMine ? LandMine.Dropped(MineAsideMetres) : LooseCash.Bundle.Build();
        });
    }

    /// <summary>A fat sack of money with its neck tied, a dollar on each face, standing on its own bottom.</summary>
    private static Mesh Sack()
    {
        var mesh = new MeshBuilder().Smooth(60).Paint(Burlap);
        mesh.Lathe(
            [
                new(0.02f, 0),
                new(0.42f, 0.05f),
                new(0.64f, 0.28f),
                new(0.7f, 0.55f),
                new(0.6f, 0.84f),
                new(0.34f, 1.04f),
                new(0.17f, 1.12f),
                new(0.19f, 1.17f),
                new(0.36f, 1.32f),
                new(0.22f, 1.4f),
                new(0.02f, 1.42f),
            ],
            14
        );
        mesh.Faceted().Paint(Rope).Cylinder(new(0, 1.1f, 0), new(0, 1.18f, 0), 0.2f, 10);
        foreach (float yaw in (float[])[0, 180])
            using (mesh.At(new(0, 0.56f, 0), new(0, yaw, 0)))
                CashMarks.Dollar(mesh.Paint(Print), -0.71f);
        return mesh.Build();
    }

    /// <summary>Four ropes from the sack's neck up to a hook under the hull, from the helicopter's origin.</summary>
    private static Mesh Rigging()
    {
        var mesh = new MeshBuilder().Faceted();
        var hook = new Vector3(0, -1.05f, 0.1f);
        float neck = (1.2f - HelicopterAbove) / Scale;
        mesh.Paint(Steel).Box(hook, new(0.2f, 0.18f, 0.2f));
        foreach (var corner in Outlines.Circle(0.2f, 4))
            mesh.Paint(Rope).Cylinder(new(corner.X, neck, corner.Y), hook, 0.035f, 4);
        return mesh.Build();
    }

    /// <summary>Notes that spill from the bottom of the sack and tumble away behind it.</summary>
    private static ParticleEmitter NoteShower() =>
        new(EffectMaterials.Paper)
        {
            Rate = 14,
            Capacity = 40,
            Lifetime = 1.6f,
            Variety = 0.4f,
            Spread = 70,
            StartSpeed = 1.5f,
            StartSize = 0.32f,
            Palette = [.. new uint[] { 0x37C45C, 0x7FE08E, 0x1E9A48 }.Select(rgb => Rgba.Hex(rgb))],
            Gravity = new(0, -6, 0),
            Drag = 1.2f,
            Spin = 360,
            Tumbles = true,
            AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        };
}
