/*
 * Gives the rest of the game static, typed access to saved values, and makes and restores a debug
 * snapshot of the plain ones. The accessors pass straight to one shared bridge, which turns keys
 * into strings. SerializeCurrentData fills rawData from the store, encodes it and puts the text
 * back into the store. LoadSerializedData goes the other way, and ZephSaveRaw reads and writes
 * through these same accessors.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>The typed save layer. It keeps no values of its own: every call goes to the store.</summary>
public static class ZephSave
{
    /// <summary>
    /// Made at the first use and then kept, so that the key strings it caches are shared by later
    /// calls.
    /// </summary>
    public static ZephSaveBridge bridge => field ??= new ZephSavePrefsBridge();

    /// <summary>The debug snapshot that was last made or restored.</summary>
    public static ZephSaveRaw? rawData { get; private set; }

    public static void SetInt(IntKeys key, int value) => bridge.SetInt(key, value);
    public static int GetInt(IntKeys key) => bridge.GetInt(key);
    public static void SetFixedInt(FixedIntKeys key, int id, int value) => bridge.SetFixedInt(key, id, value);
    public static int GetFixedInt(FixedIntKeys key, int id) => bridge.GetFixedInt(key, id);
    public static bool HasFixedInt(FixedIntKeys key, int id) => bridge.HasFixedInt(key, id);
    public static float GetFixedFloat(FixedFloatKeys key, int id) => bridge.GetFixedFloat(key, id);
    public static void SetFixedFloat(FixedFloatKeys key, int id, float value) => bridge.SetFixedFloat(key, id, value);
    public static void SetFloat(FloatKeys key, float value) => bridge.SetFloat(key, value);
    public static float GetFloat(FloatKeys key) => bridge.GetFloat(key);
    public static void SetString(StringKeys key, string value) => bridge.SetString(key, value);
    public static string GetString(StringKeys key) => bridge.GetString(key);
    public static void SetDate(FixedStringKeys key, int id, string value) => bridge.SetDate(key, id, value);
    public static string GetDate(FixedStringKeys key, int id) => bridge.GetDate(key, id);

    public static void SetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID, int Value) =>
        bridge.SetPairedIntValue(KeyType, FirstID, SecondID, Value);

    public static int GetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID) =>
        bridge.GetPairedIntValue(KeyType, FirstID, SecondID);

    public static bool HasPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID) =>
        bridge.HasPairedIntValue(KeyType, FirstID, SecondID);

    public static void SerializeCurrentData()
    {
        // The object is used again if there is one, since filling it replaces its three maps.
        rawData ??= new();
        rawData.FillUsingCurrentData();
        bridge.SetSerializedData(ByteUtilities.ObjectToByteString(rawData));
    }

    public static void LoadSerializedData()
    {
        var text = bridge.GetSerializedData();
        try
        {
            // An empty text gives an empty snapshot, and writing that back changes nothing. If
            // decoding throws, the assignment does not happen and rawData stays as it was.
            rawData = text.Length == 0 ? new() : ByteUtilities.StringByteToObject(text);
        }
        catch (FormatException fault)
        {
            Log.Warning($"The snapshot does not decode and was left alone: {fault.Message}");
            return;
        }

        // Reached only with a decoded snapshot, so a FormatException leaves the stored values
        // untouched.
        rawData.LoadUsingFilledData();
    }
}
