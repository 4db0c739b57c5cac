using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Marks the place round which road is needed: the player's car or, without one, the camera.</summary>
internal sealed class Traveller : Component
{
    private SceneObject? player;

    protected override void OnLateFrame()
    {
        player = player.Alive() ?? World.FindTagged(Tags.Player);
        if ((player ?? World.Graphics.MainCamera?.Owner) is { } followed)
            Owner.Position = followed.Position;
    }
}

/// <summary>Heads the route for a country when it is shown.</summary>
internal sealed class CountryChoice(Route route, CountryKind kind) : Component
{
    public CountryKind Kind => kind;

    protected override void OnEnabled() => route.Destination = kind;
}

/// <summary>The trigger at which the country changes. Once it is passed, it moves on to the next border.</summary>
internal sealed class Frontier(SceneObject traveller) : Component, ITriggerListener
{
    private const float FirstZ = 1300;
    private const float CountryMetres = 2400;
    private const float MissedMetres = 50;

    private bool isCrossed;

    public void OnTriggerEntered(Collider other) => isCrossed |= other.Owner.Tag == Tags.Body;

    protected override void OnCreated()
    {
        Owner.Position = new(0, 0, FirstZ);
        // Signs and skies are made now, and not at a border in mid-run.
        foreach (var kind in Enum.GetValues<CountryKind>())
            Country.Of(kind);
    }

    protected override void OnFrame()
    {
        if (isCrossed || traveller.Position.Z > Owner.Position.Z + MissedMetres)
            Owner.Position += Vectors.Forward * CountryMetres;
        isCrossed = false;
    }
}
