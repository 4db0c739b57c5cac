namespace Skyrally.Game.VehicleSupport.Replay;

/// <summary>Every recording made since the program started. They are kept in memory only.</summary>
public sealed class DVK_Records4QX
{
    public readonly List<Recorded> records = [];

    public static DVK_Records4QX Instance => field ??= new();
}
