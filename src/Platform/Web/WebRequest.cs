using System.Text;
using Kestrova.Platform.Drawing;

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

    /// <summary>For a picture's download: the picture, unless the body is none.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>For a picture's download that asked for it: the picture encoded again as a PNG; empty without a picture.</summary>
    public byte[] Packed { get; private set; } = [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Finish((byte[] Bytes, string? Error, Picture? Picture, byte[] Packed) outcome)
    {
        (Bytes, Error, Picture, Packed) = outcome;
        IsDone = true;
    }
}
