namespace Skyrally.Engine.Audio;

// How a source's place changes what is heard: fall-off, panning and the Doppler shift.
public sealed partial class SoundSource
{
    private const float SpeedOfSound = 343;

    /// <summary>In m/s. A distance that changes faster is a teleport or a camera cut.</summary>
    private const float MaxRecedingSpeed = 170;
    private const float SpeedEasingPerFrame = 0.2f;

    /// <summary>In metres: about as far as a camera stands from what it follows.</summary>
    private const float Earshot = 20;

    /// <summary>Short of 1, because a sound in one ear only is unpleasant in headphones.</summary>
    private const float MaxPan = 0.8f;

    private long locatedInFrame = long.MinValue;
    private float distance;
    private float recedingSpeed;
    private float pan;

    /// <summary>0 is heard the same everywhere, 1 wholly from the object's place.</summary>
    public float SpatialBlend
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    /// <summary>Within this many metres the source is at its full volume; at twice as many, at half.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Where that fall-off ends. The level then holds while within earshot, and dies away beyond.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>How much of the true Doppler shift is heard.</summary>
    public float Doppler { get; set; } = 1;

    internal float DopplerShift => 1 / Scalar.Clamp(1 + SpatialBlend * Doppler * recedingSpeed / SpeedOfSound, 0.5f, 2);

    /// <summary>The left and right gains: both 1 for a source close ahead, and of the same power to either side.</summary>
    internal Vector2 EarGains =>
        new Vector2(MathF.Sqrt(1 - SpatialBlend * pan), MathF.Sqrt(1 + SpatialBlend * pan))
        * Scalar.Lerp(1, FallOff, SpatialBlend);

    private float FallOff
    {
        get
        {
            float near = MathF.Max(MinDistance, 0.1f);
            float far = MathF.Max(MaxDistance, near);
            float beyond = MathF.Max(distance / MathF.Max(far, Earshot), 1);
            return near / Scalar.Clamp(distance, near, far) / (beyond * beyond);
        }
    }

    internal void Locate(Pose ear, long frame)
    {
        if (locatedInFrame == frame || SpatialBlend == 0)
            return;
        var offset = Owner.Position - ear.Position;
        float newDistance = offset.Length();
        if (!float.IsFinite(newDistance))
            return;

        float speed = (newDistance - distance) / Clock.FrameLength;
        if (locatedInFrame != frame - 1)
            recedingSpeed = 0;
        else if (MathF.Abs(speed) < MaxRecedingSpeed)
            recedingSpeed = Scalar.Lerp(recedingSpeed, speed, SpeedEasingPerFrame);

        // Within a metre the sound moves to the middle, so that passing through it does not flip the sides.
        pan = MaxPan * Vector3.Dot(offset, ear.Rotation.Turn(Vectors.Right)) / MathF.Max(newDistance, 1);
        (distance, locatedInFrame) = (newDistance, frame);
    }
}
