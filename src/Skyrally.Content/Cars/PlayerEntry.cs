using Skyrally.Content.Cars.Rivals;
using Skyrally.Content.Effects;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Cars;

/// <summary>What the player's car needs to take part in a race against rivals.</summary>
public static class PlayerEntry
{
    /// <summary>Hidden nitro flames at the outermost exhausts.</summary>
    public static SceneObject AddFlames(CarBase car, CarSpec spec)
    {
        var flames = car.Owner.AddChild(new SceneObject("Nitro") { IsShown = false });
        foreach (var tip in spec.Body.ExhaustTips.Take(1).Union(spec.Body.ExhaustTips.TakeLast(1)))
            flames.AddChild(CarEffects.NitroFlame()).Pose = new(Chassis.OnCar(tip), 180);
        return flames;
    }

    /// <summary>Makes the car known to triggers and to the ranking, and lets it pass through its rivals.</summary>
    public static TrackPoint Enrol(DVK_CarControllerV34QX car, CarSpec spec)
    {
        car.Owner.Tag = Tags.Player;
        foreach (var part in car.Owner.Subtree(includeHidden: true))
            part.Layer = Layers.Ghosts;
        return car.Owner.Add(new TrackPoint { Player = true, rankingUI = NameTag.Fit(car.Owner, spec, isSeen: false) });
    }
}
