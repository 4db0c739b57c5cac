using Skyrally.Engine.Physics;

namespace Skyrally.Game.Highway.Cameras;

// The three views, and the smoothing that two of them share.
public sealed partial class KT_CarCamera
{
    private const float SettlingSeconds = 2;
    private const float MostGrip = 0.85f;
    private const float LeanDegreesPerMetreASecond = 0.5f;

    public DVK_HoodCamera? hoodCam;
    public DVK_WheelCamera? tpsCam;

    public float targetFieldOfView = 50;
    public float topFOV = 48;
    public float tpsFOV = 55;
    public float fpsFOV = 65;

    /// <summary>The top view's metres behind the car and above the road.</summary>
    public float distance = 8,
        height = 8.5f;

    /// <summary>The top view's pitch in degrees. The third-person view has a quarter of it.</summary>
    public float rotation = 32;

    private Vector3 targetPosition = new(0, 0, 50);
    private Vector3 pastFollowerPosition;
    private Vector3 pastTargetPosition;

    private void RunView(SceneObject car, Body body)
    {
        switch (cameraMode)
        {
            case CameraMode.Top:
                Aim(rotation, topFOV);
                var back = Owner.Forward * -distance;
                Approach(new(back.X, height, car.Position.Z + back.Z), speed / 10);
                break;
            case CameraMode.TPS when tpsCam.Alive() is { } mount:
                Aim(rotation / 4, tpsFOV);
                Approach(mount.Owner.Position with { X = car.Position.X }, speed / 3);
                break;
            case CameraMode.FPS when hoodCam.Alive() is { } mount:
                Aim(0, fpsFOV);
                if (KT_CorvessaProperties.Instance._tiltCamera)
                    LeanInto(body.Velocity);
                // The target is kept up too, or the next view would start as far off as the car has come meanwhile.
                Owner.Position = targetPosition = mount.Owner.Position;
                break;
            default:
                cameraSwitchCount = (int)CameraMode.Top;
                break;
        }
    }

    private void Aim(float pitch, float fieldOfView)
    {
        Owner.Rotation = Rotations.Lerp(Owner.Rotation, Rotations.FromAngles(pitch, 0, 0), 2 * Clock.Delta);
        targetFieldOfView = fieldOfView;
    }

    private void LeanInto(Vector3 velocity)
    {
        float lean = Owner.DirectionToLocal(velocity).X * LeanDegreesPerMetreASecond;
        Owner.LocalAngles = new(Owner.LocalAngles.X, lean, -lean);
    }

    /// <summary>Lets the gap to a moving target die away at a rate per second, so that no speed leaves a lag.</summary>
    private void Approach(Vector3 target, float rate)
    {
        targetPosition = target;
        float age = World.Scene.Age;
        rate *= Scalar.Clamp(age - GlideSeconds, 0, MostGrip);
        if (Clock.Scale == 0 || rate == 0 || !float.IsFinite(rate))
            return;
        if (pastFollowerPosition == Vector3.Zero || pastTargetPosition == Vector3.Zero || target == Vector3.Zero)
            return;
        float decay = Clock.Delta * rate + 0.0001f;
        var lead = (target - pastTargetPosition) * (age < SettlingSeconds ? 1 / decay : Clock.Delta);
        var next = target + ((pastFollowerPosition - pastTargetPosition + lead) * MathF.Exp(-decay) - lead);
        if (next.IsFinite() && next != Vector3.Zero)
            Owner.Position = next;
    }
}
