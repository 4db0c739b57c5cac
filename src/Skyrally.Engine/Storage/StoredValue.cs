namespace Skyrally.Engine.Storage;

/// <summary>What one preference key holds: exactly one of an integer, a float and a string.</summary>
public readonly record struct StoredValue
{
    public int? Int { get; private init; }
    public float? Float { get; private init; }
    public string? String { get; private init; }

    public static implicit operator StoredValue(int value) => new() { Int = value };

    public static implicit operator StoredValue(float value) => new() { Float = value };

    public static implicit operator StoredValue(string value) => new() { String = value };

    public override string ToString() => String ?? FormattableString.Invariant($"{Int}{Float}");
}
