using Skyrally.Content.Cars.Rivals;
using Skyrally.Content.Effects;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Cars;

/// <summary>What the player's car needs to take part in a race against rivals.</summary>
public static class PlayerEntry
{
    /// <summary>How much lower the body sits on the smooth city circuits and on the stunt level of narrow bridges.</summary>
    public const float LoweredMetres = 0.06f;

    /// <summary>Hidden nitro flames at the outermost exhausts.</summary>
    public static SceneObject AddFlames(CarBase car, CarSpec spec)
    {
        var flames = car.Owner.AddChild(new SceneObject("Nitro") { IsShown = false });
        foreach (var tip in spec.Body.ExhaustTips.Take(1).Union(spec.Body.ExhaustTips.TakeLast(1)))
            flames.AddChild(CarEffects.NitroFlame()).Pose = new(Chassis.OnCar(tip), 180);
        return flames;
    }

    /// <summary>
    /// Makes the car known to triggers and to the ranking, lets it pass through its rivals, and lowers its body where
    /// the road allows. The wheels keep to the road, so the body comes down over them.
    /// </summary>
    public static TrackPoint Enrol(DVK_CarControllerV34QX car, CarSpec spec)
    {
        car.Owner.Tag = Tags.Player;
        foreach (var part in car.Owner.Subtree(includeHidden: true))
            part.Layer = Layers.Ghosts;
        var body = car.Owner.FindChild(CarLook.RootName)!;
        var lowered = body.LocalPosition - Vectors.Up * LoweredMetres;
        body.Add(
            new TransformBodyAndTires
            {
                X = lowered.X,
                Y = lowered.Y,
                Z = lowered.Z,
            }
        );
        return car.Owner.Add(new TrackPoint { Player = true, rankingUI = NameTag.Fit(car.Owner, spec, isSeen: false) });
    }
}
