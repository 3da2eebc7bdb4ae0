using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DadidiZudu.Tests;

/// <summary>A real web server on this machine. A path that it does not hold is refused with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]> Pages { get; } = [];
    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    /// <summary>This path starts its answer and never ends it.</summary>
    public string? HangsAt { get; set; }

    public void Serve(string path, string text) => Pages[path] = Encoding.UTF8.GetBytes(text);

    /// <summary>Makes a path "hang", "refuse", or send "half" or something "huge"; any other fault is the body.</summary>
    public void Spoil(string path, string fault)
    {
        if (fault == "hang") HangsAt = path;
        else if (fault == "refuse") Pages.TryRemove(path, out _);
        else if (fault == "half") Pages[path] = Pages[path][..(Pages[path].Length / 2)];
        else if (fault == "huge") Pages[path] =
            [.. Pages[path], .. Encoding.ASCII.GetBytes(new string(' ', Web.MostPictureBytes))];
        else Serve(path, fault);
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    // No length is announced, so that a limit has to be kept by counting.
    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var (path, body) = ((await reader.ReadLineAsync())!.Split(' ')[1], Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length)];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        Requests.Enqueue((path, new(body)));

        var page = Pages.GetValueOrDefault(path);
        var status = page is null ? "404 No" : "200 OK";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        if (path == HangsAt) return;
        await stream.WriteAsync(page ?? []);
        client.Close();
    }
}
