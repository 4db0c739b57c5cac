/*
 * Picks one stored index by mode as the component is created and selects it in the dropdown, which
 * is left alone when the index does not fit its options.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Vehicle.Samples;

public enum UselessMode
{
    MainController,
    MobileControllers,
    Behavior,
    Graphics,
}

/// <summary>Shows in a dropdown the choice that the settings already hold, when the dropdown first appears.</summary>
public sealed class DVK_Useless4QX : Component
{
    public UselessMode Useless;
    public required UiDropdown dropdown;

    protected override void OnCreated()
    {
        var settings = DVK_Circuit_Racing.Instance;
        // Null means there is no choice to show. Graphics takes the last arm, the quality level.
        int? choice = Useless switch
        {
            UselessMode.MainController => settings.controllerSelectedIndex,
            UselessMode.MobileControllers when (int)settings.mobileController < 4 => (int)settings.mobileController,
            UselessMode.MobileControllers => null,
            UselessMode.Behavior => settings.behaviorSelectedIndex,
            _ => World.Graphics.QualityLevel,
        };
        // With 3 options, 0 to 2 are accepted and 3 is skipped.
        if (choice is { } option && option >= 0 && option < dropdown.Options.Count)
            dropdown.Value = option;
    }
}
