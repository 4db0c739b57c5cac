/*
 * Keeps a part registered with the nearest enabled body at or above its owner. Enabling, disabling
 * and changes of ancestry lead to Reattach, which swaps the cached body; while the part is not
 * running, Body searches afresh instead.
 */
namespace Skyrally.Engine.Physics;

/// <summary>A collider or wheel, which belongs to the nearest body on its object or above it.</summary>
public abstract class BodyPart : Component
{
    private Action? reattach;
    private Body? body;

    public Body? Body => IsRunning ? body : NearestBody();

    protected override void OnEnabled()
    {
        Owner.AncestryChanged += reattach ??= Reattach;
        Reattach();
    }

    protected override void OnDisabled()
    {
        Owner.AncestryChanged -= reattach;
        Reattach();
    }

    internal virtual void Reattach()
    {
        var nearest = IsRunning ? NearestBody() : null;
        if (nearest == body)
            return;
        // Stopping when nothing changed keeps Release and Adopt paired: one of each per change of
        // body.
        body?.Release(this);
        body = nearest;
        body?.Adopt(this);
    }

    private Body? NearestBody()
    {
        for (var holder = Owner; holder is not null; holder = holder.Parent)
            if (holder.Find<Body>() is { Enabled: true } found)
                return found;
        return null;
    }
}
