namespace Skyrally.Engine.Graphics;

// Between the world and the picture. Screen points are in pixels from the bottom left.
public sealed partial class Camera
{
    private const float LeastNear = 0.01f;

    public bool DrawsWorld => Far > MathF.Max(Near, LeastNear);

    public (int Width, int Height) PictureSize =>
        Target is { } target ? (target.Width, target.Height) : World.Graphics.ScreenSize;

    /// <summary>From offsets from the camera, along the world's axes, to clip space with depth from 0 to w.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float near = MathF.Max(Near, LeastNear);
            float far = DrawsWorld ? Far : near + 1;
            if (OrthographicSize is null)
                return Perspective(near, far);
            var size = 2 * HalfView;
            return Unturn * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far);
        }
    }

    public Frustum Frustum => new(Owner.Position, Projection, Bend);

    /// <summary>A camera without perspective, as for a map, sees the world straight.</summary>
    public ViewBend Bend =>
        OrthographicSize is null && WorldOrNull?.Graphics.Bend is { } bend ? bend.SeenFrom(Owner.Pose) : default;

    private Matrix4x4 Unturn => Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverse());

    /// <summary>From the middle of the view to its top right corner, in metres; with perspective, one metre ahead.</summary>
    private Vector2 HalfView => Shape * (OrthographicSize ?? Slope);

    private float Slope => MathF.Tan(Scalar.Clamp(FieldOfView, 1, 179) / 2 * Scalar.ToRadians);
    private Vector2 Pixels => Vector2.Max(new(PictureSize.Width, PictureSize.Height), Vector2.One);
    private Vector2 Shape => new(Pixels.X / Pixels.Y * (IsMirrored ? -1 : 1), 1);

    /// <summary>As <see cref="Projection"/>, but always with perspective and between other planes, as for the sky.</summary>
    public Matrix4x4 Perspective(float near, float far)
    {
        var size = 2 * near * Slope * Shape;
        return Unturn * Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, near, far);
    }

    /// <summary>Where a point is seen. Z is its depth in metres, and negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.Pose.PointToLocal(point + Bend.ShiftAt(point - Owner.Position));
        var half = HalfView * (OrthographicSize is null && local.Z != 0 ? local.Z : 1);
        return new((new Vector2(local.X, local.Y) / half + Vector2.One) / 2 * Pixels, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = Owner.Pose.PointToWorld(ToLocal(new(point.X, point.Y), point.Z));
        return seen - Bend.ShiftAt(seen - Owner.Position);
    }

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 point)
    {
        var start = ToLocal(point, Near);
        var direction = (ToLocal(point, Near + 1) - start).Normalized();
        return (Owner.Pose.PointToWorld(start), Owner.DirectionToWorld(direction));
    }

    private Vector3 ToLocal(Vector2 point, float depth) =>
        new((2 * point / Pixels - Vector2.One) * HalfView * (OrthographicSize is null ? depth : 1), depth);
}
