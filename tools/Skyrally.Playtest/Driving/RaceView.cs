using Skyrally.Content.Modelling;
using Skyrally.Game.Vehicle;

namespace Skyrally.Playtest.Driving;

/// <summary>Where a race is run.</summary>
/// <param name="HalfWidth">Metres from the road's middle to its edge.</param>
/// <param name="Bounds">Metres from the road's middle beyond which no car should be.</param>
/// <param name="Metres">From the start line to the flag.</param>
internal sealed record RaceCourse(Spline Road, float HalfWidth, float Bounds, float Metres);

/// <summary>A race as anyone can see it: the road and the cars on it.</summary>
internal sealed class RaceView
{
    public RaceView(RaceCourse course, DVK_CarControllerV34QX player, IEnumerable<DVK_CarControllerV34QX> rivals)
    {
        Course = course;
        Player = new(player, course.Road);
        Rivals = [.. rivals.Select(car => new Runner(car, course.Road))];
        Everyone = [Player, .. Rivals];
    }

    public RaceCourse Course { get; }
    public Runner Player { get; }
    public Runner[] Rivals { get; }
    public Runner[] Everyone { get; }

    public void Look()
    {
        foreach (var runner in Everyone)
            runner.Look();
    }
}
