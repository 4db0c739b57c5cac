/*
 * Keeps the car shop's buttons in step with the selected car and the saved progress. Each late
 * frame OnLateFrame compares that pair with the one it last drew and stops if nothing moved.
 * Otherwise it asks Standing about each car, repaints the car's icon and ring, and copies the
 * selected car's verdict to Status.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Content.Screens.Menu.Shop;

/// <summary>Marks which cars are owned, locked or to be won, and says how the one in front can be had.</summary>
internal sealed class ShopMarks : Component
{
    /// <summary>
    /// No index in Cars is -1, so the first late frame with a car selected differs from this and
    /// draws everything.
    /// </summary>
    private (int Car, long Revision) shown = (-1, 0);

    public required PurchaseAbleItem[] Cars { get; init; }

    /// <summary>For each car, its button's ring and icon.</summary>
    public required (UiImage Ring, UiImage Icon)[] Marks { get; init; }
    public required UiText Status { get; init; }

    protected override void OnLateFrame()
    {
        var now = (StoreHandlerV3.BusSelected, World.Preferences.Revision);
        if (now == shown)
            return;
        shown = now;
        // Marks is read by the same index, so it needs an entry for each car in Cars.
        for (int car = 0; car < Cars.Length; car++)
        {
            var (icon, colour, status) = Standing(car);
            (Marks[car].Icon.Sprite, Marks[car].Icon.Colour) = (icon, colour);
            Marks[car].Ring.Colour = car == shown.Car ? UiTheme.Paper : UiTheme.Steel;
            Marks[car].Ring.Owner.Parent?.Get<UiRect>().Size = new(car == shown.Car ? 72 : 56);
            if (car == shown.Car)
                (Status.Text, Status.Colour) = (status, colour);
        }
    }

    private (Sprite Icon, Rgba Colour, string Status) Standing(int car)
    {
        if (Cars[car].IsOwned)
            return (Icons.Check, UiTheme.Green, "OWNED");
        if (car > RewardCars.CarCount)
            return (Icons.Lock, UiTheme.Paper, "FOR SALE");
        int done = World.Preferences.GetInt(StoredKeys.CarRewardAfterThreeLevels);
        // With 3 levels per car, car 2 after 4 levels gives 2 * 3 - 4 = 2 more. The floor of 1
        // covers a count that has reached the target while the car is not yet owned.
        int left = Math.Max(car * RewardCars.LevelsPerCar - done, 1);
        return (Icons.Gift, UiTheme.Amber, $"FREE AFTER {left} MORE NEW {(left == 1 ? "LEVEL" : "LEVELS")}");
    }
}
