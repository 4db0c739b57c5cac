using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Highway.Cameras;

/// <summary>Carries the opening flight along with the car, and melts it into the chase view by the word go.</summary>
internal sealed class IntroFlight(Camera flying, Camera chase) : Component
{
    private const float FlightSeconds = 6.5f;
    private const float MeltFromSeconds = 4.5f;
    private const float MeltToSeconds = 7.5f;
    private const float FlightDegrees = 46;

    /// <summary>How far above the car the camera looks, to keep the horizon in and the numbers off the car.</summary>
    private const float AimMetres = 1.1f;

    /// <summary>Ahead of the car and to its left.</summary>
    private static readonly Vector3 Start = new(-7.5f, 2.2f, 10);
    private static readonly Vector3 End = new(-3.5f, 1.6f, -7);

    private float seconds;

    protected override int Order => -1;

    public static SceneObject Build(Camera chase)
    {
        var rig = new SceneObject("Intro flight");
        var flying = new Camera
        {
            Depth = 1,
            CanBeMain = false,
            Far = KT_CarCamera.CruisingFar,
        };
        var flight = new CameraLerpgameplay
        {
            startMarker = rig.AddChild("From", Start),
            endMarker = rig.AddChild("To", End),
            speed = Vector3.Distance(Start, End) / FlightSeconds,
        };
        rig.AddChild("Flying camera", Start).With(flying, flight);
        return rig.With(new IntroFlight(flying, chase));
    }

    protected override void OnFrame() => Owner.Position = KT_GamePlayHandler.Instance?.player?.Position ?? default;

    protected override void OnLateFrame()
    {
        seconds += Clock.Delta;
        float melted = Scalar.SmoothStep(MeltFromSeconds, MeltToSeconds, seconds);
        var (eye, goal) = (flying.Owner, chase.Owner);
        eye.Position = Vectors.Lerp(eye.Position, goal.Position, melted);
        eye.Face(Owner.Position + Vectors.Up * AimMetres);
        eye.Rotation = Rotations.Slerp(eye.Rotation, goal.Rotation, melted);
        flying.FieldOfView = Scalar.Lerp(FlightDegrees, chase.FieldOfView, melted);

        // The countdown gives the chase camera its sight as it ends or is skipped.
        if (chase.Far > chase.Near)
            Owner.Hide();
    }
}
