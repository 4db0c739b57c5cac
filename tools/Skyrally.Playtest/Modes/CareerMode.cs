using Skyrally.Content.Career;
using Skyrally.Content.Career.Trucks;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Police;
using Skyrally.Game.HighwayLevels.Trucks;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Driving.Highway;
using Skyrally.Playtest.Playing;
using static Skyrally.Playtest.Driving.Highway.Lookouts;
using static Skyrally.Playtest.Modes.EventLog;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Playtest.Modes;

/// <summary>The fifteen career levels, each with its event.</summary>
internal sealed class CareerMode : GameMode
{
    public override string Name => "career";
    public override string Scene => SceneNames.Highway;
    public override IReadOnlyList<string> Levels { get; } = Numbered(CareerLevels.All.Count);

    /// <summary>Events bring their own pieces as they come, and the roadside signs are painted when first seen.</summary>
    public override int BytesPerFrameBudget => 8192;

    public override Dictionary<string, StoredValue> Save(int level, Player player)
    {
        var save = HighwaySteps.CareerSave(level, player.Car);
        save[StoredKeys.CurrentlySelected] = player.Car;
        save[StoredKeys.ControllerType] = (int)player.Scheme;
        return save;
    }

    public override Attempt Begin(TestGame game, int level, Player player) => new CareerAttempt(game, level, player);

    private sealed class CareerAttempt : HighwayAttempt
    {
        /// <summary>What a good drive takes in the first car, which the levels are laid out for.</summary>
        private const float GoodDriveLeastSeconds = 100,
            GoodDriveMostSeconds = 150;

        /// <summary>What shows that each level's event happened: every one of these.</summary>
        private static readonly string[][] Happenings =
        [
            [FlyingCar],
            [Ufo],
            [Mines],
            [MissileHelicopter],
            [PoliceChase],
            [TwoWayTraffic],
            [AttackCar],
            [ShootingCar],
            [Trains],
            [FlipTruck],
            [DroppingHelicopter],
            [Carrier],
            [RoadWorks],
            [GuidedMissiles, CashCar],
            [Carrier],
        ];

        /// <summary>What a skilled driver makes of each level's event: any one of these, if anything.</summary>
        private static readonly string[][] Feats =
        [
            [FlyingCar + Ride],
            [Ufo + Ride],
            [],
            [],
            [PoliceEscaped],
            [],
            [],
            [],
            [],
            [FlipTruck + Ride],
            [],
            [Carrier + Ride],
            [],
            [],
            [FlipTruck + Ride, Carrier + Ride, Ufo + Ride],
        ];

        private static readonly (string Tag, string Name)[] RideTags =
        [
            (Tags.Fly, FlyingCar),
            (Tags.SpaceShip, Ufo),
            (Tags.FlipRamp, FlipTruck),
            (Tags.CarrierRamp, Carrier),
        ];

        private readonly int level;
        private readonly LevelRules rules;
        private readonly EventLog log;

        public CareerAttempt(TestGame game, int level, Player player)
            : base(game, player)
        {
            (this.level, rules, log) = (level, LevelRules.All[level], new(game.Highway));
        }

        public override Outcome? Result =>
            Director.Career?.Result.GameCompleteCanvas.IsActive == true && Game.CanTap("NEXT")
                ? Outcome.Won
                : base.Result;

        /// <summary>The stars lit on the result panel.</summary>
        public override int? Stars =>
            Result == Outcome.Won
                ? Director.Career?.Result.StarsAnim.Get<starFxController>().starFX.Count(star => star.IsShown)
                : null;

        public override IReadOnlyList<string> Events => log.Seen;

        public override string Remarks =>
            $"{base.Remarks} Missiles hit it {Run.MessileCrashCounter} times. The clock showed {ClockSeconds:0} s{(IsGoodDriveOutOfTime ? ", outside what a good drive in the first car takes" : "")}. Tasks: "
            + string.Join(", ", rules.Tasks.Select(task => $"{task.Text} ({task.Count})"))
            + (HasEvent ? "." : ". The level has no event of its own.");

        protected override IReadOnlyList<Lookout> Lookouts =>
            field ??= [
                Wants(TaskKind.NoCollision)
                    ? Traffic(() => NearMissWorth, IsRideCarrier, CarefulMetres, StarWorth)
                    : Traffic(() => NearMissWorth, IsRideCarrier, room: 0),
                Barriers,
                Aims,
                Pickups(Worth),
                .. Temper == Temper.Skilled ? Rides : [],
            ];

        /// <summary>Each kind of ride is taken once, for the sight of it; after that the level's task comes first.</summary>
        private IEnumerable<Lookout> Rides =>
            RideTags.Select(ride =>
            {
                var lookout = ride.Tag == Tags.Fly ? Tracked(ride.Tag, RideWorth) : Tagged(ride.Tag, RideWorth);
                return (Lookout)(world => log.Seen.Contains(ride.Name + Ride) ? [] : lookout(world));
            });

        /// <summary>
        /// The room that the driver keeps from traffic where any touch costs a star. A car is smashed a quarter of a
        /// metre from its side and more from its ends, and a late swerve past a slower car's tail seldom goes quite as
        /// planned, so the driver keeps well clear rather than just clear.
        /// </summary>
        private const float CarefulMetres = 0.8f;

