/*
 * Sets out what ZephSave needs from a store: plain keys, keys with one id, keys with a pair of
 * ids, and one snapshot text. ZephSavePrefsBridge carries it out over Prefs.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>Turns the keys of <see cref="ZephSave"/> into strings, and reads and writes a store.</summary>
public abstract class ZephSaveBridge
{
    public abstract void SetInt(IntKeys key, int value);
    public abstract int GetInt(IntKeys key);
    public abstract void SetFixedInt(FixedIntKeys key, int id, int value);
    public abstract int GetFixedInt(FixedIntKeys key, int id);
    public abstract bool HasFixedInt(FixedIntKeys key, int id);
    public abstract float GetFixedFloat(FixedFloatKeys key, int id);
    public abstract void SetFixedFloat(FixedFloatKeys key, int id, float value);
    public abstract void SetFloat(FloatKeys key, float value);
    public abstract float GetFloat(FloatKeys key);
    public abstract void SetString(StringKeys key, string value);
    public abstract string GetString(StringKeys key);
    /// <summary>
    /// The date crosses this layer as text. Nothing here parses it, so its form is the caller's
    /// business.
    /// </summary>
    public abstract void SetDate(FixedStringKeys key, int id, string value);
    public abstract string GetDate(FixedStringKeys key, int id);
    /// <summary>
    /// The order of the ids counts: 7 and 2 name another entry than 2 and 7.
    /// </summary>
    public abstract void SetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID, int Value);
    public abstract int GetPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID);
    public abstract bool HasPairedIntValue(MixedKeys KeyType, int FirstID, int SecondID);
    public abstract void SetSerializedData(string SerializedData);
    public abstract string GetSerializedData();
}
