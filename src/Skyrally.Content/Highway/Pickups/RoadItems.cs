/*
 * Builds coins, cash, power-ups and barriers as trees of objects with their triggers, tags, rules
 * and looks. Each call returns a new tree outside any scene; HighwayPickups then adds it, hides
 * it, and moves and shows it again and again, so nothing here may count on being built afresh for
 * each use. Coins and cash come from Row, the power-ups from Ringed, and Barrier puts its own tree
 * together. HighwayPickups relies on the shape of a coin row: its root holds only holders, and
 * each holder's first child is the coin.
 */
using Skyrally.Content.Courses;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Content.Highway.Pickups;

/// <summary>Builds the things that lie on the highway. Each stands on the road at its origin and runs along +z.</summary>
public static class RoadItems
{
    /// <summary>
    /// At least two, because Row divides by one less than the count; the same goes for CashInRow.
    /// </summary>
    public const int CoinsInRow = 6;
    public const int CashInRow = 3;

    /// <summary>From the first of a row to its last.</summary>
    public const float RowMetres = 30;

    private const float MoneyHeight = 1;
    private const float PowerUpHeight = 1.6f;
    /// <summary>
    /// The length of road before a barrier that counts as dangerous.
    /// </summary>
    private const float WarningMetres = 110;

    public static SceneObject CoinRow()
    {
        var row = new SceneObject("Coins");
        var coins = Row(row, CoinsInRow, "Coin", Tags.Coin);
        // It must sit on the root, where HighwayPickups looks for it to tell coins from other
        // things. Every coin gets this one component as its meshRenderer and has no model of its
        // own.
        var look = row.Add(new CoinRow(coins));
        foreach (var coin in coins)
            coin.With(new coins(), new CoinsHandler(), new coinsmagneteffect { meshRenderer = look });
        return row;
    }

    public static SceneObject CashRow()
    {
        var row = new SceneObject("Cash");
        // The model hangs on a child, so that swaying turns only the look and not the object with
        // the trigger and the rule.
        foreach (var cash in Row(row, CashInRow, "Notes", Tags.Cash))
            cash.With(new CashHandler()).AddChild("Look").With(Shown(PickupModels.Cash), new Swaying());
        return row;
    }

    public static SceneObject Nitro()
    {
        // The tilt is set on the bottle itself. Swaying overwrites the rotation of the object
        // above it and so leaves the tilt alone.
        var bottle = new SceneObject("Bottle") { LocalAngles = new(0, 0, 25), LocalScale = new(1.25f) };
        return Ringed(new NosHandler(), Tags.Boost, PickupModels.Cyan, bottle.With(Shown(BoostPickups.Bottle)));
    }

    public static SceneObject Magnet() =>
        Ringed(
            new MagnetHandler(),
            Tags.Magnet,
            PickupModels.Red,
            new SceneObject("Magnet").With(Shown(PickupModels.Magnet))
        );

    public static SceneObject Doubler() =>
        Ringed(
            new Handler2X(),
            Tags.Doubler,
            PickupModels.Violet,
            new SceneObject("2x").With(Shown(PickupModels.Doubler))
        );

