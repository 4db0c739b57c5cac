/*
 * Turns drags, mouse and stick into two orbit angles, and eases a rotation toward them. Both
 * OnDrag overloads and Inputs end in Swing, which only adds to the angles. Orbit, which RunMode
 * calls after placing the chase or hood view, limits them and moves orbitRotation, so a swing
 * shows one frame later at the earliest.
 */
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.Cameras;

// Looking around the car. Angles are in degrees: x turns about it and y rises over it.
public sealed partial class DVK_Camera4QX
{
    /// <summary>
    /// Multiplied by the orbit speeds: at the default 50, a drag of 100 pixels turns the view 5
    /// degrees.
    /// </summary>
    private const float OrbitPerPixel = 0.001f;
    private const float OrbitPerUnit = 0.1f;
    private const float OrbitPerMouseUnit = 0.02f;
    private const float OrbitPerStickUnit = 0.01f;

    public bool useOrbitInTPSCameraMode = true;
    public bool useOrbitInHoodCameraMode = true;

    /// <summary>The pitch (x) and yaw (y) of the orbit after the next reset, and that one only.</summary>
    public Vector3 TPSStartRotation;
    public float orbitX;
    public float orbitY;
    public float minOrbitY = -20;
    public float maxOrbitY = 80;
    public float orbitXSpeed = 50;
    public float orbitYSpeed = 50;
    public float orbitSmooth = 10;

    /// <summary>
    /// A reset sets the angles but not this, so the view glides to the new angles instead of
    /// jumping.
    /// </summary>
    private Quaternion orbitRotation = Quaternion.Identity;

    public void OnDrag(Finger finger) => Swing(finger.Delta * OrbitPerPixel);

    public void OnDrag(float x, float y) => Swing(new Vector2(x, y) * OrbitPerUnit);

    /// <summary>Reads a frame of the camera's own keys, mouse or stick.</summary>
    public void Inputs()
    {
        var input = World.Input;
        switch (Settings.controllerType)
        {
            case ControllerType.Keyboard:
                Obey(
                    input.WasPressed(Settings.changeCameraKB),
                    Settings.mouseXInput,
                    Settings.mouseYInput,
                    OrbitPerMouseUnit
                );
                break;
            case ControllerType.XBox360One:
                Obey(
                    input.WasPressed(Settings.Xbox_changeCameraKB),
                    Settings.Xbox_mouseXInput,
                    Settings.Xbox_mouseYInput,
                    OrbitPerStickUnit
                );
                break;
            case ControllerType.PS4:
                Obey(
                    input.WasPressed(Settings.PS4_changeCameraKB),
                    Settings.PS4_mouseXInput,
                    Settings.PS4_mouseYInput,
                    OrbitPerStickUnit
                );
                break;
        }
    }

    private void Obey(bool changesCamera, string xAxis, string yAxis, float factor)
    {
        // This overload switches the chase distance and height; it does not pick another mode.
        if (changesCamera)
            ChangeCamera();
        Swing(new Vector2(World.Input.Axis(xAxis), World.Input.Axis(yAxis)) * factor);
    }

    private void Swing(Vector2 amount)
    {
        orbitX += amount.X * orbitXSpeed;
        // Subtracted, so a positive Y lowers the view. The sum may leave the allowed range until
        // Orbit clamps it.
        orbitY -= amount.Y * orbitYSpeed;
    }

    private void Orbit()
    {
        orbitY = Scalar.Clamp(orbitY, minOrbitY, maxOrbitY);
        // The remainder keeps its sign, so -370 becomes -10: the same heading, and the angle never
        // grows without bound.
        orbitX %= 360;
        orbitRotation = Rotations.Lerp(
            orbitRotation,
            Rotations.FromAngles(orbitY, orbitX, 0),
            orbitSmooth * Clock.Delta
        );
    }
}
