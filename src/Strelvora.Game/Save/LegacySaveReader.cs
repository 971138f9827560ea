/*
 * Turns the bytes of a legacy stream into a GameSaveStruct by decoding them to plain records and
 * copying members over by name. Read checks the header and the class names before it builds
 * anything; ReadCar does the same work for one car, and Int and Items supply 0 or null for a
 * member the stream lacks. Failures leave as exceptions, which Serialization.TryRead turns into a
 * failed read. The arrays keep the stream's lengths until EnsureValidState sizes them.
 */
using System.Formats.Nrbf;

namespace Strelvora.Game;

/// <summary>Reads a save from an [MS-NRBF] stream. It loads no type that the stream names, and drops unknown members.</summary>
static class LegacySaveReader
{
    // A run of nulls takes five bytes however long it is, so the size of the stream is no limit.
    const int LongestArray = 1024;

    public static GameSaveStruct Read(byte[] bytes)
    {
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
            throw new InvalidDataException("Save data is neither JSON nor a legacy save");
        ClassRecord root = OfClass(NrbfDecoder.Decode(new MemoryStream(bytes), out var records), nameof(GameSaveStruct));
        // Looks at all class records, not just those reached from the root, so a stray object of a
        // third class also rejects the save.
        foreach (ClassRecord other in records.Values.OfType<ClassRecord>())
            if (other.TypeName.FullName != nameof(GameSaveStruct)) OfClass(other, nameof(CarsInfo));

        return new GameSaveStruct
        {
            bonusstatus = Int(root, nameof(GameSaveStruct.bonusstatus)),
            dodadidedovu_record = Int(root, nameof(GameSaveStruct.dodadidedovu_record)),
            nitro = Int(root, nameof(GameSaveStruct.nitro)),
            slowmotion = Int(root, nameof(GameSaveStruct.slowmotion)),
            cars = Items<int>(root, nameof(GameSaveStruct.cars)),
            carsInfo = Items<SerializationRecord>(root, nameof(GameSaveStruct.carsInfo))?.Select(ReadCar).ToArray(),
            selectedcar = Int(root, nameof(GameSaveStruct.selectedcar)),
            testtrack1 = Int(root, nameof(GameSaveStruct.testtrack1)),
            testtrack2 = Int(root, nameof(GameSaveStruct.testtrack2)),
            appVersion = Int(root, nameof(GameSaveStruct.appVersion)),
            saveFormatVersion = Int(root, nameof(GameSaveStruct.saveFormatVersion)),
        };
    }

    /// <summary>
    /// An empty place stays null here; EnsureValidState later puts a new CarsInfo there.
    /// </summary>
    static CarsInfo? ReadCar(SerializationRecord? record)
    {
        if (record is null) return null;
        ClassRecord car = OfClass(record, nameof(CarsInfo));
        return new CarsInfo
        {
            enginesBoughted = Items<int>(car, nameof(CarsInfo.enginesBoughted)),
            sportExhaustBoughted = Int(car, nameof(CarsInfo.sportExhaustBoughted)),
            slowMotionBoughted = Int(car, nameof(CarsInfo.slowMotionBoughted)),
            nitroLevel = Int(car, nameof(CarsInfo.nitroLevel)),
        };
    }

    /// <summary>
    /// Compares the full name with a bare class name, so the stream's names must carry no
    /// namespace, just as LegacySaveWriter writes them.
    /// </summary>
    static ClassRecord OfClass(SerializationRecord record, string name) =>
        record is ClassRecord found && found.TypeName.FullName == name
            ? found
            : throw new InvalidDataException($"The legacy save has an object of another class in place of a {name}");

    /// <summary>
    /// A save without the member still loads, but a member that is present and not an Int32 throws.
    /// </summary>
    static int Int(ClassRecord holder, string member) => holder.HasMember(member) ? holder.GetInt32(member) : 0;

    /// <summary>
    /// The length is tested before GetArray allocates: 1024 items pass, 1025 throw. An absent
    /// member and a null one both give null.
    /// </summary>
    static T?[]? Items<T>(ClassRecord holder, string member) => holder.HasMember(member)
        ? holder.GetArrayRecord(member) switch
        {
            null => null,
            SZArrayRecord<T> { Length: <= LongestArray } array => array.GetArray(),
            _ => throw new InvalidDataException($"\"{member}\" of the legacy save is too long, or of the wrong type"),
        }
        : null;
}
