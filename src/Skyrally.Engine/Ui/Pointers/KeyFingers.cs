using Skyrally.Engine.Input;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>Gives each control one finger, which presses the bound object that a real finger could reach.</summary>
internal sealed class KeyFingers(UiSystem ui, InputSystem input)
{
    private readonly Finger[] fingers = [.. Enum.GetValues<Control>().Select(_ => new Finger(ui))];
    private readonly bool[] mayClick = new bool[Enum.GetValues<Control>().Length];

    public List<KeyBinding> Bindings { get; } = [];
    public List<SteeringKeys> Steered { get; } = [];

    public void Advance()
    {
        for (int i = 0; i < fingers.Length; i++)
            Advance((Control)i, fingers[i], ref mayClick[i]);
        for (int i = 0; i < Steered.Count; i++)
            Steered[i].Advance();
    }

    private void Advance(Control control, Finger finger, ref bool clicks)
    {
        finger.LetGoOfLostTargets();
        if (
            finger.IsDown && (finger.Held is not { } held || input.HasLostFocus || input.IsTyping || !ui.CanReach(held))
        )
            finger.Cancel();

        if (!input.IsHeld(control))
        {
            if (finger.Held is { } target && clicks)
                finger.LiftAt(UiSystem.MiddleOf(target));
            else
                finger.Cancel();
        }
        else if (!finger.IsDown && Reachable(control) is { } target)
        {
            // Nitro and the main button share a pad button, and letting go of nitro must not dismiss a result panel.
            clicks = input.WasPressed(control) || control is not (Control.Main or Control.Back);
            finger.Press(UiSystem.MiddleOf(target), target);
        }
    }

    /// <summary>Of several, the one that appeared last.</summary>
    private SceneObject? Reachable(Control control)
    {
        for (int i = Bindings.Count - 1; i >= 0; i--)
            if (Bindings[i].Control == control && ui.CanReach(Bindings[i].Owner))
                return Bindings[i].Owner;
        return null;
    }
}
