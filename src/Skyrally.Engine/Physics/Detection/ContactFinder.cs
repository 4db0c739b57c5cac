using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>Finds where moving bodies touch, or will touch within the step, and hands those points to the solver.</summary>
internal sealed class ContactFinder(PhysicsSystem physics)
{
    /// <summary>
    /// Metres taken off a shape when looking ahead. It is more than a resting shape sinks in, so that one sliding
    /// along a wall or floor does not see the edge of the next piece as an obstacle.
    /// </summary>
    private const float Skin = 0.04f;

    /// <summary>A triangle pushes only along its face. A contact less aligned than this is with an edge, and is dropped.</summary>
    private const float FaceAlignment = 0.7f;

    /// <summary>Metres by which a fast body may clip the edge of a fixed shape and be eased aside rather than stopped.</summary>
    private const float Graze = 0.25f;

    private readonly List<Triangle> triangles = [];
    private readonly List<(Proxy Other, Touch Touch, (float, float, uint) Order)> obstacles = [];
    private HashSet<(ulong, ulong)> current = [];
    private HashSet<(ulong, ulong)> previous = [];

    public void Search(Body body, float seconds)
    {
        var travel = body.Velocity * seconds;
        foreach (var collider in body.Colliders)
        {
            var own = collider.Proxy;
            if (own.IsTrigger || !own.IsListed || own.Triangles is not null)
                continue;
            var region = own.Bounds.Including(new Bounds(own.Bounds.Min + travel, own.Bounds.Max + travel));
            // Another body may come from any side; whichever of the two is faster looks for the pair.
            foreach (var other in physics.Colliders.Near(region.Grown(travel.Length())))
            {
                if (other.IsTrigger || other.Body == body || !physics.CanMeet(own, other))
                    continue;
                if (other.Body is { } otherBody && (body.IsJoinedTo(otherBody) || Leads(other, own)))
                    continue;
                var relative = travel - (other.Body?.Velocity ?? default) * seconds;
                if (other.Triangles is not null)
                    MeetTriangles(own, other, region, relative);
                else if (other.Body is { IsSimulated: true } || other.Bounds.Overlaps(region))
                    MeetConvex(own, other, relative);
            }
            MeetObstacles(own, travel);
        }
    }

    /// <summary>Takes from the solver the contacts that were not found again, whatever became of their colliders.</summary>
    public void DropUnconfirmed()
    {
        foreach (var key in previous)
            if (!current.Contains(key) && physics.Solver.GetArbiter(key.Item1, key.Item2, out var arbiter))
                physics.Solver.Remove(arbiter);
        (current, previous) = (previous, current);
        current.Clear();
    }

    private static bool Leads(Proxy a, Proxy b) =>
        a.Body is { IsSimulated: true } first
        && b.Body is { } second
        && (first.Velocity.LengthSquared(), a.Id).CompareTo((second.Velocity.LengthSquared(), b.Id)) > 0;

    private static bool Overlaps<T>(in Convex shape, in T other, Vector3 offset, out Touch touch)
        where T : ISupportMappable
    {
        bool overlaps = NarrowPhase.MprEpa(
            shape,
            other,
            JQuaternion.Identity,
            offset,
            out var own,
            out var theirs,
            out var normal,
            out _
        );
        touch = new(own, theirs, normal, default);
        return overlaps;
    }

    /// <summary>Finds the first touch along a travel that would go deeper than the skin.</summary>
    private static bool RunsInto<T>(in Convex shape, in T other, Vector3 offset, Vector3 travel, out Touch touch)
        where T : ISupportMappable
    {
        touch = default;
        if (
            travel.LengthSquared() < Skin * Skin
            || !NarrowPhase.Sweep(
                shape.Shrunk(Skin),
                other,
                JQuaternion.Identity,
                offset,
                -travel,
                out _,
                out _,
                out _,
                out float share
            )
            || share > 1
            || !Overlaps(shape, other, offset - travel * share, out touch)
        )
            return false;
        touch = touch with { Advance = travel * share };
        return true;
    }

    private static bool Meets(in Convex own, in Convex other, Vector3 travel, out Touch touch)
    {
        var offset = other.Centre - own.Centre;
        // An overlap that is closing fast must be confirmed, or the seam between two boxes would stop a sliding body.
        return Overlaps(own, other, offset, out touch)
            ? Vector3.Dot(travel, touch.Normal) < 2 * Skin || RunsInto(own, other, offset, travel, out _)
            : RunsInto(own, other, offset, travel, out touch);
    }

    /// <summary>
    /// Registers the fixed obstacles in the order in which they are met. Each turns the travel aside, so that a body
    /// glancing off one piece of a wall does not also run into the buried end of the next.
    /// </summary>
    private void MeetObstacles(Proxy own, Vector3 travel)
    {
        obstacles.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        var course = travel;
        foreach (var (other, firstTouch, _) in obstacles)
        {
            var touch = firstTouch;
            if (course != travel && !Meets(own.Shape, other.Shape, course, out touch))
                continue;
            if (Vector3.Dot(course, touch.Normal) > Skin)
                touch = Glance(own.Shape, other.Shape, other.Shape.Centre - own.Shape.Centre, course, touch);
            Register(own, other, other.Shape, other.Shape.Centre - own.Shape.Centre, touch, piece: 0);
            float gap = MathF.Max(0, Vector3.Dot(touch.Advance + touch.Other - touch.Own, touch.Normal));
            course -= touch.Normal * MathF.Max(0, Vector3.Dot(course, touch.Normal) - gap);
        }
        obstacles.Clear();
    }

