using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>Builds the traffic pool and its cars.</summary>
public static class HighwayTraffic
{
    /// <summary>Light, so that a crash slows the player without stopping the run dead.</summary>
    private const float Kilograms = 500;

    /// <summary>The solid body clears the road, yet reaches below any player's centre of mass, whence near misses are seen.</summary>
    private const float FloorMetres = 0.08f;
    private const float FarFromMetres = 45;

    /// <summary>The volume that smashes the car stands out from its ends and sides, so that it is met before the solid.</summary>
    private const float SmashEndMetres = 0.6f;
    private const float SmashSideMetres = 0.15f;

    private const float ShadowMetres = 90;

    /// <summary>Of its top speed, what a car does on a free road, in m/s for each km/h.</summary>
    private const float CruisingShare = 0.8f * 3.6f;

    private static readonly Rgba BrakeRed = Rgba.Hex(0xFF2010);
    private static readonly Rgba Amber = Rgba.Hex(0xFFA010);
    private static readonly Rgba HeadWhite = Rgba.Hex(0xFFF4D8);

    public static KT_TrafficPooling Add(Scene scene, IEnumerable<TrafficEntry>? entries = null)
    {
        var root = new SceneObject("Traffic");
        var sounds = SoundGroups.Of(scene.World).Sounds;
        scene.World.Audio.Prepare(VehicleSounds.HornLoop);
        var pool = root.Add(
            new KT_TrafficPooling
            {
                lines =
                [
                    .. Enumerable
                        .Range(0, HighwayLayout.Lanes)
                        .Select(lane => root.AddChild($"Lane {lane + 1}", Vectors.Right * HighwayLayout.LaneX(lane))),
                ],
                trafficCars =
                [
                    .. (entries ?? TrafficFleet.Entries).Select(entry => new TrafficCars
                    {
                        trafficCar = new(() => Build(entry, sounds)),
                    }),
                ],
            }
        );
        scene.Add(root);
        return pool;
    }

    /// <summary>A car that stands far behind the start, so that the pool's first pass places it.</summary>
    public static SceneObject Build(TrafficEntry entry, SoundGroup? sounds = null)
    {
        var body = entry.Body;
        var root = new SceneObject(entry.Name) { Position = Vectors.Forward * 2 * HighwayLayout.StartZ };
        var solid = body.Bounds with { Min = body.Bounds.Min with { Y = FloorMetres } };
        var visible = root.AddChild(new SceneObject("Look") { Layer = Layers.Traffic });
        var model = visible.Add(new Model(body.Near, new()) { FarMeshes = [new(FarFromMetres, body.Far)] });
        model.DrawDistance = KT_TrafficPooling.NearestMetres;
        var shadow = visible.AddChild("Shadow");
        shadow.Add(new Model(body.Shadow, Materials.Shadow) { DrawDistance = ShadowMetres });

        // The rules only keep the lamps' brightness. What is seen of each is a glow.
        var lights = root.AddChild("Lights");
        List<TrafficLamp> lamps = [];
        root.Add(new Body { Mass = Kilograms, UsesGravity = false });
        var solidBox = root.AddChild("Solid", solid.Centre).Add(new BoxCollider { Size = solid.Size });
        var car = root.Add(
            new KT_TrafficCar
            {
                bodyCollider = solidBox,
                BodyCollides = root.AddChild(Smashing(solid, solidBox.Owner, visible, shadow, model)),
                MeshRenderer = visible,
                maximumSpeed = entry.Kmh / CruisingShare,
                lights = lights,
                headLights = Pair(body.HeadLamp, HeadWhite, size: 1.1f),
                brakeLights = Pair(body.BrakeLamp, BrakeRed, size: 1),
                signalLights = Pair(body.Indicator, Amber, size: 1.1f),
            }
        );
        root.Add(new ResetAfterSpawning { HRT = car });
        root.Add(new TrafficLook(car, model, entry.Paints, [.. lamps]));
        root.Add(new TrafficHorn(car, root.Add(Horn(solid.Size.Z, sounds))));
        root.Add(new BarrierWatch(car));
        return root;

        Light[] Pair(Vector3 right, Rgba colour, float size) =>
            [Lamp(right with { X = -right.X }, colour, size), Lamp(right, colour, size)];

        Light Lamp(Vector3 at, Rgba colour, float size)
        {
            var light = lights.AddChild("Lamp", at).Add(new Light { Colour = colour, Intensity = 0 });
            var glow = visible.AddChild("Glow", at).Add(LampEffects.Glow(colour, size));
            (glow.Enabled, glow.DrawDistance) = (false, TrafficLook.FullSizeMetres);
            lamps.Add(new(light, glow));
            return light;
        }
    }

    /// <summary>
    /// The volume in which a career car is smashed. It stays at the car's origin, as the smash's rules expect. The car
    /// also gives way in it to the pickups and hazards that it would run into.
    /// </summary>
    private static SceneObject Smashing(
        Bounds solid,
        SceneObject solidBox,
        SceneObject look,
        SceneObject shadow,
        Model model
    )
    {
        var smashing = new SceneObject("Smashing");
        smashing.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = solid.Centre,
                Size = solid.Size + new Vector3(2 * SmashSideMetres, 0, 2 * SmashEndMetres),
            }
        );
        var explosion = smashing.AddChild(Wreckage.Riding());
        explosion.LocalPosition = solid.Centre;
        return smashing.With(
            new pushCar
            {
                Collides = solidBox,
                Explosion = explosion,
                ExplosionCopy = Wreckage.Left,
                CarBody = look,
                CarShadow = shadow,
                AllMeshRenders = [model],
            },
            new TransferTraffic()
        );
    }

    /// <summary>The longer the vehicle, the deeper its horn.</summary>
    private static SoundSource Horn(float length, SoundGroup? sounds) =>
        new()
        {
            Clip = VehicleSounds.HornLoop,
            Volume = 0.6f,
            Pitch = Scalar.Lerp(1.15f, 0.55f, Scalar.InverseLerp(3.5f, 10, length)),
            SpatialBlend = 1,
            MinDistance = 14,
            MaxDistance = 120,
            Group = sounds,
        };
}
