using Skyrally.Content.Highway;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Roads;

namespace Skyrally.Playtest.Modes;

/// <summary>Watches a highway run for what only shows with distance: gaps in the road, and things piling up.</summary>
internal sealed class HighwayWatch(TestGame game)
{
    private const int FramesPerCensus = 60 * Clock.FramesPerSecond;
    private const float WidestGapMetres = 0.02f;
    private const float LowestMetres = -1;

    // What may come and go between one census and another.
    private const int SpareObjects = 40;
    private const int SpareMegabytes = 16;

    /// <summary>By then every country has been seen, and a run that draws has made all their meshes.</summary>
    private const int WarmMinute = 6;

    private readonly List<(int Objects, long Megabytes)> censuses = [];
    private float widestGap;
    private int frames;

    public float Seconds => (float)frames / Clock.FramesPerSecond;
    public bool HasLeftRoad { get; private set; }

    public string Remarks =>
        censuses is [var first, .., var last]
            ? $"From the first minute to the last, objects went from {first.Objects} to {last.Objects} and the heap from {first.Megabytes} to {last.Megabytes} MB."
            : "";

    public IEnumerable<string> Complaints
    {
        get
        {
            if (widestGap > WidestGapMetres)
                yield return $"Two pieces of road were {widestGap:0.00} m out of joint.";
            if (censuses is [var first, .., var last] && last.Objects > first.Objects + SpareObjects)
                yield return "Objects piled up.";
            if (censuses.Count > WarmMinute && censuses[^1].Megabytes > censuses[WarmMinute].Megabytes + SpareMegabytes)
                yield return "Memory piled up.";
        }
    }

    /// <summary>For every frame of driving.</summary>
    public void Watch(KT_PlayerHandler run)
    {
        var place = run.Owner.Position;
        HasLeftRoad |= place.Y < LowestMetres || MathF.Abs(place.X) > HighwayLayout.RailOffset;
        if (++frames % Clock.FramesPerSecond == 0)
            MeasureJoints(game.Get<KT_RoadPooling>());
        if (frames % FramesPerCensus == 0)
            censuses.Add((game.World.Objects(includeHidden: true).Count(), GC.GetTotalMemory(true) >> 20));
    }

    private void MeasureJoints(KT_RoadPooling pool)
    {
        var pieces = pool
            .roads.Select((piece, i) => (Start: piece.Position.Z, Length: pool.roadLength[i % pool.roadLength.Length]))
            .Order()
            .ToList();
        foreach (var (piece, next) in pieces.Zip(pieces.Skip(1)))
            widestGap = MathF.Max(widestGap, MathF.Abs(next.Start - piece.Start - piece.Length));
    }
}
