/*
 * Fetches an address as bytes, by POST when a form is given and by GET otherwise, within one limit
 * on time and one on size. The requests share a single client, and so its connections.
 */
namespace DadidiZudu.Desktop;

public sealed class HttpWeb(TimeSpan timeLimit) : IWeb
{
    static readonly Lazy<HttpClient> Client =
        new(() => new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 }));

    public HttpWeb() : this(TimeSpan.FromSeconds(10)) { }

    // Even the start of a request can block, on a proxy or a name.
    public Task<byte[]> Fetch(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form, int mostBytes) =>
        Task.Run(() => Send(address, form, mostBytes));

    async Task<byte[]> Send(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form, int mostBytes)
    {
        using var deadline = new CancellationTokenSource(timeLimit);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null) request.Content = new FormUrlEncodedContent(form);
        try
        {
            using var reply = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            // Only the headers have been read so far, so a body over mostBytes fails while it is
            // being buffered, before it is returned. The deadline runs on from the sending, so a
            // slow body counts against it too.
            await reply.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            return await reply.Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The server took too long.");
        }
    }
}
