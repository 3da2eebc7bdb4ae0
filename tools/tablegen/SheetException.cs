namespace DadidiZudu.TableGen;

/// <summary>What is wrong with a sheet, and on which line of its file (the first is 1).</summary>
sealed class SheetException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
