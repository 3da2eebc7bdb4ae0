/*
 * Holds copies of the plain saved values in three maps, one for each type of value.
 * FillUsingCurrentData reads them through ZephSave, and LoadUsingFilledData writes them back the
 * same way.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>The debug snapshot: every plain key whose value is not the default.</summary>
public sealed class ZephSaveRaw
{
    /// <summary>
    /// SnapshotWriter takes the member names in the stream from these fields, so renaming one
    /// changes the written form.
    /// </summary>
    public Dictionary<IntKeys, int> IntKeys = [];
    public Dictionary<FloatKeys, float> FloatKeys = [];
    public Dictionary<StringKeys, string> StringKeys = [];

    public void FillUsingCurrentData()
    {
        IntKeys = Read<IntKeys, int>(ZephSave.GetInt, 0);
        FloatKeys = Read<FloatKeys, float>(ZephSave.GetFloat, 0);
        StringKeys = Read<StringKeys, string>(ZephSave.GetString, "");
    }

    public void LoadUsingFilledData()
    {
        Write(IntKeys, ZephSave.SetInt);
        Write(FloatKeys, ZephSave.SetFloat);
        Write(StringKeys, ZephSave.SetString);
    }

    /// <summary>
    /// A kept key is read twice, once to test it and once for its value.
    /// </summary>
    static Dictionary<TKey, TValue> Read<TKey, TValue>(Func<TKey, TValue> get, TValue unset) where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Where(key => !Equals(get(key), unset)).ToDictionary(key => key, get);

    static void Write<TKey, TValue>(Dictionary<TKey, TValue> values, Action<TKey, TValue> set) where TKey : struct, Enum
    {
        // Going by the enum passes over undefined keys, and a key that the snapshot lacks keeps
        // its stored value.
        foreach (var key in Enum.GetValues<TKey>())
            if (values.TryGetValue(key, out var value)) set(key, value);
    }
}
