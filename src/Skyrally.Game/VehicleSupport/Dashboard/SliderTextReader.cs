using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>Writes a slider's value in a text.</summary>
public abstract class SliderTextReader : Component
{
    public UiSlider? slider;
    public UiText? text;

    protected override void OnCreated()
    {
        slider ??= Owner.FindAbove<UiSlider>();
        text ??= Owner.FindBelow<UiText>();
    }

    protected override void OnFrame()
    {
        if (slider is not null)
            text?.SetNumber(slider.Value, "0.0");
    }
}

/// <summary>The value beside a slider in the races' menus.</summary>
public sealed class DVK_UISliderTextReader4QX : SliderTextReader;
