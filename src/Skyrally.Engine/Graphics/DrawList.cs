using System.Runtime.InteropServices;

namespace Skyrally.Engine.Graphics;

/// <summary>
/// What a camera sees, in drawing order: solid things from near to far, so that hidden pixels are never shaded, then
/// decals, then what is see-through from far to near. A list is refilled for each picture and allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Place> places = [];

    private enum Pass
    {
        Solid,
        SolidDecal,
        BlendedDecal,
        Blended,
    }

    public int Count => items.Count;

    /// <summary>How many items at the front are solid. The sky is drawn after these, where they leave room.</summary>
    public int SolidCount { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[places[index].Item];

    public void Fill(Camera camera) => Fill(camera, camera.Frustum, castersOnly: false);

    /// <summary>Lists what casts shadows within a light's view, in the detail that the camera sees it in.</summary>
    public void FillWithCasters(Camera camera, in Frustum lightView) => Fill(camera, lightView, castersOnly: true);

    /// <summary>Lets go of the meshes and materials.</summary>
    public void Clear()
    {
        items.Clear();
        places.Clear();
        SolidCount = 0;
    }

    private static Pass PassOf(Material material) =>
        (material.Blend, material.IsDecal) switch
        {
            (Blend.Opaque, false) => Pass.Solid,
            (Blend.Opaque, true) => Pass.SolidDecal,
            (_, true) => Pass.BlendedDecal,
            _ => Pass.Blended,
        };

    private void Fill(Camera camera, in Frustum frustum, bool castersOnly)
    {
        Clear();
        if (!camera.DrawsWorld)
            return;
        var graphics = camera.World.Graphics;
        var eye = camera.Owner.Pose;
        for (int i = 0; i < graphics.Drawables.Count; i++)
        {
            var drawable = graphics.Drawables[i];
            if (castersOnly && !drawable.CastsShadow || drawable.OnlyIn is { } only && only != graphics.Profile)
                continue;
            if (!drawable.IsSeen(camera.Layers, eye.Position, frustum, out float distance))
                continue;
            camera.World.Log.Guard(
                static call => call.drawable.Collect(call.view, call.items),
                (drawable, view: new Viewpoint(eye, distance, graphics.Profile), items),
                drawable
            );
            PlaceNewItems(Vector3.DistanceSquared(eye.Position, drawable.Bounds.Centre));
        }
        places.Sort();
    }

    private void PlaceNewItems(float remoteness)
    {
        for (int item = places.Count; item < items.Count; item++)
        {
            var pass = PassOf(items[item].Material);
            places.Add(new(pass, pass == Pass.Solid ? remoteness : -remoteness, item));
            if (pass == Pass.Solid)
                SolidCount++;
        }
    }

    private readonly record struct Place(Pass Pass, float Order, int Item) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Pass != other.Pass ? Pass - other.Pass
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Item - other.Item;
    }
}
