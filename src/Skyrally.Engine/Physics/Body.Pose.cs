namespace Skyrally.Engine.Physics;

// Keeping the body and its object in step. The object shows what we last wrote unless somebody else has moved it.
public sealed partial class Body
{
    private Pose pose = Pose.Origin;
    private Pose previous;
    private Pose shown;
    private bool hasMoved;
    private bool isShowing;
    private Action? noteMove;
    private Action? noteAncestry;

    /// <summary>The nearest body above this one's object.</summary>
    private Body? carrier;

    /// <summary>Where the simulation has the body, which during frames is a little ahead of its object.</summary>
    public Pose TruePose
    {
        get
        {
            ReadPose();
            return IsRunning ? pose : Owner.Pose;
        }
    }

    /// <summary>How many bodies it hangs below.</summary>
    internal int Depth => carrier is null ? 0 : carrier.Depth + 1;

    /// <summary>Takes over whatever others have written to the object.</summary>
    internal void ReadPose()
    {
        if (!hasMoved || !IsRunning)
            return;
        hasMoved = false;
        var written = Owner.Pose;
        if (!Accepts(written.Position) || !Accepts(written.Forward))
        {
            Write(shown);
            return;
        }

        if (written.Position != shown.Position || IsKinematic)
        {
            // A body that is carried along keeps its place on its carrier, whose object may be lagging.
            pose = previous =
                carrier is { IsRunning: true } && !IsKinematic && !Clock.IsInStep
                    ? written with
                    {
                        Position = carrier.TruePose.PointToWorld(carrier.Owner.Pose.PointToLocal(written.Position)),
                    }
                    : written;
        }
        else if (written.Rotation != shown.Rotation)
        {
            pose = pose with { Rotation = written.Rotation };
            if (!Clock.IsInStep)
                previous = previous with { Rotation = written.Rotation };
        }
        shown = written;
    }

    internal void BeginStep()
    {
        Show(1);
        previous = pose;
    }

    internal void Show(float fraction)
    {
        if (IsKinematic)
            return;
        Write(
            fraction >= 1 || !IsInterpolated
                ? pose
                : new(
                    previous.Position + (pose.Position - previous.Position) * fraction,
                    Rotations.Lerp(previous.Rotation, pose.Rotation, fraction)
                )
        );
    }

    private void Write(Pose target)
    {
        if (target == shown && !hasMoved && target == Owner.Pose)
            return;
        isShowing = true;
        Owner.Pose = target;
        // Reading it back gives the pose as rounded by the object, and has the next move reported.
        (shown, isShowing, hasMoved) = (Owner.Pose, false, false);
    }

    private void NoteMove()
    {
        if (isShowing)
            return;
        hasMoved = true;
        Wake();
    }

    private void NoteAncestry() => carrier = Owner.Parent?.FindAbove<Body>();
}
