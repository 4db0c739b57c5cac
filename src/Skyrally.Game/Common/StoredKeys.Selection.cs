namespace Skyrally.Game.Common;

// What the menu has chosen for the next drive, and how far the career has come.
public static partial class StoredKeys
{
    /// <summary>The career level to be driven, from 0, or 15 for an endless drive.</summary>
    public const string Levels = "Levels";
    public const string SnowLevels = "SnowLevels";
    public const string DesertLevels = "DesertLevels";

    /// <summary>The stunt level to be driven, from 0.</summary>
    public const string StuntLevel = "StuntLevel";

    /// <summary>Green (0), snowy (1), desert (2) or any of them (3).</summary>
    public const string SelectEnvoirment = "SelectEnvoirment";

    /// <summary>One-way (0) or two-way (1) traffic.</summary>
    public const string SelectedModeIndex = "SelectedModeIndex";

    /// <summary>1 for an endless drive against the clock.</summary>
    public const string TimeTrails = "TimeTrails";

    /// <summary>0 while traffic cannot be destroyed.</summary>
    public const string SelectedModeReaction = "selectedModeReaction";
    public const string BarrierDestroy = "BarrierDestroy";

    /// <summary>1 once the last level's UFO has been ridden.</summary>
    public const string UfoDone = "UFODone";

    /// <summary>The furthest level reached in each career list.</summary>
    public const string GreenProgress = "loadlevelforrestartgreen";
    public const string SnowProgress = "loadlevelforrestartsnow";
    public const string DesertProgress = "loadlevelforrestartdesert";
}
