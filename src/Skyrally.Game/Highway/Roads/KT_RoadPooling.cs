using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Highway.Roads;

/// <summary>Lays road pieces end to end, and moves each that is left well behind to the far end of the chain.</summary>
public sealed class KT_RoadPooling : Component
{
    /// <summary>A piece moves once the reference is this many of its lengths past its start.</summary>
    private const float LengthsBehind = 2;

    public required SceneObject reference;

    /// <summary>In laying order. Each piece begins at its origin and runs along +z.</summary>
    public required RoadObjects[] roadObjects;

    public bool animateNow = true;

    /// <summary>How many times the whole sequence is laid.</summary>
    public int roadAmountInPool = 10;

    public bool automaticRoadLength = true;
    public float manualRoadLength = 60;
    public LayerSet asphaltLayer;
    public float roadWidth = 13.5f;
    public float[] roadLength = [];
    public readonly List<SceneObject> roads = [];

    private int rearmost;

    public sealed record RoadObjects(Template roadObject);

    protected override void OnCreated()
    {
        roadLength = [.. roadObjects.Select((_, i) => automaticRoadLength ? GetRoadLength(i) : manualRoadLength)];
        CreateRoads();
    }

    protected override void OnFrame()
    {
        if (animateNow)
            AnimateRoads();
    }

    /// <summary>The length of a template's first model together with all of its asphalt.</summary>
    public float GetRoadLength(int template)
    {
        var sample = roadObjects[template].roadObject.Sample;
        var models = sample.FindAllBelow<Drawable>(includeHidden: true);
        var bounds = models[0].Bounds;
        foreach (var model in models)
            if (model.Owner != sample && asphaltLayer.Contains(model.Owner.Layer))
                bounds = bounds.Including(model.Bounds);
        return bounds.Size.Z;
    }

    public void CreateRoads()
    {
        var all = World.Spawn(new Template(() => new("All Roads")));
        for (int i = 0; i < roadAmountInPool * roadObjects.Length; i++)
        {
            roads.Add(World.Spawn(roadObjects[i % roadObjects.Length].roadObject, all));
            if (i > 0)
                PutAfter(i, i - 1);
        }
    }

    /// <summary>Pieces leave the rear strictly in turn, so that those of unequal length leave no gap.</summary>
    public void AnimateRoads()
    {
        while (roads.Count > 0 && reference.Position.Z > roads[rearmost].Position.Z + LengthsBehind * Length(rearmost))
        {
            PutAfter(rearmost, (rearmost + roads.Count - 1) % roads.Count);
            rearmost = (rearmost + 1) % roads.Count;
        }
    }

    private float Length(int piece) => roadLength[piece % roadLength.Length];

    private void PutAfter(int piece, int last) =>
        roads[piece].Position = new(0, roads[piece].Position.Y, roads[last].Position.Z + Length(last));
}
