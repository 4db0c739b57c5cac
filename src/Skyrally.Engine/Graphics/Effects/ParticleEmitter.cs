namespace Skyrally.Engine.Graphics.Effects;

/// <summary>A number of particles given off at once, some seconds into each run of an emitter.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>
/// Gives off particles along its object's +z. Only their births are recorded; where each one is follows from its age
/// and is worked out when it is drawn, so an emitter that nobody sees costs next to nothing.
/// </summary>
public sealed partial class ParticleEmitter(Material material) : Drawable
{
    /// <summary>Metres in one frame beyond which the object is taken to have been put there, not to have moved.</summary>
    private const float LongestStride = 10;

    private readonly Queue<Particle> particles = [];
    private double now;
    private double lastDeath;
    private double runTime;
    private int nextBurst;
    private float owed;
    private int births;
    private bool isRunUnderWay;
    private Vector3 lastPosition;
    private Vector3 ownVelocity;

    public Material Material { get; set; } = material;

    /// <summary>Seconds in one run.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys its object once a run is over and the last particle has gone.</summary>
    public bool RemovesItself { get; set; }

    /// <summary>For what must move while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>While off, a run goes on but gives off nothing.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>In order of time.</summary>
    public Burst[] Bursts { get; set; } = [];

    /// <summary>With this many about, a new particle replaces the oldest.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Relative to the object.</summary>
    public Vector3 BoxCentre { get; set; }

    /// <summary>The most, in degrees, by which a particle's way differs from +z; 180 gives every way.</summary>
    public float Spread { get; set; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 1;

    public float StartSpeed { get; set; }

    /// <summary>Metres across.</summary>
    public float StartSize { get; set; } = 1;

    public Rgba StartColour { get; set; } = Rgba.White;

    /// <summary>If there are any, each particle's start colour is multiplied by one of them.</summary>
    public Rgba[] Palette { get; set; } = [];

    /// <summary>The most by which a particle's lifetime, speed and size fall short of those set, from 0 to 1.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>The share of the object's own velocity with which particles start.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Added to every particle's start velocity, however the object is turned.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Whether particles are carried along with the object, and not left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>True during a run, and after it for as long as any particle lives.</summary>
    public bool IsPlaying => isRunUnderWay || now < lastDeath;

    private Chance Dice => field ??= new((int)Serial);

    /// <summary>Starts a run, unless one is under way or the object is hidden.</summary>
    public void Play()
    {
        if (isRunUnderWay || !IsRunning)
            return;
        (isRunUnderWay, runTime, nextBurst, owed) = (true, 0, 0, 0);
        lastPosition = Owner.Position;
    }

    /// <summary>Ends the run; the particles live out their lives.</summary>
    public void Stop() => isRunUnderWay = false;

    public void Clear()
    {
        particles.Clear();
        lastDeath = now;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        float elapsed = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPlaying || elapsed == 0)
            return;
        now += elapsed;
        while (particles.TryPeek(out var oldest) && now >= oldest.Born + oldest.Lifetime)
            particles.Dequeue();
        if (isRunUnderWay)
            Run(elapsed);
        if (RemovesItself && !IsPlaying)
            Owner.Destroy();
    }

    private void Run(float elapsed)
    {
        var stride = Owner.Position - lastPosition;
        lastPosition = Owner.Position;
        if (IsLocal || stride.Length() > LongestStride)
            stride = default;
        ownVelocity = stride / elapsed;

        runTime += elapsed;
        int inBursts = 0;
        while (nextBurst < Bursts.Length && Bursts[nextBurst].Time <= runTime)
            inBursts += Bursts[nextBurst++].Count;
        if (Clock.HasReached(runTime, Duration))
            (isRunUnderWay, runTime, nextBurst) = (Loops, runTime - Duration, 0);
        if (!IsEmitting)
            return;

        // Each is born at its own moment within the frame, or a fast car would leave its smoke in clumps.
        for (owed += Rate * elapsed; owed >= 1; owed--)
            Emit(MathF.Min((owed - 1) / Rate, elapsed));
        for (int i = 0; i < inBursts; i++)
            Emit(0);
    }

    private void Emit(float age)
    {
        var source = IsLocal ? Pose.Origin : Owner.Pose;
        var inBox = Box * new Vector3(Dice.Fraction() - 0.5f, Dice.Fraction() - 0.5f, Dice.Fraction() - 0.5f);
        float ahead = Dice.Between(MathF.Cos(Spread * Scalar.ToRadians), 1);
        var (sine, cosine) = MathF.SinCos(Dice.Between(0, MathF.Tau));
        var way = new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead);
        var particle = new Particle(
            Number: births++,
            Born: now - age,
            Lifetime: Varied(Lifetime),
            Position: source.PointToWorld(BoxCentre + inBox) - ownVelocity * age,
            Velocity: source.Rotation.Turn(way) * Varied(StartSpeed) + ownVelocity * InheritedVelocity + Drift,
            Size: Varied(StartSize),
            Colour: Palette.Length > 0 ? StartColour * Dice.Pick(Palette) : StartColour,
            Luck: Dice.Between(-1, 1)
        );
        if (particles.Count >= Capacity)
            particles.Dequeue();
        particles.Enqueue(particle);
        lastDeath = Math.Max(lastDeath, particle.Born + particle.Lifetime);
    }

    private float Varied(float value) => value * (1 - Variety * Dice.Fraction());

    /// <summary>A particle as it was born. Its luck, from -1 to 1, sets how it is turned and how it spins.</summary>
    private readonly record struct Particle(
        int Number,
        double Born,
        float Lifetime,
        Vector3 Position,
        Vector3 Velocity,
        float Size,
        Rgba Colour,
        float Luck
    );
}
