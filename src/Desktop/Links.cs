namespace Kestrova.Desktop;

/// <summary>Decides which addresses may leave the game.</summary>
public static class Links
{
    /// <summary>The address if it is http or https, else null.</summary>
    public static Uri? AsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;
}
