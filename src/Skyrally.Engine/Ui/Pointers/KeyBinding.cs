using Skyrally.Engine.Input;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>Lets a control's keys and gamepad buttons press the middle of this object, as a finger would.</summary>
public sealed class KeyBinding(Control control) : Component
{
    public Control Control => control;

    protected override void OnEnabled() => World.Ui.Keys.Bindings.Add(this);

    protected override void OnDisabled() => World.Ui.Keys.Bindings.Remove(this);
}
