/*
 * Starts and stops the horn by the car's spawnProtection, read as the time since its round began.
 */
using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>Sounds once a round, when the car is hit or finds the player coming at it in its own lane.</summary>
internal sealed class TrafficHorn(KT_TrafficCar car, SoundSource horn) : Component
{
    private const float AlarmMetres = 55;
    private const float HootSeconds = 0.6f;

    private float? hootedAt;

    protected override void OnFrame()
    {
        // That time drops when a new round starts: a hoot at 12 is forgotten once it reads 0.1.
        // With no hoot the comparison is false.
        if (car.spawnProtection < hootedAt)
            hootedAt = null;
        if (hootedAt is null && (car.signalsOn == KT_TrafficCar.SignalsOn.All || IsAlarmed()))
        {
            hootedAt = car.spawnProtection;
            horn.Play();
        }
        else if (horn.IsPlaying && (Clock.Scale == 0 || !(car.spawnProtection - hootedAt < HootSeconds)))
        {
            // Once hootedAt is null the negated test is true, so a new round also silences the
            // horn.
            horn.Stop();
        }
    }

    private bool IsAlarmed() =>
        car.IsOncoming
        && KT_PlayerHandler._instance.Alive() is { IsWrecked: false } player
        && Owner.Position - player.Owner.Position is { Z: > 0 and < AlarmMetres } gap
        && MathF.Abs(gap.X) < HighwayLayout.LaneWidth / 2;
}
