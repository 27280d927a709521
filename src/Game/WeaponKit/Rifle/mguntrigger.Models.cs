namespace Kestrova.Game.WeaponKit.Rifle;

// The model flags. Each names a weapon and chooses its recoil clip; a few do more.
public sealed partial class mguntrigger
{
    /// <summary>A bolt action: every shot needs the bolt.</summary>
    public bool M93;

    /// <summary>Starts cocked, and its safety moves only while it is.</summary>
    public bool M1911;

    /// <summary>Open bolts, which run forward when pulled empty.</summary>
    public bool Thommy, mp40;

    /// <summary>Smokes from a second place.</summary>
    public bool Webley;

    /// <summary>Has a stiff slide, and jolts late when its magazine seats.</summary>
    public bool stechkin;

    public bool MPX, M1_Carbine, M1_22, M4_22, M4_A1, M9_22, Pak9, ZfG38, Sig556;
    public bool xm8, kriss, remington, ak47, m60, sig226, sig250, hk36, springfild;

    /// <summary>The first flag that is set decides.</summary>
    public (string Name, float Speed) RecoilClip => this switch
    {
        { M9_22: true } => ("PistolRecoil", 1.5f),
        { M4_22: true } => ("M4 22 Recoil", 1),
        { M93: true } => ("m93_recoil", 1),
        { MPX: true } => ("mpx_recoil", 1),
        { Webley: true } => ("webley_recoil", 1),
        { M1_22: true } => ("M1 22 Recoil", 1),
        { M1_Carbine: true } => ("M1_Carbine_Recoil", 1),
        { M4_A1: true } => ("M4A1_recoil", 1),
        { M1911: true } => ("m1911_recoil_back", 1.1f),
        { Pak9: true } => ("Pak 9 recoil", 1),
        { ZfG38: true } => ("ZfG38_recoil", 1),
        { Thommy: true } => ("Tompson_recoil", 1),
        { mp40: true } => ("M40_recoil", 1),
        { Sig556: true } => ("Sig_556_recoil", 1),
        { xm8: true } => ("xm8_recoil", 1),
        { kriss: true } => ("kriss_recoil", 1),
        { remington: true } => ("remington_recoil", 1),
        { ak47: true } => ("ak47_recoil", 0.7f),
        { m60: true } => ("m60_recoil", 1),
        { hk36: true } => ("HK_G36C_recoil", 1),
        { springfild: true } => ("springfild_recoil", 1),
        { sig226: true } => ("p226_recoil_back", 1),
        { sig250: true } => ("p250_recoil", 1),
        { stechkin: true } => ("st_recoil_back", 1),
        _ => ("PistolRecoil", 1),
    };
}
