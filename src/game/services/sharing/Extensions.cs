/*
 * Offers small helpers to read a film's last picture and to reorder lists in place.
 */
namespace DadidiZudu;

public static class Extensions
{
    /// <summary>What was last drawn on the film, whole.</summary>
    public static Snapshot toTexture2D(this RoomFilm film) => film.Drawn!;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++) list.Swap(i, Chance.Range(0, list.Count));
    }

    /// <summary>
    /// Both values are read before either is written, so equal indexes change nothing.
    /// </summary>
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
