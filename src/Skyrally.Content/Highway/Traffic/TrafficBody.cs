using Skyrally.Content.Cars.Bodies;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>The shape of a traffic car, from the ground under its middle, with +z forward.</summary>
/// <param name="Near">The whole vehicle as one mesh. Its paint takes the material's colour.</param>
/// <param name="Far">The same for the distance.</param>
/// <param name="Shadow">The dark patch under it.</param>
/// <param name="Bounds">Round the bodywork, without mirrors.</param>
/// <param name="BrakeLamp">The middle of the right one, as with the other lamps.</param>
public sealed record TrafficBody(
    Mesh Near,
    Mesh Far,
    Mesh Shadow,
    Bounds Bounds,
    Vector3 HeadLamp,
    Vector3 BrakeLamp,
    Vector3 Indicator
)
{
    public static TrafficBody Of(BodyStyle style)
    {
        var body = CarBody.Of(style);
        return new(
            CarDisplay.Merged(body, BodyDetail.Medium),
            CarDisplay.Merged(body, BodyDetail.Far),
            CarDisplay.ContactShadow(body),
            body.Bounds,
            body.LampPositions(LampKind.Head)[1],
            body.LampPositions(LampKind.Brake)[1],
            body.LampPositions(LampKind.RightIndicator)[0]
        );
    }
}

/// <summary>One car of the pool.</summary>
/// <param name="Kmh">The least at which it cruises. Each time it comes round it may be up to half as fast again.</param>
/// <param name="Paints">It takes one of them each time it comes round.</param>
public sealed record TrafficEntry(string Name, TrafficBody Body, float Kmh, params uint[] Paints);
