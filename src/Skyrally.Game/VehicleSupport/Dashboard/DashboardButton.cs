/*
 * Handles clicks on a HUD button and keeps its image lit or dimmed. OnClicked first applies the
 * kinds that need no car, graphics quality and slow motion, then passes the click to Work if there
 * is a car, and ends with Check so that the image shows the new state. The gear kind works through
 * a slider instead: OnStarted hooks ChangeGear to it, and ChangeGear turns its position into a
 * gate. Car comes from the subclass and may be null.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Dashboard;

public enum ButtonType
{
    Start,
    ABS,
    ESP,
    TCS,
    Headlights,
    LeftIndicator,
    RightIndicator,
    Gear,
    Low,
    Med,
    High,

    /// <summary>The steering helper.</summary>
    SH,
    GearUp,
    GearDown,
    HazardLights,
    SlowMo,
    Record,
    Replay,

    /// <summary>Stops a recording or a replay.</summary>
    Neutral,
    ChangeCamera,
}

/// <summary>A switch on the HUD that works something in the player's car, chosen by its kind.</summary>
public abstract class DashboardButton : Component
{
    private const float SlowMotionScale = 0.2f;

    // The gates of the gear lever.
    private const int NeutralGate = 1;
    private const int ReverseGate = 2;

    private static readonly Rgba Unlit = new(0.25f, 0.25f, 0.25f);

    public required ButtonType _buttonType;

    /// <summary>Dimmed while what the button switches is off. If not set, the image on the button's object.</summary>
    public UiImage? image;

    private UiScrollBar? gearSlider;
    /// <summary>
    /// The gate handled last, which ChangeGear compares with. It begins at 0, the drive gate, so a
    /// first change that ends in that gate does nothing.
    /// </summary>
    private int gearDirection;

    protected abstract CarBase? Car { get; }

    public virtual void OnClicked()
    {
        switch (_buttonType)
        {
            case ButtonType.Low:
                World.Graphics.QualityLevel = 1;
                break;
            case ButtonType.Med:
                World.Graphics.QualityLevel = 3;
                break;
            case ButtonType.High:
                World.Graphics.QualityLevel = 5;
                break;
            case ButtonType.SlowMo:
                // The exact comparison relies on the scale having been set from this same
                // constant: a click at 1 gives 0.2, and the next gives 1 again.
                Clock.Scale = Clock.Scale == SlowMotionScale ? 1 : SlowMotionScale;
                break;
        }
        if (Car is { } car)
            Work(car);
        Check();
    }

    /// <summary>Brings the button's look in line with the car.</summary>
    public void Check()
    {
        // Null means that there is no car or that the kind has no state to show; the image then
        // keeps its colour.
        bool? isOn = _buttonType switch
        {
            ButtonType.ABS => Car?.ABS,
            ButtonType.ESP => Car?.ESP,
            ButtonType.TCS => Car?.TCS,
            ButtonType.SH => Car?.steeringHelper,
            ButtonType.Headlights => Car is { } car ? car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn : null,
            _ => null,
        };
        if (isOn is { } isLit)
            image?.Colour = isLit ? Rgba.White : Unlit;
    }

    /// <summary>Follows the gear lever: drive at its very start, neutral up to half way, and reverse beyond.</summary>
    public void ChangeGear()
    {
        if (Car is not { } car || gearSlider is null)
            return;
        // Rounding up gives 0 only at the very start, 1 up to and including 0.5, and 2 above that:
        // 0.3 becomes 1, and 0.6 becomes 2.
        int gate = (int)MathF.Ceiling(2 * gearSlider.Value);
        // The slider can move within a gate. From 0.6 to 0.9 the gate stays 2, and without this
        // check another gear change would start.
        if (gate == gearDirection)
            return;
        gearDirection = gate;
        car.semiAutomaticGear = true;
        // Neutral starts no gear routine and only sets NGear below, which the other gates clear.
        if (gate != NeutralGate)
            car.StartRoutine(car.ChangeGear(gate == ReverseGate ? -1 : 0));
        car.NGear = gate == NeutralGate;
    }

    protected override void OnCreated() => image ??= Owner.Find<UiImage>();

    protected override void OnEnabled() => Check();

    protected override void OnStarted()
    {
        if (_buttonType != ButtonType.Gear)
            return;
        gearSlider = Owner.FindBelow<UiScrollBar>();
        gearSlider?.Changed += _ => ChangeGear();
    }

    private void Work(CarBase car)
    {
        switch (_buttonType)
        {
            case ButtonType.Start:
                car.KillOrStartEngine();
                break;
            case ButtonType.ABS:
                car.ABS = !car.ABS;
                break;
            case ButtonType.ESP:
                car.ESP = !car.ESP;
                break;
            case ButtonType.TCS:
                car.TCS = !car.TCS;
                break;
            case ButtonType.SH:
                car.steeringHelper = !car.steeringHelper;
                break;
            // Steps from off to low beam, to both beams, and back to off: (false, false), (true,
            // false), (true, true), (false, false).
            case ButtonType.Headlights:
                (car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = car.highBeamHeadLightsOn
                    ? (false, false)
                    : (true, car.lowBeamHeadLightsOn);
                break;
            case ButtonType.LeftIndicator:
                car.ToggleIndicator(IndicatorsOn.Left);
                break;
            case ButtonType.RightIndicator:
                car.ToggleIndicator(IndicatorsOn.Right);
                break;
            case ButtonType.HazardLights:
                car.ToggleIndicator(IndicatorsOn.All);
                break;
            case ButtonType.GearUp:
                car.GearShiftUp();
                break;
            case ButtonType.GearDown:
                car.GearShiftDown();
                break;
        }
    }
}