        /// <summary>What a touch of traffic costs where it costs a star: more than a missile, which costs only a life.</summary>
        private const float StarWorth = 2 * Sighting.Crash;

        /// <summary>Beside a coin's 1, what a pickup that counts towards the level's task is worth.</summary>
        private const float TaskWorth = 40;

        /// <summary>Beside a coin's 1, what taking a ride is worth.</summary>
        private const float RideWorth = 300;

        private float ClockSeconds => LevelRules.Seconds - Game.Get<Timer>().timeRemaining;

        /// <summary>Traffic makes the time of a drive vary, so this is for people to weigh rather than a fault.</summary>
        private bool IsGoodDriveOutOfTime =>
            Temper == Temper.Skilled
            && Game.Saved(StoredKeys.PlayerActive) == 0
            && Result == Outcome.Won
            && ClockSeconds is < GoodDriveLeastSeconds or > GoodDriveMostSeconds;

        private bool HasEvent =>
            rules.Schedule is not null
            || CareerLevels.All[level].AddEvent is not null
            || Director.mode == KT_GamePlayHandler.Mode.TwoWay;

        private float NearMissWorth =>
            Wants(TaskKind.NearMisses) ? 15
            : Wants(TaskKind.NoCollision) ? 0
            : 3;

        public override void Drive()
        {
            log.Look(Run);
            base.Drive();
        }

        public override IEnumerable<string> Complaints(Outcome outcome)
        {
            foreach (string complaint in base.Complaints(outcome))
                yield return complaint;

            switch (Temper)
            {
                case Temper.Skilled:
                    if (outcome != Outcome.Won)
                        yield return $"The skilled driver should not have {outcome}.";
                    else if (Stars != LevelRules.MostStars)
                        yield return $"The skilled driver earned only {Stars} stars.";
                    if (
                        HasEvent
                        && Happenings[level].Where(happening => !log.Seen.Contains(happening)).ToList()
                            is [_, ..] unseen
                    )
                        yield return $"The driver never saw the level's event ({string.Join(" nor ", unseen)}).";
                    if (Feats[level] is [_, ..] feats && !feats.Any(log.Seen.Contains))
                        yield return $"The skilled driver never made the most of the event ({string.Join(" or ", feats)}).";
                    break;
                case Temper.Slow:
                    if (outcome != Outcome.Lost || Game.Get<Timer>().timeRemaining > 0)
                        yield return "The slow driver should have run out of time.";
                    break;
            }
        }

        protected override HighwayDriver NewDriver(int seed) =>
            Temper == Temper.Skilled
                ? new PlanningDriver(Director, Lookouts) { WantsNitro = WantsNitro }
                : base.NewDriver(seed);

        /// <summary>Whether the driver goes out of its way for something, which it stops doing once it has enough.</summary>
        private bool Wants(TaskKind kind) =>
            Temper == Temper.Skilled
            && Array.Exists(rules.Tasks, task => task.Kind == kind && (kind == TaskKind.NoCollision || !task.IsDone));

        private float Worth(HighwayPickup pickup) =>
            pickup switch
            {
                CoinsHandler => Wants(TaskKind.Coins) ? 4 : 1,
                CashHandler => Wants(TaskKind.Cash) ? 4 : 1,
                NosHandler => Wants(TaskKind.Nitros) || IsPoliceChase ? TaskWorth
                : Wants(TaskKind.NoCollision) ? 0
                : 5,
                MagnetHandler => Wants(TaskKind.Magnets) ? TaskWorth
                : Wants(TaskKind.Coins) || Wants(TaskKind.Cash) ? 15
                : 5,
                Handler2X => Wants(TaskKind.Doublers) ? TaskWorth
                : Wants(TaskKind.Coins) || Wants(TaskKind.Cash) ? 15
                : 5,
                _ => 1,
            };

        /// <summary>The car that carries a ride that the driver wants, which is to be driven into, not round.</summary>
        private bool IsRideCarrier(KT_TrafficCar car) =>
            Temper == Temper.Skilled
            && Game.World.Find<RideConvoy>() is { Offered: { } ride } convoy
            && convoy.Car == car
            && !log.Seen.Contains(NameOf(ride, convoy.Rides) + Ride);

        private static string NameOf(SceneObject ride, HideDuoTruck rides) =>
            ride == rides.SpaceShip ? Ufo
            : ride == rides.FlipTruck ? FlipTruck
            : Carrier;

        /// <summary>The nitro to shake the police off with is worth going out of the way for.</summary>
        private bool IsPoliceChase =>
            Temper == Temper.Skilled && Director.levelSelected == KT_GamePlayHandler.PoliceLevel;

        /// <summary>
        /// Not while there are pickups to gather for the task, since a boosted car passes more of them by, nor where a
        /// touch costs a star. In the police chase it is kept for the escape, but a boost that runs is not wasted.
        /// </summary>
        private bool WantsNitro() =>
            Director.levelSelected == KT_GamePlayHandler.PoliceLevel
                ? CustomBoost.isPressed
                    || PoliceCarController._instance.Alive()
                        is { DistanceFromPlayer: >= PoliceCarController.EscapeMetres }
                        && Director.Events.PoliceChaseUI is { IsActive: true }
                : !Wants(TaskKind.NoCollision)
                    && !Array.Exists(
                        rules.Tasks,
                        task => task.Kind is not (TaskKind.NearMisses or TaskKind.NoCollision) && !task.IsDone
                    );
    }
}
