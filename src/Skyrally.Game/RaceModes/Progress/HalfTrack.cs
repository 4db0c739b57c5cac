using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>Bars the player's finish from when it is entered until its <see cref="HalfTrackFalse"/> is.</summary>
public sealed class HalfTrack : Component, ITriggerListener
{
    public static HalfTrack? _instance;

    public required BoxCollider BX;
    public bool WrongWay;

    /// <summary>Seconds, for <see cref="Updater"/>.</summary>
    public int Half;

    public IEnumerator<Wait> Updater()
    {
        yield return Wait.Seconds(Half);
        WrongWay = false;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other))
            (WrongWay, BX.Enabled) = (true, false);
    }

    internal static bool IsPlayer(Collider collider) =>
        collider.Owner.Tag == Tags.Player && collider.Owner.Find<TrackPoint>() is { Player: true };

    protected override void OnStarted() => _instance = this;
}

/// <summary>Clears a <see cref="HalfTrack"/> and arms it again.</summary>
public sealed class HalfTrackFalse : Component, ITriggerListener
{
    public required HalfTrack HT;

    public void OnTriggerEntered(Collider other)
    {
        if (HalfTrack.IsPlayer(other))
            (HT.WrongWay, HT.BX.Enabled) = (false, true);
    }
}
