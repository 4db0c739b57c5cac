using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Content.Scenes.Showrooms;

/// <summary>Sends the camera to the viewpoint of the screen in front, and frees it to orbit once it is in the garage.</summary>
internal sealed class ShowroomViews : Component
{
    private const float ArrivalMetres = 0.08f;

    public static readonly Pose Home = Looking(new(-1.5f, 1.25f, -5), new(-1.5f, 0.85f, 0));
    private static readonly Pose InGarage = Looking(new(0, 1.5f, -5), new(0, 0.5f, 0));
    private static readonly Pose CloseUp = Looking(new(0, 1.15f, -4.1f), new(0, 0.6f, 0));

    private Pose view = Home;

    public required NewGarageLerper Mover { get; init; }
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
        if (Mover.rotate)
            Owner.Rotation = Rotations.Yaw(camera.Angles.Y);
        else if (Mover.garage && Vector3.Distance(camera.Position, Mover.GaragePosition.Position) < ArrivalMetres)
            (Mover.garage, Mover.rotate) = (false, true);
    }

    private static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Facing(at - from));

    private void Enter(Pose wanted)
    {
        view = wanted;
        (Mover.main, Mover.garage, Mover.rotate, Mover.x) = (view == Home, view != Home, false, 0);
        (Mover.GaragePosition.LocalPosition, Mover.GaragePosition.LocalRotation) = view;
        if (view == Home)
            Shop.WeaponSelector(World.Preferences.ChosenCar);
    }
}
