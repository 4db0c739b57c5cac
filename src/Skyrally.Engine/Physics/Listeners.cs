namespace Skyrally.Engine.Physics;

/// <summary>
/// A component that hears of triggers met by the colliders on its object or owned by its object's body, even while it
/// is disabled. A collider that is hidden or disabled reports no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Every step after the entry, until the exit.</summary>
    void OnTriggerStayed(Collider other) { }

    void OnTriggerExited(Collider other) { }
}

/// <summary>As <see cref="ITriggerListener"/>, for solid colliders that touch.</summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact) { }

    void OnContactStayed(Contact contact) { }

    void OnContactEnded(Contact contact) { }
}
