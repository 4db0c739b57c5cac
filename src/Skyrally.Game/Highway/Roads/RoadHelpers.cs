using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Roads;

/// <summary>Freezes a falling body where it meets the road.</summary>
public sealed class RoadDetection : Component, ITriggerListener
{
    public required Body rb;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.Road)
            rb.Frozen = Freeze.All;
    }
}

/// <summary>Keeps its parent's body from rolling or climbing while it scrapes along a side wall.</summary>
public sealed class AutoAdjustRotation : Component, IContactListener
{
    public void OnContactBegan(Contact contact) =>
        Hold(contact, "tag name Enter : " + Tags.SideWalls, Freeze.RotationZ);

    public void OnContactStayed(Contact contact) =>
        Hold(contact, "tag name Stay : " + Tags.SideWalls, Freeze.PositionY);

    public void OnContactEnded(Contact contact) => Hold(contact, "tag name Exit : " + Tags.SideWalls, Freeze.None);

    private void Hold(Contact contact, string note, Freeze frozen)
    {
        if (contact.OtherObject.Tag != Tags.SideWalls)
            return;
        Log.Info(note);
        Owner.Parent?.Find<Body>()?.Frozen = frozen;
    }
}

/// <summary>Shuffles some objects among their places.</summary>
public sealed class RandomGeneratesPoints : Component
{
    public required SceneObject[] cube;

    public void Starter()
    {
        foreach (var one in cube)
        {
            var other = Chance.Pick(cube);
            (one.Position, other.Position) = (other.Position, one.Position);
        }
    }
}
