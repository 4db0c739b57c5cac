using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

/// <summary>A bare world with short ways to put solid things in it.</summary>
public abstract class Yard
{
    protected World World { get; } = TestWorld.Create();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected SceneObject Put(Vector3 position, params ReadOnlySpan<Component> parts) =>
        World.Scene.Add(new SceneObject("Thing") { Position = position }.With(parts));

    /// <summary>A floor whose top is at height zero.</summary>
    protected SceneObject Floor() => Put(new(0, -1, 0), new BoxCollider { Size = new(2000, 2, 2000) });

    /// <summary>A flat mesh that faces up and reaches from one z to another.</summary>
    protected static MeshCollider Sheet(float from, float to) =>
        new([new(-20, 0, from), new(-20, 0, to), new(20, 0, to), new(20, 0, from)], [0, 1, 2, 0, 2, 3]);

    /// <summary>A weightless one-metre crate.</summary>
    protected Body Crate(Vector3 position, Vector3 velocity = default) =>
        Put(position, new BoxCollider(), new Body { UsesGravity = false, Velocity = velocity }).Get<Body>();

    /// <summary>Writes down what it hears, leaving out repeated stays.</summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];
        public Action? OnEntry { get; init; }
        public (Vector3 Velocity, ContactPoint Point) Impact { get; private set; }

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add("enter");
            OnEntry?.Invoke();
        }

        public void OnTriggerStayed(Collider other)
        {
            if (Heard[^1] != "stay")
                Heard.Add("stay");
        }

        public void OnTriggerExited(Collider other) => Heard.Add("exit");

        public void OnContactBegan(Contact contact)
        {
            Heard.Add("begin");
            Impact = (contact.RelativeVelocity, contact.Points[0]);
        }

        public void OnContactEnded(Contact contact) => Heard.Add("end");
    }

    protected sealed class EveryStep(Action action) : Component
    {
        protected override void OnStep() => action();
    }
}
