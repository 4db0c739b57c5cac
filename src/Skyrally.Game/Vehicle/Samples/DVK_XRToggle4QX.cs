using Skyrally.Engine.Input;

namespace Skyrally.Game.Vehicle.Samples;

/// <summary>
/// Turns the headset mode on and off with V. The game drives no headset, so the switch only keeps its flag for whatever
/// reads it.
/// </summary>
public sealed class DVK_XRToggle4QX : Component
{
    public static bool XREnabled;

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.V))
            XREnabled = !XREnabled;
    }
}
