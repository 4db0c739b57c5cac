namespace Skyrally.Engine.Input;

// The controls that keys and gamepad share, and the tilt that they stand in for.
public sealed partial class InputSystem
{
    /// <summary>How far a stick or trigger must travel to count as held.</summary>
    private const float HeldFrom = 0.15f;

    /// <summary>Sideways gravity, in g, of a device that is leant over for a full turn: 30 degrees.</summary>
    private const float FullTilt = 0.5f;

    private readonly Switch[] controls = new Switch[ControlBinding.All.Length];
    private readonly float[] controlValues = new float[ControlBinding.All.Length];
    private EasedAxis steering;
    private Vector3? fedTilt;

    /// <summary>Steering from -1 left to 1 right, eased.</summary>
    public float Steering => steering.Value;

    /// <summary>Gravity as the device feels it, in g; x rises as it leans right. With no sensor it follows <see cref="Steering"/>.</summary>
    public Vector3 Tilt { get; private set; }

    /// <summary>Off, a tilt that follows the steering does so at once.</summary>
    public bool IsTiltEased { get; set; } = true;

    public bool IsHeld(Control control) => controls[(int)control].IsHeld;

    public bool WasPressed(Control control) => controls[(int)control].WasPressed;

    public bool WasReleased(Control control) => controls[(int)control].WasReleased;

    /// <summary>How far a control is worked, from 0 to 1. A key gives all or nothing.</summary>
    public float Value(Control control) => controlValues[(int)control];

    /// <summary>What a control's key cap says, for the device in use.</summary>
    public string Label(Control control) =>
        IsPadInUse ? ControlBinding.All[(int)control].PadLabel : ControlBinding.All[(int)control].KeyLabel;

    /// <summary>Works a control by its first key.</summary>
    public void FeedControl(Control control, bool isDown) => FeedKey(ControlBinding.All[(int)control].Keys[0], isDown);

    /// <summary>A sensor's reading, which holds until the next; null hands the tilt back to the steering.</summary>
    public void FeedTilt(Vector3? gravity) => fedTilt = gravity;

    private void AdvanceControls()
    {
        for (int i = 0; i < controls.Length; i++)
        {
            controlValues[i] = Read(ControlBinding.All[i]);
            controls[i].Follow(controlValues[i] >= HeldFrom);
        }
        float wanted = Value(Control.SteerRight) - Value(Control.SteerLeft);
        steering.Advance(wanted);
        float lean = (IsTiltEased ? Steering : wanted) * FullTilt;
        Tilt = fedTilt ?? new(lean, -MathF.Sqrt(1 - lean * lean), 0);
    }

    private float Read(ControlBinding binding)
    {
        foreach (var key in binding.Keys)
            if (keys[(int)key].IsHeld)
                return 1;
        foreach (var button in binding.Buttons)
            if (IsHeld(button))
                return 1;
        return binding.Axis is { } axis ? Scalar.Clamp01(Axis(axis) * binding.AxisSign) : 0;
    }
}
