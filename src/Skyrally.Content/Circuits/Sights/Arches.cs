namespace Skyrally.Content.Circuits.Sights;

internal static class Arches
{
    private const int Stones = 10;

    /// <summary>The outline of the masonry above one arch, from the height at which it springs up to a level top.</summary>
    public static Vector2[] Span(float halfWidth, float spring, float rise, float top) =>
        [
            .. Enumerable
                .Range(0, Stones + 1)
                .Select(i => MathF.SinCos(MathF.PI * i / Stones))
                .Select(turn => new Vector2(turn.Cos * halfWidth, spring + turn.Sin * rise)),
            new(-halfWidth, top),
            new(halfWidth, top),
        ];
}
