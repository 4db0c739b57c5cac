namespace Skyrally.Game.HighwayLevels.Rides;

/// <summary>Drives the cash car off ahead once its time is up.</summary>
public sealed class AmbulanceCarTransform : Component
{
    public static bool disappearNow;

    /// <summary>Metres a second.</summary>
    public int Speed;

    protected override void OnFrame()
    {
        if (disappearNow)
            Owner.MoveLocally(Vectors.Forward * (Speed * Clock.Delta));
    }
}

/// <summary>Moves its object steadily along its own axes, having hidden some others.</summary>
public sealed class CarTranslate : Component
{
    /// <summary>Metres a second.</summary>
    public float x,
        y,
        z;
    public SceneObject[] FalseObjects = [];

    protected override void OnEnabled()
    {
        foreach (var each in FalseObjects)
            each.Hide();
    }

    protected override void OnFrame() => Owner.MoveLocally(new Vector3(x, y, z) * Clock.Delta);
}

/// <summary>Sets its object down, free of any parent, on the road behind the start.</summary>
public sealed class ChildToPlayer : Component
{
    private static readonly Vector3 Place = new(3, 0.4698151f, -16.58f);

    protected override void OnStarted()
    {
        Owner.SetParent(null);
        Owner.Position = Place;
    }
}
