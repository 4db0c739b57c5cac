/*
 * Stands a hidden camera by the road and, whenever it is shown, places it 110 metres ahead of the
 * player. Each frame it measures the distance left, lights its lamp and the screen's dazzle
 * together if the player speeds through a short stretch before it, and moves on once it is well
 * behind. One camera thus serves the whole road.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Career.Police;

/// <summary>A camera on a post by the road. It sets itself up ahead when it is shown, and flashes at a speeding car.</summary>
internal sealed class SpeedCamera(SceneObject lamp, SceneObject dazzle) : Component
{
    private const float AheadMetres = 110;
    private const float NextMetres = 700;
    /// <summary>
    /// With FlashToMetres this bounds the stretch that flashes: 17 metres ahead is inside, while
    /// exactly 22 or 12 is not.
    /// </summary>
    private const float FlashFromMetres = 22;
    private const float FlashToMetres = 12;
    private const float PassedMetres = 40;

    /// <summary>
    /// Measured from the foot of the post. The post stands to the right of the road, so a negative
    /// x hangs the head out towards the traffic.
    /// </summary>
    private static readonly Vector3 Head = new(-1.3f, 4.6f, 0);

    /// <param name="dazzle">Shown over the screen along with the flash.</param>
    public static SceneObject Build(SceneObject dazzle)
    {
        // The post starts a metre below the ground. The lens and lamp are on the -z side, which
        // faces an approaching player.
        var mesh = new MeshBuilder()
            .Paint(Coats.Steel)
            .Cylinder(-Vectors.Up, Vectors.Up * Head.Y, 0.14f, 6)
            .Cylinder(Vectors.Up * Head.Y, Head, 0.1f, 6)
            .Paint(Coats.Own(0xFFC81E, gloss: 0.5f, glow: 0.25f))
            .Box(Head, new(1.5f, 1.3f, 1.2f))
            .Box(Head + new Vector3(0, 0.7f, -0.2f), new(1.65f, 0.1f, 1.7f))
            .Paint(Coats.Carbon)
            .Cylinder(Head + new Vector3(-0.25f, -0.1f, -0.5f), Head + new Vector3(-0.25f, -0.1f, -0.9f), 0.38f, 12)
            .Paint(Coats.HeadLamp)
            .Box(Head + new Vector3(0.45f, 0.3f, -0.6f), new(0.36f, 0.36f, 0.06f));
        var root = new SceneObject("Speed camera") { IsShown = false };
        root.Add(new Model(mesh.Build(), Materials.Plain));
        var limit = Signs.Face(
            new($"{KT_TrafficCar.SpeedingKmh}", 0xFFFFFF, 0xD8201A),
            new(0, 2.7f, -0.2f),
            new(1.9f, 1.5f)
        );
        root.AddChild("Limit").Add(new Model(limit.Near, limit.Material));
        var lamp = root.AddChild("Flash", Head + new Vector3(0.45f, 0.3f, -1)).With(LampEffects.Glow(Rgba.White, 7));
        lamp.Hide();
        return root.With(new SpeedCamera(lamp, dazzle));
    }

    protected override void OnEnabled() => StandAhead(AheadMetres);

    /// <summary>
    /// The dazzle belongs to the screen and not to this object, so it would stay up if the camera
    /// were hidden in the middle of a flash.
    /// </summary>
    protected override void OnDisabled() => dazzle.Hide();

    protected override void OnFrame()
    {
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        float ahead = Owner.Position.Z - player.Owner.Position.Z;
        dazzle.IsShown = lamp.IsShown =
            ahead is < FlashFromMetres and > FlashToMetres && player.speed >= KT_TrafficCar.SpeedingKmh;
        // The next place is counted from the player and not from the old post: with the player at
        // 1000 and the camera at 959, it moves to 1700.
        if (ahead < -PassedMetres)
            StandAhead(NextMetres);
    }

    private void StandAhead(float metres) =>
        Owner.Position = new(
            HighwayLayout.RailOffset + 0.5f,
            0,
            metres + KT_PlayerHandler._instance.Alive()?.Owner.Position.Z ?? 0
        );
}
