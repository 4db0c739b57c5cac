/*
 * Fits lamps to the car of an Outing and watches their intensity as the car's switches, brake and
 * indicators change; the exhaust's smoke is checked on the same car. Fit gives a lamp an intensity
 * of 2, so the expected figures are shares of that. xUnit builds the class anew for a test and
 * disposes it after, so no outing carries over.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Input;
using Skyrally.Game.Tests.VehicleSupport;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Lamps;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class LampTests : IDisposable
{
    private readonly Outing outing = new();

    private TestGame Game => outing.Game;

    public void Dispose() => outing.Dispose();

    [Theory]
    [InlineData(LightType.HeadLight, false, false, 0)]
    [InlineData(LightType.HeadLight, true, false, 2)]
    [InlineData(LightType.BrakeLight, false, false, 0)]
    [InlineData(LightType.BrakeLight, true, false, 0.25f)]
    [InlineData(LightType.BrakeLight, true, true, 2)]
    [InlineData(LightType.ParkLight, true, false, 2)]
    [InlineData(LightType.HighBeamHeadLight, true, false, 0)]
    [InlineData(LightType.ReverseLight, true, false, 0)]
    public void ALampFollowsTheCarsSwitches(LightType type, bool lowBeam, bool brakes, float intensity)
    {
        var light = Fit(type);
        (outing.Car.externalController, outing.Car.lowBeamHeadLightsOn) = (true, lowBeam);
        // With externalController set, this input stays as written while the half second runs. Low
        // beams alone light a brake lamp to 0.25, an eighth of 2; braking brings it to the full 2.
        outing.Car.brakeInput = brakes ? 0.5f : 0;
        Game.RunFor(0.5f);
        Assert.Equal(intensity, light.Intensity, 0.01f);
    }

    [Fact]
    public void OnlyTheChosenSideBlinks()
    {
        var (left, right) = (Fit(LightType.Indicator, x: -1), Fit(LightType.Indicator, x: 1));
        // Checked as frames end during both blinks, so even a brief flash on the left fails.
        Game.FrameEnded += () => Assert.Equal(0, left.Intensity);
        outing.Car.indicatorsOn = IndicatorsOn.Right;
        for (int blink = 0; blink < 2; blink++)
            Game.RunUntil(() => right.Intensity > 1.9f, 0.6f).RunUntil(() => right.Intensity < 0.1f, 0.6f);
    }

    [Fact]
    public void TheExhaustSmokesHardOnPullingAwayAndNotAtSpeed()
    {
        var exhaust = Game.Get<DVK_Exhaust4QX>();
        var smoke = exhaust.Owner.Get<ParticleEmitter>();
        Assert.Equal((true, exhaust.minEmission), (smoke.IsEmitting, smoke.Rate));
        Game.Hold(Control.Gas)
            .RunUntil(() => smoke.Rate == exhaust.maxEmission, 1)
            .RunUntil(() => !smoke.IsEmitting, 5);
        // The last wait ends when the smoke stops, so this pins the speed at which it cuts out.
        Assert.InRange(outing.Car.speed, 20, 22);
    }

    private Light Fit(LightType type, float x = 0)
    {
        var light = new Light { Intensity = 2 };
        outing.Car.Owner.AddChild("Lamp", new(x, 0, 2)).With(light, new DVK_Light4QX { lightType = type });
        return light;
    }
}
