using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>Keeps traffic out of the way of what comes down on the road.</summary>
internal static class Clearway
{
    private const float BehindMetres = 7,
        AheadMetres = 30;

    /// <summary>Takes out of a lane the traffic ahead that has yet to come into sight.</summary>
    public static void ClearUnseen(float x, float playerZ)
    {
        foreach (var other in Traffic())
        {
            var at = other.Owner.Position;
            if (
                MathF.Abs(at.X - x) < 0.75f * HighwayLayout.LaneWidth
                && at.Z - playerZ > TrafficLook.FullSizeMetres + 20
            )
                other.Owner.Hide();
        }
    }

    /// <summary>
    /// Takes away traffic that a car landing here would come down on or run into before it could steer, behind the
    /// dust that it throws up.
    /// </summary>
    public static void ClearUnder(Vector3 car)
    {
        foreach (var other in Traffic())
        {
            var at = other.Owner.Position;
            if (MathF.Abs(at.X - car.X) < 2.6f && at.Z - car.Z is > -BehindMetres and < AheadMetres)
                other.Owner.Hide();
        }
    }

    private static IEnumerable<KT_TrafficCar> Traffic() =>
        KT_TrafficPooling.Instance is { } pool ? pool._trafficCars.Where(car => car.Owner.IsActive) : [];
}
