using Skyrally.Engine.Audio;
using Skyrally.Game.Frontend.Tallies;

namespace Skyrally.Content.Sounds;

/// <summary>Ticks for as long as any of some numbers is counting.</summary>
public sealed class TallyTicks(params NumberCounter[] counters) : Component
{
    private SoundSource Ticks =>
        field ??= Owner.Add(SoundGroups.Of(World).AmbienceSource(RewardSounds.TallyLoop, volume: 0.8f));

    protected override void OnFrame() => Ticks.Enabled = Array.Exists(counters, static counter => counter.IsCounting);
}
