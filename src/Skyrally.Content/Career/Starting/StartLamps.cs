using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Content.Career.Starting;

/// <summary>
/// Red lamps on posts along both rails where a career level begins, blinking as a mine's lamp does. Where mines lie on
/// the road, or a tank's red ring is to be steered out of, they would mislead, so those levels put them out.
/// </summary>
internal static class StartLamps
{
    private const float FirstZ = 15;
    private const float SpacingMetres = 20;
    private const int PerSide = 10;
    private const float PostX = HighwayLayout.RailOffset + 0.25f;
    private const float PostHeight = 1.5f;
    private const float SeenFromMetres = 400;
    private const float FarGlowSize = 0.018f;

    private static readonly Rgba Red = Rgba.Hex(0xFF2A18);

    public static void Add(CareerSet set)
    {
        var lamps = new SceneObject("Start lamps").With(new TurnOffObject { use = true });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            for (int i = 0; i < PerSide; i++)
                lamps.AddChild(Lamp(new(side * PostX, 0, FirstZ + i * SpacingMetres), i % 2));
        set.Scene.Add(lamps);
    }

    /// <param name="turn">Lamps of one turn blink together, and those of the other in between.</param>
    private static SceneObject Lamp(Vector3 at, int turn)
    {
        var post = new SceneObject("Start lamp") { Position = at }.With(
            new Model(Post, Materials.Plain) { DrawDistance = SeenFromMetres }
        );
        var lamp = post.AddChild("Lamp", Vectors.Up * (PostHeight + 0.17f));
        var pool = lamp.AddChild(new SceneObject("Pool") { LocalAngles = new(90, 0, 0) });
        pool.Add(LampEffects.Pool(Red, height: PostHeight + 0.2f)).FieldOfView = 120;
        var far = new Flare(EffectMaterials.Glow)
        {
            Colour = Red,
            Size = FarGlowSize,
            KeepsSizeOnScreen = true,
        };
        lamp.Add(
            new LandMine.Blinking(
                lamp.Add(LampEffects.Glow(Red, size: 2.2f)),
                lamp.Add(far),
                pool.Get<LightPool>(),
                from: turn * LandMine.BlinkSeconds / 2
            )
        );
        return post;
    }

    private static Mesh Post =>
        field ??= new MeshBuilder()
            .Paint(0x7C8490)
            .Cylinder(Vector3.Zero, Vectors.Up * PostHeight, 0.06f, 5, capped: false)
            .Paint(0x2A2D33)
            .Box(Vectors.Up * (PostHeight + 0.02f), new(0.3f, 0.08f, 0.3f))
            .Paint(Coat.Glowing(0xFF2A18))
            .Cylinder(Vectors.Up * (PostHeight + 0.06f), Vectors.Up * (PostHeight + 0.28f), 0.13f, 8)
            .Build();
}
