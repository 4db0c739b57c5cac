using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// The flying car: a helicopter that waits low over the road, lifts the car in a sling as it drives underneath, carries
/// it above the traffic and sets it down again.
/// </summary>
internal static class FlyingCar
{
    /// <summary>Where the take-off ends and the landing begins on the ride's clip, which is held in between.</summary>
    public const float AloftAt = KT_PlayerHandler.TakeOffSeconds;

    /// <summary>How high the car's wheels are carried, above the road.</summary>
    public const float CruiseMetres = 4.6f;

    /// <summary>The helicopter is built larger than others, to be big enough to lift a car.</summary>
    public const float CraneScale = 1.35f;

    private static readonly Helicopter Livery = new(Colour: 0xE8402A, Trim: 0xF4F4F0);

    private static SceneObject Crane()
    {
        var helicopter = Livery.Build(isHeard: false);
        helicopter.LocalScale = new(CraneScale);
        return helicopter;
    }

    public static void Add(CareerSet set)
    {
        var sling = new Sling(set.Car.Body);
        var banner = EventBanner.Offer(set.World, "FLY CAR", "Drive under the helicopter to be lifted", seconds: 3);
        set.Panels.Driving.Root.AddChild(banner);

        var waiting = Waiting(sling);
        var look = waiting.FindChild("Look")!;
        waiting.Add(
            new HelicopterPickup
            {
                Look = look,
                Trigger = waiting.FindChild(Tags.Fly)!.Get<BoxCollider>(),
                Height = sling.HelicopterHeight,
                Banner = banner,
                FinishZ = set.FinishZ,
            }
        );
        set.Director.Events.FlyCarHeli = set.Scene.Add(waiting);

        var leaving = set.Scene.Add(Leaving(sling));
        set.FitCar(player => Fit(player, set.Car, sling, look, leaving));
        set.World.Audio.Prepare(BattleSounds.RotorLoop);
    }

    /// <summary>The helicopter as it hovers over the road, its sling hanging loose, and the trigger under it.</summary>
    private static SceneObject Waiting(Sling sling)
    {
        var root = new SceneObject("Flying car helicopter") { IsShown = false }.WithSound(
            BattleSounds.RotorLoop,
            volume: 0.8f,
            fullWithin: 30,
            loops: true
        );
        var look = root.AddChild("Look", Vectors.Up * sling.HelicopterHeight);
        look.AddChild(Crane());
        look.AddChild("Sling", Vectors.Up * -sling.HelicopterHeight)
            .Add(new Model(sling.Rigging(isLoaded: false), Materials.Plain));
        root.AddChild(Mark());
        root.AddChild(new SceneObject("Fly") { Tag = Tags.Fly, LocalPosition = Vectors.Up })
            .Add(new BoxCollider { IsTrigger = true, Size = new(2.2f, 2, 1.5f) });
        return root;
    }

    /// <summary>Rings on the road under the sling, which pulse.</summary>
    private static SceneObject Mark()
    {
        var mesh = new MeshBuilder();
        foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(1.05f, 1.25f), (2.05f, 2.4f)])
            mesh.Loft([Outlines.Ring(outer, 32, 0.03f), Outlines.Ring(inner, 32, 0.03f)], closed: true);
        var material = new Material
        {
            Colour = Rgba.Hex(0xFFC229),
            Blend = Blend.Additive,
            IsLit = false,
            IsTwoSided = true,
            IsDecal = true,
        };
        return new SceneObject("Mark").With(new Model(mesh.Build(), material), new Pulsing(material));
    }

    /// <summary>The helicopter that climbs away once it has set the car down.</summary>
    private static SceneObject Leaving(Sling sling)
    {
        var root = new SceneObject("Leaving helicopter") { IsShown = false }.WithSound(
            BattleSounds.RotorLoop,
            volume: 0.8f,
            fullWithin: 30,
            loops: true
        );
        root.AddChild(Crane());
        root.AddChild("Sling", Vectors.Up * -sling.HelicopterHeight)
            .Add(new Model(sling.Rigging(isLoaded: false), Materials.Plain));
        return root.With(new QuietAtRest(root.Get<SoundSource>()), new Departure());
    }

    /// <summary>Brightens and dims a material twice a second.</summary>
    private sealed class Pulsing(Material material) : Component
    {
        protected override void OnFrame() =>
            material.Colour = material.Colour.WithAlpha(0.65f + 0.35f * MathF.Sin(4 * MathF.PI * Clock.Time));
    }

    /// <summary>The ride as the player sees it: the helicopter with a likeness of the car in its sling.</summary>
    private static void Fit(
        KT_PlayerHandler player,
        CarSpec spec,
        Sling sling,
        SceneObject waiting,
        SceneObject leaving
    )
    {
        var ride = new SceneObject("Flying car") { IsShown = false }.WithSound(
            BattleSounds.RotorLoop,
            volume: 0.9f,
            fullWithin: 30,
            loops: true
        );
        var shadow = RoadShadow.Build(new(5, 9));
        ride.AddChild(shadow.Owner);
        var lift = ride.AddChild("Lift");
        float hook = sling.HelicopterHeight - Sling.HookDrop;
        var pendulum = lift.AddChild("Pendulum", Vectors.Up * hook);
        var load = pendulum.AddChild(CarDisplay.Build(spec.Body.Style));
        load.LocalPosition = Vectors.Up * -hook;
        load.FindChild("Shadow")?.Hide();
        load.AddChild("Sling").Add(new Model(sling.Rigging(isLoaded: true), Materials.Plain));
        var helicopter = lift.AddChild(Crane());
        helicopter.LocalPosition = Vectors.Up * sling.HelicopterHeight;

        var flight = new Flight
        {
            Player = player,
            Lift = lift,
            Pendulum = pendulum,
            Helicopter = helicopter,
            Shadow = shadow,
            Waiting = waiting,
            Leaving = leaving.Get<Departure>(),
        };
        var clip = new KeyedClip().Number(
            share => flight.Share = share,
            (0, 0),
            (0.3f, 0),
            (AloftAt - 0.1f, 1, Ease.InOut),
            (AloftAt + 0.1f, 1),
            (AloftAt + KT_PlayerHandler.SetDownSeconds, 0, Ease.InOut)
        );
        ride.With(new Animator(clip), new QuietAtRest(ride.Get<SoundSource>()), flight);
        player.FlyingCar = player.Owner.AddChild(ride);
    }
}
