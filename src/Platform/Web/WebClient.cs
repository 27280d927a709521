using Kestrova.Platform.Drawing;
using Outcome = (byte[] Bytes, string? Error, Kestrova.Platform.Drawing.Picture? Picture, byte[] Packed);

namespace Kestrova.Platform.Web;

/// <summary>Downloads in the background and hands the results over between frames. Call it from the game's thread only.</summary>
public sealed class WebClient : IDisposable
{
    public const int DefaultSizeLimit = 8 * 1024 * 1024;

    // Most runs never make a request, and should not pay for the HTTP stack.
    readonly Lazy<HttpClient> http = new(() => new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan });
    readonly List<(WebRequest Request, Task<Outcome> Download)> pending = [];

    /// <summary>Pictures are unpacked one at a time, so that the pictures of the game's own drawings are not kept waiting.</summary>
    readonly SemaphoreSlim unpacking = new(1);

    /// <summary>How long a request may take in all, its body included.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>How many requests are not done yet.</summary>
    public int Pending => pending.Count;

    /// <summary>Starts a download. Anything but an http or https address fails without touching the network.</summary>
    /// <param name="patience">Shortens <see cref="Timeout"/> for a request that the player waits for.</param>
    public WebRequest Get(string url, int sizeLimit = DefaultSizeLimit, TimeSpan? patience = null) =>
        Start(url, sizeLimit, patience, null);

    /// <summary>Starts a download of a picture, which is decoded in the background, so that no frame waits for it.</summary>
    /// <param name="longestSide">A larger picture is scaled down to this.</param>
    /// <param name="packAgain">Also encode the decoded picture as a PNG, for keeping.</param>
    public WebRequest GetPicture(string url, int longestSide, bool packAgain = false) =>
        Start(url, DefaultSizeLimit, null, new(packAgain, longestSide));

    /// <summary>Reads a picture that the game keeps in a folder, and decodes it in the background like a download's.</summary>
    /// <param name="longestSide">A larger picture is scaled down to this.</param>
    public WebRequest ReadPicture(DataFolder folder, string name, int longestSide)
    {
        var request = new WebRequest($"file://{folder.Path}/{name}");
        pending.Add((request, Task.Run(async () => await Unpack(Read(folder, name), new(false, longestSide)))));
        return request;
    }

    /// <summary>Marks the requests whose downloads have ended as done. Called at the start of each frame.</summary>
    public void Deliver()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var (request, download) = pending[i];
            if (download.IsCompleted)
            {
                pending.RemoveAt(i);
                request.Finish(download.Result);
            }
        }
    }

    /// <summary>Blocks until the next <see cref="Deliver"/> will finish every request. For tests.</summary>
    public void WaitForAll() => Task.WaitAll(pending.Select(entry => entry.Download));

    /// <summary>Abandons the downloads under way.</summary>
    public void Dispose()
    {
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    static Outcome Read(DataFolder folder, string name) =>
        folder.ReadBytes(name) is { Length: > 0 } bytes ? (bytes, null, null, []) : ([], $"There is no file \"{name}\".", null, []);

    async Task<Outcome> Unpack(Outcome download, PictureWork? work)
    {
        if (work is null || download.Bytes.Length == 0)
        {
            return download;
        }

        await unpacking.WaitAsync();
        try
        {
            Picture? picture = Picture.Decode(download.Bytes)?.FittedWithin(work.LongestSide);
            return download with { Picture = picture, Packed = work.PackAgain ? picture?.ToPng() ?? [] : [] };
        }
        finally
        {
            unpacking.Release();
        }
    }

    WebRequest Start(string url, int sizeLimit, TimeSpan? patience, PictureWork? work)
    {
        var request = new WebRequest(url);
        TimeSpan timeout = patience < Timeout ? patience.Value : Timeout;
        pending.Add((request, Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? Task.Run(async () => await Unpack(await Download(address, sizeLimit, timeout), work))
            : Task.FromResult<Outcome>(([], $"\"{url}\" is not an http or https address.", null, []))));
        return request;
    }

    async Task<Outcome> Download(Uri address, int sizeLimit, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
            {
                return ([], $"{(int)response.StatusCode} {response.ReasonPhrase}", null, []);
            }

            await response.Content.LoadIntoBufferAsync(sizeLimit, deadline.Token);
            return (await response.Content.ReadAsByteArrayAsync(deadline.Token), null, null, []);
        }
        catch (Exception e)
        {
            // Whatever a server does, it may fail the request but never the frame.
            return ([], deadline.IsCancellationRequested ? "The request timed out." : e.Message, null, []);
        }
    }

    /// <summary>What is done with a picture's body before the game sees it.</summary>
    sealed record PictureWork(bool PackAgain, int LongestSide);
}
