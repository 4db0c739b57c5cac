using Skyrally.Content.Modelling;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>A car's looks, in metres from the ground midway between its axles, with +z forward.</summary>
public sealed record BodyStyle
{
    public required string Name { get; init; }
    public required Rgba Paint { get; init; }
    public required float Wheelbase { get; init; }
    public required float Width { get; init; }
    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.26f;
    public required RimStyle Rim { get; init; }

    /// <summary>The height of the wings and doors from tail to nose. Its ends set the car's length.</summary>
    public required (float Z, float Y)[] Belt { get; init; }

    /// <summary>How far the bonnet rises above the wings at the front axle; below zero it lies between them.</summary>
    public float BonnetCrown { get; init; } = 0.05f;
    public float Clearance { get; init; } = 0.17f;

    /// <summary>The width at the doors, as a fraction of that at the wheels.</summary>
    public float Waist { get; init; } = 0.95f;
    public BodyEnd Nose { get; init; } = new(Taper: 0.9f, Bow: 0.26f, Rake: 0.1f);
    public BodyEnd Tail { get; init; } = new(Taper: 0.94f, Bow: 0.14f, Rake: 0.1f);
    public required Cabin Cabin { get; init; }
    public Coat ArchCoat { get; init; } = Coats.Paint;
    public Coat MirrorCoat { get; init; } = Coats.Paint;

    /// <summary>Whether it has a splitter under the nose and a finned diffuser under the tail.</summary>
    public bool HasAero { get; init; }
    public Wing? Wing { get; init; }

    /// <summary>The pipes on the right half, as seen from behind.</summary>
    public (float X, float Y, float Radius)[] Exhausts { get; init; } = [];

    /// <summary>Livery, lamps, grilles and trim on the right half. Later ones lie over earlier ones.</summary>
    public required Mark[] Marks { get; init; }
    public Pod[] Pods { get; init; } = [];
}

/// <summary>The shape of a nose or a tail.</summary>
/// <param name="Taper">Its width as a fraction of the car's.</param>
/// <param name="Bow">How far its corners are swept back, seen from above.</param>
/// <param name="Rake">How far its top is set back from the bumper.</param>
/// <param name="Rounding">The radius of its edges.</param>
public readonly record struct BodyEnd(float Taper, float Bow, float Rake, float Rounding = 0.05f);

/// <summary>The glasshouse: four places along z, from the foot of its back to that of the windscreen, and its height.</summary>
public sealed record Cabin(float Foot, float RoofRear, float RoofFront, float Cowl, float Height)
{
    /// <summary>How far the roof has fallen where the rear window starts.</summary>
    public float RoofDrop { get; init; } = 0.06f;

    /// <summary>The roof's width as a fraction of the car's.</summary>
    public float RoofWidth { get; init; } = 0.62f;

    /// <summary>How much of the way from the roof to the foot is window.</summary>
    public float RearWindow { get; init; } = 0.85f;

    /// <summary>How many slats cross the rear window.</summary>
    public int Slats { get; init; }

    /// <summary>Where the side windows end along z, at the sill and at the roof.</summary>
    public required (float Sill, float Roof) WindowsEnd { get; init; }

    /// <summary>Where pillars divide the side windows along z; a door ends at each.</summary>
    public float[] Pillars { get; init; } = [];
    public Coat Roof { get; init; } = Coats.Paint;
}

/// <summary>A rear wing or spoiler, by the middle of its blade. It can be knocked off.</summary>
public sealed record Wing(float Z, float Y, float Span, float Chord, Coat Coat)
{
    /// <summary>How far from the middle the struts stand; zero for a spoiler that lies on the body.</summary>
    public float Struts { get; init; }
    public float PlateHeight { get; init; }
    public Coat PlateCoat { get; init; } = Coats.Paint;
}

/// <summary>A rounded block, such as a scoop, a fin or a light bar. One off the centre line has a twin.</summary>
/// <param name="Mouth">The coat of its front face, if that differs.</param>
public sealed record Pod(Vector3 Centre, Vector3 Size, Coat Coat, Coat? Mouth = null);

/// <summary>The face of a wheel.</summary>
/// <param name="SpokeWidth">As a fraction of the rim's radius.</param>
/// <param name="Size">The rim's radius as a fraction of the tyre's.</param>
public sealed record RimStyle(int Spokes, float SpokeWidth, Coat Coat, float Size = 0.74f)
{
    /// <summary>Splits each spoke into two that end this many degrees to either side.</summary>
    public float Fork { get; init; }

    /// <summary>Sweeps each spoke round by this many degrees.</summary>
    public float Twist { get; init; }
    public Coat? Lip { get; init; }
    public Coat Caliper { get; init; } = Coats.Gloss(0xD8201A);
}
