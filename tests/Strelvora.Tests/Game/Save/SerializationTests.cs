/*
 * Checks both forms of a save, compact JSON and the legacy binary stream, by writing, reading,
 * cutting and garbling them. TryDeserialize takes either form along with the number of cars and of
 * engines per car, and fits the result to these. On refusal it returns false and leaves the reason
 * in LastError, which belongs to the shared serializer. Legacy streams are put together by hand
 * with Header, B and Bytes, so the expected bytes do not depend on the code under test.
 */
using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace Strelvora.Tests;

public class SerializationTests
{
    /// <summary>
    /// The line breaks are only for reading; the test removes them before it compares.
    /// </summary>
    const string Example = """
        {"bonusstatus":0,"dodadidedovu_record":700,"nitro":0,"slowmotion":0,"cars":[1],"carsInfo":[{"enginesBoughted":[0,1],
        "sportExhaustBoughted":0,"slowMotionBoughted":1,"nitroLevel":0}],"selectedcar":0,"testtrack1":0,"testtrack2":0,
        "appVersion":42,"saveFormatVersion":1}
        """;

    readonly Serialization serializer = new();

    /// <summary>
    /// The two cars differ in their engines, exhaust, slow motion and nitro level, so swapped
    /// entries or members would show. Each access builds a new object.
    /// </summary>
    static GameSaveStruct TwoCars => new()
    {
        bonusstatus = 1,
        dodadidedovu_record = 700,
        slowmotion = 1,
        cars = [1, 0],
        carsInfo =
        [
            new() { enginesBoughted = [0, 1], sportExhaustBoughted = 1, nitroLevel = 3 },
            new() { enginesBoughted = [1, 1], slowMotionBoughted = 1 },
        ],
        selectedcar = 1,
        testtrack1 = 5,
        testtrack2 = 6,
        appVersion = 42,
        saveFormatVersion = 1,
    };

    [Fact]
    public void The_json_form_is_compact_and_in_order()
    {
        string json = Example.ReplaceLineEndings("");
        // One car with two engines is just what the example holds, so nothing is fitted and the
        // text must come back byte for byte.
        Assert.True(serializer.TryDeserialize(json, 1, 2, out GameSaveStruct? save));
        Assert.Equal(Encoding.UTF8.GetBytes(json), serializer.SerializeToBytes(save));
    }

    [Fact]
    public void The_legacy_stream_has_the_layout_that_older_versions_read()
    {
        byte[] expected = Bytes(
            Header,
            B(5), 1, "GameSaveStruct", 11, "bonusstatus", "dodadidedovu_record", "nitro", "slowmotion", "cars", "carsInfo",
            "selectedcar", "testtrack1", "testtrack2", "appVersion", "saveFormatVersion",
            B(0, 0, 0, 0, 7, 4, 0, 0, 0, 0, 0), B(8, 8, 8, 8, 8), "CarsInfo[]", 2, B(8, 8, 8, 8, 8), 2,
            1, 700, 0, 1, B(9), 3, B(9), 4, 1, 5, 6, 42, 1,
            B(0x0F), 3, 2, B(8), 1, 0,
            B(7), 4, B(0), 1, 2, B(4), "CarsInfo", 2, B(9), 5, B(9), 6,
            B(5), 5, "CarsInfo", 4, "enginesBoughted", "sportExhaustBoughted", "slowMotionBoughted", "nitroLevel",
            B(7, 0, 0, 0), B(8, 8, 8, 8), 2, B(9), 7, 1, 0, 3,
            B(1), 6, 5, B(9), 8, 0, 1, 0,
            B(0x0F), 7, 2, B(8), 0, 1,
            B(0x0F), 8, 2, B(8), 1, 1,
            B(0x0B));
        byte[] written = serializer.SerializeLegacyGuardBytes(TwoCars);

        Assert.Equal(expected, written);
        // The decoder from .NET reads the stream too, as a check that does not rely on the
        // serializer's own reader.
        Assert.Equal(700, NrbfDecoder.DecodeClassRecord(new MemoryStream(written)).GetInt32("dodadidedovu_record"));
        Assert.True(serializer.TryDeserialize(written, 2, 2, out GameSaveStruct? read));
        // Comparing the JSON texts compares the members of both objects in one step.
        Assert.Equal(serializer.SerializeToJson(TwoCars), serializer.SerializeToJson(read));
    }

    /// <summary>
    /// The run of empty entries before the car is 1, 2 or 300 long, and 300 is more than one byte
    /// can count.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(300)]
    public void Absent_cars_and_arrays_survive_the_legacy_stream(int absent)
    {
        var sparse = new GameSaveStruct { carsInfo = [.. new CarsInfo?[absent], new() { nitroLevel = 2 }, null] };
        Assert.True(serializer.TryDeserialize(serializer.SerializeLegacyGuardBytes(sparse), absent + 2, 1, out var read));
        // The last three entries are an empty one, the car with nitro level 2 and another empty
        // one. Empty entries come back as cars with level 0, not as null.
        Assert.Equal([0, 2, 0], read.carsInfo![^3..].Select(car => car!.nitroLevel));
    }

