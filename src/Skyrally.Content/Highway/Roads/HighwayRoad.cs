/*
 * Builds a scene's endless highway from objects that share one Route. Six pooled road pieces are
 * laid round the traveller, and each draws whatever the Route holds at its own z. Showing a level
 * only sets the Route's Destination, so a new country appears on road laid from then on, while
 * stretches already laid keep theirs. The changing level adds a frontier, a trigger that moves
 * ahead each time it is crossed or missed.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Roads;

namespace Skyrally.Content.Highway.Roads;

/// <summary>The endless road of a scene, with its scenery, sky and sun. It keeps up with the player's car by itself.</summary>
public sealed class HighwayRoad
{
    private const int PooledPieces = 6;

    public HighwayRoad(Scene scene)
    {
        var traveller = scene.Add(new SceneObject("Traveller").With(new Traveller()));
        scene.Add(
            new SceneObject("Road pool").With(
                new KT_RoadPooling
                {
                    reference = traveller,
                    roadObjects = [new(new Template(() => RoadPiece.Build(Route)))],
                    roadAmountInPool = PooledPieces,
                    automaticRoadLength = false,
                    manualRoadLength = Route.StretchMetres,
                }
            )
        );
        Climate.Add(scene, Route, traveller);
        var bend = new RoadBend();
        Bend = scene.Add(new SceneObject("Road bend").With(bend, new Curved { MyCurved = bend }));
        Levels = [.. Countries().Select(country => Climate.WithWeather(country, Route)), Changing(traveller)];
        foreach (var level in Levels)
            scene.Add(level).Hide();
    }

    public Route Route { get; } = new();

    /// <summary>Green, snow, desert and changing. They start hidden; showing one chooses it.</summary>
    public List<SceneObject> Levels { get; }

    /// <summary>The road bends and dips while this is shown.</summary>
    public SceneObject Bend { get; }

    private List<SceneObject> Countries() =>
        [
            .. Enum.GetValues<CountryKind>()
                .Select(kind => new SceneObject($"{kind} country").With(new CountryChoice(Route, kind))),
        ];

    private SceneObject Changing(SceneObject traveller)
    {
        var countries = Countries();
        // Only the first country may start shown, because each CountryChoice writes the same
        // Route.Destination when it is enabled. With several shown at once, the last one enabled
        // would decide.
        foreach (var later in countries.Skip(1))
            later.Hide();
        var frontier = new SceneObject("Frontier").With(
            new BoxCollider { Size = new(30, 120, 2), IsTrigger = true },
            new RandomEnvoirmentGenerations { Envoirments = countries },
            new Frontier(traveller)
        );
        frontier.Layer = PhysicsSystem.IgnoreRaycastLayer;
        return new SceneObject("Changing country").WithChildren([.. countries, frontier]);
    }
}
