namespace DadidiZudu.Desktop;

static class Disk
{
    /// <summary>Does file work that the game can live without. False when the disk refused.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
