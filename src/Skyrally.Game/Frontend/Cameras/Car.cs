using Skyrally.Engine.Input;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>
/// A toy that changes between three lanes, toward the half of the screen that is tapped. The lanes lie along its
/// parent's x, so that it can be set anywhere.
/// </summary>
public sealed class Car : Component
{
    private const float LaneWidth = 2;

    /// <summary>The share of the way to its lane that it goes in a frame.</summary>
    public required float turnspeed;

    private Vector3 destination;

    protected override void OnStarted() => destination = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.MouseLeft))
        {
            float side = Scalar.Sign(World.Input.MousePosition.X - World.Ui.ScreenSize.X / 2);
            destination.X = Scalar.Clamp(destination.X + side * LaneWidth, -LaneWidth, LaneWidth);
        }
        Owner.LocalPosition = Vectors.Lerp(Owner.LocalPosition, destination, turnspeed);
    }
}
