/*
 * Runs WebClient against a listener on this machine that the tests answer by hand with raw HTTP. A
 * request is started first, WaitForAll then blocks until the background work has ended, and
 * Deliver hands the outcome to the request. Until Deliver runs, the request does not count as
 * done, and several tests hold the client to that order. Pictures take the same path, whether they
 * are fetched or read from a data folder.
 */
using System.Net.Sockets;
using System.Text;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Storage;
using Kestrova.Platform.Web;
using Xunit;

namespace Kestrova.Tests.Web;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so LocalEndpoint gives a usable address only after
    /// Start. The test framework builds a new instance for each case, so no case shares a server.
    /// </summary>
    readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);
    readonly WebClient client = new();

    public WebClientTests() => server.Start();

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task A_download_arrives_only_when_it_is_delivered()
    {
        // The length of 8 is three bytes of byte order mark and five of "hello"; the mark must be
        // gone from Text.
        WebRequest request = client.Get($"http://{server.LocalEndpoint}/levels");
        using TcpClient connection = await Answer("200 OK\r\nContent-Length: 8\r\n\r\n\uFEFFhello");
        client.WaitForAll();
        Assert.False(request.IsDone);

        client.Deliver();
        Assert.Equal((true, null, "hello", 0), (request.IsDone, request.Error, request.Text, client.Pending));
    }

    /// <summary>
    /// In turn: a failed status, 5 of 9 promised bytes on a connection left open, a stated length
    /// over the limit of 13, and an unstated length whose body runs past it. Only the second should
    /// reach its timeout.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\noops", "404", 30)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\nstall", "timed out", 2)]
    [InlineData("200 OK\r\nContent-Length: 999\r\n\r\n", "13", 30)]
    [InlineData("200 OK\r\n\r\nmore than the limit, and of no stated length", "13", 30)]
    public async Task A_bad_answer_gives_an_error_and_no_body(string answer, string error, int timeoutSeconds)
    {
        client.Timeout = TimeSpan.FromSeconds(timeoutSeconds);
        WebRequest request = client.Get($"http://{server.LocalEndpoint}/levels", sizeLimit: 13);
        // Not awaited here, because the client may give up before the answer is complete; the
        // connection is disposed below only if it was handed back.
        Task<TcpClient> connection = Answer(answer);
        await Task.Run(client.WaitForAll);
        client.Deliver();

        Assert.Contains(error, request.Error, StringComparison.Ordinal);
        Assert.Empty(request.Bytes);
        if (connection.IsCompletedSuccessfully)
        {
            (await connection).Dispose();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    public void Only_web_addresses_are_fetched(string url)
    {
        // No WaitForAll is needed: the refusal is ready for the very next Deliver.
        WebRequest request = client.Get(url);
        client.Deliver();
        Assert.Contains("not an http", request.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(3000, 1024)]
    [InlineData(300, 300)]
    [InlineData(0, 0)]
    public async Task A_picture_arrives_decoded_no_longer_than_asked_and_packed_again(int width, int kept)
    {
        // Two rows of four-byte pixels make width * 8 bytes, with width * 4 to a row. Width 0
        // sends text that is no picture, which must arrive without an error but with nothing
        // decoded.
        byte[] body = width > 0 ? Picture.FromPixels(new byte[width * 8], width, 2, width * 4).ToPng() : "no picture"u8.ToArray();
        WebRequest request = client.GetPicture($"http://{server.LocalEndpoint}/banner.png", longestSide: 1024, packAgain: true);
        using TcpClient connection = await Answer($"200 OK\r\nContent-Length: {body.Length}\r\n\r\n", body);
        await Task.Run(client.WaitForAll);
        client.Deliver();

        Assert.Equal((null, body.Length), (request.Error, request.Bytes.Length));
        // A hundred pixels make one unit of Bounds, so 3000 pixels cut to 1024 measure 10.24 and
        // come back as 1024. Packed must decode to the reduced width too, while Bytes keeps the
        // full body.
        Assert.Equal(kept, (int)MathF.Round((request.Picture?.Bounds.Width ?? 0) * 100));
        Assert.Equal(kept, (int)MathF.Round((Picture.Decode(request.Packed)?.Bounds.Width ?? 0) * 100));
    }

    [Theory]
    [InlineData("wide.png", 1024, null)]
    [InlineData("damaged.png", 0, null)]
    [InlineData("missing.png", 0, "no file")]
    [InlineData("../outside.png", 0, "no file")]
    public void A_kept_picture_is_read_and_decoded_in_the_background(string name, int kept, string? error)
    {
        // The data folder lies one level down, so outside.png exists and decodes but sits above
        // it; "no file" therefore shows that the name was refused, not that the picture was
        // absent.
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("kestrova-");
        var folder = new DataFolder(Path.Combine(scratch.FullName, "data"));
        folder.WriteBytes("wide.png", Picture.FromPixels(new byte[3000 * 8], 3000, 2, 3000 * 4).ToPng());
        folder.WriteBytes("damaged.png", "no picture"u8.ToArray());
        File.WriteAllBytes(Path.Combine(scratch.FullName, "outside.png"), Picture.FromPixels(new byte[8], 1, 2, 4).ToPng());

        WebRequest request = client.ReadPicture(folder, name, longestSide: 1024);
        client.WaitForAll();
        Assert.False(request.IsDone);

        client.Deliver();
        // Deleted before the assertions, so that a failed one leaves nothing on the disk.
        scratch.Delete(recursive: true);
        Assert.Equal((true, kept), (request.IsDone, (int)MathF.Round((request.Picture?.Bounds.Width ?? 0) * 100)));
        Assert.True(error is null ? request.Error is null : request.Error?.Contains(error, StringComparison.Ordinal));
    }

    /// <summary>Answers one request and leaves its connection open.</summary>
    async Task<TcpClient> Answer(string answer, byte[]? body = null)
    {
        // Waits for the first bytes of the request before replying, and throws them away: the
        // answer is the same whatever was asked.
        TcpClient connection = await server.AcceptTcpClientAsync();
        await connection.GetStream().ReadAtLeastAsync(new byte[4096], 1);
        await connection.GetStream().WriteAsync((byte[])[.. Encoding.UTF8.GetBytes("HTTP/1.1 " + answer), .. body ?? []]);
        return connection;
    }
}
