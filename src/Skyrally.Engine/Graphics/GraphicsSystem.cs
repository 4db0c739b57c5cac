namespace Skyrally.Engine.Graphics;

/// <summary>Keeps track of all that can be seen, and of the cameras and lights, for whoever draws the world.</summary>
public sealed class GraphicsSystem
{
    private readonly List<Drawable> drawables = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];

    /// <summary>The size of the picture in pixels; set by the host.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    /// <summary>Set by the host.</summary>
    public GraphicsProfile Profile { get; set; }

    /// <summary>0 low to 2 high. It outlives scenes.</summary>
    public int QualityLevel { get; set; } = 2;

    /// <summary>Filled by the UI in each frame that is drawn.</summary>
    public Overlay Overlay { get; } = new();

    /// <summary>The one last enabled, if it still is.</summary>
    public RoadBend? Bend { get; internal set; }

    public IReadOnlyList<Drawable> Drawables => drawables;
    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Light> Lights => lights;

    /// <summary>The longest-enabled camera that draws to the window and can be the main one, if there is any.</summary>
    public Camera? MainCamera => cameras.Find(static camera => camera is { CanBeMain: true, Target: null });

    public Light? Sun => lights.FindLast(static light => light.Kind == LightKind.Sun);

    /// <summary>Lists the cameras as they draw: those with a target first, as the rest may show it, then by depth.</summary>
    public void ListCamerasInOrder(List<Camera> ordered)
    {
        ordered.Clear();
        foreach (var camera in cameras)
        {
            int place = ordered.Count;
            while (place > 0 && Rank(ordered[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            ordered.Insert(place, camera);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    /// <summary>Whether any camera has it in view, be it hidden behind something or not.</summary>
    public bool IsInView(Drawable drawable)
    {
        if (drawable.Slot >= drawables.Count || drawables[drawable.Slot] != drawable)
            return false;
        foreach (var camera in cameras)
            if (camera.DrawsWorld && drawable.IsSeen(camera.Layers, camera.Owner.Position, camera.Frustum, out _))
                return true;
        return false;
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        drawables[last.Slot = drawable.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);
}
