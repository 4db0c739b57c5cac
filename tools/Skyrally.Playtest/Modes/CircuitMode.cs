/*
 * Plays a circuit race from its stored selection to its result panel and checks the outcome. Save
 * writes the track, car and control scheme that the scene starts from, then Begin wraps the
 * running game in an attempt. The attempt reads its state from the director's panels, while
 * Complaints compares the finished race with the driver's temper, the cash paid and the next
 * track's unlock.
 */
using Skyrally.Content.Circuits;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

/// <summary>The ten circuits.</summary>
internal sealed class CircuitMode : GameMode
{
    public override string Name => "circuit";
    public override string Scene => SceneNames.Circuit;
    public override IReadOnlyList<string> Levels { get; } = Numbered(CircuitPlans.All.Count);

    public override Dictionary<string, StoredValue> Save(int level, Player player) =>
        new()
        {
            [StoredKeys.CircuitLevel] = level,
            [StoredKeys.CurrentlySelected] = player.Car,
            [StoredKeys.ControllerType] = (int)player.Scheme,
        };

    public override Attempt Begin(TestGame game, int level, Player player) =>
        new CircuitAttempt(game, game.Get<GameManager>(), level, player);

    private sealed class CircuitAttempt(TestGame game, GameManager director, int track, Player player)
        : RaceAttempt(game, director, player)
    {
        private const int Prize = 1000;
        private const int FirstTrackThatCanBeLost = 2;
        private const float WidestFieldLaps = 0.25f;

        private readonly CircuitPlan plan = CircuitPlans.At(track);
        /// <summary>
        /// Read at construction, so Begin has to come before the race pays out, or the pay worked
        /// out in Complaints would be too small.
        /// </summary>
        private readonly int cashBefore = game.Saved(StoredKeys.Cash);

        public override bool IsDriving => director.IsRacing && director.Screens.GameplayPanel.IsActive;

        public override Outcome? Result =>
            director.Screens.GameCompletePanel.IsActive ? Outcome.Won
            : director.Screens.GameFailedPanel.IsActive ? Outcome.Lost
            : null;

        protected override RaceCourse Course =>
            new(plan.Path, plan.HalfWidth, plan.WallOffset, plan.Laps * plan.Length);
        protected override bool IsWrongWayShown => director.WrongWay.IsActive;

        public override IEnumerable<string> Complaints(Outcome outcome)
        {
            foreach (string complaint in base.Complaints(outcome))
                yield return complaint;

            bool isWon = outcome == Outcome.Won;
            // A skilled driver must win everywhere; any other but a wild one must win tracks 0 and
            // 1 and must not win from track 2 on. A slow driver's win on track 2 is thus a
            // complaint, and a wild driver may do either.
            if (Temper != Temper.Wild && isWon != (Temper == Temper.Skilled || track < FirstTrackThatCanBeLost))
                yield return $"The {Temper} driver should not have {outcome}.";
            if (Game.Saved(StoredKeys.Cash) - cashBefore is var pay && pay != (isWon ? Prize : 0))
                yield return $"The race paid {pay}.";
            bool hasNext = track + 1 < CircuitPlans.All.Count;
            // After the last track there is nothing to unlock, so its key must still read 0: with
            // ten circuits, winning track 9 checks key 10.
            if (isWon && Game.Saved(StoredKeys.CircuitUnlocked(track + 1)) != (hasNext ? 1 : 0))
                yield return "The win did not unlock what it should.";
            if (Temper == Temper.Skilled && FieldMetres > plan.Length * WidestFieldLaps)
                yield return $"The field was spread over {FieldMetres / plan.Length:0.00} of a lap.";
        }
    }
}
