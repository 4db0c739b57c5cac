using Skyrally.Content.Props;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Hazards;

namespace Skyrally.Content.Highway.Pickups;

/// <summary>
/// Lays pickups and barriers ahead of the player's car, out of a stock that it takes back from behind. Every kilometre
/// holds the whole mix in a new order, one thing to a slot, so that no two overlap.
/// </summary>
public sealed class HighwayPickups : Component
{
    /// <summary>Leaves the countdown's stretch of road clear.</summary>
    public const float FirstZ = 220;

    private const float DealMetres = 1000;
    private const float LeastSlotMetres = RoadItems.RowMetres + 10;

    /// <summary>Beyond the camera's far plane.</summary>
    private const float AheadMetres = 280;

    /// <summary>Far enough for a barrier's splinters to have landed.</summary>
    private const float BehindMetres = 110;
    private const float SwervingShare = 0.4f;
    private const int LastLane = HighwayLayout.Lanes - 1;

    /// <summary>The stock of each slot in a kilometre.</summary>
    private readonly Queue<Item>[] deal;
    private readonly Queue<Item> laid = [];
    private readonly float slotMetres;
    private int slot;

    /// <summary>The lane in which the last thing ended, and whether that was a barrier.</summary>
    private (int Lane, bool IsClosed) last = (1, false);

    private HighwayPickups(SceneObject root, PickupMix mix)
    {
        (int Amount, Func<SceneObject> Build)[] kinds =
        [
            (mix.CoinRows, RoadItems.CoinRow),
            (mix.CashRows, RoadItems.CashRow),
            (mix.Nitros, RoadItems.Nitro),
            (mix.Magnets, RoadItems.Magnet),
            (mix.Doublers, RoadItems.Doubler),
            (mix.Barriers, RoadItems.Barrier),
        ];
        slotMetres = DealMetres / kinds.Sum(kind => kind.Amount);
        if (slotMetres < LeastSlotMetres)
            throw new ArgumentException($"{mix} does not fit on a kilometre of road.", nameof(mix));
        int mostAtOnce = (int)((AheadMetres + BehindMetres) / slotMetres) + 2;
        deal = [.. kinds.SelectMany(kind => Enumerable.Repeat(Stock(kind.Amount, kind.Build), kind.Amount))];

        // The road in use may span the end of one kilometre and the start of the next.
        Queue<Item> Stock(int amount, Func<SceneObject> build)
        {
            Queue<Item> stock = [];
            while (stock.Count < Math.Min(2 * amount, mostAtOnce))
            {
                var thing = root.AddChild(build());
                thing.Hide();
                stock.Enqueue(new(thing, stock));
            }
            return stock;
        }
    }

    /// <summary>Nothing is laid beyond this.</summary>
    public float LastZ { get; set; } = float.PositiveInfinity;

    /// <summary>Where nothing is laid, such as road works or the lane of a train.</summary>
    public List<LaneClosure> Closures { get; } = [];

    private float NextZ => FirstZ + slot * slotMetres;

    public static HighwayPickups Add(Scene scene, PickupMix mix)
    {
        var root = new SceneObject("Pickups");
        var pickups = root.Add(new HighwayPickups(root, mix));
        scene.Add(root);
        return pickups;
    }

    /// <summary>Has every barrier write the count of those broken to a readout.</summary>
    public void CountBrokenBarriersOn(UiText? counter)
    {
        foreach (var barrier in Owner.FindAllBelow<DestroyHurdle>(includeHidden: true))
            barrier.Counter = counter;
    }

    protected override void OnFrame()
    {
        if (deal.Length == 0 || KT_GamePlayHandler.Instance is not { player.Position.Z: var z } director)
            return;
        while (laid.TryPeek(out var oldest) && oldest.Root.Position.Z < z - BehindMetres)
        {
            oldest.Root.Hide();
            oldest.Stock.Enqueue(laid.Dequeue());
        }
        for (; NextZ < MathF.Min(z + AheadMetres, LastZ); slot++)
        {
            var stock = Draw();
            if (NextZ >= z - BehindMetres)
                Lay(stock.Dequeue(), director.mode == KT_GamePlayHandler.Mode.TwoWay);
        }
    }

    /// <summary>One step of a shuffle of the kilometre's slots.</summary>
    private Queue<Item> Draw()
    {
        int place = slot % deal.Length;
        int drawn = Chance.Integer(place, deal.Length);
        (deal[place], deal[drawn]) = (deal[drawn], deal[place]);
        return deal[place];
    }

    private void Lay(Item item, bool isTwoWay)
    {
        int lane = item.Barrier is null ? OpenLane() : LaneToClose(isTwoWay);
        for (int tried = 1; tried < HighwayLayout.Lanes && IsClosed(lane); tried++)
            lane = (lane + 1) % HighwayLayout.Lanes;
        if (IsClosed(lane))
        {
            item.Stock.Enqueue(item);
            return;
        }
        int endLane = lane;
        if (item.Coins is not null && Chance.Happens(SwervingShare))
            endLane += lane < HighwayLayout.Lanes / 2 ? 1 : -1;
        if (IsClosed(endLane))
            endLane = lane;
        item.Root.Position = new(HighwayLayout.LaneX(lane), 0, NextZ);
        item.Barrier?.Rebuild();
        if (item.Coins is not null)
            Swerve(item.Root.Children, (endLane - lane) * HighwayLayout.LaneWidth);
        item.Coins?.NoteMove();
        item.Root.Show();
        laid.Enqueue(item);
        last = (endLane, item.Barrier is not null);
    }

    private static void Swerve(IReadOnlyList<SceneObject> holders, float metres)
    {
        for (int i = 0; i < holders.Count; i++)
        {
            holders[i].LocalPosition = holders[i].LocalPosition with
            {
                X = metres * Scalar.SmoothStep(0, holders.Count - 1, i),
            };
            holders[i].Children[0].LocalPosition = Vector3.Zero;
        }
    }

    private bool IsClosed(int lane)
    {
        float x = HighwayLayout.LaneX(lane);
        return Closures.Exists(closure => closure(x, NextZ) || closure(x, NextZ + RoadItems.RowMetres));
    }

    /// <summary>Any lane but one that has just been closed, so that nothing lures the player through a barrier.</summary>
    private int OpenLane() =>
        last.IsClosed
            ? (last.Lane + Chance.Integer(1, HighwayLayout.Lanes)) % HighwayLayout.Lanes
            : Chance.Integer(0, HighwayLayout.Lanes);

    /// <summary>A lane without oncoming traffic: an outer one, unless the pickups before it lead there.</summary>
    private int LaneToClose(bool isTwoWay)
    {
        int lane = isTwoWay || Chance.Happens(0.5f) ? LastLane : 0;
        return lane != last.Lane || last.IsClosed ? lane
            : isTwoWay ? LastLane - 1
            : LastLane - lane;
    }

    private sealed record Item(SceneObject Root, Queue<Item> Stock)
    {
        public CoinRow? Coins { get; } = Root.Find<CoinRow>();
        public DestroyHurdle? Barrier { get; } = Root.FindBelow<DestroyHurdle>();
    }
}
