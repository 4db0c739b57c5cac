/*
 * Fits the stunt levels to the playtest. Save gives the stored values that choose the level, car
 * and controls, and Begin reads the car back from the game's store to build the plan, so those
 * values must be in place by then. The attempt it returns reads the state of the drive from the
 * director's flags and screens. Afterwards Complaints compares the outcome, the coins and the
 * unlocked level with what the driver's temper and the result call for.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes;
using Skyrally.Content.Stunts;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

/// <summary>The twenty stunt levels.</summary>
internal sealed class StuntMode : GameMode
{
    public override string Name => "stunt";
    public override string Scene => SceneNames.Stunt;
    public override IReadOnlyList<string> Levels { get; } = Numbered(StuntLevels.All.Count);

    public override Dictionary<string, StoredValue> Save(int level, Player player) =>
        new()
        {
            [StoredKeys.StuntLevel] = level,
            [StoredKeys.CurrentlySelected] = player.Car,
            [StoredKeys.ControllerType] = (int)player.Scheme,
        };

    public override Attempt Begin(TestGame game, int level, Player player) =>
        new StuntAttempt(game, game.Stunt, new(level, Garage.At(game.Saved(StoredKeys.CurrentlySelected))), player);

    private sealed class StuntAttempt(TestGame game, STGameManager director, StuntPlan plan, Player player)
        : RaceAttempt(game, director, player)
    {
        private const int Prize = 500;
        private const int FirstLevelThatCanBeLost = 5;
        private const float SlowShare = 0.7f;
        private const float BoundsMetres = 14;

        private static readonly (float Least, float Most) RaceSeconds = (35, 90);

        /// <summary>
        /// Read while the attempt is being made, before the level can pay, because Complaints takes
        /// the pay as the difference from this.
        /// </summary>
        private readonly int coinsBefore = game.Saved(StoredKeys.Coins);

        public override bool IsDriving =>
            director is { GameStart: true, GameComplete: false } && director.Screens.GamePlay.IsActive;

        /// <summary>
        /// Null for as long as neither end screen is up. A win is looked for first, so it would
        /// prevail if both were active.
        /// </summary>
        public override Outcome? Result =>
            director.Screens.LevelComplete.IsActive ? Outcome.Won
            : director.Screens.LevelFailed.IsActive ? Outcome.Lost
            : null;

        public override string Remarks =>
            $"{base.Remarks}. Lives: {director.NoOfRespawn}, coins: {PlayerNosHandler.coins}.";

        protected override RaceCourse Course => new(plan.Path, BoundsMetres, BoundsMetres, plan.FinishDistance);
        protected override bool IsWrongWayShown => false;

        public override IEnumerable<string> Complaints(Outcome outcome)
        {
            foreach (string complaint in base.Complaints(outcome))
                yield return complaint;

            bool isWon = outcome == Outcome.Won;
            // A Skilled driver must win at every level. A Slow one may win at level 4, but a win
            // at level 5 or above is reported. Other tempers may end either way.
            if (
                Temper == Temper.Skilled
                    ? !isWon
                    : Temper == Temper.Slow && isWon && plan.Level >= FirstLevelThatCanBeLost
            )
                yield return $"The {Temper} driver should not have {outcome}.";
            // A win must pay the prize plus the run's coins, so 12 coins make 512. Any other
            // outcome must leave the stored coins as they were.
            if (
                Game.Saved(StoredKeys.Coins) - coinsBefore is var pay
                && pay != (isWon ? Prize + PlayerNosHandler.coins : 0)
            )
                yield return $"The level paid {pay}.";
            if (isWon && Game.Saved(StoredKeys.StuntUnlocked(plan.Level + 1)) != 1)
                yield return "The win did not unlock what it should.";
            // Lives and time say something only about a driver that is meant to do well, so the
            // other tempers stop here.
            if (Temper != Temper.Skilled)
                yield break;
            // NoOfRespawn counts down from StuntScene.Lives, so anything less means that a life
            // was used.
            if (director.NoOfRespawn < StuntScene.Lives)
                yield return "The skilled driver fell.";
            if (director.time < RaceSeconds.Least || director.time > RaceSeconds.Most)
                yield return $"The race took {director.time:0} s.";
        }

        /// <summary>
        /// Skilled and Slow share a driver that knows the plan and differ only in Share. Other
        /// tempers get the general race driver.
        /// </summary>
        protected override RaceDriver NewDriver(RaceView race, int seed) =>
            Temper switch
            {
                Temper.Skilled => new StuntDriver(race, plan, new(seed)),
                Temper.Slow => new StuntDriver(race, plan, new(seed)) { Share = SlowShare },
                _ => base.NewDriver(race, seed),
            };
    }
}
