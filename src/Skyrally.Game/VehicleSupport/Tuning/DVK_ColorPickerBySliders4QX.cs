using Skyrally.Engine.Ui.Controls;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>Mixes a colour from three sliders.</summary>
public class DVK_ColorPickerBySliders4QX : Component
{
    public required UiSlider redSlider;
    public required UiSlider greenSlider;
    public required UiSlider blueSlider;

    /// <summary>Read straight from the sliders, so that a handler of their change never sees the colour before it.</summary>
    public Rgba color => new(redSlider.Value, greenSlider.Value, blueSlider.Value);
}
