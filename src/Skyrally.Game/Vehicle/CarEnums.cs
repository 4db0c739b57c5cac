namespace Skyrally.Game.Vehicle;

/// <summary>Which wheels the engine drives.</summary>
public enum WheelType
{
    FWD,
    RWD,
    AWD,
    BIASED,
}

/// <summary>How many layers the engine's sound is mixed from.</summary>
public enum AudioType
{
    OneSource,
    TwoSource,
    ThreeSource,
    Off,
}

public enum IndicatorsOn
{
    Off,
    Right,
    Left,
    All,
}

public enum SteeringWheelRotateAround
{
    XAxis,
    YAxis,
    ZAxis,
}
