using Skyrally.Content.Career.Aircraft;
using Skyrally.Engine.Animation;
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
internal sealed class UfoCourse : Component
{
    private const float ClimbMetres = 3;
    private const float ClimbSeconds = 3;
    private const float DescentSeconds = 2.5f;

    /// <summary>Before the clip lets it down, the beam comes on this long ahead.</summary>
    private const float BeamAheadSeconds = 1.2f;

    private const float FollowRate = 2;
    private const float CatchUpRate = 1.5f;
    private const float TipPerMetre = 3;

    /// <summary>In the last seconds aboard, the lane below is kept free of traffic that has yet to come into sight.</summary>
    private const float ClearingSeconds = 5;

    public required KT_PlayerHandler Player;
    public required SceneObject Craft,
        Beam,
        Motes,
        Load;
    public required Material BeamLight;
    public required RoadShadow Shadow;

    /// <summary>The saucer that waited on the road, from where this one takes over.</summary>
    public required SceneObject Waiting;

    /// <summary>The saucer that shoots off once the car is down.</summary>
    public required Zoom Leaving;

    /// <summary>From 0 on the road to 1 in the dome, as the ride's clip gives it.</summary>
    public float Share;

    private Animator Clip => field ??= Owner.Get<Animator>();

    /// <summary>How long the clip has been held with the car aboard.</summary>
    private float held;
    private float x;
    private float lag;
    private float lit;
    private float time;

    protected override void OnEnabled()
    {
        var (car, from) = (Player.Owner.Position, Waiting.Position);
        (x, lag, held, time, Share, lit) = (from.X, from.Z - car.Z, 0, 0, 0, 1);
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.Delta;
        time += dt;
        if (!Clip.Enabled)
            held += dt;
        var car = Player.Owner.Position;
        x = Scalar.Lerp(x, car.X, FollowRate * dt);
        lag = Scalar.Lerp(lag, 0, CatchUpRate * dt);

        float end = KT_PlayerHandler.SpaceShipSeconds - 0.4f;
        float climb =
            ClimbMetres
            * (Scalar.SmoothStep(0, ClimbSeconds, held) - Scalar.SmoothStep(end - DescentSeconds, end, held));
        float height = UfoRide.HoverHeight + climb + 0.25f * MathF.Sin(1.3f * time);
        Owner.Pose = new(new(x, 0, car.Z + lag), Quaternion.Identity);
        var tip = new Vector3(2 * MathF.Sin(0.8f * time), 0, Scalar.Clamp(TipPerMetre * (x - car.X), -12, 12));
        (Craft.LocalPosition, Craft.LocalAngles) = (Vectors.Up * height, tip);

        bool isBeaming = Share < 0.98f || held > KT_PlayerHandler.SpaceShipSeconds - BeamAheadSeconds;
        lit = Scalar.MoveTowards(lit, isBeaming ? 1 : 0, 3 * dt);
        float beam = height - Saucer.BellyDepth;
        (Beam.LocalPosition, Beam.LocalScale, Beam.IsShown) = (Vectors.Up * beam, new(1, beam, 1), lit > 0.01f);
        BeamLight.Colour = BeamLight.Colour.WithAlpha(lit * (0.85f + 0.15f * MathF.Sin(11 * time)));
        Motes.IsShown = lit > 0.5f;

        // The car turns once about itself on its way up the beam, and sits on the deck under the dome.
        float rise = Share * Share * (3 - 2 * Share);
        Load.LocalPosition = Vectors.Up * (rise * (height + Saucer.DeckHeight));
        Load.LocalAngles = new(tip.X * rise, 360 * rise, tip.Z * rise);
        Shadow.Fade(height);
        if (held > KT_PlayerHandler.SpaceShipSeconds - ClearingSeconds)
            Clearway.ClearUnseen(car.X, car.Z);
    }

    protected override void OnDisabled()
    {
        if (held <= 0 && Share <= 0 || Leaving.Owner.Alive() is not { } leaving)
            return;
        Clearway.ClearUnder(Player.Owner.Position);
        leaving.Pose = Craft.Pose;
        Leaving.Velocity = Player.rigid.Velocity with { Y = 0 };
        leaving.Show();
    }
}

/// <summary>Hangs for a moment, and then shoots off ahead of the car and up into the sky, and is gone.</summary>
internal sealed class Zoom : Component
{
    private const float PauseSeconds = 0.35f;
    private const float Seconds = 4;

    /// <summary>m/s², up and ahead.</summary>
    private static readonly Vector3 Thrust = new(4, 12, 70);

    public Vector3 Velocity;

    private float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        time += dt;
        if (time > PauseSeconds)
            Velocity += Thrust * dt;
        Owner.Position += Velocity * dt;
        Owner.LocalAngles = new(-8 * Scalar.SmoothStep(0, 1, time), 0, 6 * Scalar.SmoothStep(0, 1, time));
        if (time > Seconds)
            Owner.Hide();
    }
}
