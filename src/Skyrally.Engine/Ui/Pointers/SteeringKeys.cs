namespace Skyrally.Engine.Ui.Pointers;

/// <summary>Gives the steering keys and the stick a finger of their own, to drag on this object.</summary>
public abstract class SteeringKeys : Component
{
    private protected Finger Finger => field ??= new(World.Ui);

    protected override void OnEnabled() => World.Ui.Keys.Steered.Add(this);

    protected override void OnDisabled()
    {
        World.Ui.Keys.Steered.Remove(this);
        Finger.Cancel();
    }

    internal abstract void Advance();
}
