/*
 * Holds three independent components that act on scene objects around the chase. One lets other
 * code reach an animator through a static instance and switch it on or off. The other two set
 * their owner's position every frame, one from the time since it started and two markers, the
 * other from a target that it finds by tag.
 */
using Skyrally.Engine.Animation;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.HighwayLevels.Police;

/// <summary>Switches the animation that the police car plays while it blinks after a ram.</summary>
public sealed class TransparentPoliceCarIk : Component
{
    public static TransparentPoliceCarIk? _instance;

    public required Animator Transparent;

    public void TransparentHoja() => Transparent.Enabled = true;

    public void TransparentOff() => Transparent.Enabled = false;

    protected override void OnStarted() => _instance = this;
}

/// <summary>Creeps from one marker to another.</summary>
public sealed class PoliceCarLerping : Component
{
    public required SceneObject startMarker;
    public required SceneObject endMarker;
    public float speed = 1;
    public float startTime;
    public float journeyLength;
    public float RoadPosition;
    public float externalForce;

    /// <summary>Asks for it to leave its parent.</summary>
    public bool ParentNull;

    protected override void OnStarted()
    {
        (startTime, RoadPosition) = (Clock.Time, startMarker.Position.X);
        // Measured once, while the marker positions are read anew each frame, so a marker that
        // moves later shifts the path but not this length.
        journeyLength = Vector3.Distance(startMarker.Position, endMarker.Position);
    }

    protected override void OnFrame()
    {
        externalForce = Optimizer.Instance?.getCurvedValue(speed) ?? 0;
        // After 2 s at speed 1 over 10 m, a 0.02 s frame gives 0.004 of the way, counted from the
        // start marker. Markers at one spot give 1, which avoids dividing by zero.
        float fraction = journeyLength > 0 ? (Clock.Time - startTime) * speed / journeyLength * Clock.Delta : 1;
        Owner.Position = Vectors.Lerp(startMarker.Position, endMarker.Position, fraction);
        if (ParentNull)
            Owner.SetParent(null);
        ParentNull = false;
    }
}

/// <summary>Despite its name, follows the police car across the road.</summary>
public sealed class SetPositonToPlayerX : Component
{
    private const float Bias = 1.5f;

    public SceneObject? myTarget;
    public float playerXPosition;
    public float Smoothing = 0.2f;

    protected override void OnFrame()
    {
        // A missing or destroyed target is looked up again, and following resumes on a later
        // frame.
        if (myTarget.Alive() is not { } target)
        {
            myTarget = World.FindTagged(Tags.PoliceCar);
            Log.Info("Yo dawg Where'd the Player Ship go!?");
            return;
        }
        playerXPosition = target.Position.X;
        Owner.Position = Owner.Position with { X = Scalar.Lerp(playerXPosition, Owner.Position.Y + Bias, Smoothing) };
    }
}
