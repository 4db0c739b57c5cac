using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Vehicle;

/// <summary>Measures the models on and below an object, in world space. Trails and particles do not count.</summary>
public static class DVK_GetBounds4QX
{
    public static Vector3 GetBoundsCenter(SceneObject target) => Measure(target).Centre;

    /// <summary>The largest of the three half-sizes.</summary>
    public static float MaxBoundsExtent(SceneObject target)
    {
        var half = Measure(target).HalfSize;
        return MathF.Max(half.X, MathF.Max(half.Y, half.Z));
    }

    private static Bounds Measure(SceneObject target) =>
        target
            .FindAllBelow<Model>()
            .Select(model => model.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
}
