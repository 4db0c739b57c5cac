/*
 * Sets the intensity of the car's lamps from flags that driving, contacts and creation leave
 * behind. Lights blinks the signals by one shared timer and fades the head and brake lamps.
 * DimLampsToGlow runs on creation and decides whether the headlights are on.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.Traffic;

public sealed partial class KT_TrafficCar
{
    public enum SignalsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    private const float BlinkSeconds = 1;
    private const float LampFadePerSecond = 10;

    /// <summary>The group of lamps that the pool switches.</summary>
    public SceneObject? lights;
    public Light[] headLights = [];
    public Light[] brakeLights = [];
    public Light[] signalLights = [];
    public bool headlightsOn;
    public bool brakingOn;
    public SignalsOn signalsOn;
    public float signalTimer;

    /// <summary>Moves the lamps on by a frame. It is for whoever shows them to call.</summary>
    public void Lights()
    {
        signalTimer += Clock.Delta;
        // A cycle lasts 1 second: at 0.3 the chosen signals are lit, at 0.7 they are dark.
        if (signalTimer >= BlinkSeconds)
            signalTimer = 0;
        foreach (var lamp in signalLights)
            lamp.Intensity = signalTimer < BlinkSeconds / 2 && IsSignalling(lamp.Owner.LocalPosition.X) ? 1 : 0;
        Fade(headLights, headlightsOn);
        Fade(brakeLights, brakingOn || headlightsOn);
    }

    /// <summary>
    /// Lamps at negative local x count as left; one at exactly 0 lights only for All.
    /// </summary>
    private bool IsSignalling(float x) =>
        signalsOn is SignalsOn.All || (signalsOn, x) is (SignalsOn.Left, < 0) or (SignalsOn.Right, > 0);

    private void Fade(Light[] lamps, bool isOn)
    {
        // Each frame closes a share of the remaining gap: a 0.02 second frame closes 0.2 of it, so
        // 0 goes to 0.2, then 0.36.
        foreach (var lamp in lamps)
            lamp.Intensity = Scalar.Lerp(lamp.Intensity, isOn ? 1 : 0, LampFadePerSecond * Clock.Delta);
    }

    private void DimLampsToGlow()
    {
        // Without a director this gives false.
        headlightsOn = Director is { dayOrNight: not KT_GamePlayHandler.DayOrNight.Day };
        foreach (var lamp in Owner.FindAllBelow<Light>(includeHidden: true))
            lamp.LightsSurfaces = false;
    }
}
