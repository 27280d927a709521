/*
 * Serves files from memory over plain HTTP on the loopback address until it is disposed. The
 * constructor starts Listen, which gives each connection its own Serve; that reads one request,
 * records its path and answers with what Put has stored, or with 404. Callers and connections run
 * side by side, so the files and requests they share are in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kestrova.Game.Services;

namespace Kestrova.Playtest;

/// <summary>A promotion server on this machine. Files go by their slot and ending, such as "wide.txt" or "tile-a_1.png".</summary>
public sealed class PromoServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address can report once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> files = [];
    readonly CancellationTokenSource closing = new();

    public PromoServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Takes requests, and never answers them.</summary>
    public bool Silent { get; init; }

    /// <summary>The paths asked for, with their queries.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public PromoServer Put(string file, string text) => Put(file, Encoding.UTF8.GetBytes(text));

    public PromoServer Put(string file, byte[] bytes)
    {
        // The ending .desktop goes in before the first _ or dot, so tile-a_1.png becomes
        // tile-a.desktop_1.png after the slash and the id. A name with neither makes Insert throw.
        files[$"/{StoreLinks.OwnId}.{file.Insert(file.IndexOfAny(['_', '.']), ".desktop")}"] = bytes;
        return this;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
        {
            // Not awaited, so a silent connection does not hold up the next.
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    async Task Serve(TcpClient client)
    {
        using TcpClient connection = client;
        using var reader = new StreamReader(connection.GetStream());
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // The headers say nothing that matters here.
        }

        Requests.Enqueue(path);
        // A silent server stays here until Dispose cancels the wait; the path is already recorded.
        await Task.Delay(Silent ? Timeout.Infinite : 0, closing.Token);
        byte[]? body = files.GetValueOrDefault(path.Split('?')[0]);
        string status = body is null ? "404 Not Found" : "200 OK";
        string head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
        await connection.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
    }
}
