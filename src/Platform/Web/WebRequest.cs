using System.Text;

namespace Kestrova.Platform.Web;

/// <summary>A download as the game sees it. It changes only in <see cref="WebClient.Deliver"/>, never in mid-frame.</summary>
public sealed class WebRequest
{
    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; null while it is under way and when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The body; empty unless the request succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Finish(byte[] bytes, string? error) => (Bytes, Error, IsDone) = (bytes, error, true);
}
