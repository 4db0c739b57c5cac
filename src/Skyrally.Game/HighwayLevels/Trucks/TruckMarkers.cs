using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Trucks;

/// <summary>Marks the flip truck.</summary>
public sealed class HideFlipTruck : Component
{
    public static HideFlipTruck? _instance;

    protected override void OnStarted() => _instance = this;
}

/// <summary>Marks what belongs to the carrier ride.</summary>
public sealed class CustomActiveForDuoTruck : Component;

/// <summary>Keeps its object off the desert road while the player drives the carrier.</summary>
public sealed class DisableDueToDuoTruck : Component
{
    private const int Desert = 2;

    protected override void OnEnabled()
    {
        if (
            KT_GamePlayHandler.Instance is { SelectMode: Desert }
            && KT_PlayerHandler._instance.Alive() is { DuoTruck: true }
        )
            Owner.Hide();
    }
}

/// <summary>Lists what is put away once the car has left a carrier.</summary>
public sealed class HideInCarrier : Component
{
    public static HideInCarrier? _instance;

    public readonly List<SceneObject> Data = [];

    public void OffGameObject()
    {
        foreach (var thing in Data)
            thing.Alive()?.Hide();
    }

    protected override void OnStarted() => _instance = this;
}

/// <summary>A volume that takes the carrier off the road.</summary>
public sealed class TransferDuoTruck : Component, ITriggerListener
{
    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag == Tags.CarrierRamp)
            other.Owner.Parent?.Hide();
    }
}

/// <summary>Puts a truck back at its height each time that it is shown.</summary>
public sealed class RespawnTrucks : Component
{
    public float RAS;

    protected override void OnEnabled() => Owner.Position = Owner.Position with { Y = RAS };
}
