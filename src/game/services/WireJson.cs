using System.Text.Json;

namespace DadidiZudu;

/// <summary>
/// Reads what a server sent. An absent or null key is empty or 0; a value of the wrong kind spoils the whole reply.
/// </summary>
public static class WireJson
{
    /// <summary>A longer list spoils the reply too: going through it would hold up a frame.</summary>
    public const int LongestList = 200;

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text, Func<JsonElement, T> read) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public static string Text(this JsonElement record, string key) => record.Value(key)?.GetString() ?? "";

    public static int Number(this JsonElement record, string key) => record.Value(key)?.GetInt32() ?? 0;

    public static List<T>? List<T>(this JsonElement record, string key, Func<JsonElement, T> read)
    {
        if (record.Value(key) is not { } list) return null;
        if (list.GetArrayLength() > LongestList) throw new JsonException("The list is too long.");
        return [.. list.EnumerateArray().Select(read)];
    }

    static JsonElement? Value(this JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
