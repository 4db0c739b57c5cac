using Skyrally.Engine.Physics;

namespace Skyrally.Game.Highway.Roads;

/// <summary>
/// Travels along the road, and moves the rearmost piece to the front at each marker that it meets. The pieces are
/// placed in their parent's frame, which for pieces at the scene's root is the world's.
/// </summary>
public sealed class RoadSpawner : Component, ITriggerListener
{
    public const string MarkerName = "shift";

    public float speed;
    public List<SceneObject> roads = [];

    /// <summary>Metres from one piece to the next.</summary>
    public float offset = 60;

    protected override void OnStarted() => roads = [.. roads.OrderBy(road => road.LocalPosition.Z)];

    protected override void OnFrame() => Owner.MoveLocally(Vectors.Forward * speed * Clock.Delta);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name == MarkerName)
            Owner.Get<SpawnManager>().SpawnTriggerEntered();
    }

    public void MoveRoad()
    {
        var moved = roads[0];
        moved.LocalPosition = new(0, 0, roads[^1].LocalPosition.Z + offset);
        roads.RemoveAt(0);
        roads.Add(moved);
    }
}

/// <summary>Passes a marker's signal on to the <see cref="RoadSpawner"/> beside it.</summary>
public sealed class SpawnManager : Component
{
    public void SpawnTriggerEntered() => Owner.Get<RoadSpawner>().MoveRoad();
}
