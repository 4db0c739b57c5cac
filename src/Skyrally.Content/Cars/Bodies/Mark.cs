using Skyrally.Content.Modelling;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>The direction from which a mark is cast, which also says what its two coordinates are.</summary>
public enum MarkView
{
    /// <summary>x and y.</summary>
    Front,

    /// <summary>x and y.</summary>
    Rear,

    /// <summary>z and y.</summary>
    Side,

    /// <summary>x and z.</summary>
    Top,

    /// <summary>x and z, carrying on over the edges of the nose and tail.</summary>
    Over,
}

/// <summary>A convex outline cast on to the bodywork: a stripe, a lamp, a grille.</summary>
public sealed record Mark(MarkView View, Coat Coat, Vector2[] Outline)
{
    /// <summary>The coarsest level that still shows it.</summary>
    public BodyDetail Until { get; init; } = BodyDetail.Medium;

    /// <summary>How far it stands proud, in metres.</summary>
    public float Relief { get; init; }

    /// <summary>The same mark, shown close up only.</summary>
    public Mark Fine() => this with { Until = BodyDetail.Full };

    /// <summary>The same mark, shown at any distance.</summary>
    public Mark Bold() => this with { Until = BodyDetail.Far };

    public Mark Raised(float metres) => this with { Relief = metres };

    /// <summary>A row of copies, each a step on from the last.</summary>
    public IEnumerable<Mark> Repeated(int count, float stepAcross, float stepUp) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                this with
                {
                    Outline = [.. Outline.Select(point => point + new Vector2(stepAcross, stepUp) * i)],
                }
            );
}

/// <summary>The words in which styles draw their marks.</summary>
public static class Marking
{
    public static Mark Front(Coat coat, Vector2[] outline) => new(MarkView.Front, coat, outline);

    public static Mark Rear(Coat coat, Vector2[] outline) => new(MarkView.Rear, coat, outline);

    public static Mark Side(Coat coat, Vector2[] outline) => new(MarkView.Side, coat, outline);

    public static Mark Top(Coat coat, Vector2[] outline) => new(MarkView.Top, coat, outline);

    /// <summary>A band from nose to tail between two distances from the centre line.</summary>
    public static Mark Stripe(Coat coat, float from, float to) => new(MarkView.Over, coat, Box(from, -9, to, 9));

    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        Shape(left, bottom, right, bottom, right, top, left, top);

    /// <summary>An outline from pairs of coordinates, running either way.</summary>
    public static Vector2[] Shape(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair))];

    public static Vector2[] Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Vector2[] Oval(float x, float y, float across, float up) =>
        [.. Outlines.Circle(1, 16).Select(point => new Vector2(x + point.X * across, y + point.Y * up))];

    /// <summary>A number plate on the tail, centred at a height.</summary>
    public static Mark[] NumberPlate(float y) =>
        [
            Rear(Coats.Plastic, Box(0, y - 0.068f, 0.225f, y + 0.068f)),
            Rear(Coats.Plate, Box(0, y - 0.052f, 0.21f, y + 0.052f)).Bold(),
            .. Rear(Coats.Plastic, Box(0.022f, y - 0.028f, 0.058f, y + 0.028f)).Repeated(3, 0.056f, 0),
        ];
}
