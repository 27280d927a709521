namespace Kestrova.Game.App;

/// <summary>Which scripts work the weapons that have two sets of them.</summary>
public enum ModelSet
{
    Kit,
    Families,
}

/// <summary>What the game is told at launch. An empty server means that no request is made.</summary>
public sealed record GameOptions
{
    public ModelSet Models { get; init; }

    /// <summary>Where the range's level file lies: a scheme and a host, without a closing slash.</summary>
    public string LevelServer { get; init; } = "";

    /// <summary>Where the house banners and promo pictures lie.</summary>
    public string PromoServer { get; init; } = "";

    /// <summary>The web shop that store links lead to.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The studio's social-media page.</summary>
    public string SocialUrl { get; init; } = "";

    /// <summary>The page that explains the ads.</summary>
    public string AdInfoUrl { get; init; } = "";
}
