using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Kit;

/// <summary>Keeps a key cap's text and width in step with the device in use.</summary>
internal sealed class KeyCapLabel : Component
{
    private const float SmallestWidth = 48;
    private const float Margins = 28;

    public required Control Control;
    public required UiText Label;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        string name = World.Input.Label(Control);
        if (name == Label.Text)
            return;
        Label.Text = name;
        Owner.Wide(MathF.Max(SmallestWidth, Label.NaturalWidth + Margins));
    }
}
