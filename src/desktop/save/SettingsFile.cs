/*
 * Reads the player's settings from JSON, with defaults when there is no file, and refuses to start
 * on one that is malformed or unreadable.
 */
using System.Text.Json;

namespace DadidiZudu.Desktop;

public static class SettingsFile
{
    public static GameSettings Read(string path) => File.Exists(path) ? Parse(path) : new();

    static GameSettings Parse(string path)
    {
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, RespectNullableAnnotations = true,
        };
        try
        {
            // A file holding just null deserializes to null, and is sent to the malformed case
            // below.
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), format) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            throw new CannotStartException($"{path} is malformed at line {(fault.LineNumber ?? 0) + 1}. Mend it or delete it.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"{path} cannot be read.");
        }
    }
}
