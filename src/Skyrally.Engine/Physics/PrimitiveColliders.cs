using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>A collider of a simple shape, centred on a point in its object's space.</summary>
public abstract class PrimitiveCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }
}

public sealed class BoxCollider : PrimitiveCollider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex Shape(in Matrix4x4 matrix) => Convex.Box(Centre, Size / 2, matrix);
}

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Shape(in Matrix4x4 matrix)
    {
        var box = Convex.Box(Centre, new(Radius), matrix);
        return new()
        {
            Centre = box.Centre,
            Radius = MathF.Max(box.X.Length(), MathF.Max(box.Y.Length(), box.Z.Length())),
        };
    }
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The direction of its length in its object's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value.Normalized());
    } = Vectors.Up;

    internal override Convex Shape(in Matrix4x4 matrix)
    {
        var across = Axis.AnyPerpendicular().Normalized();
        float radius =
            Radius
            * MathF.Max(
                Vector3.TransformNormal(across, matrix).Length(),
                Vector3.TransformNormal(Vector3.Cross(across, Axis), matrix).Length()
            );
        var tip = Vector3.TransformNormal(Axis * Height / 2, matrix);
        return new()
        {
            Centre = Vector3.Transform(Centre, matrix),
            Y = Vectors.MoveTowards(tip, default, radius),
            Radius = radius,
        };
    }
}
