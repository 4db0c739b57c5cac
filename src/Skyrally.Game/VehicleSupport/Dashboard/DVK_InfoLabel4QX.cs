using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>The message line of the races' dashboard.</summary>
public sealed class DVK_InfoLabel4QX : InfoLabel
{
    private static DVK_InfoLabel4QX? instance;

    public static DVK_InfoLabel4QX? Instance => instance = instance.Alive() ?? Running.World.Find<DVK_InfoLabel4QX>();
}
