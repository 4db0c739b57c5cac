namespace Skyrally.Game.Common;

// The settings and the profile.
public static partial class StoredKeys
{
    /// <summary>The graphics tier, 0..2.</summary>
    public const string Quality = "quality";

    /// <summary>The gain of tilt steering, 1..2.5.</summary>
    public const string GyroSensitivity = "GyroSensitivity";
    public const string PlayerAvatar = "player_avatar_index";

    /// <summary>1 once the simple menu, which has the three keys below to itself, has run.</summary>
    public const string SimpleMenuHasRun = "FirstTime";

    /// <summary>1 for sound and 0 for silence.</summary>
    public const string SimpleMenuMusic = "Music";
    public const string SimpleMenuQuality = "QualitySelected";
    public const string SimpleMenuLevel = "Level";
}
