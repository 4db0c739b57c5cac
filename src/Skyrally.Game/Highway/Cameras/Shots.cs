using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Cameras;

/// <summary>The opening flight: slides between two markers with its eye on the player's car.</summary>
public sealed class CameraLerpgameplay : Component
{
    public required SceneObject startMarker;
    public required SceneObject endMarker;

    /// <summary>Metres per second.</summary>
    public float speed = 1;
    public SceneObject? Target;

    /// <summary>A chase camera that is switched off as the flight starts.</summary>
    public KT_CarCamera? ObjectFalse;

    private float startTime;
    private float journeyLength;

    protected override void OnStarted()
    {
        (startTime, journeyLength) = (Clock.Time, Vector3.Distance(startMarker.Position, endMarker.Position));
        Target = World.FindTagged(Tags.Player);
        ObjectFalse?.Enabled = false;
    }

    protected override void OnFrame()
    {
        float covered = Scalar.InverseLerp(0, journeyLength, (Clock.Time - startTime) * speed);
        Owner.Position = Vectors.Lerp(startMarker.Position, endMarker.Position, covered);
        if (Target.Alive() is { } car)
            Owner.Face(car.Position);
    }
}

/// <summary>Takes the chase camera off the car and sends it on down the road.</summary>
public sealed class LevelFailedTransform : Component
{
    private const float MetresASecond = 50;

    public static LevelFailedTransform? _instance;

    public bool ok;

    public void transformcamera() => ok = Enabled = true;

    public void Resetcamera()
    {
        ok = Enabled = false;
        Owner.Find<KT_CarCamera>()?.Enabled = true;
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnFrame()
    {
        if (!ok)
            return;
        Owner.Position += Vectors.Forward * (MetresASecond * Clock.Delta);
        Owner.Find<KT_CarCamera>()?.Enabled = false;
    }
}

/// <summary>Turns the finish camera after the player's car.</summary>
public sealed class completecameraeffect : Component
{
    public static completecameraeffect? _instance;

    public SceneObject? Target;

    /// <summary>What bends the road, which is put away for the shot.</summary>
    public SceneObject[] curvioff = [];

    /// <summary>The camera turns only while this is set.</summary>
    public bool completenull;

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        Target = World.FindTagged(Tags.Player);
        foreach (var bend in curvioff)
            bend.Hide();
    }

    protected override void OnFrame()
    {
        if (completenull && Target.Alive() is { } car)
            Owner.Face(car.Position);
    }
}
