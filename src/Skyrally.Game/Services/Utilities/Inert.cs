namespace Skyrally.Game.Services.Utilities;

// Components that a scene may carry and that do nothing: markers, and values that nothing reads.

/// <summary>Marks a scene's music holder.</summary>
public sealed class Music : Component;

/// <summary>Marks the holder of the countdown's sounds.</summary>
public sealed class Sounds : Component;

/// <summary>Marks a model that is drawn see-through by its material.</summary>
public sealed class TransparentShader : Component;

/// <summary>A named switch.</summary>
public sealed class BoleanValues : Component
{
    public string Name = "";
    public bool value;
    public bool defaultValue;
}

/// <summary>A named number.</summary>
public sealed class FloatValues : Component
{
    public string Name = "";
    public float value;
    public float defaultValue;
}

/// <summary>A named text.</summary>
public sealed class StringValues : Component
{
    public string Name = "";
    public string value = "";
    public string defaultValue = "";
}
