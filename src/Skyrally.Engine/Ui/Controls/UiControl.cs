using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>Something that a pointer can work. It lights up under the mouse, sinks when held and fades when switched off.</summary>
public abstract class UiControl : Component, IPointerDownListener, IPointerUpListener
{
    private const float EaseSeconds = 0.08f;

    private int fingers;
    private float hover;
    private float press;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control shows that it is hovered, held or switched off. A backdrop or a gauge does not.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsPressed => fingers > 0;
    public bool IsHovered => IsRunning && World.Ui.Hovered == Owner;

    internal float Glow => MathF.Max(0.18f * hover, 0.22f * press);
    internal float Swell => Swells ? 1 + 0.025f * hover - 0.07f * press : 1;
    internal Rgba Tint => Interactable || !ShowsState ? Rgba.White : new(0.75f, 0.75f, 0.75f, 0.5f);

    private protected virtual bool Swells => false;

    public virtual void OnPointerDown(Finger finger) => fingers++;

    public void OnPointerUp(Finger finger) => fingers = Math.Max(fingers - 1, 0);

    protected override void OnFrame()
    {
        const float Step = Clock.FrameLength / EaseSeconds;
        hover = Scalar.MoveTowards(hover, ShowsState && IsHovered ? 1 : 0, Step);
        press = ShowsState && IsPressed ? 1 : Scalar.MoveTowards(press, 0, Step);
    }

    protected override void OnDisabled() => (fingers, hover, press) = (0, 0, 0);
}

/// <summary>Does something when clicked.</summary>
public sealed class UiButton : UiControl, IClickListener
{
    public UiButton(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    private protected override bool Swells => true;

    public void OnClick(Finger finger) => Clicked?.Invoke();
}

/// <summary>A switch that each click turns over.</summary>
public sealed class UiToggle : UiControl, IClickListener
{
    /// <summary>Raised for changes made by code too.</summary>
    public event Action<bool>? Changed;

    public SceneObject? ShownWhenOn { get; init; }
    public SceneObject? ShownWhenOff { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    public void OnClick(Finger finger) => IsOn = !IsOn;

    protected override void OnCreated() => ShowState();

    private void ShowState()
    {
        ShownWhenOn?.IsShown = IsOn;
        ShownWhenOff?.IsShown = !IsOn;
    }
}
