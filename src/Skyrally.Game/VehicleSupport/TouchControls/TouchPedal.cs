using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>An on-screen pedal or button, whose value rises under a finger and falls back without one.</summary>
public abstract class TouchPedal : Component, IPointerDownListener, IPointerUpListener
{
    /// <summary>0..1.</summary>
    public float input;
    public bool pressing;

    private UiButton? button;
    private UiSlider? slider;

    public void OnPointerDown(Finger finger) => pressing = true;

    public void OnPointerUp(Finger finger) => pressing = false;

    public virtual void OnPress(bool isPressed) => pressing = isPressed;

    /// <summary>The value for this frame, of a pedal that is no slider.</summary>
    protected abstract float NextInput();

    protected override void OnCreated() => (button, slider) = (Owner.Find<UiButton>(), Owner.Find<UiSlider>());

    protected override void OnFrame()
    {
        if (button is { Interactable: false })
        {
            Release();
            return;
        }
        if (slider is null)
        {
            input = Scalar.Clamp01(NextInput());
            return;
        }
        pressing &= slider.Interactable;
        slider.Value = input = pressing ? slider.Value : 0;
        input = Scalar.Clamp01(input);
    }

    protected override void OnDisabled() => Release();

    protected void Release() => (input, pressing) = (0, false);
}
