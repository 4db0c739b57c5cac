/*
 * Stores the control scheme of a clicked button and brings the other scheme buttons into line with
 * it. The click writes the scheme's number to the preferences, then each button, hidden ones
 * included, reads it back in Check, which also has the car's controller refresh its type.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.Highway.Director;

/// <summary>Answers the button of one control scheme, and marks the scheme that is stored.</summary>
public sealed class KT_Controller_Type : Component
{
    /// <summary>
    /// The numbers are stored and also index ActiveImage, so reordering changes what a saved choice
    /// means.
    /// </summary>
    public enum controllerType
    {
        keypad,
        accelerometer,
        steeringWheel,
    }

    public required controllerType _controllerType;

    /// <summary>The marks of the three schemes.</summary>
    public required SceneObject[] ActiveImage;

    public void OnClick()
    {
        KT_GamePlayHandler.Instance?.ClickSounds();
        World.Preferences.SetInt(StoredKeys.ControllerType, (int)_controllerType);
        foreach (var button in World.FindAll<KT_Controller_Type>(includeHidden: true))
            button.Check();
        KT_GamePlayHandler.Instance?.FirstTimeControlsClose();
    }

    public void Check()
    {
        // A stored 1 shows only ActiveImage[1]; a number outside the array hides all the marks.
        int chosen = World.Preferences.GetInt(StoredKeys.ControllerType);
        for (int i = 0; i < ActiveImage.Length; i++)
            ActiveImage[i].IsShown = i == chosen;
        DVK_CarControllerV3.Instance.Alive()?.GetControllerType();
    }

    protected override void OnStarted()
    {
        if (!World.Preferences.Has(StoredKeys.ControllerType))
            World.Preferences.SetInt(StoredKeys.ControllerType, 0);
        Check();
    }
}
