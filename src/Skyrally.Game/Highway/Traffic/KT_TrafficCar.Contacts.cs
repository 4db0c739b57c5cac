/*
 * Handles what a traffic car touches. Its look-ahead trigger measures the gap that OnStep turns
 * into speed, while solid contact with the player can start a blink and leads to ram damage in
 * career or a crash outside it. The blink hides the solid body, and flicking holds the running
 * routine so that a second one can't start.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Services.Device;

namespace Skyrally.Game.Highway.Traffic;

public sealed partial class KT_TrafficCar : ITriggerListener, IContactListener
{
    private const float ProtectedSeconds = 0.5f;
    private const int Blinks = 8;
    private const float BlinkStepSeconds = 0.1f;
    private const int VibrationMilliseconds = 40;

    private Routine? flicking;

    public void OnTriggerStayed(Collider other)
    {
        var ahead = other.Owner;
        if (other.IsTrigger || ahead.Layer != KT_CorvessaProperties.Instance.TrafficLayer)
            return;
        // Nothing resets this when the car ahead leaves the volume; the repeating SpeedUp puts the
        // free-road value back.
        distance = Vector3.Distance(Owner.Position, ahead.Position);
        if (ahead.Tag is Tags.Pickups or Tags.Body or Tags.Hurdle || ahead.Name == "Cube")
            Owner.Hide();
    }

    public void OnContactBegan(Contact contact)
    {
        if (!UseLaneChanges)
        {
            // Leaving here also skips the player and train checks, so a car placed under half a
            // second ago ignores the blow. The police car bypasses this guard.
            if (immobilized || spawnProtection < ProtectedSeconds)
                return;
            signalsOn = SignalsOn.All;
        }
        if (contact.OtherObject.Tag == Tags.Player)
            MeetPlayer();
        GiveWayToTrain(contact);
    }

    public void OnContactStayed(Contact contact) => GiveWayToTrain(contact);

    /// <summary>Blinks, and lets the player through meanwhile.</summary>
    public void StartFlicking() => flicking ??= StartRoutine(Flicking());

    private IEnumerator<Wait> Flicking()
    {
        CustomVibration.Vibrate(VibrationMilliseconds);
        ShowRam(true);
        bodyCollider.Owner.Hide();
        for (int step = 0; step < Blinks; step++)
        {
            // Even steps hide and odd ones show, so of 8 steps the last, step 7, leaves the car
            // visible; an odd count would end on hidden.
            MeshRenderer.IsShown = step % 2 == 1;
            yield return Wait.RealSeconds(BlinkStepSeconds);
        }
        bodyCollider.Owner.Show();
        ShowRam(false);
        flicking = null;
    }

    private void MeetPlayer()
    {
        // One blow can touch several of the player's colliders.
        if (flicking is not null || Director is not { } director)
            return;
        if (!director.IsCareer || director.levelSelected == KT_GamePlayHandler.PoliceLevel)
            StartFlicking();
        if (director.IsCareer)
            TakeRam(director);
        else if (KT_PlayerHandler._instance.Alive() is { } player)
            player.StartRoutine(player.Crashed());
    }

    private void GiveWayToTrain(Contact contact)
    {
        // A missing director counts as not Circuit, so the car still hides.
        if (contact.OtherObject.Tag == Tags.Train && Director is not { SelectModeNumber: PlayMode.Circuit })
            Owner.Hide();
    }

    /// <summary>A car that is put away while it blinks must not come back unseen or hollow.</summary>
    private void CutFlickingShort()
    {
        if (flicking is null)
            return;
        // Stopping the routine skips its closing lines, so their work is done here instead.
        flicking.Stop();
        flicking = null;
        bodyCollider.Owner.IsShown = MeshRenderer.IsShown = true;
        ShowRam(false);
    }
}
