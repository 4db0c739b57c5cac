using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Draws one part of whichever stretch its piece of road lies on.</summary>
internal sealed class StretchView : Drawable
{
    /// <summary>How far a tree or a building may reach out of the part that it stands in.</summary>
    private const float Overhang = 30;

    private readonly Route route;
    private readonly int part;

    public StretchView(Route route, int part)
    {
        (this.route, this.part) = (route, part);
        (CastsShadow, DrawDistance) = (true, Climate.PlannedMetres - 2 * Overhang);
    }

    public override Bounds Bounds =>
        Bounds.Around(Middle, new(2 * Landform.HalfWidth, 200, Route.PartMetres + 2 * Overhang));

    private Vector3 Middle => Owner.Position + Vectors.Forward * (part + 0.5f) * Route.PartMetres;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (route.At(Middle.Z) is not { } stretch)
            return;
        Country.Of(route.Destination).Prepare();
        bool isSoftware = view.Profile == GraphicsProfile.Software;
        float distance =
            (MathF.Abs(Middle.Z - view.Eye.Position.Z) - Route.PartMetres / 2)
            * (isSoftware ? Model.SoftwareDetailFactor : 1);
        foreach (var layer in stretch.Parts[part])
            if (layer.MeshAt(distance) is { TriangleCount: > 0 } mesh && (isSoftware || !layer.IsPaintedShadow))
                items.Add(new(mesh, layer.Material, Owner.Matrix));
    }
}
