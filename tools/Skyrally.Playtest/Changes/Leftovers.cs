using System.Reflection;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Changes;

/// <summary>
/// What a scene may inherit from the one before it in the same process: the time scale, the listener, the physics
/// layer pairs that are ignored, and the rules' static fields. Taken at the same moment of a run, it should match a
/// fresh process's.
/// </summary>
internal sealed record Leftovers(
    float TimeScale,
    bool IsListenerPaused,
    float ListenerVolume,
    IReadOnlySet<(int, int)> IgnoredPairs,
    IReadOnlyDictionary<string, object?> Statics
)
{
    private const int Layers = 32;

    private const BindingFlags StaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The rules' static fields that can be assigned, as the test rig puts them back.</summary>
    private static readonly FieldInfo[] Fields =
    [
        .. typeof(Running)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(StaticFields))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false }),
    ];

    public static Leftovers Of(World world)
    {
        HashSet<(int, int)> pairs = [];
        for (int a = 0; a < Layers; a++)
        for (int b = a; b < Layers; b++)
            if (world.Physics.IsLayerPairIgnored(a, b))
                pairs.Add((a, b));
        return new(
            world.Clock.Scale,
            world.Audio.IsListenerPaused,
            world.Audio.ListenerVolume,
            pairs,
            Fields.ToDictionary(field => $"{field.DeclaringType!.Name}.{field.Name}", field => field.GetValue(null))
        );
    }

    /// <summary>What a scene came to that a fresh start does not, at the same moment.</summary>
    public IEnumerable<string> SpoiledAgainst(Leftovers fresh)
    {
        if (TimeScale != fresh.TimeScale)
            yield return $"the time scale is {TimeScale} and not {fresh.TimeScale}";
        if (IsListenerPaused != fresh.IsListenerPaused)
            yield return $"the listener is {(IsListenerPaused ? "paused" : "not paused")}";
        if (ListenerVolume != fresh.ListenerVolume)
            yield return $"the listener's volume is {ListenerVolume} and not {fresh.ListenerVolume}";
        foreach (var (a, b) in IgnoredPairs.Except(fresh.IgnoredPairs))
            yield return $"layers {a} and {b} ignore each other";
        foreach (var (a, b) in fresh.IgnoredPairs.Except(IgnoredPairs))
            yield return $"layers {a} and {b} meet";
        foreach (var (name, value) in Statics)
            if (IsSimple(value) && !Equals(value, fresh.Statics[name]))
                yield return $"{name} is {value} and not {fresh.Statics[name]}";
        foreach (string dead in Dead())
            yield return dead;
    }

    /// <summary>Static fields that hold, or hand events to, what a scene gone by destroyed.</summary>
    public IEnumerable<string> Dead()
    {
        foreach (var (name, value) in Statics)
        {
            if (value is Entity { IsDestroyed: true } entity)
                yield return $"{name} holds {entity}, which is gone";
            if (value is Delegate handlers)
                foreach (var handler in handlers.GetInvocationList())
                    if (handler.Target is Entity { IsDestroyed: true } listener)
                        yield return $"{name} calls {listener}, which is gone";
        }
    }

    private static bool IsSimple(object? value) => value is null or string || value.GetType().IsValueType;
}
