using System.Text;

namespace DadidiZudu.Platform;

public interface IWeb
{
    /// <summary>
    /// A GET, or a POST when there is a form. It fails on an error status, on a longer body, and when it takes too long.
    /// </summary>
    Task<byte[]> Fetch(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form, int mostBytes);
}

/// <summary>Requests to http and https addresses. Any other address fails without a request.</summary>
public static class Web
{
    public const int MostTextBytes = 256 << 10, MostPictureBytes = 8 << 20;

    public static Job<string> GetText(string address) => new(Fetch(address, null, MostTextBytes, Text));

    public static Job<string> PostForm(string address, params KeyValuePair<string, string>[] form) =>
        new(Fetch(address, form, MostTextBytes, Text));

    /// <summary>A PNG or a JPEG, shrunk if it has more pixels than that size.</summary>
    public static Job<Snapshot> GetPicture(string address, Vector2 largest) =>
        new(Fetch(address, null, MostPictureBytes, bytes => Snapshot.Decode(bytes)?.Within(largest)));

    static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    static async Task<T?> Fetch<T>(string address, KeyValuePair<string, string>[]? form, int mostBytes, Func<byte[], T?> read)
    {
        if (!Device.IsWebAddress(address)) throw new IOException("There is no web address to ask.");
        return read(await Stage.Current.Device.Web.Fetch(new(address), form, mostBytes).ConfigureAwait(false));
    }
}
