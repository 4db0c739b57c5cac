using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Shop;

/// <summary>The car shop: shows one car at a time, and selects the one in front if the player owns it.</summary>
public sealed partial class StoreHandlerV3 : Component
{
    public const string Left = "Left";
    public const string Right = "Right";

    public static StoreHandlerV3? _instance;

    /// <summary>The index of the car in front.</summary>
    public static int BusSelected;

    public required PurchaseAbleItem[] purchaseable_Items;

    /// <summary>Each car's panel of figures.</summary>
    public required SceneObject[] specs_Items;
    public required SceneObject priceBG;
    public required SceneObject buyButton;
    public required SceneObject lockbutton;
    public required SceneObject nextButton;
    public required UiText priceText;

    /// <summary>The index that browsing goes on from.</summary>
    public int shopCounter;

    public PurchaseAbleItem selectedItem => purchaseable_Items[BusSelected];

    private static MM_Manager? Menu => MM_Manager._instance.Alive();
    private Preferences Preferences => World.Preferences;

    /// <summary>Goes one car to the <see cref="Left"/> or <see cref="Right"/>, round the ends of the list.</summary>
    public void ShopItems_Navigation(string direction)
    {
        if (direction is not (Left or Right))
            return;
        if (Menu is { Garage.IsActive: true } menu)
            menu.BtnClickSound();
        int count = purchaseable_Items.Length;
        int next = (shopCounter + (direction == Right ? 1 : count - 1)) % count;
        SwapItem(next - shopCounter);
        shopCounter = next;
    }

    /// <summary>Shows the car some places after <see cref="shopCounter"/>, which is left for the caller to move.</summary>
    public void SwapItem(int val)
    {
        BusSelected = shopCounter + val;
        for (int i = 0; i < purchaseable_Items.Length; i++)
            purchaseable_Items[i].Owner.IsShown = specs_Items[i].IsShown = i == BusSelected;
        PurchaseCheck();
    }

    /// <summary>Goes straight to a car.</summary>
    public void WeaponSelector(int weaponIndex)
    {
        SwapItem(weaponIndex - shopCounter);
        shopCounter = weaponIndex;
    }

    /// <summary>Selects the car in front, or offers it for sale.</summary>
    public void PurchaseCheck()
    {
        bool isOwned = selectedItem.IsOwned;
        priceBG.IsShown = buyButton.IsShown = lockbutton.IsShown = !isOwned;
        nextButton.IsShown = isOwned;
        if (isOwned)
            Select(BusSelected);
        else
            priceText.SetNumber(selectedItem.item_Price);
    }

    protected override void OnStarted()
    {
        Clock.Scale = 1;
        _instance = this;
        purchaseable_Items[0].Grant();

        // Should the stored car not be owned, the last owned one before it is selected.
        int stored = Preferences.GetIndex(StoredKeys.CurrentlySelected, purchaseable_Items.Length);
        Select(Array.FindLastIndex(purchaseable_Items, stored, car => car.IsOwned));
        WeaponSelector(stored);
    }

    private void Select(int index)
    {
        Preferences.SetInt(StoredKeys.PlayerActive, index);
        Preferences.SetInt(StoredKeys.CurrentlySelected, index);
    }
}
