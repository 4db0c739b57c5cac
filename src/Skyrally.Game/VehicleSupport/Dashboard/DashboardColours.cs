/*
 * Copies the sliders' mix onto the listed images each frame, with hudColor as the starting colour
 * and as the one that stays in use when a slider is missing.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>Tints parts of the HUD with a colour that three sliders mix.</summary>
public abstract class DashboardColours : Component
{
    public UiImage[] huds = [];
    public Rgba hudColor = Rgba.White;
    public UiSlider? hudColor_R;
    public UiSlider? hudColor_G;
    public UiSlider? hudColor_B;

    protected override void OnStarted()
    {
        if (huds.Length == 0)
            Enabled = false;
        // Seeds the sliders from the starting colour, since OnFrame reads them back and would
        // otherwise overwrite it.
        if ((hudColor_R, hudColor_G, hudColor_B) is ({ } red, { } green, { } blue))
            (red.Value, green.Value, blue.Value) = (hudColor.R, hudColor.G, hudColor.B);
    }

    protected override void OnFrame()
    {
        if ((hudColor_R, hudColor_G, hudColor_B) is ({ } red, { } green, { } blue))
            hudColor = new(red.Value, green.Value, blue.Value);
        // Each image keeps its own alpha, so a half-transparent one stays so.
        foreach (var image in huds)
            image.Colour = hudColor.WithAlpha(image.Colour.A);
    }
}

/// <summary>The tint of the races' dashboard.</summary>
public sealed class DVK_DashboardColors4QX : DashboardColours;
