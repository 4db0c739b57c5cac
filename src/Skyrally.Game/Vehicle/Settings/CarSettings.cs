using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;

namespace Skyrally.Game.Vehicle.Settings;

/// <summary>The options, keys, templates and clips that every kind of car has in its settings asset.</summary>
public abstract class CarSettings
{
    public bool overrideFixedTimeStep = true;

    /// <summary>Seconds.</summary>
    public float fixedTimeStep = 0.02f;

    /// <summary>Radians a second.</summary>
    public float maxAngularVelocity = 6;

    /// <summary>A wheel's mass follows from its car's.</summary>
    public bool useFixedWheelColliders = true;
    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;
    public bool autoReverse = true;
    public bool autoReset = true;
    public bool useTelemetry;
    public Units units;

    public ControllerType controllerType;
    public MobileController mobileController;

    /// <summary>How far a touch pedal rises in a second.</summary>
    public float UIButtonSensitivity = 3;

    /// <summary>How far a touch pedal falls in a second.</summary>
    public float UIButtonGravity = 5;
    public float gyroSensitivity = 2;

    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public string mouseXInput = "Mouse X";
    public string mouseYInput = "Mouse Y";
    public Key handbrakeKB = Key.Space;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;
    public Key shiftGearUp = Key.LeftShift;
    public Key shiftGearDown = Key.LeftControl;
    public Key NGear = Key.N;
    public Key boostKB = Key.F;
    public Key slowMotionKB = Key.G;
    public Key changeCameraKB = Key.C;
    public Key recordKB = Key.R;
    public Key playbackKB = Key.P;
    public Key lookBackKB = Key.B;

    public bool useLightsAsVertexLights = true;
    public bool useLightProjectorForLightingEffect;
    public bool dontUseAnyParticleEffects;
    public bool dontUseSkidmarks;

    /// <summary>The layer that cars are on, which a camera sees past.</summary>
    public int? DVKLayer;
    public LayerSet projectorIgnoreLayer;

    public Template? contactParticles;
    public Template? chassisJoint;
    public Template? exhaustGas;
    public Template? skidmarksManager;
    public Template? projector;
    public Template? hoodCamera;
    public Template? cinematicCamera;
    public Template? DVKCanvas;

    public SoundClip[] gearShiftingClips = [];
    public SoundClip[] crashClips = [];
    public SoundClip[] blowoutClip = [];
    public SoundClip[] exhaustFlameClips = [];
    public SoundClip? reversingClip;
    public SoundClip? windClip;
    public SoundClip? brakeClip;
    public SoundClip? indicatorClip;
    public SoundClip? NOSClip;
    public SoundClip? turboClip;
    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1;
    public float maxWindSoundVolume = 0.1f;
    public float maxBrakeSoundVolume = 0.1f;

    /// <summary>Chooses buttons (0), tilt (1) or the wheel (2); other values are ignored.</summary>
    public void SetController(int choice)
    {
        if ((MobileController)choice is >= MobileController.TouchScreen and <= MobileController.SteeringWheel)
            mobileController = (MobileController)choice;
    }
}
