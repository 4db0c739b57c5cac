using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Content.Scenes.Showrooms;

/// <summary>
/// Sends the camera to the viewpoint of the screen in front. Once it has arrived in the garage the free orbit takes it
/// over, and at the close look the long lens.
/// </summary>
internal sealed class ShowroomViews : Component
{
    private const float ArrivalMetres = 0.08f;

    public static readonly Pose Home = Looking(new(-1.3f, 1.3f, -5.8f), new(-1.3f, 0.85f, 0));
    private static readonly Pose InGarage = Looking(new(0, 1.5f, -5), new(0, 0.5f, 0));
    private static readonly Pose CloseUp = Looking(new(0, 1.75f, -8), new(0, 0.55f, 0));

    /// <summary>What the lens widens back to away from the close look, and how fast, per second.</summary>
    private const float NormalView = 60;
    private const float WideningRate = 3;

    private Pose view = Home;

    public required NewGarageLerper Mover { get; init; }
    public required SmoothOrbitCam Orbit { get; init; }
    public required Platformer_Rotator LongLens { get; init; }
    public required StoreHandlerV3 Shop { get; init; }
    public required SceneObject Garage { get; init; }
    public required SceneObject Focus { get; init; }

    protected override void OnLateFrame()
    {
        var wanted =
            Focus.IsActive ? CloseUp
            : Garage.IsActive ? InGarage
            : Home;
        if (wanted != view)
            Enter(wanted);

        // A narrow window needs a longer shot to show the whole car.
        var screen = World.Ui.ScreenSize / UiCanvas.DesignSize;
        Owner.LocalScale = new(Scalar.Clamp(screen.Y / screen.X, 1, 2));

        // The viewpoints and the key light go round with the camera, so that no move leads through the car.
        var camera = Mover.CurrentPosition;
        if (Orbit.Enabled || LongLens.Enabled)
            Owner.Rotation = Rotations.Yaw(camera.Angles.Y);
        else if (Mover.garage && Vector3.Distance(camera.Position, Mover.GaragePosition.Position) < ArrivalMetres)
            HandOver();
        if (!LongLens.Enabled && camera.FindBelow<Camera>() is { } lens)
            lens.FieldOfView = Scalar.Lerp(lens.FieldOfView, NormalView, Clock.Delta * WideningRate);
    }

    private void HandOver()
    {
        Mover.garage = false;
        if (view == CloseUp)
        {
            LongLens.x = 0;
            LongLens.Enabled = true;
            AllowLongLens(true);
            return;
        }
        // It starts from where the mover left it, however far back a narrow window has put the viewpoint.
        float distance = Vector3.Distance(Mover.CurrentPosition.Position, Orbit.target!.Position);
        Orbit.distance = Orbit.lerpDistance = Scalar.Clamp(distance, Orbit.distanceMin, Orbit.distanceMax);
        Orbit.Enabled = true;
        Orbit.ResetValues();
    }

    private static void AllowLongLens(bool allowed)
    {
        if (MM_Manager._instance is { } menu)
            menu.OnGarageCameraRotate = allowed;
    }

    private static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Facing(at - from));

    private void Enter(Pose wanted)
    {
        view = wanted;
        Orbit.Enabled = LongLens.Enabled = false;
        AllowLongLens(false);
        (Mover.main, Mover.garage, Mover.rotate, Mover.x) = (view == Home, view != Home, false, 0);
        (Mover.GaragePosition.LocalPosition, Mover.GaragePosition.LocalRotation) = view;
        if (view == Home)
            Shop.WeaponSelector(World.Preferences.ChosenCar);
    }
}
