using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Highway.Director;

/// <summary>The views between which the highway's rules cut.</summary>
public sealed class HighwayCameras
{
    /// <summary>The chase camera, which is hidden while the cockpit view is on.</summary>
    public required SceneObject HighwayCamera;

    /// <summary>Takes over from the chase camera during some events. The speed effect rests while it is enabled.</summary>
    public required Camera normalcamera;

    /// <summary>Shown while the cockpit view is on.</summary>
    public required SceneObject SteringAndHandsview;

    /// <summary>The interior, which is put into the player's car when the cockpit view comes on.</summary>
    public required SceneObject SteringAndHands;

    /// <summary>Shown when the run is over. Its first three children celebrate, and are hidden after a crash.</summary>
    public required SceneObject CompleteCamera;
    public required SceneObject FailedCamera;

    /// <summary>Shown as the car crosses the finish line, a second before <see cref="CompleteCamera"/>.</summary>
    public SceneObject? FinishCamra;

    public void HideCelebration()
    {
        const int CelebratingChildren = 3;
        foreach (var child in CompleteCamera.Children.Take(CelebratingChildren))
            child.Hide();
    }
}
