using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Menu;

/// <summary>Scrolls a career list to the furthest level reached, or to the top while that is one of the first.</summary>
/// <param name="secondRow">The bar's value for the second row of four levels.</param>
public abstract class CareerScroller(string progressKey, float secondRow) : Component
{
    private const float ThirdRow = 0.7419332f;
    private const int LastEarlyLevel = 2;

    protected abstract UiScrollBar Bar { get; }

    private int Progress => World.Preferences.GetInt(progressKey);

    /// <summary>The menu's flag that says that this list has been placed.</summary>
    protected abstract ref bool IsPlaced(MM_Manager menu);

    protected override void OnCreated()
    {
        if (Progress > 3)
            Place(
                Progress switch
                {
                    > 11 => 1,
                    > 7 => ThirdRow,
                    _ => secondRow,
                }
            );
    }

    protected override void OnFrame()
    {
        if (MM_Manager._instance is { } menu && !IsPlaced(menu) && Progress <= LastEarlyLevel)
            Place(0);
    }

    private void Place(float value)
    {
        Bar.Value = value;
        if (MM_Manager._instance is { } menu)
            IsPlaced(menu) = true;
    }
}

/// <summary>Places the green career list.</summary>
public sealed class JungleSelector() : CareerScroller(StoredKeys.GreenProgress, secondRow: 0.3994139f)
{
    public required UiScrollBar GreenLevelSelectionBar;

    protected override UiScrollBar Bar => GreenLevelSelectionBar;

    protected override ref bool IsPlaced(MM_Manager menu) => ref menu.GreenScrollerResetJob;
}

/// <summary>Places the snow career list.</summary>
public sealed class SnowSelector() : CareerScroller(StoredKeys.SnowProgress, secondRow: 0.3721981f)
{
    public required UiScrollBar SnowLevelSelectionBar;

    protected override UiScrollBar Bar => SnowLevelSelectionBar;

    protected override ref bool IsPlaced(MM_Manager menu) => ref menu.SnowScrollerResetJob;
}

/// <summary>Places the desert career list.</summary>
public sealed class DesertSelector() : CareerScroller(StoredKeys.DesertProgress, secondRow: 0.3721981f)
{
    public required UiScrollBar DesertLevelSelectionBar;

    protected override UiScrollBar Bar => DesertLevelSelectionBar;

    protected override ref bool IsPlaced(MM_Manager menu) => ref menu.DesertScrollerResetJob;
}

/// <summary>Each time that a race list is shown, scrolls it to the last of its stops whose level is open.</summary>
public abstract class RaceScroller(Func<int, string> unlockKey, params (int Level, float Value)[] stops) : Component
{
    protected abstract UiScrollBar Bar { get; }

    protected override void OnEnabled()
    {
        if (!IsOpen(1))
            Bar.Value = 0;
        foreach (var (level, value) in stops)
            if (IsOpen(level))
                Bar.Value = value;
    }

    private bool IsOpen(int level) => World.Preferences.GetInt(unlockKey(level)) == 1;
}

/// <summary>Places the circuit list.</summary>
public sealed class CircuitSelector() : RaceScroller(StoredKeys.CircuitUnlocked, (3, 0.3994139f), (5, 0.5f), (7, 1))
{
    public required UiScrollBar CircuitLevelSelectionBar;

    protected override UiScrollBar Bar => CircuitLevelSelectionBar;
}

/// <summary>Places the stunt list.</summary>
public sealed class StuntSelector() : RaceScroller(StoredKeys.StuntUnlocked, (6, 0.3389119f), (11, 0.6756276f), (16, 1))
{
    public required UiScrollBar StuntLevelSelectionBar;

    protected override UiScrollBar Bar => StuntLevelSelectionBar;
}

/// <summary>Scrolls the mode cards back to the first, just after they are shown.</summary>
public sealed class ModeSelectorBar : Component
{
    private const float DelaySeconds = 0.01f;

    public required UiScrollBar SelectionBar;

    protected override void OnEnabled() => StartRoutine(Rewind());

    private IEnumerator<Wait> Rewind()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        SelectionBar.Value = 0;
    }
}

/// <summary>Scrolls a shop's list back to its start whenever it is shown.</summary>
public sealed class StoreScrollerReset : Component
{
    public required UiScrollBar SR;

    protected override void OnEnabled() => SR.Value = 0;
}
