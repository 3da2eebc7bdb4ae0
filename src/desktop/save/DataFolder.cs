namespace DadidiZudu.Desktop;

/// <summary>The player's folder, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string path;
    FileStream? guard;

    DataFolder(string path) => this.path = path;

    public static string DefaultPath => Environment.GetEnvironmentVariable("DADIDIZUDU_HOME") is { Length: > 0 } home
        ? Path.GetFullPath(home)
        : Path.Combine(UserData, "DadidiZuduQX");

    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public string SavePath => Path.Combine(path, "save.db");
    public string LogPath => Path.Combine(path, "game.log");
    public string SettingsPath => Path.Combine(path, "settings.json");
    public string ClockPath => Path.Combine(path, "clock");

    public static DataFolder Open(string path)
    {
        if (!Disk.Try(() => Directory.CreateDirectory(path)))
            throw new CannotStartException($"The folder for the save, {path}, cannot be made.");

        // In a folder that cannot be written there may be no lock to take, and then there is nothing to guard either.
        var folder = new DataFolder(path);
        var lockPath = Path.Combine(path, "lock");
        if (!Disk.Try(() => folder.guard = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
            && File.Exists(lockPath))
            throw new CannotStartException($"The game is already running on the save in {path}");
        return folder;
    }

    public void Dispose() => guard?.Dispose();
}
