namespace DadidiZudu;

public static class Extensions
{
    /// <summary>
    /// The room from wall to wall. The film's height is rounded down, which crops a sliver and leaves no margin.
    /// </summary>
    public static Snapshot toTexture2D(this RoomFilm film)
    {
        var pixelsPerUnit = RoomFilm.Width / film.Bounds.Width;
        return Screen.CaptureWorld(Rect.Around(film.Bounds.Center, new(film.Bounds.Width, film.Height / pixelsPerUnit)),
            pixelsPerUnit);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++) list.Swap(i, Chance.Range(0, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
