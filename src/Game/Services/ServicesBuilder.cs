/*
 * Fits the services onto the main menu in one call to Build, which needs the menu's panel to be
 * there already. The two bridge receivers become scene objects of their own under the names in
 * BridgeReceiver, while the banners, the leaderboard button, the sign-in chip and the offers go on
 * the panel.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;

namespace Kestrova.Game.Services;

/// <summary>Adds the services to the main scene: the bridge's receivers, and their controls along the top of the main menu.</summary>
public static class ServicesBuilder
{
    const float Pitch = Theme.IconButtonSize + 20;
    const float ChipWidth = 280;

    public static void Build(MainMenu menu, _initScript_globalVar globals)
    {
        SceneObject page = menu.Panel;
        new SceneObject(BridgeReceiver.LeaderBoard).Add(new LeaderBoard());
        new SceneObject(BridgeReceiver.NativeAds).Add(new NativeADControl());

        page.AddPromoBanners();
        page.AddIconButton(
            "btn_leaderboard", Theme.Icon("trophy"), InTopRow(1), () => _initScript_globalVar.GoToLeaderBoard(LeaderBoard.ShotsBoard));
        AddSignIn(page, globals);
        page.AddOffers(button: InTopRow(0), menu.Controller);
    }

    /// <param name="column">From the right.</param>
    static Place InTopRow(int column, float width = Theme.IconButtonSize) =>
        Place.TopRight(Theme.Margin + (column * Pitch), Theme.Margin, width, Theme.IconButtonSize);

    /// <summary>
    /// Leaves the default picture, its sprite and the name label in globals, through which the chip
    /// can be changed later. The default is loaded first because the sprite starts out with it.
    /// </summary>
    static void AddSignIn(SceneObject page, _initScript_globalVar globals)
    {
        // The place is measured from the right, so the chip's width runs left, away from the icon
        // buttons in columns 0 and 1.
        Place place = InTopRow(2, ChipWidth);
        SceneObject face = page.AddBlankButton("btn_sign_in", place, _initScript_globalVar.LogIn, ButtonStyle.Plain, Plate.Round).Face();
        globals.SpriteDefLeader = Artwork.Load(Posters.Badges, "nobody");
        globals.ImageForLeaderboard = face.AddPicture("ImageForLeaderboard", globals.SpriteDefLeader, Place.Left(10, 0, 64, 64));
        globals.PlayerName = face.AddLabel(
            "PlayerName", LeaderBoard.ShownName, Place.Fill(88, 8, 28, 8), Theme.SecondarySize, Weight.SemiBold);
    }
}
