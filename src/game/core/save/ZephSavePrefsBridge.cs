/*
 * Keeps the game's values in Prefs under string keys made from enum names. A plain key is the bare
 * name, a fixed key has an id after it, and a paired key joins two names and two ids. The setter,
 * the getter and the check of one kind build the key in the same way, which is what lets them meet
 * at one entry. Names and single-id keys are cached for the life of the object.
 */
using System.Globalization;
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public sealed class ZephSavePrefsBridge : ZephSaveBridge
{
    const string SnapshotKey = "SD";

    /// <summary>
    /// These caches fill as keys are asked for. They bear the names of the enums they are keyed by,
    /// and the compiler tells type from field by the context.
    /// </summary>
    readonly Dictionary<IntKeys, string> IntKeys = [];
    readonly Dictionary<FloatKeys, string> FloatKeys = [];
    readonly Dictionary<StringKeys, string> StringKeys = [];
    readonly Dictionary<FixedIntKeys, string> FixedIntKeys = [];
    readonly Dictionary<FixedFloatKeys, string> FixedFloatKeys = [];
    readonly Dictionary<FixedStringKeys, string> DateKeys = [];

    // Some keys are read every frame, and must not be built anew each time.
    readonly Dictionary<(string Name, int Id), string> keyed = [];

    public override void SetInt(IntKeys key, int value) => Prefs.SetInt(GetFixedKey(key), value);
    public override int GetInt(IntKeys key) => Prefs.GetInt(GetFixedKey(key));
    public override void SetFixedInt(FixedIntKeys key, int id, int value) => Prefs.SetInt(Keyed(GetFixedKey(key), id), value);
    public override int GetFixedInt(FixedIntKeys key, int id) => Prefs.GetInt(Keyed(GetFixedKey(key), id));
    public override bool HasFixedInt(FixedIntKeys key, int id) => Prefs.HasKey(Keyed(GetFixedKey(key), id));
    public override float GetFixedFloat(FixedFloatKeys key, int id) => Prefs.GetFloat(Keyed(GetFixedKey(key), id));

    public override void SetFixedFloat(FixedFloatKeys key, int id, float value) =>
        Prefs.SetFloat(Keyed(GetFixedKey(key), id), value);

    public override void SetFloat(FloatKeys key, float value) => Prefs.SetFloat(GetFixedKey(key), value);
    public override float GetFloat(FloatKeys key) => Prefs.GetFloat(GetFixedKey(key));
    public override void SetString(StringKeys key, string value) => Prefs.SetString(GetFixedKey(key), value);
    public override string GetString(StringKeys key) => Prefs.GetString(GetFixedKey(key));

    public override void SetDate(FixedStringKeys key, int id, string value) =>
        Prefs.SetString(Keyed(GetFixedKey(key), id), value);

    public override string GetDate(FixedStringKeys key, int id) => Prefs.GetString(Keyed(GetFixedKey(key), id));

    public override void SetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID, int Value) =>
        Prefs.SetInt(Paired(KeyType, FirstID, SecondID), Value);

    public override int GetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID) =>
        Prefs.GetInt(Paired(KeyType, FirstID, SecondID));

    public override bool HasPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID) =>
        Prefs.HasKey(Paired(KeyType, FirstID, SecondID));

    public override void SetSerializedData(string SerializedData) => Prefs.SetString(SnapshotKey, SerializedData);
    public override string GetSerializedData() => Prefs.GetString(SnapshotKey);

    /// <summary>
    /// The overloads let the accessors call one name, while the enum's type picks the matching
    /// cache.
    /// </summary>
    string GetFixedKey(IntKeys key) => NameOf(key, IntKeys);
    string GetFixedKey(FloatKeys key) => NameOf(key, FloatKeys);
    string GetFixedKey(StringKeys key) => NameOf(key, StringKeys);
    string GetFixedKey(FixedIntKeys key) => NameOf(key, FixedIntKeys);
    string GetFixedKey(FixedFloatKeys key) => NameOf(key, FixedFloatKeys);
    string GetFixedKey(FixedStringKeys key) => NameOf(key, DateKeys);

    /// <summary>
    /// The name is the member's own spelling. A value that the enum does not define would give its
    /// number as text.
    /// </summary>
    static string NameOf<T>(T member, Dictionary<T, string> names) where T : struct, Enum =>
        names.TryGetValue(member, out var name) ? name : names[member] = member.ToString();

    /// <summary>
    /// Item_ with id 7 gives Item_7. The tuple is looked up first, so a repeated call builds no
    /// string. The invariant culture keeps the sign of a negative id the same on any device, and so
    /// the key too.
    /// </summary>
    string Keyed(string name, int id) =>
        keyed.TryGetValue((name, id), out var key) ? key : keyed[(name, id)] = name + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// RoomItem with 7 and 2 gives Room_7Item_2. The second name parts the two numbers, so that 1
    /// and 12 cannot be taken for 11 and 2. This key is built anew at each call.
    /// </summary>
    static string Paired(MixedKeys type, int firstId, int secondId)
    {
        // A kind without an entry in the table throws here, so a new member of MixedKeys needs its
        // pair of names there.
        var (first, second) = MixedFixedIntKeys[type];
        return string.Create(CultureInfo.InvariantCulture, $"{first}{firstId}{second}{secondId}");
    }
}
