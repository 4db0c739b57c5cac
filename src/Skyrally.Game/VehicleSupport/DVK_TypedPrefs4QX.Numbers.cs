/*
 * Reads and writes all number arrays through one generic pair, SetValue and GetValue, which treat
 * the elements as raw memory. The typed methods only pick the element type and its type byte, and
 * the overloads with a default ask Defaults first. SwapIfBigEndian runs on both paths, so the
 * stored text is the same on every machine.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skyrally.Game.VehicleSupport;

// Arrays of numbers: the type byte, then every component as four little-endian bytes.
public abstract partial class DVK_TypedPrefs4QX
{
    public static bool SetIntArray(string key, int[] array) => SetValue(key, array, ArrayType.Int32);

    /// <summary>
    /// DVK_TypedPrefs4QX also keeps single vectors, quaternions and colours through this method.
    /// They carry the Float type, so GetVector2Array rejects a key written by SetVector2.
    /// </summary>
    public static bool SetFloatArray(string key, float[] array) => SetValue(key, array, ArrayType.Float);

    public static bool SetVector2Array(string key, Vector2[] array) => SetValue(key, array, ArrayType.Vector2);

    public static bool SetVector3Array(string key, Vector3[] array) => SetValue(key, array, ArrayType.Vector3);

    public static bool SetQuaternionArray(string key, Quaternion[] array) => SetValue(key, array, ArrayType.Quaternion);

    public static bool SetColorArray(string key, Rgba[] array) => SetValue(key, array, ArrayType.Color);

    public static int[] GetIntArray(string key) => GetValue<int>(key, ArrayType.Int32);

    public static float[] GetFloatArray(string key) => GetValue<float>(key, ArrayType.Float);

    public static Vector2[] GetVector2Array(string key) => GetValue<Vector2>(key, ArrayType.Vector2);

    public static Vector3[] GetVector3Array(string key) => GetValue<Vector3>(key, ArrayType.Vector3);

    public static Quaternion[] GetQuaternionArray(string key) => GetValue<Quaternion>(key, ArrayType.Quaternion);

    public static Rgba[] GetColorArray(string key) => GetValue<Rgba>(key, ArrayType.Color);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetIntArray(key);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetFloatArray(key);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetVector2Array(key);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetVector3Array(key);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetQuaternionArray(key);

    public static Rgba[] GetColorArray(string key, Rgba defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetColorArray(key);

    /// <typeparam name="T">Four-byte components, laid out in memory in their stored order.</typeparam>
    private static bool SetValue<T>(string key, T[] array, ArrayType type)
        where T : unmanaged
    {
        // Copies the elements behind the type byte, so the swap below doesn't touch the caller's
        // array. A null array gives an empty span and is stored as an empty array.
        byte[] bytes = [(byte)type, .. MemoryMarshal.AsBytes(array.AsSpan())];
        SwapIfBigEndian(bytes.AsSpan(1));
        return SaveBytes(key, bytes);
    }

    private static T[] GetValue<T>(string key, ArrayType type)
        where T : unmanaged
    {
        if (!Store.Has(key))
            return [];
        // The data must divide into whole elements: a Vector3 takes 12 bytes, so 24 bytes give two
        // and 20 are corrupt. This comes before the type check, so two integers read as Vector3
        // are logged as corrupt, but three as the wrong type.
        if (Decode(Store.GetString(key)) is not [var storedType, .. var data] || data.Length % Marshal.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        if (storedType != (byte)type)
            return Rejected<T>($"{key} is not a {type} array");

        // The slice pattern made data a new array, which may be swapped in place.
        SwapIfBigEndian(data);
        // Cast only views the bytes as T; the spread copies them into an array of their own.
        return [.. MemoryMarshal.Cast<byte, T>(data)];
    }

    private static void SwapIfBigEndian(Span<byte> bytes)
    {
        // Viewing floats as integers is harmless here, as only the byte order changes and no
        // number is converted.
        var components = MemoryMarshal.Cast<byte, int>(bytes);
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(components, components);
    }
}