    [Fact]
    public void Legacy_members_may_be_unknown_missing_boxed_or_in_any_order()
    {
        // Here nitro is boxed and carries its own type, retired is a member that the save does not
        // know, and bonusstatus is missing and therefore reads as 0.
        byte[] stream = Bytes(Header, B(5), 1, "GameSaveStruct", 3, "nitro", "retired", "dodadidedovu_record",
            B(2, 0, 0), B(8, 8), 2, B(8, 8), 1, 99, 700, B(0x0B));
        Assert.True(serializer.TryDeserialize(stream, 1, 1, out GameSaveStruct? read), serializer.LastError);
        Assert.Equal((1, 700, 0), (read.nitro, read.dodadidedovu_record, read.bonusstatus));
    }

    /// <summary>
    /// The catalogue has two cars with three engines. Row one loses its third car, and the
    /// selection 2, now out of range, becomes 0. Row two gains a second car, which takes its nitro
    /// level from the old common nitro value. Row three replaces the missing entry and raises -3
    /// and -1 to 0.
    /// </summary>
    [Theory]
    [InlineData("""{"cars":[1,1,1],"selectedcar":2,"extra":4}""", 1, 0, 0)]
    [InlineData("""{"cars":[1],"selectedcar":1,"nitro":1}""", 0, 1, 1)]
    [InlineData("""{"carsInfo":[null,{"nitroLevel":-3}],"selectedcar":-1}""", 0, 0, 0)]
    public void A_save_is_fitted_to_the_catalogue(string json, int secondStatus, int selected, int secondNitro)
    {
        Assert.True(serializer.TryDeserialize(json, 2, 3, out GameSaveStruct? save));
        Assert.Equal((2, secondStatus, selected), (save.cars!.Length, save.cars[1], save.selectedcar));
        Assert.Equal((3, secondNitro), (save.carsInfo![1]!.enginesBoughted!.Length, save.carsInfo[1]!.nitroLevel));
    }

    /// <summary>
    /// Each text is a piece of the expected LastError. The last stream claims two billion entries
    /// in a few bytes and must be refused for its length.
    /// </summary>
    public static TheoryData<byte[], string> Refused => new()
    {
        { [], "Save data is empty" },
        { [0], "neither JSON nor a legacy save" },
        { """{"level":3}"""u8.ToArray(), "no save record" },
        { """{"nitro":"yes"}"""u8.ToArray(), "nitro" },
        { Bytes(Header, B(5), 1, "Other", 0, 2, B(0x0B)), "another class" },
        { Bytes(Header, B(5), 1, "GameSaveStruct", 1, "x", B(2), 2, B(5), 3, "Other", 0, 2, B(0x0B)), "another class" },
        {
            Bytes(Header, B(5), 1, "GameSaveStruct", 1, "carsInfo", B(4), "CarsInfo[]", 2, 2, B(9), 3,
                B(7), 3, B(0), 1, 2_000_000_000, B(4), "CarsInfo", 2, B(0x0E), 2_000_000_000, B(0x0B)),
            "too long"
        },
    };

    [Theory, MemberData(nameof(Refused))]
    public void What_is_no_save_is_refused_with_its_reason(byte[] bytes, string reason)
    {
        Assert.False(serializer.TryDeserialize(bytes, 2, 2, out _));
        Assert.Contains(reason, serializer.LastError);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_save_is_refused_and_a_garbled_one_is_refused_or_made_whole(bool legacy)
    {
        byte[] sound = legacy ? serializer.SerializeLegacyGuardBytes(TwoCars) : serializer.SerializeToBytes(TwoCars);
        // Every shorter beginning, from no bytes to all but one, must be refused with a reason.
        for (int length = 0; length < sound.Length; length++)
            Assert.False(serializer.TryDeserialize(sound[..length], 2, 2, out _) || string.IsNullOrEmpty(serializer.LastError));

        // One to six random bytes are replaced, possibly by the same value, so acceptance is
        // allowed. An accepted save must then be whole: three cars, although two were written, two
        // engines for each, and a selection within range. One thread is used because LastError is
        // shared.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 6].Sample(changes =>
        {
            byte[] garbled = [.. sound];
            foreach ((int index, byte value) in changes) garbled[index] = value;
            return serializer.TryDeserialize(garbled, 3, 2, out GameSaveStruct? save)
                ? save is { cars.Length: 3, selectedcar: >= 0 and < 3 }
                    && save.carsInfo!.All(car => car!.enginesBoughted!.Length == 2)
                : !string.IsNullOrEmpty(serializer.LastError);
        }, iter: 3000, threads: 1);
    }

    static byte[] Header =>
        Bytes(B(0), 1, -1, 1, 0, B(0x0C), 2, "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

    /// <summary>
    /// Passes bytes on unchanged: B(5) adds one byte to a stream, while a plain 5 adds four.
    /// </summary>
    static byte[] B(params byte[] bytes) => bytes;

    /// <summary>Ints take four bytes, and texts follow their length.</summary>
    static byte[] Bytes(params object[] parts) =>
    [
        .. parts.SelectMany(part => part switch
        {
            int number => BitConverter.GetBytes(number),
            string text => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)],
            _ => (byte[])part,
        }),
    ];
}
