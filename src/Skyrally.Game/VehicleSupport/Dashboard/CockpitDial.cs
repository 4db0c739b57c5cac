using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.VehicleSupport.Dashboard;

public enum RotateAround
{
    X,
    Y,
    Z,
}

/// <summary>A needle inside a car, with a text that may show its value.</summary>
public sealed class CockpitDial
{
    public SceneObject? dial;

    /// <summary>Degrees for each unit of the value.</summary>
    public float multiplier = 1;
    public RotateAround rotateAround = RotateAround.Z;
    public UiText? text;

    private Quaternion dialOrgRotation = Quaternion.Identity;

    /// <summary>Takes the needle's present rotation as its zero.</summary>
    public void Calibrate() => dialOrgRotation = dial?.LocalRotation ?? dialOrgRotation;

    public void Show(float value)
    {
        if (dial is null)
            return;
        var axis = Vector3.Zero.WithElement((int)rotateAround, 1);
        dial.LocalRotation = dialOrgRotation * Rotations.About(axis, -multiplier * value);
        text?.SetNumber(value);
    }
}
