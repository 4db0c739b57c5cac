/*
 * Shows the chosen option in a caption and, on a click, builds a list as a canvas of its own above
 * the rest. Behind the list lies a backdrop button over the whole screen, so that a click
 * elsewhere or the Back control closes it. A list button calls Choose, which closes the list and
 * sets Value. The popup field is the only record of an open list, and Close clears it.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>A choice of one text, from a list that opens over everything else.</summary>
public sealed class UiDropdown : UiControl, IClickListener
{
    private const int ListOrder = 1000;

    private SceneObject? popup;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required UiText Caption { get; init; }

    /// <summary>Makes the open list, with a button for each option that calls <see cref="Choose"/>.</summary>
    public required Func<UiDropdown, SceneObject> BuildList { get; init; }

    public bool IsOpen => popup is not null;

    public int Value
    {
        get;
        set
        {
            int before = field;
            // With three options, 7 becomes 2; with none, the value is 0 and the caption is empty.
            field = Scalar.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void Choose(int option)
    {
        // Closing comes first, so listeners to Changed find the list already gone.
        Close();
        Value = option;
    }

    public void OnClick(Finger finger)
    {
        // Drops a list that is still open, which would otherwise lose its only reference when
        // popup is set below.
        Close();
        var list = BuildList(this);
        var (own, rect) = (Owner.Get<UiRect>(), list.Get<UiRect>());
        // Compares pixels with pixels: a list 200 units tall at 2 pixels a unit needs 400, so a
        // control whose bottom edge is 350 pixels up opens its list above itself.
        bool fitsBelow = own.ScreenPoint(Anchor.Bottom).Y >= rect.WantedSize.Y * World.Ui.PixelsPerUnit;
        rect.AnchorMin = rect.AnchorMax = own.ScreenPoint(fitsBelow ? Anchor.Bottom : Anchor.Top) / World.Ui.ScreenSize;
        rect.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        rect.Size = rect.Size with { X = own.Area.Size.X };

        var backdrop = new SceneObject("Close list").With(
            UiRect.Stretched(),
            new UiButton(Close),
            new KeyBinding(Control.Back)
        );
        popup = Owner.AddChild(
            new SceneObject("List").With(new UiCanvas { SortOrder = ListOrder }).WithChildren(backdrop, list)
        );
    }

    protected override void OnCreated() => ShowValue();

    protected override void OnDisabled()
    {
        // The list goes with its control, rather than staying open over the screen.
        base.OnDisabled();
        Close();
    }

    private void ShowValue() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    private void Close()
    {
        popup?.Hide();
        popup?.Destroy();
        popup = null;
    }
}
