namespace Skyrally.Game.Frontend.Cameras;

/// <summary>Moves the camera to the menu's or the garage's viewpoint, or lets it be dragged round the car.</summary>
public sealed class NewGarageLerper : Component
{
    public static NewGarageLerper? _instance;

    public required SceneObject MainMenuPosition;
    public required SceneObject GaragePosition;

    /// <summary>The camera.</summary>
    public required SceneObject CurrentPosition;
    public required SceneObject vehicleRoot;
    public float CamMoveSpeed = 5;
    public float cameraRotateSpeed = 2;
    public bool main;
    public bool garage;
    public bool rotate;

    /// <summary>The speed of the orbit, in degrees a frame.</summary>
    public float x;

    public void RotateCar()
    {
        main = garage = false;
        DragOrbit.Wide.Turn(CurrentPosition, vehicleRoot.Position, ref x, cameraRotateSpeed);
    }

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        if (main)
            MoveTowards(MainMenuPosition);
        if (garage)
        {
            MoveTowards(GaragePosition);
            rotate = false;
        }
        if (rotate)
            RotateCar();
    }

    private void MoveTowards(SceneObject anchor)
    {
        float share = CamMoveSpeed * Clock.Delta;
        CurrentPosition.Position = Vectors.Lerp(CurrentPosition.Position, anchor.Position, share);
        CurrentPosition.Rotation = Rotations.Lerp(CurrentPosition.Rotation, anchor.Rotation, share);
    }
}
