/*
 * Plays the endless highway drives, which end in a crash, a run-out clock or simply enough time
 * survived. Save turns the level's index into the stored mode switches, and Begin tells the
 * attempt only whether it is the time trial. During play a frame handler remembers any offer of a
 * revive, which Complaints later needs to judge a lost run.
 */
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Driving.Highway;
using Skyrally.Playtest.Playing;
using static Skyrally.Playtest.Driving.Highway.Lookouts;

namespace Skyrally.Playtest.Modes;

/// <summary>The three endless drives.</summary>
internal sealed class EndlessMode : GameMode
{
    /// <summary>
    /// These are indexes into Levels, so the order of the names there must match; index 0, one-way,
    /// is what remains when neither applies.
    /// </summary>
    private const int TwoWay = 1;
    private const int TimeTrial = 2;

    public override string Name => "endless";
    public override string Scene => SceneNames.Highway;
    public override IReadOnlyList<string> Levels { get; } = ["one-way", "two-way", "time-trial"];

    public override Dictionary<string, StoredValue> Save(int level, Player player) =>
        new()
        {
            [StoredKeys.SelectMode] = (int)PlayMode.Endless,
            [StoredKeys.Levels] = KT_GamePlayHandler.EndlessLevel,
            [StoredKeys.SelectedModeIndex] = level == TwoWay ? 1 : 0,
            [StoredKeys.TimeTrails] = level == TimeTrial ? 1 : 0,
            [StoredKeys.CurrentlySelected] = player.Car,
            [StoredKeys.PlayerActive] = player.Car,
            [StoredKeys.ControllerType] = (int)player.Scheme,
        };

    public override Attempt Begin(TestGame game, int level, Player player) =>
        new EndlessAttempt(game, level == TimeTrial, player);

    private sealed class EndlessAttempt : HighwayAttempt
    {
        /// <summary>Half as long again as the clock gives.</summary>
        private const float GoodTrialSeconds = 90;

        private readonly bool isTrial;
        private bool wasOfferedRevive;

        public EndlessAttempt(TestGame game, bool isTrial, Player player)
            : base(game, player)
        {
            this.isTrial = isTrial;
            // Watched on every frame and kept once true, because Complaints runs only after the
            // attempt has ended, when the revive screen need no longer be up.
            game.FrameEnded += () => wasOfferedRevive |= Director.Screens.Revive.IsActive;
        }

        public override bool IsOpenEnded => true;

        /// <summary>
        /// In the trial a near miss is worth four power-ups (20 against 5), elsewhere less than one
        /// (3 against 5), so the same driver takes more risks for it against the clock.
        /// </summary>
        protected override IReadOnlyList<Lookout> Lookouts =>
            [Traffic(nearMissWorth: isTrial ? 20 : 3), Barriers, Pickups(pickup => pickup is PowerUp ? 5 : 1)];

        public override IEnumerable<string> Complaints(Outcome outcome)
        {
            foreach (string complaint in base.Complaints(outcome))
                yield return complaint;

            if (outcome != Outcome.Lost)
                yield break;
            // Lost covers both endings, so this panel tells them apart: if it is up the clock ran
            // out, otherwise the car was wrecked.
            bool isOutOfTime = Director.Screens.TimeTrailsGameOver.IsActive;
            if (!isOutOfTime && !wasOfferedRevive)
                yield return "The run ended in a crash with no offer of a revive.";
            if (Temper != Temper.Wild && !isOutOfTime)
                yield return $"The {Temper} driver should not have been wrecked.";
            if (Temper == Temper.Skilled && isOutOfTime && SecondsDriven < GoodTrialSeconds)
                yield return $"The trial lasted only {SecondsDriven:0} s.";
        }
    }
}