    /// <summary>
    /// Looks a little deeper into a hard hit. If the shortest way out is then to the side, only an edge was clipped, as
    /// at the seam between two boxes of a wall, and that side is the contact.
    /// </summary>
    private static Touch Glance(in Convex shape, in Convex other, Vector3 offset, Vector3 travel, Touch touch)
    {
        float depth = MathF.Min(Graze, Vector3.Dot(shape.Support(touch.Normal), touch.Normal) / 2);
        var advance = touch.Advance + touch.Normal * depth;
        return
            Overlaps(shape, other, offset - advance, out var deeper)
            && MathF.Abs(Vector3.Dot(deeper.Normal, travel)) < FaceAlignment * Vector3.Dot(touch.Normal, travel)
            ? deeper with
            {
                Advance = advance,
            }
            : touch;
    }

    private void MeetConvex(Proxy own, Proxy other, Vector3 travel)
    {
        if (!Meets(own.Shape, other.Shape, travel, out var touch))
            return;
        if (other.Body is { IsKinematic: false })
            Register(own, other, other.Shape, other.Shape.Centre - own.Shape.Centre, touch, piece: 0);
        else
            obstacles.Add((other, touch, (touch.Advance.Length(), Vector3.Dot(travel, touch.Normal), other.Id)));
    }

    private void MeetTriangles(Proxy own, Proxy other, Bounds region, Vector3 travel)
    {
        other.Collect(region, own.Shape.Centre, triangles);
        foreach (var triangle in triangles)
        {
            var inward = -Vector3.Normalize(triangle.Face);
            float height = Vector3.Dot(triangle.A, inward);
            float gap = height - Vector3.Dot(own.Shape.Support(inward), inward);
            if (!(height > 0) || gap > MathF.Max(0, Vector3.Dot(travel, inward)))
                continue;
            bool touches =
                Overlaps(own.Shape, triangle, default, out var touch)
                    && Vector3.Dot(touch.Normal, inward) > FaceAlignment
                || RunsInto(own.Shape, triangle, default, travel, out touch)
                    && Vector3.Dot(touch.Normal, inward) > FaceAlignment;
            if (touches)
                Register(own, other, triangle, default, touch with { Normal = inward }, triangle.Id);
        }
    }

    private void Register<T>(Proxy own, Proxy other, in T otherShape, Vector3 offset, Touch touch, int piece)
        where T : ISupportMappable
    {
        if (own.Body?.Native is not { } first)
            return;
        // A body that is settling leans on a sleeping one as on a wall; otherwise a pile would keep itself awake.
        if (other.Body is { IsKinematic: false, IsSimulated: false } sleeper && !own.Body.IsSettling)
            sleeper.Rouse();
        var second = other.Body is { IsSimulated: true, Native: { } moving } ? moving : physics.Solver.NullBody;

        (ulong, ulong) key = (own.Id, (ulong)other.Id << 32 | (uint)piece);
        // A collider may have changed bodies since the last step.
        if (
            physics.Solver.GetArbiter(key.Item1, key.Item2, out var arbiter)
            && (arbiter.Body1 != first || arbiter.Body2 != second)
        )
            physics.Solver.Remove(arbiter);
        physics.Solver.GetOrCreateArbiter(key.Item1, key.Item2, first, second, out arbiter);
        current.Add(key);

        CollisionManifold manifold = default;
        manifold.BuildManifold(
            own.Shape,
            otherShape,
            JQuaternion.Identity,
            JQuaternion.Identity,
            JVector.Zero,
            offset - touch.Advance,
            touch.Own,
            touch.Other,
            touch.Normal
        );
        var velocity = (other.Body?.Velocity ?? default) - own.Body.Velocity;
        for (int i = 0; i < manifold.Count; i++)
        {
            var ownPoint = own.Shape.Centre + (Vector3)manifold.ManifoldA[i];
            var otherPoint = own.Shape.Centre + touch.Advance + (Vector3)manifold.ManifoldB[i];
            physics.Solver.RegisterContact(arbiter, ownPoint, otherPoint, touch.Normal);
            physics.Pairs.NoteContact(own, other, new(otherPoint, -touch.Normal), velocity);
        }

        var (a, b) = (own.Collider.Surface ?? Surface.Plain, other.Collider.Surface ?? Surface.Plain);
        arbiter.Handle.Data.Friction = (a.Friction + b.Friction) / 2;
        arbiter.Handle.Data.Restitution = (a.Bounce + b.Bounce) / 2;
    }

    /// <summary>The deepest points of two shapes, relative to the moving one's centre once it has advanced.</summary>
    /// <param name="Normal">Points into the other shape.</param>
    private readonly record struct Touch(Vector3 Own, Vector3 Other, Vector3 Normal, Vector3 Advance);
}
