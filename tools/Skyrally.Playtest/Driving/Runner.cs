using Skyrally.Content.Modelling;
using Skyrally.Game.Vehicle;

namespace Skyrally.Playtest.Driving;

/// <summary>Where one car is on a road, as an onlooker would judge it and whatever the game's own ranking says.</summary>
internal sealed class Runner
{
    private readonly Spline road;

    public Runner(DVK_CarControllerV34QX car, Spline road)
    {
        (Car, this.road) = (car, road);
        Look();
    }

    public DVK_CarControllerV34QX Car { get; }

    /// <summary>Past the start line, with the laps added up.</summary>
    public float Metres { get; private set; }

    /// <summary>Metres to the right of the road's middle, and above it.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Metres a second along the road.</summary>
    public float Pace { get; private set; }

    /// <summary>1 when it points along the road, -1 when it points back.</summary>
    public float Alignment { get; private set; }

    public void Look()
    {
        float nearest = road.Nearest(Car.Owner.Position);
        Metres = road.IsClosed ? Metres + Ahead(nearest) : nearest;
        var frame = road.At(Metres);
        Offset = frame.PointToLocal(Car.Owner.Position).AsVector2();
        Pace = Vector3.Dot(Car.rigid.Velocity, frame.Forward);
        Alignment = Vector3.Dot(Car.Owner.Forward, frame.Forward);
    }

    /// <summary>How far ahead a place on the road is, the short way round; negative if it is behind.</summary>
    public float Ahead(float metres) =>
        road.IsClosed ? Scalar.Wrap(metres - Metres + road.Length / 2, road.Length) - road.Length / 2 : metres - Metres;
}
