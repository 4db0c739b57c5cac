using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Game.Vehicle.Settings;

/// <summary>The settings of the circuit and stunt cars. Changes to them last until the program ends.</summary>
public sealed partial class DVK_Circuit_Racing : CarSettings
{
    public const string AssetPath = "DVK Assets4QX/DVK_Circuit_Racing";
    public const string DVKVersion = "V3.45";

    public static DVK_Circuit_Racing? instance;

    public int controllerSelectedIndex;
    public int behaviorSelectedIndex;
    public bool overrideBehavior = true;
    public BehaviorType[] behaviorTypes = [new()];
    public bool overrideFPS = true;
    public int maxFPS = 60;
    public bool lockAndUnlockCursor = true;
    public bool useVR;
    public bool useAutomaticClutch = true;
    public Key trailerAttachDetach = Key.T;

    /// <summary>Forces the on-screen controls when the asset is loaded.</summary>
    public bool Use;

    public Template? DVKMainCamera;
    public Template? DVKTelemetry;

    /// <summary>The group that cars' sounds go to.</summary>
    public SoundGroup? audioMixer;

    public static DVK_Circuit_Racing Instance => instance ??= Load();

    public ControllerType selectedControllerType
    {
        get => controllerType;
        set => controllerType = value;
    }

    /// <summary>The handling preset in force, if any.</summary>
    public BehaviorType? selectedBehaviorType => overrideBehavior ? behaviorTypes[behaviorSelectedIndex] : null;

    private static DVK_Circuit_Racing Load()
    {
        var settings = Running.World.Assets.Get<DVK_Circuit_Racing>(AssetPath);
        if (settings.Use)
            settings.controllerType = ControllerType.Mobile;
        return settings;
    }
}
