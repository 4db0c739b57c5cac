/*
 * Stores arrays as text in the preferences, each led by a byte that tells its type. Boolean arrays
 * become one Base64 block of type, count and packed bits; string arrays become a Base64 header of
 * type and lengths, a separator and the joined text. Every getter checks the type byte and the
 * sizes before it builds a result, and goes through Corrupt or Rejected to log a mismatch and
 * return an empty array. The number arrays share SaveBytes, Decode, Defaults and these error
 * helpers.
 */
using System.Buffers.Binary;
using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport;

// What all arrays share, and the arrays of booleans and of strings.
public abstract partial class DVK_TypedPrefs4QX
{
    /// <summary>The type byte and a 32-bit count come before a boolean array's bits.</summary>
    private const int BoolHeaderBytes = 5;

    /// <summary>Parts a string array's Base64 header of lengths from its strings.</summary>
    private const char Separator = '|';

    /// <summary>The first byte of every stored array. The values are part of the stored format.</summary>
    public enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public static bool SetBoolArray(string key, bool[] array)
    {
        // Rounds up to whole bytes: 10 booleans need (10 + 7) / 8 = 2 bytes after the header, 7 in
        // all.
        var bytes = new byte[BoolHeaderBytes + (array.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        // The count is stored because the unused bits of the last byte look just like false
        // entries.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), array.Length);
        // Lowest bit first: entry 9 is bit 1 of the second data byte. GetBoolArray has to unpack
        // in the same order.
        for (int i = 0; i < array.Length; i++)
            if (array[i])
                bytes[BoolHeaderBytes + i / 8] |= (byte)(1 << i % 8);
        return SaveBytes(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Store.Has(key))
            return [];
        if (Decode(Store.GetString(key)) is not { Length: >= BoolHeaderBytes } bytes)
            return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool)
            return Rejected<bool>($"{key} is not a boolean array");

        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        // A count may not exceed the bits that are there: 7 bytes hold at most 16. The 8L makes
        // the product a long, so it can't overflow.
        if (count < 0 || count > (bytes.Length - BoolHeaderBytes) * 8L)
            return Corrupt<bool>(key);
        return [.. Enumerable.Range(0, count).Select(i => (bytes[BoolHeaderBytes + i / 8] >> i % 8 & 1) == 1)];
    }

    /// <summary>
    /// Defaults gives null only if the key exists, so a stored array that is empty or rejected
    /// comes back empty and not as the defaults.
    /// </summary>
    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetBoolArray(key);

    public static bool SetStringArray(string key, string?[] array)
    {
        List<byte> header = [(byte)ArrayType.String];
        foreach (string? entry in array)
        {
            // Every entry is checked before anything is written, so a refusal leaves the stored
            // value as it was.
            if (entry is null)
                return Refused($"Can't save null entries in the string array when setting {key}");
            // Each length takes one byte of the header, and it counts chars, not encoded bytes.
            if (entry.Length > byte.MaxValue)
                return Refused($"Strings cannot be longer than 255 characters when setting {key}");
            header.Add((byte)entry.Length);
        }
        // Base64 never contains the separator, so the first one ends the header even if the
        // strings hold more: "ab" and "c|d" are stored as AwID|abc|d.
        Store.SetString(key, Convert.ToBase64String([.. header]) + Separator + string.Concat(array));
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!Store.Has(key))
            return [];
        // The limit of 2 leaves later separators in the text.
        if (Store.GetString(key).Split(Separator, 2) is not [var header, var text])
            return Corrupt<string>(key);
        if (Decode(header) is not [var storedType, .. var lengths])
            return Corrupt<string>(key);
        if (storedType != (byte)ArrayType.String)
            return Rejected<string>($"{key} is not a string array");

        var strings = new string[lengths.Length];
        // start moves on by the length of the string just read, before i advances.
        for (int i = 0, start = 0; i < lengths.Length; start += lengths[i++])
        {
            if (start + lengths[i] > text.Length)
                return Corrupt<string>(key);
            strings[i] = text.Substring(start, lengths[i]);
        }
        return strings;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        Defaults(key, defaultValue, defaultSize) ?? GetStringArray(key);

    /// <summary>Logs which kind of array a key holds.</summary>
    public static void ShowArrayType(string key)
    {
        // Works for every kind: only string arrays have a separator, and their type byte stands
        // before it.
        byte[]? bytes = Decode(Store.GetString(key).Split(Separator)[0]);
        if (bytes is null)
            Corrupt<byte>(key);
        else if (bytes is [var type, ..])
            Running.World.Log.Info($"{key} is a {(ArrayType)type} array");
    }

    private static bool SaveBytes(string key, byte[] bytes)
    {
        Store.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    private static byte[]? Decode(string text)
    {
        // Large enough for any input, since four Base64 characters yield at most three bytes.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : null;
    }

    /// <summary>The array that stands in for a missing key, or null if the key is there.</summary>
    private static T[]? Defaults<T>(string key, T value, int size) =>
        Store.Has(key) ? null : [.. Enumerable.Repeat(value, Math.Max(size, 0))];

    private static T[] Corrupt<T>(string key) => Rejected<T>($"Corrupt preference file for {key}");

    private static T[] Rejected<T>(string message)
    {
        Running.World.Log.Error(message);
        return [];
    }

    private static bool Refused(string message)
    {
        Running.World.Log.Error(message);
        return false;
    }
}
