/*
 * Turns a ZephSaveRaw into the bytes of a binary object graph. Write is the way in: it makes a
 * writer over a memory stream, lets Snapshot write the records and returns the bytes. Snapshot
 * writes the root class first, with references to three ids, then the maps and arrays that carry
 * those ids. The records go out strictly in sequence, so the order of the calls is the layout of
 * the stream.
 */
using System.Formats.Nrbf;

namespace DadidiZudu;

/// <summary>
/// Writes a snapshot in [MS-NRBF]: a class with three maps, each of them a class with an array of keys and one of values.
/// </summary>
sealed class SnapshotWriter(BinaryWriter output)
{
    public const string Keys = "Keys", Values = "Values";

    /// <summary>
    /// A map takes three ids in a row: itself, its keys and its values, so the ints hold 10, 11 and
    /// 12. The texts count up from 100, clear of the others, because an id may stand for only one
    /// object in the stream.
    /// </summary>
    const int RootId = 1, LibraryId = 2, IntsId = 10, FloatsId = 20, StringsId = 30, FirstTextId = 100;
    const byte ObjectMember = 2, Int32Type = 8, SingleType = 11;

    public static byte[] Write(ZephSaveRaw snapshot)
    {
        using var bytes = new MemoryStream();
        // The inner using closes the writer, which flushes it, before the bytes are taken. ToArray
        // still works on a closed MemoryStream.
        using (var output = new BinaryWriter(bytes)) new SnapshotWriter(output).Snapshot(snapshot);
        return bytes.ToArray();
    }

    void Snapshot(ZephSaveRaw raw)
    {
        // The header names the root, no headers of its own, and version 1.0.
        Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write("DadidiZudu.Game");
        Class(RootId, typeof(ZephSaveRaw).FullName!,
            (nameof(raw.IntKeys), IntsId), (nameof(raw.FloatKeys), FloatsId), (nameof(raw.StringKeys), StringsId));

        // The arguments are evaluated first, so Map has written the map and its keys before the
        // array of values begins.
        Numbers(Map(IntsId, raw.IntKeys.Keys.Select(key => (int)key)), Int32Type, raw.IntKeys.Values, output.Write);
        Numbers(Map(FloatsId, raw.FloatKeys.Keys.Select(key => (int)key)), SingleType, raw.FloatKeys.Values, output.Write);
        Texts(Map(StringsId, raw.StringKeys.Keys.Select(key => (int)key)), raw.StringKeys.Values);
        Record(SerializationRecordType.MessageEnd);
    }

    /// <summary>Writes a map and its keys, and gives the id that its values must have.</summary>
    int Map(int id, IEnumerable<int> keys)
    {
        Class(id, "DadidiZudu.Map", (Keys, id + 1), (Values, id + 2));
        Numbers(id + 1, Int32Type, keys.ToArray(), output.Write);
        return id + 2;
    }

    void Class(int id, string name, params (string Name, int Id)[] members)
    {
        Record(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        // The format wants all the names before all the types, hence two loops. A member of this
        // type needs no further type information after its byte.
        foreach (var _ in members) output.Write(ObjectMember);
        output.Write(LibraryId);
        foreach (var member in members) Record(SerializationRecordType.MemberReference, member.Id);
    }

    /// <summary>
    /// The type byte must agree with what the delegate writes, since a reader takes the width of
    /// the numbers from it.
    /// </summary>
    void Numbers<T>(int id, byte type, IReadOnlyCollection<T> numbers, Action<T> write)
    {
        Record(SerializationRecordType.ArraySinglePrimitive, id, numbers.Count);
        output.Write(type);
        foreach (var number in numbers) write(number);
    }

    void Texts(int id, IReadOnlyCollection<string> texts)
    {
        Record(SerializationRecordType.ArraySingleString, id, texts.Count);
        foreach (var (index, text) in texts.Index())
        {
            Record(SerializationRecordType.BinaryObjectString, FirstTextId + index);
            output.Write(text);
        }
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields) output.Write(field);
    }
}
