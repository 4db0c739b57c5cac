namespace Skyrally.Game.Common;

public static partial class StoredKeys
{
    /// <summary>The coins that were changed into cash for the last car bought with coins.</summary>
    public const string TempCash = "TempCash";
}
