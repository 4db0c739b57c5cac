/*
 * Measures each sound clip of the content for level, balance and clicks. The clips are found by
 * reflection over the public static fields of the sound namespaces, so a new one is tested without
 * being listed here. They are keyed by name, and two clips of one name would make the dictionary
 * throw before any test ran.
 */
using System.Reflection;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Engine.Audio;

namespace Skyrally.Game.Tests.Content;

public class SoundTests
{
    /// <summary>Every clip in a public static field of the content. Those that loop have names ending in "Loop".</summary>
    private static readonly Dictionary<string, (SoundClip Clip, bool Loops)> Clips = typeof(UiSounds)
        .Assembly.ExportedTypes.Where(type => type.Namespace!.StartsWith(typeof(UiSounds).Namespace!))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(ClipsIn)
        .ToDictionary(entry => entry.Clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds(string name)
    {
        var (clip, loops) = Clips[name];
        float[] samples = clip.Samples.ToArray();
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        // This is the root mean square, a measure of loudness over the whole clip, where the line
        // above sees only the highest peak.
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.4);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);

        if (loops)
        {
            // A click is a sharper bend in the wave than any beside it.
            float At(int frame) => samples[(frame + clip.FrameCount) % clip.FrameCount * clip.Channels];
            // The second difference is zero on a straight slope: 0.1, 0.2, 0.3 gives 0, while 0.1,
            // 0.2, 0.1 gives 0.2. At wraps round the ends, so frame -1 is the last one, and it
            // reads the first channel only.
            float Bend(int frame) => MathF.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
            float beside = Enumerable.Range(4, 400).Max(frame => MathF.Max(Bend(frame), Bend(-frame)));
            // Bends -1 and 0 are the two that reach across the seam. They may be at most 1.2 times
            // the sharpest found from 4 to 403 frames on either side of it.
            Assert.InRange(MathF.Max(Bend(-1), Bend(0)), 0, 1.2f * beside);
        }
        else
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        }
    }

    /// <summary>
    /// An engine's clips have their looping stated here, since one field holds both kinds. Takes in
    /// an array count as not looping, and a field of another type or holding null yields nothing.
    /// </summary>
    private static IEnumerable<(SoundClip Clip, bool Loops)> ClipsIn(FieldInfo field) =>
        field.GetValue(null) switch
        {
            SoundClip clip => [(clip, field.Name.EndsWith("Loop"))],
            SoundClip[] takes => takes.Select(take => (take, false)),
            EngineSounds engine =>
            [
                (engine.Idle, true),
                (engine.Low, true),
                (engine.Medium, true),
                (engine.High, true),
                (engine.Start, false),
            ],
            _ => [],
        };
}
