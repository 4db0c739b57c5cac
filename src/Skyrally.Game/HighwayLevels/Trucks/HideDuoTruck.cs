using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Game.HighwayLevels.Trucks;

/// <summary>Chooses which ride is on offer up the road: the carrier truck, the flip truck or the UFO.</summary>
public sealed class HideDuoTruck : Component
{
    public const int UfoLevel = 1;
    public const int FlipTruckLevel = 9;
    public const int CarrierLevel = 11;
    public const int TruckManiaLevel = 14;

    public static HideDuoTruck? _instance;

    /// <summary>The three rides. A scene has only those that its level offers.</summary>
    public SceneObject? DuoTruck,
        FlipTruck,
        SpaceShip;

    /// <summary>The carrier's solid deck.</summary>
    public BoxCollider? BX;

    /// <summary>Sets the group down on the road each time that it is shown.</summary>
    public ResetAfterSpawning? RAS;

    /// <summary>The last level has opened with the carrier.</summary>
    public bool Once;

    private static int? Level => KT_GamePlayHandler.Instance is { IsCareer: true } run ? run.levelSelected : null;

    /// <summary>
    /// Draws the last level's next ride. The UFO comes only until it has been ridden once; a draw of it after that
    /// leaves the ride on offer as it is, or brings a truck if a ride has just taken the last one away.
    /// </summary>
    public void RandomFunctionality()
    {
        if (Level != TruckManiaLevel)
            return;
        int drawn = Chance.Integer(0, 3);
        if (drawn < 2)
            OfferTruck(isCarrier: drawn == 0);
        else if (SpaceShip is not null && World.Preferences.GetInt(StoredKeys.UfoDone) == 0)
            Offer(SpaceShip);
        else if (!IsOffering)
            OfferTruck(isCarrier: Chance.Integer(0, 2) == 0);
    }

    public void RandomFunctionalityAfterUFO()
    {
        World.Preferences.SetInt(StoredKeys.UfoDone, 1);
        if (Level == TruckManiaLevel)
            OfferTruck(isCarrier: Chance.Integer(0, 2) == 0);
    }

    protected override void OnStarted() => _instance = this;

    protected override void OnEnabled()
    {
        RAS?.ResetCar();
        var player = KT_PlayerHandler._instance.Alive();
        bool isInUfo = player is { SpaceShip: true };
        if (player is { DuoTruck: true } || (isInUfo && Level == CarrierLevel))
        {
            DuoTruck?.Hide();
            SpaceShip?.Hide();
        }
        BX?.Enabled = false;
        switch (Level)
        {
            case FlipTruckLevel:
                Offer(FlipTruck);
                RAS?.ResetCar();
                break;
            case UfoLevel:
                Offer(isInUfo ? null : SpaceShip);
                break;
            case TruckManiaLevel when !Once:
                Once = true;
                Offer(DuoTruck);
                break;
        }
    }

    private bool IsOffering =>
        DuoTruck is { IsShown: true } || FlipTruck is { IsShown: true } || SpaceShip is { IsShown: true };

    private void OfferTruck(bool isCarrier)
    {
        Offer(isCarrier ? DuoTruck : FlipTruck);
        if (isCarrier)
            BX?.Enabled = true;
    }

    private void Offer(SceneObject? ride)
    {
        DuoTruck?.IsShown = ride == DuoTruck;
        FlipTruck?.IsShown = ride == FlipTruck;
        SpaceShip?.IsShown = ride == SpaceShip;
    }
}
