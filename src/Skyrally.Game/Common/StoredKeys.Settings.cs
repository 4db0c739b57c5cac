namespace Skyrally.Game.Common;

// The profile, and the settings of the simple menu.
public static partial class StoredKeys
{
    public const string PlayerAvatar = "player_avatar_index";

    /// <summary>1 once the simple menu, which has the three keys below to itself, has run.</summary>
    public const string SimpleMenuHasRun = "FirstTime";

    /// <summary>1 for sound and 0 for silence.</summary>
    public const string SimpleMenuMusic = "Music";
    public const string SimpleMenuQuality = "QualitySelected";
    public const string SimpleMenuLevel = "Level";
}
