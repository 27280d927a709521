using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>Assembles the rating prompt and the offers panel. Both are cards at the page's side, so the menu stays in reach.</summary>
public static class OffersBuilder
{
    const float RowPitch = 88;
    const float Padding = 20;

    /// <summary>Adds the offers panel, which a round button at the given place opens and closes, and the rating prompt.</summary>
    /// <param name="menu">Has the back key close both, as their close buttons do.</param>
    public static void AddOffers(this SceneObject page, Place button, start_init menu)
    {
        var offers = new FreeOffersScript();
        var notifications = new NotificationManager();
        offers.rateMenu = AddPrompt(page, offers);
        menu.CloseWithBackKey(offers.rateMenu);

        SceneObject panel = page.AddPanel("offers panel", Place.TopRight(Theme.Margin, Theme.Margin + 104, 460, 0));
        panel.With(new Entrance()).With(new ClosesWithPage()).Active = false;
        offers.offerRate = Entry("offerRate", "Rate the game", "rate", offers.Rate);
        offers.offerLike = Entry("offerLike", "Like our page", "like", offers.LikeUs);
        Entry("offerShare", "Tell a friend", "share", offers.share_Adroid);
        Entry("offerReminder", "Remind me tomorrow", "clock", notifications.SendNotif);

        page.AddIconButton("offers", Theme.Icon("gift"), button, () =>
        {
            offers.ShowOffers();
            StackEntries(panel);
            panel.Active = !panel.Active;
        });
        new SceneObject("FreeOffers").With(offers).Add(notifications);
        menu.CloseWithBackKey(panel);

        SceneObject Entry(string name, string text, string icon, Action clicked) =>
            panel.AddButton(name, text, Place.Top(0, 0, 420, 76), clicked + (() => panel.Active = false), icon: Theme.Icon(icon)).Owner;
    }

    static SceneObject AddPrompt(SceneObject page, FreeOffersScript offers)
    {
        SceneObject card = page.AddPanel("rateMenu", Place.BottomRight(Theme.Margin, Theme.Margin, 640, 324));
        card.With(new Entrance(card)).Active = false;
        card.AddStars("stars", Place.TopLeft(36, 40, 190, 34));
        card.AddIconButton("rateMenu close", Theme.Icon("close"), Place.TopRight(24, 24, 72, 72), offers.CloseRateMenu);
        card.AddLabel("title", "Enjoying the armory?", Place.TopLeft(36, 92, 568, 52), Theme.EntrySize, Weight.Bold, align: Align.Left);
        card.AddParagraph("text", "A rating helps other players find it.", Place.TopLeft(36, 148, 568, 40), Align.Left);
        card.AddButton("rate now", "Rate", Place.BottomLeft(36, 36, 224, 68), offers.Rate, ButtonStyle.Primary);
        card.AddButton("rate later", "Later", Place.BottomLeft(276, 36, 156, 68), offers.RateLater);
        card.AddButton("rate never", "Never", Place.BottomLeft(448, 36, 156, 68), offers.DontRate);
        return card;
    }

    /// <summary>Closes the gaps that hidden entries leave, keeping the panel's upper edge where it is.</summary>
    static void StackEntries(SceneObject panel)
    {
        int rows = 0;
        foreach (SceneObject entry in panel.Children.Where(child => child.Active))
        {
            entry.Y = -Padding - ((rows++ + 0.5f) * RowPitch);
        }

        Frame frame = panel.Frame!;
        float height = (rows * RowPitch) + (2 * Padding);
        panel.Y -= (height - frame.Size.Y) / 2;
        frame.Size = frame.Size with { Y = height };
    }

    /// <summary>A panel left open on a page that is out of sight would swallow a press of the back key.</summary>
    sealed class ClosesWithPage : Script
    {
        protected override void SwitchedOff() => Owner.Active = false;
    }
}
