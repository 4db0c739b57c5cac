using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars;

/// <summary>Keeps a car's painted shadow on the ground under it, and fades it as the car flies.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>The ray starts this far up, inside the car's own hull, which it therefore ignores.</summary>
    private const float RayHeight = 0.6f;
    private const float FadedAtMetres = 8;

    private Model Patch => field ??= Owner.Get<Model>();

    protected override void OnCreated() => Patch.Material = Patch.Material.Copy();

    protected override void OnLateFrame()
    {
        var car = Owner.Parent ?? Owner;
        var from = car.PointToWorld(Vectors.Up * RayHeight);
        Patch.Enabled = World.Physics.CastRay(from, -Vectors.Up, FadedAtMetres, out var ground, hitTriggers: false);
        if (!Patch.Enabled)
            return;
        var below = car.Position - ground.Normal * Vector3.Dot(car.Position - ground.Point, ground.Normal);
        Owner.Pose = new(below, Rotations.Facing(car.Forward.Across(ground.Normal), ground.Normal));
        Patch.Material.Colour = Rgba.White.WithAlpha(Scalar.InverseLerp(FadedAtMetres, RayHeight, ground.Distance));
    }
}

/// <summary>Shows an object only while something else, the camera, has been put on this mount.</summary>
public sealed class ShownFromMount : Component
{
    public required SceneObject Shown { get; init; }

    protected override void OnFrame()
    {
        if (Owner.Children.Count > 0 != Shown.IsShown)
            Shown.IsShown = !Shown.IsShown;
    }
}
