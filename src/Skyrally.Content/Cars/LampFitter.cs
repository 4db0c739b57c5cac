using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Vehicle.Lamps;

namespace Skyrally.Content.Cars;

/// <summary>Gives a car lights and lenses, worked by the kind of lamp that its rules expect.</summary>
internal sealed class LampFitter(Func<CarLamp> newLamp, Func<Model, LampLens> newLens)
{
    private static readonly Dictionary<LampKind, (LightType Type, uint Colour)> Lamps = new()
    {
        [LampKind.Head] = (LightType.HeadLight, 0xFFF4DC),
        [LampKind.Brake] = (LightType.BrakeLight, 0xFF1808),
        [LampKind.Reverse] = (LightType.ReverseLight, 0xFFFFFF),
        [LampKind.LeftIndicator] = (LightType.Indicator, 0xFF9010),
        [LampKind.RightIndicator] = (LightType.Indicator, 0xFF9010),
    };

    /// <summary>Adds every lamp, and returns their lenses.</summary>
    public Model[] AddAll(SceneObject car, CarLook look) =>
        [.. Lamps.Keys.SelectMany(kind => Add(car, look, kind, flares: true))];

    /// <summary>Adds the lights of one kind, the first of which lights all their lenses, and returns those.</summary>
    public Model[] Add(SceneObject car, CarLook look, LampKind kind, bool flares)
    {
        var (type, colour) = Lamps[kind];
        var lenses = look.AddLens(kind);
        foreach (var (index, position) in look.Body.LampPositions(kind).Index())
        {
            var lamp = car.AddChild($"{kind} lamp", Chassis.OnCar(position))
                .With(new Light { Kind = LightKind.Spot, Colour = Rgba.Hex(colour) });
            lamp.Add(newLamp()).lightType = type;
            foreach (var lens in index == 0 ? lenses : [])
            {
                var glow = lamp.Add(newLens(lens));
                (glow.noTexture, glow.multiplier) = (true, 1.5f);
            }
            if (!flares)
                break;
            lamp.Add(LampEffects.CarLampGlow());
        }
        return lenses;
    }
}
