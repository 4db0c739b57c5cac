using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport;

/// <summary>
/// Keeps booleans, 64-bit integers, vectors, colours and arrays in a store that knows only integers, floats and
/// strings. A set tells whether the value was stored. A get never throws: its default stands in for a missing key,
/// and data that it rejects is logged and reads as an empty array or the type's neutral value.
/// </summary>
public abstract partial class DVK_TypedPrefs4QX
{
    private const string LowSuffix = "_lowBits";
    private const string HighSuffix = "_highBits";

    private static Preferences Store => Running.World.Preferences;

    public static bool SetBool(string name, bool value)
    {
        Store.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name, bool defaultValue = false) => Store.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static bool SetLong(string key, long value)
    {
        SplitLong(value, out int lowBits, out int highBits);
        Store.SetInt(key + LowSuffix, lowBits);
        Store.SetInt(key + HighSuffix, highBits);
        return true;
    }

    public static long GetLong(string key, long defaultValue = 0)
    {
        SplitLong(defaultValue, out int lowBits, out int highBits);
        return (long)Store.GetInt(key + HighSuffix, highBits) << 32 | (uint)Store.GetInt(key + LowSuffix, lowBits);
    }

    public static void SplitLong(long input, out int lowBits, out int highBits) =>
        (lowBits, highBits) = ((int)input, (int)(input >> 32));

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static bool SetQuaternion(string key, Quaternion value) =>
        SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static bool SetColor(string key, Rgba value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    public static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Rgba GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Rgba.Clear;

    public static Vector2 GetVector2(string key, Vector2 defaultValue) =>
        Store.Has(key) ? GetVector2(key) : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        Store.Has(key) ? GetVector3(key) : defaultValue;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        Store.Has(key) ? GetQuaternion(key) : defaultValue;

    public static Rgba GetColor(string key, Rgba defaultValue) => Store.Has(key) ? GetColor(key) : defaultValue;
}

/// <summary>The older vehicle release's and the highway garage's name for the same operations and format.</summary>
public abstract class DVK_TypedPrefs : DVK_TypedPrefs4QX;
