using Skyrally.Content.Modelling;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The sight on the road at which an enemy aims: amber while it follows the car, red and beeping once it is held.</summary>
public sealed class TargetMark : Component
{
    /// <summary>Of what a missile hits with. A car whose middle is outside the ring is clear of it.</summary>
    public const float BlastWidth = 1.8f;

    private const float Radius = 2.1f;
    private const float FollowRate = 14;
    private const float Clearance = 0.05f;
    private const float ArrowHeight = 1.75f;

    private static readonly Rgba Following = Rgba.Hex(0xFFB020);
    private static readonly Rgba Held = Rgba.Hex(0xFF1810);

    private readonly Material ink = new()
    {
        Blend = Blend.Alpha,
        IsLit = false,
        IsDecal = true,
        IsTwoSided = true,
    };

    private readonly KT_PlayerHandler player;
    private readonly float impactSeconds;
    private readonly float burnSeconds;
    private readonly SceneObject sight;
    private readonly SoundSource beeper;
    private float heldSeconds;

    private TargetMark(KT_PlayerHandler player, float impactSeconds, float burnSeconds)
    {
        (this.player, this.impactSeconds, this.burnSeconds) = (player, impactSeconds, burnSeconds);
        sight = new SceneObject("Sight").With(new Model(Ring(), ink));
        sight.AddChild("Arrow", Vectors.Up * ArrowHeight).With(new Model(Arrow(), ink));
        beeper = sight.Add(SoundGroups.Of(player.World).AmbienceSource(BattleSounds.LockOnLoop, volume: 0.6f));
    }

    /// <summary>The seconds from now between which its place is deadly, or null while it is not held.</summary>
    public (float From, float To)? Danger =>
        player.HeliTargetLerper || heldSeconds > impactSeconds + burnSeconds
            ? null
            : (impactSeconds - heldSeconds, impactSeconds + burnSeconds - heldSeconds);

    // The rules hang the mark on the camera, so it is set straight once that has moved.
    protected override int Order => 1000;

    /// <param name="impactSeconds">From when the aim is held until the missile arrives.</param>
    /// <param name="burnSeconds">For how long after that the place is deadly.</param>
    internal static void Fit(KT_PlayerHandler player, float impactSeconds, float burnSeconds)
    {
        var mark = new TargetMark(player, impactSeconds, burnSeconds);
        var holder = new SceneObject("Target mark") { IsShown = false }
            .With(mark)
            .WithChildren(mark.sight);
        (player.HeliTargetParticle, player.smooth) = (player.Owner.AddChild(holder), FollowRate);
    }

    protected override void OnLateFrame()
    {
        bool isHeld = !player.HeliTargetLerper;
        heldSeconds = isHeld ? heldSeconds + Clock.Delta : 0;
        sight.IsShown = !player.gameOver && heldSeconds < impactSeconds + burnSeconds;
        beeper.Enabled = isHeld && heldSeconds < impactSeconds && Clock.Scale > 0;
        beeper.Pitch = 1 + 0.25f * heldSeconds;
        ink.Colour = isHeld ? Held.WithAlpha(0.85f + 0.15f * MathF.Cos(25 * heldSeconds)) : Following;
        sight.Pose = new(new(Owner.Position.X, Clearance, player.Owner.Position.Z), isHeld ? 0 : 120 * Clock.Time);
    }

    private static Mesh Ring()
    {
        const int sides = 28;
        var mesh = new MeshBuilder().Paint(Rgba.White.WithAlpha(0.3f)).Face(Outlines.Ring(Radius, sides));
        mesh.Paint(Rgba.White);
        foreach (float radius in (float[])[Radius, Radius / 2])
            mesh.Lathe([new(radius, 0), new(radius - 0.2f, 0)], sides);
        for (int arm = 0; arm < 4; arm++)
            using (mesh.At(default, new(0, 90 * arm, 0)))
                mesh.Triangle(new(-0.3f, 0, Radius + 0.6f), new(0.3f, 0, Radius + 0.6f), new(0, 0, 0.3f));
        return mesh.Build();
    }

    private static Mesh Arrow() => new MeshBuilder().Cone(Vectors.Up * 0.55f, Vector3.Zero, 0.38f).Build();
}
