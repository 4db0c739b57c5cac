using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Ufo;

/// <summary>
/// The UFO, twice over: as it hovers over the road with its beam down, and as it takes the player's car up into its
/// dome, flies on with it and beams it down again.
/// </summary>
internal static class UfoRide
{
    /// <summary>From the road up to the saucer's origin as it waits, and the beam's height under it.</summary>
    public const float HoverHeight = 8.2f;
    public const float BeamHeight = HoverHeight - Saucer.BellyDepth;

    /// <summary>Where the beaming up ends and the beaming down begins on the ride's clip, which is held in between.</summary>
    public const float AboardAt = KT_PlayerHandler.BeamUpSeconds;

    private const float HumVolume = 0.75f;
    private const float HumWithin = 35;

    public static SceneObject Build(CareerSet set)
    {
        var ship = new SceneObject("UFO");
        var look = ship.AddChild("Look", Vectors.Up * HoverHeight);
        look.AddChild(Saucer.Build());
        look.WithSound(UfoSounds.Hum, HumVolume, HumWithin, loops: true);
        look.Add(new QuietAtRest(look.Get<SoundSource>()));
        var beamMaterial = Saucer.BeamMaterial();
        var (beam, glow) = Saucer.Beam(beamMaterial);
        beam.LocalPosition = Vectors.Up * BeamHeight;
        beam.LocalScale = new(1, BeamHeight, 1);
        ship.WithChildren(beam, glow);
        ship.AddChild("Motes").Add(Saucer.Motes(BeamHeight));
        ship.AddChild(new SceneObject(Tags.SpaceShip) { Tag = Tags.SpaceShip, LocalPosition = Vectors.Up })
            .Add(new BoxCollider { IsTrigger = true, Size = new(2.6f, 2, 3) });
        ship.Add(
            new Hovering
            {
                Look = look,
                Beam = beam,
                Glow = beamMaterial,
            }
        );

        set.World.Audio.Prepare(UfoSounds.Hum);
        var leaving = set.Scene.Add(Leaving());
        set.FitCar(player => Fit(player, set.Car.Body.Style, look, leaving.Get<Zoom>()));
        return ship;
    }

    /// <summary>The saucer that shoots off into the sky once it has set the car down.</summary>
    private static SceneObject Leaving()
    {
        var root = new SceneObject("Leaving UFO") { IsShown = false }.WithChildren(Saucer.Build());
        root.WithSound(UfoSounds.Away, 0.9f, HumWithin);
        return root.With(new Zoom());
    }

    /// <summary>The ride as the player sees it: the saucer over the road, and a likeness of the car in its beam.</summary>
    private static void Fit(KT_PlayerHandler player, BodyStyle style, SceneObject waiting, Zoom leaving)
    {
        var ride = new SceneObject("UFO ride") { IsShown = false };
        var craft = ride.AddChild(Saucer.Build());
        craft.WithSound(UfoSounds.Hum, HumVolume, HumWithin, loops: true);
        var speaker = ride.Add(new SoundSource { Group = SoundGroups.Of(player.World).Sounds });
        var beamMaterial = Saucer.BeamMaterial();
        var (beam, glow) = Saucer.Beam(beamMaterial);
        ride.WithChildren(beam, glow);
        var motes = ride.AddChild("Motes");
        motes.Add(Saucer.Motes(BeamHeight));
        var load = ride.AddChild(CarDisplay.Build(style));
        var shadow = RoadShadow.Build(new(2 * Saucer.Radius, 2 * Saucer.Radius));
        ride.AddChild(shadow.Owner);

        var course = new UfoCourse
        {
            Player = player,
            Craft = craft,
            Beam = beam,
            BeamLight = beamMaterial,
            Motes = motes,
            Load = load,
            Shadow = shadow,
            Waiting = waiting,
            Leaving = leaving,
        };
        var clip = new KeyedClip()
            .Number(
                share => course.Share = share,
                (0, 0),
                (0.12f, 0),
                (AboardAt - 0.08f, 1, Ease.InOut),
                (AboardAt + 0.05f, 1),
                (AboardAt + KT_PlayerHandler.SetDownSeconds - 0.05f, 0, Ease.InOut)
            )
            .At(0, () => speaker.PlayOnce(UfoSounds.BeamUp))
            .At(AboardAt + 0.03f, () => speaker.PlayOnce(UfoSounds.BeamDown));
        ride.With(new Animator(clip), new QuietAtRest(craft.Get<SoundSource>()), new QuietAtRest(speaker), course);
        player.UFO = player.Owner.AddChild(ride);
    }
}
