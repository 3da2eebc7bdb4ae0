using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>
/// The snapshot as [MS-NRBF] bytes and as Base64. Only that one shape is read: no type named in the bytes is ever made.
/// </summary>
public static class ByteUtilities
{
    const int MostEntries = 1000;

    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray(ZephSaveRaw? obj) => obj is null ? null : SnapshotWriter.Write(obj);

    public static string ObjectToByteString(ZephSaveRaw obj) => Convert.ToBase64String(ObjectToByteArray(obj));

    /// <exception cref="FormatException">The text is no snapshot.</exception>
    public static ZephSaveRaw StringByteToObject(string stream) => ByteArrayToObject(Convert.FromBase64String(stream));

    /// <exception cref="FormatException">The bytes are no snapshot.</exception>
    public static ZephSaveRaw ByteArrayToObject(byte[] arrBytes)
    {
        try
        {
            using var bytes = new MemoryStream(arrBytes);
            var record = NrbfDecoder.DecodeClassRecord(bytes);
            if (record.TypeName.FullName != typeof(ZephSaveRaw).FullName) throw new FormatException("It holds another type.");
            return new()
            {
                IntKeys = Map<IntKeys, int>(record, nameof(ZephSaveRaw.IntKeys)),
                FloatKeys = Map<FloatKeys, float>(record, nameof(ZephSaveRaw.FloatKeys)),
                StringKeys = Map<StringKeys, string>(record, nameof(ZephSaveRaw.StringKeys)),
            };
        }
        catch (Exception fault) when (fault is not FormatException)
        {
            // The decoder has half a dozen kinds of exception for bytes that it does not like.
            throw new FormatException(fault.Message, fault);
        }
    }

    static Dictionary<TKey, TValue> Map<TKey, TValue>(ClassRecord record, string name) where TKey : struct, Enum
    {
        var map = record.GetClassRecord(name) ?? throw new FormatException($"It has no {name}.");
        var (keys, values) = (Entries<int>(map, SnapshotWriter.Keys), Entries<TValue>(map, SnapshotWriter.Values));
        if (keys.Length != values.Length) throw new FormatException($"Its {name} has keys and values in different numbers.");
        return keys.Select(Unsafe.BitCast<int, TKey>).Zip(values).ToDictionary();
    }

    static T[] Entries<T>(ClassRecord map, string name) =>
        map.GetArrayRecord(name) is SZArrayRecord<T> { Length: <= MostEntries } array
            ? array.GetArray(allowNulls: false).OfType<T>().ToArray()
            : throw new FormatException($"Its {name} are not what they should be.");
}
