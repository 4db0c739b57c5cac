/*
 * Shows one of several cars at a time and lets a camera circle it. Next, Previous and the start
 * all change index through Show; painting, doors and lights act on the car that index picks. What
 * is done to a car stays with it while others are shown. Vehicles needs at least one entry, since
 * stepping divides by its length.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>A showroom that stands apart from the game: browse some cars, paint them, open them up and go round them.</summary>
public sealed class MainMenu : Component
{
    public required Exhibit[] Vehicles;
    public required UiText Label;
    public required SceneObject Camera;
    public required SceneObject Centre;
    public float RotateSpeed = 5;

    private int index;
    private float orbitSpeed;

    private Exhibit Shown => Vehicles[index];

    public void Next() => Show((index + 1) % Vehicles.Length);

    /// <summary>
    /// Adding the length first keeps the sum from going negative: with 4 cars, 0 goes to (0 + 3) %
    /// 4 = 3.
    /// </summary>
    public void Previous() => Show((index + Vehicles.Length - 1) % Vehicles.Length);

    public void PaintBody(Rgba colour) => Shown.Body.Colour = colour;

    public void PaintWheels(Rgba colour) => Shown.Wheels.Colour = colour;

    public void ToggleDoors()
    {
        // Identity stands for closed, so a hinge must rest at identity; each flips by its own
        // state, whatever the others do.
        foreach (var (hinge, open) in Shown.Doors)
            hinge.LocalRotation = hinge.LocalRotation.IsIdentity ? open : Quaternion.Identity;
    }

    public void ToggleLights() => Shown.Lights.IsShown = !Shown.Lights.IsShown;

    protected override void OnStarted() => Show(0);

    protected override void OnFrame() => DragOrbit.Wide.Turn(Camera, Centre.Position, ref orbitSpeed, RotateSpeed);

    private void Show(int vehicle)
    {
        // Set first, because Shown reads it in the loop.
        index = vehicle;
        foreach (var exhibit in Vehicles)
            exhibit.Root.IsShown = exhibit == Shown;
        Label.Text = $"CAR {index + 1}";
    }

    /// <summary>One car, with each door's hinge and how that stands when open.</summary>
    public sealed record Exhibit(
        SceneObject Root,
        Material Body,
        Material Wheels,
        SceneObject Lights,
        (SceneObject Hinge, Quaternion Open)[] Doors
    );
}
