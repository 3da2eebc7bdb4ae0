/*
 * Creates a new folder under the system's temporary directory, and deletes it with its contents on
 * Dispose.
 */
namespace DadidiZudu.Workbench;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dadidizudu").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
