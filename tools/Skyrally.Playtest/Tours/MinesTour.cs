/*
 * Plays the mines level on an emptied highway, pictures the plane's pass, and then steers the car
 * into a mine. Walk waits for a state of the game where a stage begins and counts seconds within
 * it, while HitAMine steers frame by frame and calls back shortly before contact.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.HighwayLevels.Mines;

namespace Skyrally.Playtest.Tours;

/// <summary>The mines level: the warning, the plane coming over and laying mines, the field on the road, and a hit.</summary>
internal static class MinesTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Drive(MinesThrowing.MinesLevel).EmptyHighway();
        var events = game.Highway.Events;
        game.RunUntil(() => events.AeroMinesAlert is { IsShown: true }, 25).RunFor(0.7f);
        tour.Picture("alert");
        // Counted from here, the four pictures fall at 3.7, 4.8, 7.4 and 9.6 seconds, so a change
        // to one wait moves those after it.
        game.RunUntil(() => events.AeroDropMines is { IsShown: true }).RunFor(3.7f);
        tour.Picture("plane-coming-over");
        game.RunFor(1.1f);
        tour.Picture("plane-overhead");
        game.RunFor(2.6f);
        tour.Picture("plane-dropping");
        game.RunFor(2.2f);
        tour.Picture("plane-leaving");

        game.RunUntil(() => NearestMineAhead(game) is < 24, 30);
        tour.Picture("mines-on-the-road");

        HitAMine(game, () => tour.Picture("mine-in-the-way"));
        // HitAMine returns with the steering as its last frame left it, so both sides are let go
        // here.
        game.Hold(Control.SteerRight, false).Hold(Control.SteerLeft, false).RunFor(0.12f);
        tour.Picture("mine-explodes");
    }

    /// <summary>Steers onto the next mine that the car can touch: one that it meets while blinking it passes through.</summary>
    private static void HitAMine(TestGame game, Action aboutToHit)
    {
        const float CloseMetres = 14;
        var player = game.HighwayPlayer;
        var car = player.Owner;
        int crashes = player.BarrierCrashCounter;
        Blast? mine = null;
        while (mine is not { IsGoingOff: true })
        {
            // The car has crashed while its target has not gone off. It drives on unsteered for
            // 1.7 seconds until it can be hit again, then drops the target and takes the new
            // count.
            if (player.BarrierCrashCounter != crashes)
            {
                game.Hold(Control.SteerRight, false).Hold(Control.SteerLeft, false).RunFor(1.7f);
                (crashes, mine) = (player.BarrierCrashCounter, null);
            }
            // A target is replaced once it is destroyed or passed. Only mines more than 25 ahead
            // qualify, which leaves room to steer; if there are none, the car goes straight and
            // looks again next frame.
            if (mine is null or { IsDestroyed: true } || mine.Owner.Position.Z < car.Position.Z)
                mine = game
                    .World.FindAll<Blast>()
                    .Where(blast => blast.Owner.Position.Z > car.Position.Z + 25)
                    .MinBy(blast => blast.Owner.Position.Z);
            float miss = mine is null ? 0 : mine.Owner.Position.X - car.Position.X;
            // A miss of 0.9 holds right, -0.9 holds left, and 0.3 holds neither, which keeps the
            // car from weaving.
            game.Hold(Control.SteerRight, miss > 0.4f).Hold(Control.SteerLeft, miss < -0.4f).RunFrame();
            // True from 12.5 to 14 ahead and less than 0.8 to the side; with no target the pattern
            // fails.
            if (
                mine?.Owner.Position.Z - car.Position.Z is < CloseMetres and > CloseMetres - 1.5f
                && MathF.Abs(miss) < 0.8f
            )
                aboutToHit();
        }
    }

    /// <summary>
    /// Min would throw on an empty sequence, so infinity stands for no mine ahead and keeps the
    /// caller waiting.
    /// </summary>
    private static float? NearestMineAhead(TestGame game)
    {
        float carZ = game.HighwayPlayer.Owner.Position.Z;
        return game
            .World.FindAll<Blast>()
            .Select(blast => blast.Owner.Position.Z - carZ)
            .Where(ahead => ahead > 0)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
    }
}
