using System.Collections.Concurrent;
using System.IO.Compression;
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

    /// <summary>This path, or every path for "*", starts its answer and never ends it.</summary>
    public string? HangsAt { get; set; }

    public void Serve(string path, string text) => Pages[path] = Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Makes a path "hang", "refuse", or send "half", something "huge", a "vast" picture or a "noisy" one of megabytes,
    /// or a list of games that is "long"; any other fault is the body.
    /// </summary>
    public void Spoil(string path, string fault)
    {
        if (fault == "hang") HangsAt = path;
        else if (fault == "refuse") Pages.TryRemove(path, out _);
        else if (fault == "vast") Pages[path] = VastPicture();
        else if (fault == "noisy") Pages[path] = NoisyPicture();
        else if (fault == "long")
            Serve(path, $$"""{"games":[{{string.Join(",", Enumerable.Repeat("{}", WireJson.LongestList + 1))}}]}""");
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

    // A sound picture of a few kilobytes that unpacks to 8192 × 8192 pixels, a quarter of a gigabyte.
    static byte[] VastPicture()
    {
        const int Side = 8192;
        return Png(Side, Side, depth: 1, colour: 0, new byte[Side * (1 + Side / 8)]);
    }

    // A picture of the screen's shape in coloured noise, which packs to megabytes.
    static byte[] NoisyPicture()
    {
        const int Width = 1000, Height = 1800;
        var rows = new byte[Height * (1 + 3 * Width)];
        new Random(7).NextBytes(rows);
        for (var row = 0; row < Height; row++) rows[row * (1 + 3 * Width)] = 0;
        return Png(Width, Height, depth: 8, colour: 2, rows);
    }

    static byte[] Png(uint width, uint height, byte depth, byte colour, byte[] filteredRows)
    {
        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        Chunk("IHDR", [.. BigEndian(width), .. BigEndian(height), depth, colour, 0, 0, 0]);
        var rows = new MemoryStream();
        using (var zip = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true)) zip.Write(filteredRows);
        Chunk("IDAT", rows.ToArray());
        Chunk("IEND", []);
        return png.ToArray();

        void Chunk(string type, byte[] data)
        {
            byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
            png.Write(BigEndian((uint)data.Length));
            png.Write(typed);
            png.Write(BigEndian(Crc(typed)));
        }
    }

    static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    static uint Crc(byte[] bytes)
    {
        var crc = ~0u;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }

        return ~crc;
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
        if (path == HangsAt || HangsAt == "*") return;
        await stream.WriteAsync(page ?? []);
        client.Close();
    }
}
