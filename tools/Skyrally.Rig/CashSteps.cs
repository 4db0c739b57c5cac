using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Rig;

/// <summary>Driving after the cash that the career's cash events throw onto the road.</summary>
public static class CashSteps
{
    /// <summary>Cash nearer than this is left to the car's momentum.</summary>
    private const float PassingMetres = 4;

    /// <summary>A mine within this, across the road, of cash or of the car's way is kept clear of, some way ahead.</summary>
    private const float MineClearMetres = 2.6f;
    private const float MineAheadMetres = 35;
    private const float MineBesideMetres = 8;

    extension(TestGame game)
    {
        /// <summary>Every bundle of loose cash, on the road or still in the air.</summary>
        public List<Scattered> LooseCash => game.World.FindAll<Scattered>();

        /// <summary>
        /// Accelerates after the nearest loose cash ahead of the car, past slower traffic and round the mines that lie
        /// among it, until something is so.
        /// </summary>
        public TestGame ChaseCash(Func<bool> until) => game.Chase(game.CashAim, game.Ahead, until, closing: 30);

        private float CashAim()
        {
            float carX = game.HighwayPlayer.Owner.Position.X;
            float aim = game.Nearest()?.X ?? carX;
            foreach (var mine in game.MinesAhead(MineAheadMetres))
                if (MathF.Abs(mine.X - aim) < MineClearMetres || (mine.X - carX) * (mine.X - aim) < 0)
                    return mine.X + (carX > mine.X ? MineClearMetres : -MineClearMetres);
            return aim;
        }

        private Vector3? Nearest()
        {
            float carZ = game.HighwayPlayer.Owner.Position.Z;
            var mines = game.MinesAhead(float.PositiveInfinity);
            return game
                .LooseCash.Select(cash => cash.Owner.Position)
                .Where(at => at.Z - carZ > PassingMetres && !mines.Exists(mine => IsBeside(mine, at)))
                .OrderBy(at => at.Z)
                .Cast<Vector3?>()
                .FirstOrDefault();
        }

        /// <summary>Where the live mines ahead of the car lie, the nearest first.</summary>
        private List<Vector3> MinesAhead(float metres)
        {
            float carZ = game.HighwayPlayer.Owner.Position.Z;
            return
            [
                .. game
                    .World.FindAll<Blast>()
                    .Where(mine => !mine.IsGoingOff)
                    .Select(mine => mine.Owner.Position)
                    .Where(at => at.Z - carZ > -1 && at.Z - carZ < metres)
                    .OrderBy(at => at.Z),
            ];
        }

        private float Ahead() =>
            game.Nearest() is { } at ? at.Z - game.HighwayPlayer.Owner.Position.Z : float.PositiveInfinity;
    }

    private static bool IsBeside(Vector3 mine, Vector3 cash) =>
        MathF.Abs(mine.X - cash.X) < MineClearMetres && MathF.Abs(mine.Z - cash.Z) < MineBesideMetres;
}
