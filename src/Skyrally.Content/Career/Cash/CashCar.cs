using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Effects;
using Skyrally.Content.Highway;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Content.Career.Cash;

/// <summary>
/// The cash car: part of the way along the road an armoured van overtakes the player, pulls ahead in the next lane,
/// opens its back doors and throws cash out behind it for a while, and then drives off.
/// </summary>
internal static class CashCar
{
    /// <summary>Of the way to the finish line, where the van is called.</summary>
    public const float CalledAtShare = 0.4f;

    /// <summary>Where the van comes from, behind the car, and where it keeps, ahead of it.</summary>
    public const float FromMetres = -38,
        AheadMetres = 16;

    private const float OvertakingSeconds = 3.6f;

    /// <summary>In m/s, as it drives off.</summary>
    private const int LeavingSpeed = 28;

    /// <summary>The gate sprays from when the car is this close, in bundles of this many.</summary>
    private const float ThrowingMetres = 60;
    private const int BundlesInABurst = 3;

    public static void Add(CareerSet set)
    {
        LooseCash.Prepare(set.World);
        var root = set.Scene.Add(new SceneObject("Cash car") { IsShown = false });
        var van = root.AddChild(CashVan.Build(out var doors));
        van.WithSound(BattleSounds.DieselLoop, volume: 0.7f, fullWithin: 25, loops: true);
        var engine = van.Get<SoundSource>();
        van.Add(new AmbulanceCarTransform { Speed = LeavingSpeed });

        var thrower = van.AddChild(
            new SceneObject("Cash thrower") { IsShown = false, LocalPosition = CashVan.Doorway }
        );
        thrower.Add(
            new InstantiateCash
            {
                _cashPrefab = LooseCash.Bundle,
                _distanceToInstantiate = ThrowingMetres,
                _positionToInstantiate = thrower,
                GateAnimations = doors,
                cashCount = BundlesInABurst,
            }
        );
        thrower.AddChild(new SceneObject("NoteShower") { LocalRotation = Rotations.Yaw(180) }).Add(NoteShower());

        var clip = new KeyedClip().Move(
            van,
            (0, Vectors.Forward * FromMetres),
            (OvertakingSeconds, Vectors.Forward * AheadMetres, Ease.Out)
        );
        root.With(new Animator(clip), new Pacing(van), new QuietAtRest(engine));

        var banner = EventBanner.Offer(
            set.World,
            "CASH CAR",
            "Keep behind it to catch the cash it throws",
            Icons.Lettering("$"),
            seconds: 4
        );
        set.Panels.Driving.Root.AddChild(banner);
        set.Scene.Add(
                new SceneObject("Cash car call")
                {
                    Position = new(0, 1, CalledAtShare * set.FinishZ),
                    Layer = PhysicsSystem.IgnoreRaycastLayer,
                }
            )
            .With(
                new BoxCollider { IsTrigger = true, Size = new(4 * HighwayLayout.RailOffset, 4, 2) },
                new CashCarCall()
            );

        var events = set.Director.Events;
        (events.CashCarActive, events.CashCarUI, events.cashThroughAnims) = (root, banner, thrower);
        set.World.Audio.Prepare(BattleSounds.DieselLoop);
    }

    /// <summary>Notes that blow out of the doorway and tumble away behind the van.</summary>
    private static ParticleEmitter NoteShower() =>
        new(EffectMaterials.Paper)
        {
            Rate = 30,
            Capacity = 70,
            Lifetime = 1.3f,
            Variety = 0.4f,
            Spread = 50,
            StartSpeed = 7,
            StartSize = 0.3f,
            InheritedVelocity = 1,
            Palette = [.. new uint[] { 0x37C45C, 0x7FE08E, 0x1E9A48 }.Select(rgb => Rgba.Hex(rgb))],
            Gravity = new(0, -7, 0),
            Drag = 1.5f,
            Spin = 400,
            Tumbles = true,
            AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        };

    /// <summary>Calls the cash car when the player's car drives through it, once.</summary>
    private sealed class CashCarCall : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other)
        {
            if (other.Owner.Tag != Tags.Pickups || KT_GamePlayHandler.Instance is not { IsOver: false } director)
                return;
            Owner.Hide();
            director.CashCarActivee();
        }
    }

    /// <summary>
    /// Keeps the van abreast of the player's car in a lane beside it, chosen as it comes, and keeps that lane clear of
    /// traffic ahead of the van.
    /// </summary>
    private sealed class Pacing(SceneObject van) : Component
    {
        /// <summary>Traffic this close ahead of the van's nose is taken away behind it.</summary>
        private const float BumperMetres = 8;
        private const float ClearBehindMetres = 10,
            ClearAheadMetres = 16;

        private float x;

        protected override int Order => -1;

        protected override void OnEnabled()
        {
            if (KT_PlayerHandler._instance.Alive() is not { } player)
                return;
            var car = player.Owner.Position;
            x = Lanes()
                .Where(lane => MathF.Abs(lane - car.X) > HighwayLayout.LaneWidth / 2)
                .OrderBy(lane => IsBusy(lane, car.Z) ? 1 : 0)
                .ThenBy(lane => MathF.Abs(lane - car.X))
                .ThenBy(lane => MathF.Abs(lane))
                .First();
            Place(car.Z);
        }

        protected override void OnFrame()
        {
            if (KT_PlayerHandler._instance.Alive() is not { } player)
                return;
            float carZ = player.Owner.Position.Z;
            Place(carZ);
            Clearway.ClearUnseen(x, carZ);
            float nose = van.Position.Z + CashVan.Length / 2;
            foreach (var other in Traffic())
                if (IsInLane(other, x) && other.Owner.Position.Z - nose is > -CashVan.Length and < BumperMetres)
                    other.Owner.Hide();
        }

        private void Place(float carZ) => Owner.Position = new(x, 0, carZ);

        private static bool IsBusy(float lane, float carZ) =>
            Traffic()
                .Any(other =>
                    IsInLane(other, lane)
                    && other.Owner.Position.Z - carZ
                        is > FromMetres - ClearBehindMetres
                            and < AheadMetres + ClearAheadMetres
                );

        private static bool IsInLane(KT_TrafficCar other, float lane) =>
            MathF.Abs(other.Owner.Position.X - lane) < 0.75f * HighwayLayout.LaneWidth;

        private static IEnumerable<float> Lanes() =>
            Enumerable.Range(0, HighwayLayout.Lanes).Select(HighwayLayout.LaneX);

        private static IEnumerable<KT_TrafficCar> Traffic() =>
            KT_TrafficPooling.Instance is { } pool ? pool._trafficCars.Where(car => car.Owner.IsActive) : [];
    }
}
