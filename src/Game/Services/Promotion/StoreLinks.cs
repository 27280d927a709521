using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>The addresses of an app's page in the store. The id is escaped, since it may come from a server.</summary>
public static class StoreLinks
{
    public const string OwnId = "com.Kestrova.armory";
    public const string DeepLinkPrefix = "market://details?id=";

    public static string InStoreApp(string appId) => DeepLinkPrefix + Uri.EscapeDataString(appId);

    /// <summary>The studio's name in the store, under which its games are listed.</summary>
    public const string MakerId = "Kestrova";

    /// <summary>Empty when no store is set up.</summary>
    public static string InWebShop(string appId) => InShop($"details?id={Uri.EscapeDataString(appId)}");

    /// <summary>The page of all the studio's games; empty when no store is set up.</summary>
    public static string MakersPage => InShop($"developer?id={MakerId}");

    static string InShop(string page) => Armory.Options.StoreUrl is { Length: > 0 } shop ? $"{shop}/store/apps/{page}" : "";
}
