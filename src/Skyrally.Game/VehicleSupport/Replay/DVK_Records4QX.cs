using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport.Replay;

/// <summary>Every recording made since the program started. They are kept in memory only.</summary>
public sealed class DVK_Records4QX
{
    public const string AssetPath = "DVK Assets4QX/DVK_Records4QX";

    public static DVK_Records4QX? instance;

    public readonly List<Recorded> records = [];

    public static DVK_Records4QX Instance => instance ??= Running.World.Assets.Get<DVK_Records4QX>(AssetPath);
}
