namespace Skyrally.Engine.Graphics;

/// <summary>
/// Makes a straight world look curved while it is enabled. Only the picture bends, and only at vertices, so long
/// surfaces need one every ten metres or so.
/// </summary>
public sealed class RoadBend : Component
{
    /// <summary>Metres of displacement at size 1, for each square metre of distance ahead.</summary>
    public const float Strength = 0.001f;

    /// <summary>Positive makes the distance fall away, as beyond a crest.</summary>
    public float UpDown { get; set; }

    /// <summary>Positive bends to the right.</summary>
    public float LeftRight { get; set; }

    /// <summary>Metres ahead of the camera at which the bend begins.</summary>
    public float StraightMetres { get; set; }

    internal ViewBend SeenFrom(Pose eye)
    {
        var ahead = (eye.Forward with { Y = 0 }).Normalized();
        var right = Vector3.Cross(Vectors.Up, ahead);
        return new(ahead, (right * LeftRight - Vectors.Up * UpDown) * Strength, StraightMetres);
    }

    protected override void OnEnabled() => World.Graphics.Bend = this;

    protected override void OnDisabled()
    {
        if (World.Graphics.Bend == this)
            World.Graphics.Bend = null;
    }
}

/// <summary>The road bend as one camera sees it. The default bends nothing.</summary>
/// <param name="Ahead">The level direction in which distance is measured.</param>
/// <param name="Drift">The displacement one metre ahead, at right angles to that direction.</param>
/// <param name="Start">The distance from which that is counted.</param>
public readonly record struct ViewBend(Vector3 Ahead, Vector3 Drift, float Start = 0)
{
    /// <summary>How far a point at some offset from the camera seems to be moved.</summary>
    public Vector3 ShiftAt(Vector3 offset) => ShiftAt(Vector3.Dot(offset, Ahead));

    /// <summary>Moves and grows a box, given from the camera, so that it holds its bent self.</summary>
    internal void Apply(ref Vector3 centre, ref Vector3 half)
    {
        float middle = Vector3.Dot(centre, Ahead);
        float reach = Vector3.Dot(half, Vector3.Abs(Ahead));
        var (least, most) = (ShiftAt(middle - reach), ShiftAt(middle + reach));
        centre += (least + most) / 2;
        half += Vector3.Abs(most - least) / 2;
    }

    private Vector3 ShiftAt(float distance) => distance - Start is var bent and > 0 ? Drift * (bent * bent) : default;
}
