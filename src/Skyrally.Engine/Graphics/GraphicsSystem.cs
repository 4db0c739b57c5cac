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

    public IReadOnlyList<Drawable> Drawables => drawables;
    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Light> Lights => lights;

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
