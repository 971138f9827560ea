/*
 * Builds the binary stream from a queue of objects still to be written. WriteStream puts out the
 * header, the library and the root, then drains the queue, while WriteObject and WriteCars add to
 * it through WriteReference whenever they meet another object. Ids are handed out at the moment of
 * queueing, so first in, first out keeps them in order. Queue, type table and id counter belong to
 * one stream, which is why Write makes a new instance each time.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Strelvora.Game;

/// <summary>
/// Writes a save as the [MS-NRBF] stream that older versions read. An object gets its id when it is first referred to, and
/// objects are written in the order of their ids.
/// </summary>
sealed class LegacySaveWriter(BinaryWriter output)
{
    const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const int RootId = 1, LibraryId = 2;

    // The format's codes for the kind of a member, for the primitive Int32, and for an array of one dimension.
    const byte PrimitiveMember = 0, ClassMember = 4, PrimitiveArrayMember = 7, Int32Type = 8, SingleArray = 0;

    readonly Queue<(int Id, object Value)> referred = [];
    /// <summary>
    /// For each class, the id of its first object, whose record holds the description that later
    /// objects point to.
    /// </summary>
    readonly Dictionary<Type, int> describedBy = [];
    /// <summary>
    /// Ids 1 and 2 are taken, so the first object referred to gets 3.
    /// </summary>
    int lastId = LibraryId;

    public static byte[] Write(GameSaveStruct save)
    {
        var stream = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken; ToArray still works on the
        // closed stream.
        using (var output = new BinaryWriter(stream)) new LegacySaveWriter(output).WriteStream(save);
        return stream.ToArray();
    }

    void WriteStream(GameSaveStruct save)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Record(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        WriteObject(RootId, save);
        // Writing one object can queue more. With two cars, the status array is 3, the car array
        // 4, the cars 5 and 6, and their engine arrays 7 and 8.
        while (referred.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is int[] numbers) WriteNumbers(next.Id, numbers);
            else if (next.Value is CarsInfo?[] cars) WriteCars(next.Id, cars);
            else WriteObject(next.Id, next.Value);
        }
        Record(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, object value)
    {
        Type type = value.GetType();
        // GetFields promises no order, so the metadata token restores that of declaration. Names,
        // types and values must all follow this one order.
        FieldInfo[] members = [.. type.GetFields().OrderBy(field => field.MetadataToken)];
        // The first car, id 5, brings the description; the second writes just its own id 6 and the
        // 5 to look it up by.
        if (describedBy.TryAdd(type, id)) Describe(id, type.Name, members);
        else Record(SerializationRecordType.ClassWithId, id, describedBy[type]);

        foreach (object? member in members.Select(field => field.GetValue(value)))
        {
            // Numbers stand bare, since the description already gives their type; anything else
            // needs a record of its own.
            if (member is int number) output.Write(number);
            else if (member is null) WriteNulls(1);
            else WriteReference(member);
        }
    }

    void Describe(int id, string name, FieldInfo[] members)
    {
        Record(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(name);
        output.Write(members.Length);
        // The format wants all names, then all kinds, then the details of each type, so the three
        // loops can't be merged.
        foreach (FieldInfo member in members) output.Write(member.Name);
        foreach (FieldInfo member in members) output.Write(KindOf(member));
        foreach (FieldInfo member in members)
        {
            // A class needs its name and library here; an int and an int array both need just the
            // code of the primitive.
            if (KindOf(member) == ClassMember) WriteClassName(member.FieldType);
            else output.Write(Int32Type);
        }
        output.Write(LibraryId);

        // The array of cars counts as a class too, under the name "CarsInfo[]". A field of a new
        // type needs a look here and in WriteObject.
        static byte KindOf(FieldInfo member) =>
            member.FieldType == typeof(int) ? PrimitiveMember
            : member.FieldType == typeof(int[]) ? PrimitiveArrayMember
            : ClassMember;
    }

    void WriteNumbers(int id, int[] numbers)
    {
        Record(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
        output.Write(Int32Type);
        foreach (int number in numbers) output.Write(number);
    }

    void WriteCars(int id, CarsInfo?[] cars)
    {
        const int Rank = 1;
        Record(SerializationRecordType.BinaryArray, id);
        output.Write(SingleArray);
        output.Write(Rank);
        output.Write(cars.Length);
        output.Write(ClassMember);
        WriteClassName(typeof(CarsInfo));

        // Nulls are counted and written as one run before the next car: null, null, car gives a
        // run of 2 and a reference.
        int absent = 0;
        foreach (CarsInfo? car in cars)
        {
            if (car is null)
            {
                absent++;
                continue;
            }
            WriteNulls(absent);
            absent = 0;
            WriteReference(car);
        }
        // Nulls at the end have no car after them to trigger the write.
        WriteNulls(absent);
    }

    /// <summary>
    /// Picks the shortest record: one byte for a single null, two for 2 to 255, five from 256 on.
    /// Zero writes nothing, which WriteCars relies on.
    /// </summary>
    void WriteNulls(int count)
    {
        if (count == 1) Record(SerializationRecordType.ObjectNull);
        else if (count > byte.MaxValue) Record(SerializationRecordType.ObjectNullMultiple, count);
        else if (count > 1) output.Write([(byte)SerializationRecordType.ObjectNullMultiple256, (byte)count]);
    }

    /// <summary>
    /// Gives a new id at every call, so an object referred to twice would be written twice.
    /// </summary>
    void WriteReference(object value)
    {
        referred.Enqueue((++lastId, value));
        Record(SerializationRecordType.MemberReference, lastId);
    }

    void WriteClassName(Type type)
    {
        output.Write(type.Name);
        output.Write(LibraryId);
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (int number in numbers) output.Write(number);
    }
}
