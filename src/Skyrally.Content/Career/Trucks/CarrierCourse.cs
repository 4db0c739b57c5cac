using Skyrally.Content.Highway;
using Skyrally.Engine.Animation;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Trucks;

/// <summary>Keeps the ridden carrier level on the road and inside the rails, whatever the car within it does.</summary>
internal sealed class CarrierCourse : Component
{
    private const float WidestX = HighwayLayout.RailOffset - TruckModels.CarrierWidth / 2 - 0.2f;

    /// <summary>Of the gap to the car's line, a second.</summary>
    private const float FollowRate = 14;

    /// <summary>How far over the car's own top speed the wind lets the ride go.</summary>
    private const float OverspeedKmh = 25;

    public required KT_PlayerHandler Player;

    /// <summary>The truck whose place it takes.</summary>
    public required SceneObject OnRoad;
    public required KeyedClip Ride;

    private float x;

    protected override void OnEnabled()
    {
        x = OnRoad.Position.X;
        Ride.Apply(0);
    }

    protected override void OnStep()
    {
        if (Player.DuoTruck)
            RideSpeed.Hold(Player, OverspeedKmh);
    }

    protected override void OnLateFrame()
    {
        if (Player.DuoTruck)
            x = Scalar.Lerp(x, Scalar.Clamp(Player.Owner.Position.X, -WidestX, WidestX), FollowRate * Clock.Delta);
        Owner.Pose = new(new(x, 0, Owner.Position.Z), Quaternion.Identity);
    }
}
