namespace DadidiZudu.Platform;

/// <summary>The ways in which a picture leaves the game.</summary>
public interface IPictureOutlet
{
    /// <summary>Writes a new PNG among the user's pictures. The result is its path.</summary>
    Job<string> Save(Snapshot picture, string name);

    /// <summary>Puts the picture on the clipboard, with a text for where no picture can be pasted.</summary>
    bool Copy(Snapshot picture, string text);
}
