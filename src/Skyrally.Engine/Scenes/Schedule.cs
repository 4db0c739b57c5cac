/*
 * Queues newly enabled components, starts them, and calls them phase by phase. StartSoon only adds
 * to a waiting list; StartWaiting files each component under the phases its type overrides, then
 * calls its start. Run does that first and then walks one phase's list, so a component enabled
 * during the walk waits for the next start pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skyrally.Engine.Scenes;

internal enum Phase
{
    /// <summary>
    /// Step to LateFrame index both CallbackNames and the member lists, so all three must keep the
    /// same order; Start has no list.
    /// </summary>
    Step,
    Frame,
    Animate,
    LateFrame,
    Start,
}

/// <summary>Calls a world's components phase by phase, in a stable order.</summary>
internal sealed class Schedule
{
    private static readonly string[] CallbackNames = ["OnStep", "OnFrame", "OnAnimate", "OnLateFrame"];
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    /// <summary>
    /// Serial settles ties in Order; the insertion in Start needs this, as it fails on an equal
    /// entry.
    /// </summary>
    private static readonly Comparer<Component> CallOrder = Comparer<Component>.Create(
        (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial))
    );

    private readonly List<Component>[] members =
    [
        [],
        [],
        [],
        [],
    ];
    private List<Component> waiting = [];
    private List<Component> starting = [];
    private bool hasDestroyed;
    private long serial;

    public long NextSerial() => ++serial;

    public void StartSoon(Component component) => waiting.Add(component);

    public void NoteDestruction() => hasDestroyed = true;

    public void Run(Phase phase)
    {
        StartWaiting();
        foreach (var component in members[(int)phase])
            if (component.IsRunning && !component.Owner.IsSuspended)
                component.Call(phase);
    }

    /// <summary>Starts the newly enabled components. The lists change only here, so never while they are walked.</summary>
    public void StartWaiting()
    {
        if (hasDestroyed)
            foreach (var list in members)
                list.RemoveAll(static component => component.IsDestroyed);
        hasDestroyed = false;

        // A start may enable more components. After the swap they land in the list not being
        // walked, and the next round takes them.
        while (waiting.Count > 0)
        {
            (starting, waiting) = (waiting, starting);
            starting.Sort(CallOrder);
            foreach (var component in starting)
                if (component is { IsRunning: true, IsStarted: false })
                    Start(component);
            starting.Clear();
        }
    }

    private void Start(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
        {
            // The search returns the complement of the insertion index: among (0,1), (0,4), (5,2),
            // a new (0,6) gives ~2 and goes in at 2.
            var list = members[(int)phase];
            list.Insert(~list.BinarySearch(component, CallOrder), component);
        }
        component.Call(Phase.Start);
    }

    /// <summary>Most components are scenery with no callbacks, and are kept out of the lists altogether.</summary>
    private static Phase[] OverriddenPhases(Type type) =>
        [
            .. CallbackNames
                .Index()
                .Where(name =>
                    type.GetMethod(name.Item, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                    != typeof(Component)
                )
                .Select(name => (Phase)name.Index),
        ];
}
