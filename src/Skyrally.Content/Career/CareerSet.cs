using Skyrally.Content.Cars;
using Skyrally.Content.Highway.Cameras;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Screens.Highway;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Career;

/// <summary>The highway of a career level, built but not yet running, for the level's own objects to join.</summary>
public sealed class CareerSet
{
    public required Scene Scene { get; init; }

    /// <summary>Counted from 0.</summary>
    public required int Level { get; init; }
    public required CarSpec Car { get; init; }
    public required KT_GamePlayHandler Director { get; init; }
    public required HighwayPanels Panels { get; init; }
    public required HighwayViews Views { get; init; }
    public required HighwayRoad Road { get; init; }
    public required KT_TrafficPooling Traffic { get; init; }
    public required HighwayPickups Pickups { get; init; }

    public World World => Scene.World;

    public float FinishZ => CareerLevels.All[Level].FinishZ(Car);

    /// <summary>Keeps traffic and pickups out of where the road is closed.</summary>
    public void CloseLanes(LaneClosure closure)
    {
        Traffic.Closures.Add(closure);
        Pickups.Closures.Add(closure);
    }

    /// <summary>The player's car only comes to be as the scene starts. This fits it out then, before it starts itself.</summary>
    public void FitCar(Action<KT_PlayerHandler> fit) => Director.CarSpawned += fit;
}
