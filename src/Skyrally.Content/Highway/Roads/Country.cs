using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Countries;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Roads;

public enum CountryKind
{
    Green,
    Snow,
    Desert,
}

/// <summary>A biome with the stretches of highway that cross it. Each is made once and shared by all runs.</summary>
public sealed class Country
{
    private static readonly Lazy<Country>[] All =
    [
        new(GreenCountry.Make),
        new(SnowCountry.Make),
        new(DesertCountry.Make),
    ];

    private Task? preparation;

    /// <param name="plans">The first three, where a run begins, have nothing over the road.</param>
    public Country(Biome biome, params StretchPlan[] plans)
    {
        Biome = biome;
        Sky = Skies.Make(biome with { MistSlope = Climate.MistSlope });
        (Tunnel, Pass) = (new(this, Crossings.Tunnel), new(this, Crossings.Pass));
        Stretches = [.. plans.Select(plan => new Stretch(this, plan)), Tunnel, Pass];
    }

    public Biome Biome { get; }
    public Stretch[] Stretches { get; }
    public Stretch Tunnel { get; }
    public Stretch Pass { get; }

    public required Coat Water { get; init; }

    /// <summary>The colours of the beds of rock that steep ground shows, from the bottom up.</summary>
    public required uint[] Strata { get; init; }

    public Sky Sky { get; }

    public static Country Of(CountryKind kind) => All[(int)kind].Value;

    /// <summary>Starts making all its meshes in the background, so that none has to be made in mid-run.</summary>
    public void Prepare() => preparation ??= StartPreparing();

    private Task StartPreparing() =>
        Task.Run(() =>
        {
            foreach (var stretch in Stretches.Prepend(Pass).Prepend(Tunnel))
                _ = stretch.Parts;
        });
}
