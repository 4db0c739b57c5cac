namespace Skyrally.Engine.Graphics;

/// <summary>What a camera draws on top of.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Whatever the cameras before it drew.</summary>
    Earlier,
}

/// <summary>Looks along its object's +z.</summary>
public sealed partial class Camera : Component
{
    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>Off for a camera that must never be taken for the <see cref="GraphicsSystem.MainCamera"/>.</summary>
    public bool CanBeMain { get; set; } = true;

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    /// <summary>At or below <see cref="Near"/> the camera draws its backdrop and no world.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool IsMirrored { get; set; }

    public Backdrop Backdrop { get; set; }
    public Rgba BackdropColour { get; set; } = Rgba.Black;

    /// <summary>Where the picture goes; null for the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Null for none. The software profile and cameras with a target do without.</summary>
    public Bloom? Bloom { get; set; }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);
}
