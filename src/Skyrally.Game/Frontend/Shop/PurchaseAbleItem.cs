using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Shop;

/// <summary>A car on sale. The name of its object is the key under which it is owned.</summary>
public sealed class PurchaseAbleItem : Component
{
    /// <summary>In cash, or in as many coins.</summary>
    public required int item_Price;
    public required string CarName;

    public bool IsOwned => World.Preferences.GetString(Owner.Name) == StoredKeys.Purchased;

    /// <summary>After the menu, whose label it writes.</summary>
    protected override int Order => 1;

    public void Grant() => World.Preferences.SetString(Owner.Name, StoredKeys.Purchased);

    protected override void OnEnabled() => ShowName();

    protected override void OnStarted() => ShowName();

    private void ShowName() => MM_Manager._instance.Alive()?.CarName.Text = CarName;
}
