/*
 * Generates a table class for each well-formed CSV file and an index of those that succeeded.
 * Initialize gathers the files into one array, since Generate must see them together to find
 * duplicate names and write the index. A fault becomes a compile error at its place in the CSV,
 * and the loop goes on to the next sheet.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace DadidiZudu.TableGen;

/// <summary>Turns every CSV among a project's additional files into a table class, and lists them in AllTables.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class TableGenerator : IIncrementalGenerator
{
    static readonly DiagnosticDescriptor Malformed =
        new("TABLE001", "Malformed sheet", "Malformed sheet: {0}", "Tables", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase))
            .Select((file, cancel) => (file.Path, Csv: file.GetText(cancel)?.ToString() ?? ""));
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    static void Generate(SourceProductionContext output, ImmutableArray<(string Path, string Csv)> files)
    {
        // Sorting keeps the index independent of the order in which files arrive. Ignoring case
        // makes "pets.csv" and "Pets.csv" clash.
        var generated = new SortedSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (path, csv) in files)
        {
            try
            {
                // The constructor throws before the name is added, so a malformed sheet neither
                // enters the index nor takes the name from a later one.
                var sheet = new Sheet(Path.GetFileNameWithoutExtension(path), csv);
                if (!generated.Add(sheet.Name))
                    throw new SheetException(1, $"another sheet is also named '{sheet.Name}'");
                output.AddSource($"{sheet.Name}.Table.g.cs", TableSource.ForSheet(sheet));
            }
            catch (SheetException fault)
            {
                var start = new LinePosition(fault.Line - 1, 0);
                var location = Location.Create(path, default, new LinePositionSpan(start, start));
                output.ReportDiagnostic(Diagnostic.Create(Malformed, location, fault.Message));
            }
        }
        output.AddSource("AllTables.g.cs", TableSource.ForIndex(generated));
    }
}
