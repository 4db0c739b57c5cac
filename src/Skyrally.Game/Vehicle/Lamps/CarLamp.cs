/*
 * Drives one lamp of a car from the car's switches, brake, direction and indicator state.
 * OnStarted finds the lamp's effects, learns which other kinds of lamp the car has and turns the
 * lamp outward; OnFrame then picks a target intensity by lamp type and Lighting eases the light
 * towards it. Subclasses supply the intensities through Levels. Indicators also share a timer kept
 * on the car and one ticking sound source, so that they blink together.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Vehicle.Lamps;

public enum LightType
{
    HeadLight,
    BrakeLight,
    ReverseLight,
    Indicator,
    ParkLight,
    HighBeamHeadLight,

    /// <summary>Lit by something other than the car's switches.</summary>
    External,
}

/// <summary>The intensities of a lit lamp, and the range in metres of a headlamp that also serves as the high beam.</summary>
public readonly record struct LampLevels(float Full, float LowBeam, float Park, float HighBeamRange);

/// <summary>Fades the <see cref="Light"/> on its object in and out as its car's switches say.</summary>
public abstract partial class CarLamp : DVK_Core4QX
{
    private const string TickerName = "Indicator Sound AudioSource";

    private const float FadeRate = 20;
    private const float BrakeThreshold = 0.1f;
    private const float TailLightIntensity = 0.25f;
    private const float LowBeamRange = 50;
    private const float LowBeamAngle = 90;
    private const float LowBeamDip = 10;
    private const float HighBeamRange = 200;
    private const float HighBeamAngle = 45;

    // Moments of an indicator's blink, in seconds.
    private const float TickUntil = 0.05f;
    private const float DarkFrom = 0.5f;
    private const float BlinkLength = 1;

    public LightType lightType;

    /// <summary>Scales how fast it fades, so more is quicker.</summary>
    public float inertia = 1;

    /// <summary>
    /// Found once at the start, over all the car's lamps. With no park light on the car, brake
    /// lamps double as tail lights.
    /// </summary>
    private bool parkLightFound;
    /// <summary>
    /// With a separate high beam on the car, headlamps stay on low beam.
    /// </summary>
    private bool highBeamLightFound;
    private SoundSource? indicatorSound;

    protected Light _light => field ??= Owner.Get<Light>();

    /// <summary>
    /// Looked up once and then kept. A lamp with no car above it throws at the first use.
    /// </summary>
    protected CarBase carController =>
        field ??= Owner.FindAbove<CarBase>() ?? throw new InvalidOperationException($"{this} is on no car.");

    protected abstract LampLevels Levels { get; }

    /// <summary>
    /// In the car's own frame, so the sign of Z tells front from back and that of X right from
    /// left, however the car is turned.
    /// </summary>
    private Vector3 PlaceOnCar => carController.Owner.PointToLocal(Owner.Position);

    /// <summary>Turns a lamp that faces into its car to face out, and gives it a flare if it has none.</summary>
    public void Reset()
    {
        bool isInFront = PlaceOnCar.Z > 0;
        // This is the quaternion's Y part, not an angle. For a pure yaw it is the sine of half the
        // angle, so a lamp turned by more than 60 degrees counts as facing back.
        bool facesBack = MathF.Abs(Owner.LocalRotation.Y) > 0.5f;
        // A front lamp that faces back, or a rear lamp that faces forward, makes the two flags
        // equal. A rear lamp at yaw 0 gives false and false, and is turned to 180.
        if (isInFront == facesBack)
            Owner.LocalRotation = Rotations.Yaw(isInFront ? 0 : 180);
        CheckLensFlare();
    }

    /// <summary>
    /// Starts from dark each time it is enabled, so the lamp fades up instead of flashing on at the
    /// light's stored intensity.
    /// </summary>
    protected override void OnEnabled() => _light.Intensity = 0;

    protected override void OnStarted()
    {
        // The light component is switched on here and OnFrame leaves it on; a lamp goes out by its
        // intensity falling to 0.
        _light.Enabled = true;
        FindEffects();
        if (lightType == LightType.Indicator)
            indicatorSound = FindTicker();
        var lamps = carController.Owner.FindAllBelow<CarLamp>();
        parkLightFound = lamps.Exists(static lamp => lamp.lightType == LightType.ParkLight);
        highBeamLightFound = lamps.Exists(static lamp => lamp.lightType == LightType.HighBeamHeadLight);
        // Comes after FindEffects, so a flare that Reset adds is not picked up in lensFlare.
        Reset();
    }

    protected override void OnFrame()
    {
        var (car, levels) = (carController, Levels);
        // The order of the guarded headlamp cases decides between beams: a separate high beam lamp
        // comes first, then high beam over low beam when both are on. External has no case, so its
        // intensity is left to other code.
        switch (lightType)
        {
            case LightType.HeadLight when highBeamLightFound:
                Lighting(car.lowBeamHeadLightsOn ? levels.LowBeam : 0, LowBeamRange, LowBeamAngle);
                break;
            case LightType.HeadLight when car.highBeamHeadLightsOn:
                Lighting(levels.Full, levels.HighBeamRange, HighBeamAngle);
                // High beam points straight ahead, which undoes the dip that low beam sets below.
                Owner.LocalRotation = Quaternion.Identity;
                break;
            case LightType.HeadLight when car.lowBeamHeadLightsOn:
                Lighting(levels.LowBeam, LowBeamRange, LowBeamAngle);
                Owner.LocalAngles = new(LowBeamDip, 0, 0);
                break;
            case LightType.HeadLight:
                Lighting(0);
                break;
            case LightType.BrakeLight when car.Brake >= BrakeThreshold:
                Lighting(levels.Full);
                break;
            case LightType.BrakeLight:
                // With the pedal under the threshold, the lamp glows at 0.25 as a tail light,
                // provided that the low beams are on and no park light does that job.
                Lighting(car.lowBeamHeadLightsOn && !parkLightFound ? TailLightIntensity : 0);
                break;
            case LightType.ReverseLight:
                Lighting(car.direction == -1 ? levels.Full : 0);
                break;
            case LightType.Indicator:
                Lighting(Blink(car.indicatorsOn) ? levels.Full : 0);
                break;
            case LightType.ParkLight:
                Lighting(car.lowBeamHeadLightsOn ? levels.Park : 0);
                break;
            case LightType.HighBeamHeadLight:
                Lighting(car.highBeamHeadLightsOn ? levels.Full : 0, HighBeamRange, HighBeamAngle);
                break;
        }
    }

    /// <summary>All the car's indicators share one source.</summary>
    private SoundSource FindTicker() =>
        carController.Owner.FindChild($"{SourcesName}/{TickerName}")?.Find<SoundSource>()
        ?? NewAudioSource(
            carController.SoundOutput,
            carController.Owner,
            TickerName,
            minDistance: 1,
            maxDistance: 3,
            volume: 1,
            carController.Settings.indicatorClip,
            loop: false,
            playNow: false,
            destroyAfterFinished: false
        );

    /// <summary>Keeps an indicator's time and sound, and says whether it is lit.</summary>
    private bool Blink(IndicatorsOn indicators)
    {
        // Each indicator may reset the shared timer, even one on the side that is not blinking.
        // Nothing here moves the timer on, so the car has to. A cycle is lit below 0.5 s and dark
        // from there to 1 s: 0.3 is lit, 0.7 is dark, and 1 wraps to 0 and is lit again.
        if (indicators == IndicatorsOn.Off || carController.indicatorTimer >= BlinkLength)
            carController.indicatorTimer = 0;
        bool isAsked = indicators switch
        {
            IndicatorsOn.Off => false,
            IndicatorsOn.Right => PlaceOnCar.X >= 0,
            IndicatorsOn.Left => PlaceOnCar.X <= 0,
            _ => true,
        };
        if (!isAsked)
            return false;
        if (carController.indicatorTimer >= DarkFrom)
        {
            // Cutting the sound off in the dark half leaves the source free to tick again when the
            // next cycle begins.
            indicatorSound?.Stop();
            return false;
        }
        // The tick may start just in the first 0.05 s, and the IsPlaying test keeps several lit
        // lamps from restarting the source they share.
        if (carController.indicatorTimer <= TickUntil && indicatorSound is { IsPlaying: false })
            indicatorSound.Play();
        return true;
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame, quickly at first and then ever more slowly.
    /// At inertia 1 and a frame of 0.01 s the share is 0.2, so from 0 towards 1 it goes 0.2, 0.36,
    /// 0.488.
    /// </summary>
    private void Lighting(float input) =>
        _light.Intensity = Scalar.Lerp(_light.Intensity, input, Clock.Delta * inertia * FadeRate);

    /// <summary>
    /// Range and cone change at once while the intensity fades, so a switch between beams jumps in
    /// shape but not in brightness.
    /// </summary>
    private void Lighting(float input, float range, float spotAngle)
    {
        Lighting(input);
        (_light.Range, _light.SpotAngle) = (range, spotAngle);
    }
}
