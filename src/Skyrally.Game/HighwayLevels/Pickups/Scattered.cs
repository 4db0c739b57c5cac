using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>Cash thrown onto the road, which takes itself away once it has been picked up or left behind.</summary>
public sealed class Scattered : Component
{
    /// <summary>Once the car is this far past, nobody sees it again.</summary>
    public const float BehindMetres = 30;

    /// <summary>Anything lower has fallen out of the world.</summary>
    private const float LowestMetres = -20;

    /// <summary>The part that the car picks up, which hides itself when it is taken.</summary>
    public required SceneObject Pickup;

    /// <summary>Lets what is on <see cref="Layers.LooseCash"/> meet the road and its walls, and nothing else.</summary>
    public static void KeepToTheRoad(PhysicsSystem physics)
    {
        for (int layer = 0; layer < 32; layer++)
            physics.IgnoreLayerPair(Layers.LooseCash, layer, layer is not (Layers.Road or Layers.UnseenWalls));
    }

    protected override void OnFrame()
    {
        var at = Owner.Position;
        bool isPassed =
            KT_PlayerHandler._instance.Alive() is { } player && player.Owner.Position.Z - at.Z > BehindMetres;
        if (!Pickup.IsShown || isPassed || at.Y < LowestMetres)
            Owner.Destroy();
    }
}
