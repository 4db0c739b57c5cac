/*
 * Pins down how typed values are laid out in string and integer preferences, and how missing or
 * damaged data reads. The constructor makes a fresh world the running one, where the static
 * preference methods find their store, and collects its log messages. Tests then write through the
 * setters or put raw data straight into the store, and compare what the getters return and what
 * was logged. Stored bytes are compared exactly, because a changed layout would make existing
 * saves unreadable.
 */
using Skyrally.Game.Common;
using static Skyrally.Game.VehicleSupport.DVK_TypedPrefs4QX;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class TypedPrefsTests
{
    private const string Corrupt = "Corrupt preference file for k";

    private readonly World world = new();
    private readonly List<string> logged = [];

    public TypedPrefsTests()
    {
        Running.World = world;
        world.Log.Written += (_, message) => logged.Add(message);
    }

    [Fact]
    public void ValuesAreStoredAsExactlyTheseBytesAndReadBack()
    {
        // The first byte gives the type, and numbers follow as four bytes each, lowest first, so 1
        // is 0000803F. Single colours, vectors and quaternions carry the same 00 as an array of
        // floats.
        Check(SetColor, GetColor, new Rgba(1, 0, 0, 1), "00 0000803F 00000000 00000000 0000803F");
        Check(SetVector2, GetVector2, new Vector2(1, 2), "00 0000803F 00000040");
        Check(SetVector3, GetVector3, new Vector3(1, 2, -2), "00 0000803F 00000040 000000C0");
        Check(SetQuaternion, GetQuaternion, new Quaternion(1, 2, -2, 0), "00 0000803F 00000040 000000C0 00000000");
        Check<int[]>(SetIntArray, GetIntArray, [1, -2], "01 01000000 FEFFFFFF");
        Check<float[]>(SetFloatArray, GetFloatArray, [], "00");
        // After the type come a four-byte count and then the bits, lowest first: true, false, true
        // is binary 101, or 05. In the next case the ninth entry starts a second byte.
        Check<bool[]>(SetBoolArray, GetBoolArray, [true, false, true], "02 03000000 05");
        Check<bool[]>(SetBoolArray, GetBoolArray, [.. new bool[8], true], "02 09000000 00 01");
        Check<Vector2[]>(
            SetVector2Array,
            GetVector2Array,
            [new(1, 2), new(0, 1)],
            "04 0000803F 00000040 00000000 0000803F"
        );
        Check<Vector3[]>(SetVector3Array, GetVector3Array, [new(1, 2, -2)], "05 0000803F 00000040 000000C0");
        Check<Quaternion[]>(
            SetQuaternionArray,
            GetQuaternionArray,
            [new(1, 2, -2, 0)],
            "06 0000803F 00000040 000000C0 00000000"
        );
        Check<Rgba[]>(SetColorArray, GetColorArray, [new(1, 2, -2, 0)], "07 0000803F 00000040 000000C0 00000000");

        // Writes under one key, overwriting the case before, then checks the raw bytes, the value
        // read back and that nothing was logged. The blanks in the expected hex are only there for
        // reading.
        void Check<T>(Func<string, T, bool> set, Func<string, T> get, T value, string hex)
        {
            Assert.True(set("k", value));
            byte[] stored = Convert.FromBase64String(world.Preferences.GetString("k"));
            Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(stored));
            Assert.Equal(value, get("k"));
            Assert.Empty(logged);
        }
    }

    [Fact]
    public void StringArraysKeepBarsAndEmptyEntriesAndRefuseWhatTheyCannotHold()
    {
        Assert.True(SetStringArray("k", ["a|", "", "c"]));
        // A null entry and a string of 256 characters are both refused, and the value stored
        // before them stays, as the next assertion shows.
        Assert.False(SetStringArray("k", ["a", null]));
        Assert.False(SetStringArray("k", [new string('x', 256)]));

        // Only the first bar divides the lengths from the text. The strings are joined with
        // nothing between them, so "a|", "" and "c" become "a|c", and the lengths alone tell them
        // apart.
        Assert.Equal("AwIAAQ==|a|c", world.Preferences.GetString("k"));
        Assert.Equal(["a|", "", "c"], GetStringArray("k"));
        ShowArrayType("k");
        Assert.Equal("k is a String array", logged[^1]);
    }

    [Fact]
    public void LongsAndBooleansAreKeptInIntegerKeys()
    {
        // In two's complement this is FFFFFFFE_FFFFFFFE, so each half reads as -2.
        SetLong("k", -0x1_0000_0002);
        Assert.Equal((-2, -2), (world.Preferences.GetInt("k_lowBits"), world.Preferences.GetInt("k_highBits")));
        Assert.Equal(-0x1_0000_0002, GetLong("k"));
        world.Preferences.Delete("k_highBits");
        // Each half falls back by itself: the missing high half comes from the default, 7, and the
        // low half FFFFFFFE is still the stored one.
        Assert.Equal(0x7_FFFF_FFFE, GetLong("k", 0x7_0000_0001));

        // A stored 2 reads as false even with a default of true, which is used only when the key
        // is missing.
        world.Preferences.SetInt("two", 2);
        Assert.Equal((false, true), (GetBool("two", true), GetBool("missing", true)));
    }

    [Fact]
    public void DefaultsStandInOnlyForMissingKeys()
    {
        Assert.Equal(Rgba.White, GetColor("k", Rgba.White));
        Assert.Equal([7, 7], GetIntArray("k", 7, 2));

        SetVector3("k", Vector3.One);
        // The key exists but holds three floats where four are needed, so the result is the type's
        // own fallback, not the white passed in.
        Assert.Equal((Rgba.Clear, Quaternion.Identity), (GetColor("k", Rgba.White), GetQuaternion("k")));
        Assert.Empty(GetIntArray("k", 7, 2));
    }

    [Theory]
    [InlineData(ArrayType.Int32, "", Corrupt)]
    [InlineData(ArrayType.Int32, "not Base64!", Corrupt)]
    [InlineData(ArrayType.Int32, "AQAA", Corrupt)] // half a number
    [InlineData(ArrayType.Int32, "AAAAgD8=", "k is not a Int32 array")]
    [InlineData(ArrayType.Bool, "not Base64!", Corrupt)]
    [InlineData(ArrayType.Bool, "AgkAAAAF", Corrupt)] // nine bits in one byte
    [InlineData(ArrayType.Bool, "Av////8F", Corrupt)] // a count of -1
    [InlineData(ArrayType.Bool, "AAAAgD8=", "k is not a boolean array")]
    [InlineData(ArrayType.String, "AwIB", Corrupt)] // no bar
    [InlineData(ArrayType.String, "    |abc", Corrupt)]
    [InlineData(ArrayType.String, "!!!!|abc", Corrupt)]
    [InlineData(ArrayType.String, "AwIB|ab", Corrupt)] // the last string is cut off
    [InlineData(ArrayType.String, "AQIB|abc", "k is not a string array")]
    public void RejectedDataIsLoggedAndReadsAsEmpty(ArrayType readAs, string stored, string message)
    {
        // Written straight to the store, since the setters would not produce such data.
        world.Preferences.SetString("k", stored);
        Array read = readAs switch
        {
            ArrayType.Bool => GetBoolArray("k"),
            ArrayType.String => GetStringArray("k"),
            _ => GetIntArray("k"),
        };
        Assert.Empty(read);
        // Exactly one message is expected, so a getter must not report the same fault twice.
        Assert.Equal([message], logged);
    }
}
