using Skyrally.Content.Environments;

namespace Skyrally.Content.Stunts.Look;

/// <summary>A time of day and the country far below it, shared by a few levels in a row.</summary>
public sealed record Realm
{
    /// <summary>The light, the horizon and what grows on the floating islands.</summary>
    public required Biome Biome { get; init; }

    public required (uint Deep, uint Shallow, uint Shore) Water { get; init; }

    /// <summary>The patchwork of the lowlands.</summary>
    public required IReadOnlyList<uint> Fields { get; init; }

    public required (uint Slope, uint Summit) Hills { get; init; }

    /// <summary>Within -1..1; the higher, the less land there is.</summary>
    public required float SeaLevel { get; init; }

    /// <summary>Whether stars and the lamps of towns are out.</summary>
    public bool IsDark { get; init; }

    /// <summary>One for each of its levels.</summary>
    public required IReadOnlyList<DeckColours> Decks { get; init; }
}

/// <summary>The paint of one course.</summary>
/// <param name="Road">Most of what is driven on.</param>
/// <param name="Trim">Rails, arches and supports.</param>
/// <param name="Lamp">Edge lights and rings.</param>
public readonly record struct DeckColours(uint Road, uint Trim, uint Lamp);
