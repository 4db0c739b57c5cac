using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>Something to drive at, from the start of a clear and level run-up to where it begins.</summary>
public readonly record struct Approach(Pose RunUp, Vector3 Foot);

/// <summary>Where everything is on the test ground. Poses are on the surface, and all runs lead along +z.</summary>
public static class TestGroundLayout
{
    public const int Lanes = 4;
    public const float StraightMetres = 2500;
    public const float SkidPadRadius = 80;
    public const float SlopeGrade = 0.15f;
    public const float SlopeMetres = 40;

    private const float StraightFrom = -100;

    public static Pose Start => new(new(2, 0, 0));
    public static Pose StraightStart => new(new(0, 0, StraightFrom));
    public static Vector3 SkidPadCentre => new(190, 0, 50);

    public static Approach Ramp10 => Lane(x: 30, from: -400, foot: 125);
    public static Approach Ramp20 => Lane(x: 46, from: -400, foot: 125);
    public static Approach Wall => Lane(x: 72, from: -150, foot: 170);
    public static Approach Slope => Lane(x: 98, from: 70, foot: 125);

    public static Plot GrassPatch => Patch(130);
    public static Plot SandPatch => Patch(192);
    public static Plot SnowPatch => Patch(254);

    /// <summary>The road, which begins with the straight and comes back through the hills on its left.</summary>
    public static Spline Loop =>
        field ??= new(
            [
                new(StraightStart.Position),
                new(0, 0, 1000),
                new(0, 0, StraightFrom + StraightMetres),
                new(-95, 2, 2500),
                new(-190, 6, 2400),
                new(-215, 11, 2150),
                new(-150, 15, 1930),
                new(-235, 19, 1700),
                new(-265, 12, 1460),
                new(-165, 7, 1250),
                new(-155, 12, 1030),
                new(-255, 20, 830),
                new(-275, 15, 610),
                new(-195, 9, 430),
                new(-215, 6, 210),
                new(-300, 11, 30),
                new(-300, 14, -170),
                new(-190, 9, -290),
                new(-55, 2, -240),
            ],
            closed: true
        );

    /// <summary>Joins the road to the lanes and the skid pad.</summary>
    internal static Plot Apron => new(new(9, 45), new(125, 105));

    internal static Plot PitLane => new(new(-26, 38), new(-9, 116));
    internal static Plot SkidPad => Plot.Disc(SkidPadCentre, SkidPadRadius);
    internal static Plot JumpLane => new(new(22, -415), new(54, 460), CornerRadius: 8);
    internal static Plot WallLane => new(new(63, -165), new(81, 178), CornerRadius: 4);
    internal static Plot SlopeLane => new(new(90, 90), new(106, 260), CornerRadius: 4);

    /// <summary>The two fenced fields, left and right, which open onto the straight between these values of z.</summary>
    internal static Plot Paddock => new(new(-62, -10), new(0, 335));

    /// <inheritdoc cref="Paddock"/>
    internal static Plot Field => new(new(0, -450), new(300, 520));

    private static Approach Lane(float x, float from, float foot) => new(new(new(x, 0, from)), new(x, 0, foot));

    private static Plot Patch(float from) => new(new(-38, from), new(-9, from + 56));
}
