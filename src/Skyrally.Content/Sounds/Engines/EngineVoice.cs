namespace Skyrally.Content.Sounds.Engines;

/// <summary>What makes one engine sound unlike another.</summary>
public sealed record EngineVoice
{
    public required string Name { get; init; }
    public required int Cylinders { get; init; }

    /// <summary>The revolutions a minute that are heard when the clips play at their highest pitch.</summary>
    public required float RedlineRpm { get; init; }

    /// <summary>The strengths of the firing note and of its first overtones.</summary>
    public required float[] Harmonics { get; init; }

    /// <summary>The band that the exhaust pipe lifts: low booms, high rasps.</summary>
    public required float PipeHertz { get; init; }

    /// <summary>0..1: how much the cylinders differ from each other, which is heard as a regular burble.</summary>
    public float Unevenness { get; init; } = 0.3f;

    /// <summary>0..1: how much one firing differs from the next by chance, which is heard as grit.</summary>
    public float Roughness { get; init; } = 0.2f;

    /// <summary>0..1: the hiss of drawn air.</summary>
    public float IntakeNoise { get; init; } = 0.2f;

    /// <summary>0..1: the puff of each firing.</summary>
    public float ExhaustNoise { get; init; } = 0.3f;

    /// <summary>0..1: the thin tone of gears or a blower.</summary>
    public float Whine { get; init; }

    /// <summary>How hard the sound is overdriven at full load: 1 is polite, 4 snarls.</summary>
    public float Drive { get; init; } = 2;
}
