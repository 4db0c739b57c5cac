namespace Skyrally.Game.Frontend.Cameras;

/// <summary>Eases its object's local pose to one of three places.</summary>
public sealed class CameraLerp : Component
{
    private const float Rate = 5;

    public static CameraLerp? _instance;

    public required SceneObject ResetPosition;
    public required SceneObject Garage;
    public required SceneObject CameraTemp;

    /// <summary>Carries the <see cref="DragMouseOrbit"/> that a reset switches off.</summary>
    public required SceneObject CopyCameraPosition;
    public SceneObject? Target;
    public SceneObject? sidePosition;

    /// <summary>Moves to <see cref="ResetPosition"/>.</summary>
    public bool LerpTrue;

    /// <summary>Moves to <see cref="Garage"/>.</summary>
    public bool GaragePosition;

    /// <summary>Stands one frame's move from <see cref="Garage"/> toward <see cref="CameraTemp"/>.</summary>
    public bool tempposition;

    public void reset()
    {
        CopyCameraPosition.Find<DragMouseOrbit>()?.Enabled = false;
        (LerpTrue, GaragePosition) = (true, false);
    }

    public void GaragePressed() => Target = sidePosition;

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        if (LerpTrue)
        {
            reset();
            Blend(Owner, ResetPosition);
        }
        if (GaragePosition)
            Blend(Owner, Garage);
        if (tempposition)
            Blend(Garage, CameraTemp);
    }

    private void Blend(SceneObject from, SceneObject to)
    {
        Owner.LocalPosition = Vectors.Lerp(from.LocalPosition, to.LocalPosition, Rate * Clock.Delta);
        Owner.LocalRotation = Rotations.Lerp(from.LocalRotation, to.LocalRotation, Rate * Clock.Delta);
    }
}

/// <summary>Keeps its object looking at a target.</summary>
public sealed class CameraLerp1 : Component
{
    public required SceneObject Target;

    protected override void OnFrame() => Owner.Face(Target.Position);
}
