namespace DadidiZudu.Platform;

/// <summary>A fault in a sound recipe. Lines count from 1.</summary>
public sealed class RecipeException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
