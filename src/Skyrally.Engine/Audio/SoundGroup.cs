namespace Skyrally.Engine.Audio;

/// <summary>A volume control shared by the sources routed to it and by the groups below it.</summary>
public sealed class SoundGroup
{
    /// <summary>The lowest volume, which is silence.</summary>
    public const float MinDecibels = -80;
    public const float MaxDecibels = 20;

    private readonly SoundGroup[] children;
    private SoundGroup? parent;
    private float ownGain = 1;

    public SoundGroup(string name, params SoundGroup[] children)
    {
        (Name, this.children) = (name, children);
        foreach (var child in children)
            child.parent = this;
    }

    public string Name { get; }

    /// <summary>The name under which <see cref="SetParameter"/> reaches this group's volume.</summary>
    public string? VolumeParameter { get; init; }

    /// <summary>The logarithm of zero, or of less, counts as <see cref="MinDecibels"/>.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value > MinDecibels ? MathF.Min(value, MaxDecibels) : MinDecibels;
            ownGain = field > MinDecibels ? MathF.Pow(10, field / 20) : 0;
        }
    }

    internal float Gain => ownGain * (parent?.Gain ?? 1);

    /// <summary>Sets the volume of this group or of one below it. False if none has that parameter.</summary>
    public bool SetParameter(string parameter, float decibels)
    {
        if (Find(static group => group.VolumeParameter, parameter) is not { } found)
            return false;
        found.Decibels = decibels;
        return true;
    }

    /// <summary>This group or the first below it with the name.</summary>
    public SoundGroup? FindGroup(string name) => Find(static group => group.Name, name);

    private SoundGroup? Find(Func<SoundGroup, string?> keyOf, string key)
    {
        if (keyOf(this) == key)
            return this;
        foreach (var child in children)
            if (child.Find(keyOf, key) is { } found)
                return found;
        return null;
    }
}
