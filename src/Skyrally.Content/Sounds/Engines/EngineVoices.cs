namespace Skyrally.Content.Sounds.Engines;

/// <summary>The engines that a car can have, from the mildest to the wildest.</summary>
public static class EngineVoices
{
    /// <summary>A small hatchback's eager buzz.</summary>
    public static readonly EngineSounds SmallFour = new(
        new()
        {
            Name = "small four",
            Cylinders = 4,
            RedlineRpm = 6300,
            Harmonics = [1, 0.35f, 0.3f, 0.1f],
            PipeHertz = 520,
            Unevenness = 0.12f,
            Roughness = 0.12f,
            IntakeNoise = 0.25f,
            ExhaustNoise = 0.2f,
            Drive = 1.3f,
        }
    );

    /// <summary>A rally car's gritty, breathy throb.</summary>
    public static readonly EngineSounds TurboFour = new(
        new()
        {
            Name = "turbo four",
            Cylinders = 4,
            RedlineRpm = 7200,
            Harmonics = [1, 0.7f, 0.25f, 0.35f, 0.2f],
            PipeHertz = 380,
            Unevenness = 0.6f,
            Roughness = 0.3f,
            IntakeNoise = 0.7f,
            ExhaustNoise = 0.5f,
            Whine = 0.15f,
            Drive = 2.8f,
        }
    );

    /// <summary>A coupé's smooth, even hum.</summary>
    public static readonly EngineSounds StraightSix = new(
        new()
        {
            Name = "straight six",
            Cylinders = 6,
            RedlineRpm = 6800,
            Harmonics = [1, 0.5f, 0.15f, 0.1f],
            PipeHertz = 640,
            Unevenness = 0.1f,
            Roughness = 0.08f,
            IntakeNoise = 0.3f,
            ExhaustNoise = 0.15f,
            Drive = 1.8f,
        }
    );

    /// <summary>A sports car's dry, metallic rasp.</summary>
    public static readonly EngineSounds FlatSix = new(
        new()
        {
            Name = "flat six",
            Cylinders = 6,
            RedlineRpm = 8400,
            Harmonics = [0.6f, 1, 0.7f, 0.3f, 0.4f],
            PipeHertz = 1150,
            Unevenness = 0.4f,
            Roughness = 0.2f,
            IntakeNoise = 0.45f,
            ExhaustNoise = 0.45f,
            Whine = 0.25f,
            Drive = 2.8f,
        }
    );

    /// <summary>A muscle car's deep, lumpy burble.</summary>
    public static readonly EngineSounds MuscleV8 = new(
        new()
        {
            Name = "muscle V8",
            Cylinders = 8,
            RedlineRpm = 4600,
            Harmonics = [1, 0.3f, 0.2f, 0.12f],
            PipeHertz = 230,
            Unevenness = 0.95f,
            Roughness = 0.35f,
            IntakeNoise = 0.15f,
            ExhaustNoise = 0.6f,
            Drive = 3.2f,
        }
    );

    /// <summary>A hard bark under the whine of a blower.</summary>
    public static readonly EngineSounds SuperchargedV8 = new(
        new()
        {
            Name = "supercharged V8",
            Cylinders = 8,
            RedlineRpm = 6700,
            Harmonics = [1, 0.6f, 0.45f, 0.2f],
            PipeHertz = 560,
            Unevenness = 0.65f,
            Roughness = 0.22f,
            IntakeNoise = 0.3f,
            ExhaustNoise = 0.4f,
            Whine = 1,
            Drive = 3.6f,
        }
    );

    /// <summary>A supercar's hollow howl.</summary>
    public static readonly EngineSounds V10 = new(
        new()
        {
            Name = "V10",
            Cylinders = 10,
            RedlineRpm = 8200,
            Harmonics = [1, 0.45f, 0.6f, 0.15f, 0.2f],
            PipeHertz = 900,
            Unevenness = 0.5f,
            Roughness = 0.12f,
            IntakeNoise = 0.4f,
            ExhaustNoise = 0.25f,
            Whine = 0.1f,
            Drive = 2.6f,
        }
    );

    /// <summary>A hypercar's clean scream.</summary>
    public static readonly EngineSounds V12 = new(
        new()
        {
            Name = "V12",
            Cylinders = 12,
            RedlineRpm = 9200,
            Harmonics = [1, 0.8f, 0.5f, 0.4f, 0.2f],
            PipeHertz = 1400,
            Unevenness = 0.22f,
            Roughness = 0.07f,
            IntakeNoise = 0.35f,
            ExhaustNoise = 0.15f,
            Whine = 0.2f,
            Drive = 2.4f,
        }
    );
}
