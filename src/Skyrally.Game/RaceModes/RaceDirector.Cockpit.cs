using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.RaceModes.Cockpit;

namespace Skyrally.Game.RaceModes;

// Going between the chase view and the cockpit view.
public abstract partial class RaceDirector
{
    /// <summary>How far below the car's origin the cockpit model is put, in metres.</summary>
    public const float CockpitDrop = 1;

    /// <summary>The cockpit model, and the part of it that holds the camera and is shown with the view.</summary>
    public SceneObject? SteringAndHands;
    public SceneObject? SteringAndHandsview;

    /// <summary>Colliders that are on only in the cockpit view.</summary>
    public MeshCollider[] OffMeshesForIkCamera = [];

    /// <summary>The cockpit view is on.</summary>
    public bool IkCamera4QX;

    public bool ChangeCameraValue => IkCamera4QX;

    protected abstract Camera ChaseCamera { get; }

    protected virtual SceneObject? CockpitMount => PlayerProgress.PlayerTransformSteringAndHands;

    /// <summary>Before and after the race the cameras belong to the intro and the finish.</summary>
    private bool MayChangeView => GameStart && !GameComplete && SteringAndHandsview is not null;

    public void ChangeCamera()
    {
        if (MayChangeView)
            SetCockpitView(!IkCamera4QX);
    }

    /// <summary>Puts the cockpit on the player's car and shows it, over the chase view if that is on.</summary>
    public void SteeringToChild()
    {
        if (!MayChangeView)
            return;
        SteringAndHandsview?.Show();
        SteringAndHands?.SetParent(CockpitMount ?? PlayerCar.Owner);
        SteringAndHands?.Pose = PlayerCar.Owner.Pose.Moved(Vectors.Up * -CockpitDrop);
    }

    protected void SetCockpitView(bool isOn)
    {
        if (isOn)
            SteeringToChild();
        else
            SteringAndHandsview?.Hide();
        (IkCamera4QX, ChaseCamera.Enabled) = (isOn, !isOn);
        car._instance.Alive()?.MC?.Enabled = isOn;
        SwitchCockpitColliders();
    }

    protected void SwitchCockpitColliders()
    {
        foreach (var collider in OffMeshesForIkCamera)
            collider.Enabled = IkCamera4QX;
    }
}
