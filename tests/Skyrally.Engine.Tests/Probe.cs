/*
 * Gives tests a component that reports its life-cycle callbacks. Each override goes through Note,
 * which writes the journal entry before it calls Reaction, so the entry stands even if the
 * reaction throws.
 */
namespace Skyrally.Engine.Tests;

/// <summary>Writes its callbacks into a journal as "name.callback", and can act on any of them.</summary>
internal class Probe(string name = "", List<string>? journal = null, int order = 0) : Component
{
    /// <summary>
    /// Hears every callback, so a reaction meant for one of them must compare the name.
    /// </summary>
    public Action<string>? Reaction { get; set; }

    protected internal override int Order => order;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        journal?.Add($"{name}.{callback}");
        Reaction?.Invoke(callback);
    }
}
