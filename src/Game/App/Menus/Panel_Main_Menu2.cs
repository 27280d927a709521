using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The weapon menu. It steps through the weapons, an ad slot and a wrap-around page, and opens the gun view.</summary>
public sealed class Panel_Main_Menu2 : Script
{
    /// <summary>The clip that fades the panel out.</summary>
    public const string HideClip = "hide";

    /// <summary>A longer stroke over the picture, in screen pixels, is a swipe and no tap.</summary>
    const float SwipePixels = 100;

    public static Panel_Main_Menu2? Instance;

    /// <summary>The menu position: a weapon, or at <see cref="lastWeaponPos"/> the native ad.</summary>
    public static int pozicija;

    /// <summary>The menus' groups, on while the gun view is off.</summary>
    public SceneObject Init1 = null!, InitMenu = null!;

    /// <summary>The gun view's groups.</summary>
    public SceneObject InitMain = null!, InitMenuMain = null!;

    /// <summary>The main menu's panel, which this one replaces while it is shown.</summary>
    public SceneObject MainPanel = null!;

    /// <summary>The selection, which is a weapon or the ad; and the wrap-around page that takes its place.</summary>
    public SceneObject SelWeap = null!, MoreWeap = null!;

    /// <summary>Within the selection: the weapon's picture and texts, the player's name for it, and the ad.</summary>
    public SceneObject Panel = null!, ImeOruzja = null!, NativeAdObj = null!;

    public start_init Menu = null!;
    public WeaponCard Card = null!;
    public Label PositionText = null!;
    public WeaponNameField UserName = null!;

    /// <summary>The wrap-around page is shown.</summary>
    public bool active;

    /// <summary>The weapon row that is shown.</summary>
    public int pozicija_vr;

    /// <summary>A weapon is chosen and the gun view about to open, so the position must stay.</summary>
    bool opening;

    /// <summary>The last position, which holds the native ad.</summary>
    public static int lastWeaponPos => save_load_GlobalSettings.br_dostupnih_oruzja;

    static int StoredPosition => Math.Clamp(Device.Store.GetInt(StoredKeys.MenuPosition), 0, lastWeaponPos);

    /// <summary>Has the drawings at the stored position and on either side of it loaded in the background.</summary>
    public static void PreparePictures() => Artwork.Prepare(NearbyDrawings());

    static string[] NearbyDrawings()
    {
        int[] order = save_load_GlobalSettings.vr_Oruzja;
        int[] offsets = [0, 1, -1, 2, -2];
        IEnumerable<int> rows = offsets.Select(offset => order[(StoredPosition + offset + order.Length) % order.Length]);
        return [.. rows.Select(row => WeaponTable.Rows[row].ArtworkName).OfType<string>()];
    }

    public void nextWPN() => Step(1, enterFrom: 1);

    public void prevWPN() => Step(-1, enterFrom: -1);

    /// <summary>"The weapon button": a tap on the picture opens the gun view, a swipe over it steps.</summary>
    public void btn_Oruzje() => Start(OpenOrStep());

    /// <summary>"Show menu 1", the main menu.</summary>
    public void prikazi_Menu1() => MainPanel.Active = true;

    /// <summary>"Hide menu 1", as the gun view does when it returns here.</summary>
    public void sakri_Menu1()
    {
        MainPanel.Active = Menu.efekti.Active = Menu.efekti2.Active = false;
        Menu.repositParticles();
        NativeADControl.ShowWeaponMenuNativeAD();
    }

    /// <summary>"Hide menu 2", this one.</summary>
    public void sakri_Menu2()
    {
        Owner.Get<ClipPlayer>().Play(HideClip);
        After(0.1f, () => Owner.Active = false);
    }

    /// <summary>Goes back to the main menu.</summary>
    public void Leave()
    {
        if (!opening)
        {
            sakri_Menu2();
            prikazi_Menu1();
        }
    }

    protected override void Created() => Instance = this;

    protected override void SwitchedOn()
    {
        sakri_Menu1();
        (pozicija, active, opening) = (StoredPosition, false, false);
        Show();
    }

    /// <param name="enterFrom">The side from which the new page slides in: 1 is the right.</param>
    void Step(int by, int enterFrom)
    {
        if (opening)
        {
            return;
        }

        int wanted = !active ? pozicija + by : by > 0 ? 0 : lastWeaponPos;
        pozicija = Math.Clamp(wanted, 0, lastWeaponPos);
        active = pozicija != wanted;
        Device.Store.SetInt(StoredKeys.MenuPosition, pozicija);
        Show();
        Card.SlideIn(enterFrom);
    }

    void Show()
    {
        bool showsAd = pozicija == lastWeaponPos;
        (SelWeap.Active, MoreWeap.Active) = (!active, active);
        (Panel.Active, ImeOruzja.Active, NativeAdObj.Active) = (!showsAd, !showsAd, showsAd);
        pozicija_vr = save_load_GlobalSettings.vr_Oruzja[pozicija];
        Card.Show(pozicija_vr, NearbyDrawings());
        PositionText.Text = FormattableString.Invariant($"{pozicija + 1:00} / {lastWeaponPos}");
        UserName.ReadName(pozicija_vr);
        PreparePictures();
    }

    Sequence OpenOrStep()
    {
        // By then the swipe has been measured.
        yield return Wait.EndOfFrame;
        if (Math.Abs(_swipe.length) > SwipePixels)
        {
            Step(Math.Sign(_swipe.length), enterFrom: -Math.Sign(_swipe.length));
            yield break;
        }

        opening = InitMenuMain.Active = true;
        Menu.destroyIkon();
        Bridge.Call(BridgeMethod.callFlurry_single, "Oruzje_klik:" + main_init.oruzja_podaci[pozicija_vr, 0]);
        Owner.Get<ClipPlayer>().Play(HideClip);
        yield return Wait.Seconds(0.15f);
        (Owner.Active, InitMain.Active, Init1.Active, InitMenu.Active) = (false, true, false, false);
    }
}