    public static SceneObject Barrier()
    {
        // On the desert's road, none is laid in the way of the carrier that the player may drive.
        var root = new SceneObject("Barrier").With(new DisableDueToDuoTruck());
        var splinters = PickupEffects.Splinters();
        // It stands beside the boards and not below them, as it would otherwise vanish with them
        // when they break.
        var explosion = root.AddChild(new SceneObject("Splinters") { LocalPosition = Vectors.Up, IsShown = false });
        var boards = root.AddChild(new SceneObject("Boards") { Layer = Layers.Obstacles });
        // The trigger is 2.7 wide, 0.2 short of the boards at each end, so that brushing a tip
        // does not count as a hit.
        var size = new Vector3(PickupModels.BarrierWidth - 0.4f, PickupModels.BarrierHeight, 0.5f);

        // The solid part costs the crash, and the boards break; both are met by the same touch.
        var solid = boards.AddChild(new SceneObject("Solid") { Tag = Tags.Hurdle, Layer = Layers.Obstacles });
        solid.Add(Volume());
        // The emitter joins its object here, which Shattering needs later to find and show its
        // owner.
        boards.With(
            Volume(),
            new DestroyHurdle { Explosion = explosion.With(splinters), RoadHurdleCollider = solid },
            new Model(PickupModels.Barrier, Materials.Plain),
            new Shattering(splinters),
            new Flashing(Lamp(-1), Lamp(1))
        );
        // The box is centred 55 before the boards and so covers the road from 110 metres ahead of
        // them up to the barrier. As a child of the boards, it goes when they are hidden.
        boards
            .AddChild(new SceneObject("Approach") { Tag = Tags.Danger, Layer = PhysicsSystem.IgnoreRaycastLayer })
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = new(0, 1, -WarningMetres / 2),
                    Size = new(size.X, 2, WarningMetres),
                },
                new DangerZone()
            );
        return root;

        BoxCollider Volume() =>
            new()
            {
                IsTrigger = true,
                Centre = Vectors.Up * size.Y / 2,
                Size = size,
            };

        // The side flips x alone: -1 gives (-1.25, 2.2, 0), over the mirrored lamp of the mesh.
        Flare Lamp(int side) =>
            boards
                .AddChild("Lamp", PickupModels.BarrierLamp * new Vector3(side, 1, 1))
                .Add(LampEffects.Glow(Rgba.Hex(0xFFA010), size: 4.5f));
    }

    /// <summary>
    /// Spreads the things evenly with one at each end: six coins lie at 0, 6, 12 and so on to 30,
    /// three bundles of notes at 0, 15 and 30. The holder keeps the place and the height, so a coin
    /// that has moved can be put back by zeroing its own position.
    /// </summary>
    private static SceneObject[] Row(SceneObject row, int count, string name, string tag) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    row.AddChild("Holder", new(0, MoneyHeight, RowMetres * i / (count - 1)))
                        .AddChild(new SceneObject(name) { Tag = tag })
                        .With(new SphereCollider { IsTrigger = true, Radius = 0.9f })
                ),
        ];

    /// <summary>
    /// Puts an emblem in a glowing badge above the road. The rule and the emblem become part of the
    /// tree, so each call needs new ones.
    /// </summary>
    private static SceneObject Ringed(PowerUp rule, string tag, uint colour, SceneObject emblem)
    {
        var root = new SceneObject(emblem.Name);
        var pickup = root.AddChild("Pickup", Vectors.Up * PowerUpHeight);
        pickup.Tag = tag;
        // The sparkle starts hidden and is handed to the rule.
        rule.nosparticles = pickup
            .AddChild(new SceneObject("Sparkle") { IsShown = false })
            .With(PickupEffects.Sparkle(colour));
        pickup.With(rule, new BoxCollider { IsTrigger = true, Size = new(2.4f) }, Shown(PickupModels.Badge(colour)));
        // Only the emblem sways; the rim and the trigger, on the object above, keep still.
        pickup.AddChild("Emblem").With(new Swaying()).AddChild(emblem);
        return root;
    }

    private static Model Shown(Mesh mesh) => new(mesh, Materials.Plain);

    /// <summary>Turns to and fro, so that a flat emblem is never seen edge on.</summary>
    private sealed class Swaying : Component
    {
        /// <summary>
        /// Swings 30 degrees to either side, once in about 1.6 seconds. The angle comes from the
        /// clock alone, so emblems sway in step and one that is shown again needs no reset.
        /// </summary>
        protected override void OnFrame() => Owner.LocalRotation = Rotations.Yaw(30 * MathF.Sin(4 * Clock.Time));
    }

    private sealed class Flashing(Flare left, Flare right) : Component
    {
        private const float CycleSeconds = 0.6f;

        /// <summary>
        /// The lamps swap every 0.3 seconds: at 0.7 the remainder is 0.1 and the left one is
        /// bright, at 1.0 it is 0.4 and the right one is.
        /// </summary>
        protected override void OnFrame() =>
            (left.Brightness, right.Brightness) = Clock.Time % CycleSeconds < CycleSeconds / 2 ? (1, 0.2f) : (0.2f, 1f);
    }

    /// <summary>Throws splinters along with the car when a barrier is hidden by breaking.</summary>
    private sealed class Shattering(ParticleEmitter splinters) : Component
    {
        protected override void OnDisabled()
        {
            // When HighwayPickups takes a barrier back, it hides the root and the boards' own flag
            // stays set, so no splinters fly. Without a live player there is no speed to give them
            // either.
            if (Owner.IsShown || KT_PlayerHandler._instance.Alive() is not { } player)
                return;
            // With the car's velocity added, the pieces fly along in view instead of dropping
            // behind at once. At 40 metres a second along z, the drift is (0, 5, 40). It is set
            // before the object is shown, since showing it is what starts the burst.
            splinters.Drift = player.rigid.Velocity + Vectors.Up * 5;
            splinters.Owner.Show();
        }
    }
}
