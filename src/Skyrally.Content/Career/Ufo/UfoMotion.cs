using Skyrally.Content.Career.Aircraft;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Ufo;

/// <summary>
/// Keeps the UFO that waits on the road high in the sky while it is far ahead, and lets it down with its beam on as the
/// player nears it, bobbing and tipping as it hovers.
/// </summary>
internal sealed class Hovering : Component
{
    private const float DropMetres = 45;

    /// <summary>Metres ahead of the camera between which it comes down, and within which its beam is fully on.</summary>
    private const float HighAheadMetres = 240,
        DownAheadMetres = 150,
        LitAheadMetres = 175;

    public required SceneObject Look,
        Beam;
    public required Material Glow;

    protected override void OnLateFrame()
    {
        float ahead = Owner.Position.Z - (World.Graphics.MainCamera?.Owner.Position.Z ?? 0);
        float drop = DropMetres * Scalar.SmoothStep(DownAheadMetres, HighAheadMetres, ahead);
        float time = Clock.Time;
        Look.LocalPosition = Vectors.Up * (UfoRide.HoverHeight + drop + 0.3f * MathF.Sin(1.4f * time));
        Look.LocalAngles = new(3 * MathF.Sin(0.9f * time), 0, 3 * MathF.Cos(0.7f * time));
        float lit = 1 - Scalar.SmoothStep(DownAheadMetres, LitAheadMetres, ahead);
        Glow.Colour = Glow.Colour.WithAlpha(lit * (0.85f + 0.15f * MathF.Sin(11 * time)));
        Beam.IsShown = lit > 0.01f;
    }
}

/// <summary>
/// Carries the UFO ride along over the player's unseen car: the car rises up the beam into the dome as the ride's clip
/// says, the saucer climbs away with it and comes back down, and the beam lights again to set it down.
/// </summary>
internal sealed class UfoCourse : CarryingCraft
{
    private const float ClimbMetres = 3;
    private const float ClimbSeconds = 3;
    private const float DescentSeconds = 2.5f;

    /// <summary>Before the clip lets it down, the beam comes on this long ahead.</summary>
    private const float BeamAheadSeconds = 1.2f;

    private const float TipPerMetre = 3;

    public required SceneObject Craft,
        Beam,
        Motes,
        Load;
    public required Material BeamLight;

    private float lit;

    protected override float FollowRate => 2;
    protected override float RideSeconds => KT_PlayerHandler.SpaceShipSeconds;
    protected override SceneObject Flier => Craft;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lit = 1;
    }

    protected override float Carry(Vector3 car, float dt)
    {
        float end = KT_PlayerHandler.SpaceShipSeconds - 0.4f;
        float climb =
            ClimbMetres
            * (Scalar.SmoothStep(0, ClimbSeconds, Held) - Scalar.SmoothStep(end - DescentSeconds, end, Held));
        float height = UfoRide.HoverHeight + climb + 0.25f * MathF.Sin(1.3f * Elapsed);
        var tip = new Vector3(2 * MathF.Sin(0.8f * Elapsed), 0, Scalar.Clamp(TipPerMetre * (X - car.X), -12, 12));
        (Craft.LocalPosition, Craft.LocalAngles) = (Vectors.Up * height, tip);

        bool isBeaming = Share < 0.98f || Held > KT_PlayerHandler.SpaceShipSeconds - BeamAheadSeconds;
        lit = Scalar.MoveTowards(lit, isBeaming ? 1 : 0, 3 * dt);
        float beam = height - Saucer.BellyDepth;
        (Beam.LocalPosition, Beam.LocalScale, Beam.IsShown) = (Vectors.Up * beam, new(1, beam, 1), lit > 0.01f);
        BeamLight.Colour = BeamLight.Colour.WithAlpha(lit * (0.85f + 0.15f * MathF.Sin(11 * Elapsed)));
        Motes.IsShown = lit > 0.5f;

        // The car turns once about itself on its way up the beam, and sits on the deck under the dome.
        float rise = Share * Share * (3 - 2 * Share);
        Load.LocalPosition = Vectors.Up * (rise * (height + Saucer.DeckHeight));
        Load.LocalAngles = new(tip.X * rise, 360 * rise, tip.Z * rise);
        return height;
    }
}

/// <summary>Hangs for a moment, and then shoots off ahead of the car and up into the sky, and is gone.</summary>
internal sealed class Zoom : LeavingCraft
{
    private const float PauseSeconds = 0.35f;

    /// <summary>m/s², up and ahead.</summary>
    private static readonly Vector3 Thrust = new(4, 12, 70);

    protected override float Seconds => 4;

    protected override void Fly(float dt)
    {
        if (Elapsed > PauseSeconds)
            Velocity += Thrust * dt;
        Owner.Position += Velocity * dt;
        Owner.LocalAngles = new(-8 * Scalar.SmoothStep(0, 1, Elapsed), 0, 6 * Scalar.SmoothStep(0, 1, Elapsed));
    }
}
