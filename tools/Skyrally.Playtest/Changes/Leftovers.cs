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
    IReadOnlyDictionary<string, object?> Statics,
    IReadOnlyDictionary<string, string> Gone,
    IReadOnlySet<string> Carried
)
{
    private const int Layers = 32;

    /// <summary>
    /// Private statics that their class reads only through <c>Alive()</c>, finding the scene's own when what it holds is
    /// gone. They take the new one on first use, which may come after the start.
    /// </summary>
    private static readonly HashSet<string> FoundAgain = ["DVK_MobileButtons4QX.instance"];

    /// <summary>Statics that are read from the save when a scene starts, and so follow the progress made.</summary>
    private static readonly HashSet<string> FromTheSave =
    [
        "RewardCars.CarRewardCounter",
        "MM_Manager.loadlevelforrestartgreen",
        "MM_Manager.loadlevelforrestartsnow",
        "MM_Manager.loadlevelforrestartdesert",
    ];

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
        var statics = Fields.ToDictionary(NameOf, field => field.GetValue(null));
        // What lives past the scene in an object of the rules' own, such as the car settings, is compared as well.
        foreach (var field in Fields)
            if (field.GetValue(null) is { } held && held is not (Entity or Delegate) && !IsSimple(held))
                if (held.GetType().Assembly == typeof(Running).Assembly)
                    foreach (var part in held.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                        if (IsSimple(part.GetValue(held)))
                            statics[$"{NameOf(field)}.{part.Name}"] = part.GetValue(held);
        Dictionary<string, string> gone = [];
        foreach (var (name, value) in statics)
            if (Destroyed(value) is { } what)
                gone[name] = what;
        HashSet<Type> kinds =
        [
            .. world.Objects(includeHidden: true).SelectMany(each => each.Components).Select(c => c.GetType()),
        ];
        HashSet<string> carried =
        [
            .. Fields.Where(field => kinds.Any(kind => kind.IsAssignableTo(field.DeclaringType))).Select(NameOf),
        ];
        return new(
            world.Clock.Scale,
            world.Audio.IsListenerPaused,
            world.Audio.ListenerVolume,
            pairs,
            statics,
            gone,
            carried
        );
    }

    /// <summary>
    /// What a scene came to that a fresh start does not, at the same moment. Of the statics, only those of the classes
    /// that the scene carries are compared, since the rest belong to other scenes, which set them when they start; and
    /// a static of such a class must not hold what is gone where a fresh process holds the scene's own.
    /// </summary>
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
            if (
                Carried.Contains(name)
                && IsSimple(value)
                && !Equals(value, fresh.Statics.GetValueOrDefault(name))
                && !FromTheSave.Contains(name)
            )
                yield return $"{name} is {value} and not {fresh.Statics.GetValueOrDefault(name)}";
        foreach (var (name, gone) in Gone)
            if (Carried.Contains(name) && fresh.IsLive(name) && !FoundAgain.Contains(name))
                yield return $"{name} {gone}, where the scene's own should be";
    }

    /// <summary>
    /// Statics that hold what a scene gone by destroyed where a fresh process holds nothing, or nothing gone. The rules
    /// read such references through <c>Alive()</c>, to which the two are the same, so these are listed and no more.
    /// </summary>
    public IEnumerable<string> StaleAgainst(Leftovers fresh) =>
        Gone.Where(gone => !fresh.IsLive(gone.Key) && !fresh.Gone.ContainsKey(gone.Key))
            .Select(gone => $"{gone.Key} {gone.Value}, which is gone");

    /// <summary>What a static holds, or hands its events to, that a scene gone by has destroyed.</summary>
    private static string? Destroyed(object? value) =>
        value switch
        {
            Entity { IsDestroyed: true } entity => $"holds {entity}",
            Delegate handlers => handlers
                .GetInvocationList()
                .Select(handler => handler.Target)
                .OfType<Entity>()
                .FirstOrDefault(listener => listener.IsDestroyed)
                is { } listener
                ? $"calls {listener}"
                : null,
            _ => null,
        };

    private bool IsLive(string name) => Statics[name] is not null && !Gone.ContainsKey(name);

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    private static bool IsSimple(object? value) => value is null or string || value.GetType().IsValueType;
}
