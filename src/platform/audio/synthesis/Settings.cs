/*
 * Splits words into name and value, then hands each out once by removing it, so that whatever
 * remains when RejectLeftovers runs is a name nobody asked for.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>The name=value words of one line. Each is taken by whoever knows it; one left over is a mistake.</summary>
internal sealed class Settings
{
    readonly Dictionary<string, string> left = [];

    public Settings(ReadOnlySpan<string> words)
    {
        foreach (string word in words)
        {
            if (word.Split('=') is not [var name, var value])
                throw new FormatException($"'{word}' should be name=value");
            if (!left.TryAdd(name, value))
                throw new FormatException($"'{name}' is set twice");
        }
    }

    /// <summary>
    /// Because the word is removed, a second take of the same name gets the fallback. The fallback
    /// is returned as it is, without passing through read.
    /// </summary>
    public T Take<T>(string name, Func<string, T> read, T otherwise) =>
        left.Remove(name, out string? text) ? read(text) : otherwise;

    public float Number(string name, float least, float most, float otherwise) =>
        left.Remove(name, out string? text) ? Values.Number(text, least, most) : otherwise;

    public int Count(string name, int most, int otherwise) =>
        left.Remove(name, out string? text) ? Values.Count(text, most) : otherwise;

    public void RejectLeftovers()
    {
        if (left.Count > 0)
            throw new FormatException($"unknown setting '{left.Keys.First()}'");
    }
}
