using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>Lets the steering keys and the stick drag a finger from the middle of an on-screen joystick to its sides.</summary>
public sealed class JoystickKeys : SteeringKeys
{
    internal override void Advance()
    {
        float steering = World.Input.Steering;
        if (steering == 0 || !World.Ui.CanReach(Owner))
        {
            Finger.Cancel();
            return;
        }
        if (!Finger.IsDown)
            Finger.Press(UiSystem.MiddleOf(Owner), Owner);
        Finger.Move(Owner.Get<UiRect>().ScreenPoint(Anchor.Centre + new Vector2(steering / 2, 0)));
    }
}
