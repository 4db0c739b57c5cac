using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Rig;

/// <summary>Driving after the cash that the career's cash events throw onto the road.</summary>
public static class CashSteps
{
    /// <summary>Cash nearer than this is left to the car's momentum.</summary>
    private const float PassingMetres = 4;

    extension(TestGame game)
    {
        /// <summary>Every bundle of loose cash, on the road or still in the air.</summary>
        public List<Scattered> LooseCash => game.World.FindAll<Scattered>();

        /// <summary>Accelerates after the nearest loose cash ahead of the car, past slower traffic, until something is so.</summary>
        public TestGame ChaseCash(Func<bool> until) =>
            game.Chase(() => game.Nearest()?.X ?? game.HighwayPlayer.Owner.Position.X, game.Ahead, until, closing: 30);

        private Vector3? Nearest()
        {
            float carZ = game.HighwayPlayer.Owner.Position.Z;
            return game
                .LooseCash.Select(cash => cash.Owner.Position)
                .Where(at => at.Z - carZ > PassingMetres)
                .OrderBy(at => at.Z)
                .Cast<Vector3?>()
                .FirstOrDefault();
        }

        private float Ahead() =>
            game.Nearest() is { } at ? at.Z - game.HighwayPlayer.Owner.Position.Z : float.PositiveInfinity;
    }
}
