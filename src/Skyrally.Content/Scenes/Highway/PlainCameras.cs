/*
 * Supplies a HighwayCameras set in which one real camera follows the player's car and the other
 * places are filled with a disabled camera and bare objects, so code that uses the set finds
 * something in each.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Scenes.Highway;

/// <summary>One camera that keeps behind the player's car.</summary>
internal sealed class PlainCameras : Component
{
    private static readonly Vector3 FromCar = new(0, 3, -8);

    public static HighwayCameras Add(Scene scene) =>
        new()
        {
            HighwayCamera = scene.Add(
                new SceneObject("Camera") { LocalAngles = new(10, 0, 0) }.With(
                    new Camera { Far = 400 },
                    new SoundListener(),
                    new PlainCameras()
                )
            ),
            normalcamera = scene.Add(new Camera { Enabled = false }),
            SteringAndHandsview = scene.Add(new SceneObject("Cockpit view")),
            SteringAndHands = scene.Add(new SceneObject("Interior")),
            CompleteCamera = scene.Add(new SceneObject("Last view")),
            FailedCamera = scene.Add(new SceneObject("Failure view")),
        };

    /// <summary>
    /// Without a director or a player the camera waits at FromCar from the origin. Only the
    /// position follows; the downward tilt set in Add stays.
    /// </summary>
    protected override void OnLateFrame() =>
        Owner.Position = (KT_GamePlayHandler.Instance?.player?.Position ?? default) + FromCar;
}
