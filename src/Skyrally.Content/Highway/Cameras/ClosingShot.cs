using Skyrally.Content.Effects;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Highway.Cameras;

/// <summary>Takes over from the driving views and sways slowly round the car, even while time stands still.</summary>
/// <param name="fromCar">Where the camera stands in the middle of its sway.</param>
/// <param name="drivingViews">What it puts away.</param>
internal sealed class ClosingShot(Vector3 fromCar, SceneObject[] drivingViews) : Component
{
    private const float SwayDegrees = 24;
    private const float SwayRadiansASecond = 0.25f;

    private float seconds;

    public static SceneObject Failure(params SceneObject[] drivingViews)
    {
        var shot = Shot("Failure view", new(0, 4.4f, -10), drivingViews);
        shot.Hide();
        return shot;
    }

    /// <summary>Its three children celebrate, so without them the driving view stays.</summary>
    public static SceneObject Finish(params SceneObject[] drivingViews)
    {
        var shot = Shot("Finish camera", new(0, 2.2f, 8), drivingViews).With(new completecameraeffect());
        return new SceneObject("Finish view") { IsShown = false }.WithChildren(shot, Confetti(-1), Confetti(1));

        SceneObject Confetti(int side) =>
            new SceneObject("Confetti").With(AirEffects.Confetti(), new Escort(new(2.5f * side, 4, 2)));
    }

    protected override void OnLateFrame()
    {
        foreach (var view in drivingViews)
            view.Hide();
        if (KT_GamePlayHandler.Instance?.player is not { } car)
            return;
        seconds += Clock.RealDelta;
        // It swings toward the middle of the road first, away from the scenery.
        float sway = SwayDegrees * MathF.Sin(seconds * SwayRadiansASecond) * Scalar.Sign(-car.Position.X * fromCar.Z);
        var place = car.Position + Rotations.Yaw(sway).Turn(fromCar);
        Owner.Position = place with { X = Scalar.Clamp(place.X, -HighwayLayout.HalfWidth, HighwayLayout.HalfWidth) };
        Owner.Face(car.Position + Vectors.Up);
    }

    private static SceneObject Shot(string name, Vector3 fromCar, SceneObject[] drivingViews) =>
        new SceneObject(name).With(
            new Camera
            {
                Depth = 2,
                FieldOfView = 52,
                Far = KT_CarCamera.CruisingFar,
            },
            new SoundListener(),
            new ClosingShot(fromCar, drivingViews)
        );

    private sealed class Escort(Vector3 fromCar) : Component
    {
        protected override void OnFrame() =>
            Owner.Position = (KT_GamePlayHandler.Instance?.player?.Position ?? default) + fromCar;
    }
}
