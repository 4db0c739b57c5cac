/*
 * Turns clicks in the garage into purchases and changes to the current car. Colours and wheels are
 * owned per car name, in stored preferences: a click on one not yet owned only buys it, and a
 * later click puts it on through KT_ModHandler. Upgrades keep their state on the car's
 * KT_ModApplier instead, and a successful payment applies them at once. Every button rewrites its
 * price label each frame from its ownership or completion state, so a purchase needs no separate
 * refresh.
 */
using System.Globalization;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.VehicleSupport;
using Keys = Skyrally.Game.Common.StoredKeys.GarageCar;

namespace Skyrally.Game.Highway.Garage;

/// <summary>What the modification buttons share: the garage's screen, and the name of the car in front.</summary>
public abstract class ModificationButton : Component, IClickListener
{
    public const string Unlocked = "UNLOCKED";

    /// <summary>Shows the price, or that there is none to pay.</summary>
    public UiText? priceLabel;

    public KT_ModHandler? modHandler;

    /// <summary>
    /// Found on first use and kept. The search runs again if the kept handler is no longer alive,
    /// and the result can still be null.
    /// </summary>
    protected KT_ModHandler? Handler => modHandler.Alive() ?? (modHandler = World.Find<KT_ModHandler>(true));
    /// <summary>
    /// Serves as the key for ownership, so cars that share a name share their bought colours and
    /// wheels.
    /// </summary>
    protected static string? CarName =>
        KT_MainMenuHandler.Instance is { createdCars.Count: > 0 } garage ? garage.CurrentCar.Name : null;

    public void OnClick(Finger finger) => OnClick();

    public abstract void OnClick();
}

/// <summary>Paints the car in front one colour, once that colour has been bought for it.</summary>
public sealed class KT_ModificationColor : ModificationButton
{
    /// <summary>
    /// The number of each colour indexes Colours and is part of the stored ownership key, so a new
    /// one belongs at the end of both lists. Reordering would change which colours a player owns.
    /// </summary>
    public enum ColorType
    {
        Orange,
        Red,
        Green,
        Blue,
        Yellow,
        Black,
        White,
        Cyan,
        Magenta,
        Pink,
    }

    private static readonly Rgba[] Colours =
    [
        new(1, 0.5f, 0),
        new(1, 0, 0),
        new(0, 1, 0),
        new(0, 0, 1),
        new(1, 1, 0),
        new(0, 0, 0),
        new(1, 1, 1),
        new(0, 1, 1),
        new(1, 0, 1),
        new(1, 0, 0.5f),
    ];

    public ColorType color;
    public int colorPrice;

    /// <summary>Hidden once the colour is owned.</summary>
    public SceneObject? priceImage;

    public Rgba Colour => Colours[(int)color];

    /// <summary>
    /// The &amp;&amp; binds before the ||, so a colour with a price below 1 is owned even when
    /// there is no current car. Otherwise it takes a car and its stored flag.
    /// </summary>
    public bool IsOwned =>
        colorPrice < 1 || CarName is { } car && DVK_TypedPrefs.GetBool(Keys.OwnedColor(car, (int)color));

    public override void OnClick()
    {
        if (CarName is not { } car)
            return;
        if (IsOwned)
            Handler?.ChangeChassisColor(Colour);
        else if (GarageCurrency.TrySpend(colorPrice))
            DVK_TypedPrefs.SetBool(Keys.OwnedColor(car, (int)color), true);
    }

    protected override void OnFrame()
    {
        bool owned = IsOwned;
        priceLabel?.Write(owned ? Unlocked : colorPrice.ToString(CultureInfo.InvariantCulture));
        priceImage?.IsShown = !owned;
    }
}

/// <summary>Buys a level of speed, handling or brakes, or the siren, nitro or turbo, for the car in front.</summary>
public sealed class KT_ModificationUpgrade : ModificationButton
{
    public const string Upgraded = "UPGRADED";

    public enum UpgradeClass
    {
        Speed,
        Handling,
        Brake,
        Siren,
        NOS,
        Turbo,
    }

    public UpgradeClass upgradeClass;
    public int upgradePrice;

    /// <summary>The car in front's, which hands itself to every upgrade button when it is shown.</summary>
    public KT_ModApplier? applier;

    /// <summary>
    /// False without a living applier, so the label then shows the price. Speed, handling and
    /// brakes are complete only at MaxLevel and are paid for level by level, while the siren, NOS
    /// and turbo are complete after one purchase.
    /// </summary>
    public bool IsComplete =>
        applier.Alive() is { } fitted
        && upgradeClass switch
        {
            UpgradeClass.Speed => fitted.speedLevel >= KT_ModApplier.MaxLevel,
            UpgradeClass.Handling => fitted.handlingLevel >= KT_ModApplier.MaxLevel,
            UpgradeClass.Brake => fitted.brakeLevel >= KT_ModApplier.MaxLevel,
            UpgradeClass.Siren => fitted.sirenPurchased,
            UpgradeClass.NOS => fitted.nosPurchased,
            _ => fitted.turboPurchased,
        };

    public override void OnClick()
    {
        // Both are checked before any money is spent, since without a handler a paid upgrade could
        // not be applied.
        if (applier.Alive() is null || Handler is not { } handler)
            return;
        if (!IsComplete)
        {
            if (GarageCurrency.TrySpend(upgradePrice))
                Apply(handler);
        }
        else if (upgradeClass == UpgradeClass.Siren)
            applier!.ToggleSiren();
        else if (upgradeClass is UpgradeClass.NOS or UpgradeClass.Turbo)
            Apply(handler);
    }

    protected override void OnFrame() =>
        priceLabel?.Write(IsComplete ? Upgraded : upgradePrice.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The change goes to the handler's current car, while IsComplete reads the applier field, so
    /// both must refer to the same car for the label to follow a purchase.
    /// </summary>
    private void Apply(KT_ModHandler handler)
    {
        Action upgrade = upgradeClass switch
        {
            UpgradeClass.Speed => handler.UpgradeSpeed,
            UpgradeClass.Handling => handler.UpgradeHandling,
            UpgradeClass.Brake => handler.UpgradeBrake,
            UpgradeClass.Siren => handler.UpgradeSiren,
            UpgradeClass.NOS => handler.UpgradeNOS,
            _ => handler.UpgradeTurbo,
        };
        upgrade();
    }
}

/// <summary>Puts one of <see cref="KT_Wheels"/> on the car in front, once it has been bought for it.</summary>
public sealed class KT_ModificationWheel : ModificationButton
{
    public int wheelIndex;

    /// <summary>
    /// Read from the shared catalogue at each use. wheelIndex must lie within its array, or every
    /// frame and click that gets here throws.
    /// </summary>
    public KT_Wheels.Wheel Entry => KT_Wheels.Instance.wheels[wheelIndex];

    public bool IsOwned =>
        Entry.unlocked
        || Entry.price < 1
        || CarName is { } car && DVK_TypedPrefs.GetBool(Keys.OwnedWheel(car, wheelIndex));

    public override void OnClick()
    {
        if (CarName is not { } car)
            return;
        if (IsOwned)
            Handler?.ChangeWheels(wheelIndex);
        else if (GarageCurrency.TrySpend(Entry.price))
            DVK_TypedPrefs.SetBool(Keys.OwnedWheel(car, wheelIndex), true);
    }

    protected override void OnFrame() =>
        priceLabel?.Write(IsOwned ? Unlocked : Entry.price.ToString(CultureInfo.InvariantCulture));
}
