using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The settings of the highway car. Changes to them last until the program ends.</summary>
public sealed class DVK_Settings : CarSettings
{
    public const string AssetPath = "DVK Assets/DVK_Settings";
    public const string DVKVersion = "3.2b";

    public static DVK_Settings? instance;

    public BehaviorType behaviorType;

    /// <summary>A car's wheels share one source for their skid sound.</summary>
    public bool useSharedAudioSources = true;
    public bool dontUseChassisJoint;

    public DVK_Settings() => controllerType = ControllerType.Mobile;

    public enum BehaviorType
    {
        /// <summary>Sets a new car's helpers and tyres up for lane driving.</summary>
        Corvessa,
        Custom,
    }

    public static DVK_Settings Instance => instance ??= Running.World.Assets.Get<DVK_Settings>(AssetPath);
}
