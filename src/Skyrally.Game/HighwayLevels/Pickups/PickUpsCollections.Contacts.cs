/*
 * Turns the car's trigger contacts into effects, chosen by the tag of the object touched. Entering
 * one starts a booster, wrecks the car, scrapes a rail or shows a ticket; staying in one keeps the
 * danger sign or the rail sparks on, and leaving turns them off. What applies depends on the
 * director's LevelComplete, the player's current vehicle mode and stored preferences.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.Services.Device;

namespace Skyrally.Game.HighwayLevels.Pickups;

// What each tag does to the car.
public sealed partial class PickUpsCollections : ITriggerListener
{
    private const long ScrapeMilliseconds = 40;
    private const float TicketSeconds = 2;

    /// <summary>The sparks of scraping along a guard rail.</summary>
    public required SceneObject LeftBarrierParticles,
        RightBarrierParticles;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    /// <summary>
    /// A stored 0 means harmful; any other number spares the car.
    /// </summary>
    private bool AreBarriersHarmful => World.Preferences.GetInt(StoredKeys.BarrierDestroy) == 0;

    public void FalseAllSideBarriers() => LeftBarrierParticles.IsShown = RightBarrierParticles.IsShown = false;

    public void ticketFalse()
    {
        Director?.Events.Ticket?.Hide();
        Director?.PoliceCarActivator = false;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Director is not { } director || Player is not { } player)
            return;
        bool isRacing = !director.LevelComplete;
        // Includes isRacing, so the cases guarded by it also end with the level.
        bool isOnItsWheels = isRacing && player is { CarFly: false, SpaceShip: false, DuoTruck: false };
        switch (other.Owner.Tag)
        {
            case Tags.Boost when isOnItsWheels:
                StartNitro(director, player);
                break;
            // Has no guard: a magnet works in any vehicle mode, and taking another while one runs
            // calls StartMagnet again.
            case Tags.Magnet:
                StartMagnet(director.Hud);
                break;
            // A doubler touched while doubling is already active does nothing here.
            case Tags.Doubler when !active2x:
                StartDoubling(director.Hud);
                break;
            case Tags.Hurdle when isRacing:
                // With its collider off, the same hurdle can't be hit twice. This happens even
                // when barriers are set to be harmless.
                other.Owner.Find<BoxCollider>()?.Enabled = false;
                player.Train = false;
                if (AreBarriersHarmful)
                    player.ReviveInBarrierDestroy();
                break;
            case Tags.HeliMissile when isRacing:
                player.ReviveInMessileDestroy();
                break;
            case Tags.Missile when isRacing:
                player.ReviveInBarrierDestroy();
                // Counts only these missiles; those tagged HeliMissile wreck the car without
                // adding to HitCounter.
                heliController.HitCounter++;
                break;
            // The guard covers both tags, so neither rail scrapes a car that is flying.
            case Tags.LeftBarrier or Tags.RightBarrier when isOnItsWheels:
                CustomVibration.Vibrate(ScrapeMilliseconds);
                director.PlayCrashAudio();
                break;
            case Tags.Ticket:
                director.Events.Ticket?.Show();
                director.PoliceCarActivator = false;
                director.TicketResetCalls();
                CallLater(ticketFalse, TicketSeconds);
                break;
        }
    }

    public void OnTriggerStayed(Collider other)
    {
        if (Director is not { } director || Player is not { } player)
            return;
        if (other.Owner.Tag == Tags.Danger)
        {
            // The sign needs Train set and both preferences at 0. Hitting a hurdle clears Train,
            // so the sign is not raised again by that contact.
            if (player.Train && AreBarriersHarmful && World.Preferences.GetInt(StoredKeys.DangerOff) == 0)
                director.Hud.IsDangerShown = true;
        }
        else if (!director.IsLowEndDevice && player is { CarFly: false, SpaceShip: false })
        {
            // Sparks are skipped on low-end devices and while flying; other tags give null and
            // show nothing.
            SparksAgainst(other)?.Show();
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.Danger)
            Director?.Hud.IsDangerShown = false;
        // Hides without checking the vehicle mode, so sparks also go out if the car took off while
        // touching the rail.
        SparksAgainst(other)?.Hide();
    }

    private SceneObject? SparksAgainst(Collider other) =>
        other.Owner.Tag switch
        {
            Tags.LeftBarrier => LeftBarrierParticles,
            Tags.RightBarrier => RightBarrierParticles,
            _ => null,
        };
}
