/*
 * Splits CSV text into records in one forward pass, on which Sheet builds its checks. Records, the
 * cell readers and Take all move the same position, and line follows it for error messages.
 * Records are read lazily from that state, so a reader can be enumerated only once.
 */
using System.Text;

namespace DadidiZudu.TableGen;

/// <summary>One record and the line on which it starts; a quoted cell may run over several lines.</summary>
sealed class CsvRecord(int line, List<string> cells)
{
    public int Line { get; } = line;
    public List<string> Cells { get; } = cells;
}

/// <summary>Reads RFC 4180 text strictly: a stray quote is more likely a lost cell than a wish.</summary>
sealed class CsvReader(string source)
{
    readonly string text = source.Replace("\r\n", "\n");
    int position;
    int line = 1;

    bool AtCellEnd => position == text.Length || text[position] is ',' or '\n';

    public IEnumerable<CsvRecord> Records()
    {
        // The step counts the line break that ends a record or makes up a blank line; QuotedCell
        // counts those inside quotes.
        for (; position < text.Length; line++)
        {
            if (Take('\n'))
                continue;

            var record = new CsvRecord(line, []);
            // A comma promises another cell, so "a," gives two cells, the second empty.
            do
                record.Cells.Add(Take('"') ? QuotedCell() : PlainCell());
            while (Take(','));
            Take('\n');
            yield return record;
        }
    }

    string PlainCell()
    {
        var start = position;
        for (; !AtCellEnd; position++)
        {
            if (text[position] == '"')
                throw new SheetException(line, "a cell that holds a quote must itself be quoted");
        }
        return text.Substring(start, position - start);
    }

    string QuotedCell()
    {
        // Kept because line moves on while the cell is read, and an unclosed quote is reported
        // where it opened.
        var openedOn = line;
        var cell = new StringBuilder();
        while (position < text.Length)
        {
            var next = text[position++];
            // A doubled quote stands for one: Take swallows the second and the first is appended.
            // A single quote ends the cell, and a comma, a line break or the end of the text must
            // follow.
            if (next == '"' && !Take('"'))
                return AtCellEnd ? cell.ToString() : throw new SheetException(line, "text follows a closing quote");
            if (next == '\n')
                line++;
            cell.Append(next);
        }
        throw new SheetException(openedOn, "a quote is never closed");
    }

    bool Take(char expected)
    {
        if (position == text.Length || text[position] != expected)
            return false;
        position++;
        return true;
    }
}
