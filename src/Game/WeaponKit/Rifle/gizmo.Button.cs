/*
 * Works the handle without a finger on it, through ReloadBack on the press and ReloadFwd on the
 * release. Both only set NaKlik and pass on to the Reflect methods, which do the stroke with clips
 * and update the same chamber flags as the stroke by hand. The backward half ejects and strips;
 * the forward half closes the action and clears the flags of the stroke, so that the next one can
 * eject again.
 */
namespace Kestrova.Game.WeaponKit.Rifle;

// The stroke by tool button: back on the press, forward on the release.
public sealed partial class gizmo
{
    /// <summary>"On a click": this stroke comes from the button.</summary>
    bool NaKlik;

    public void ReloadBack()
    {
        // CaureAnim reads this and holds a fired case back for another 0.17 seconds, as the clip
        // needs time to open the bolt.
        NaKlik = true;
        ReloadBackReflect();
    }

    public void ReloadFwd()
    {
        NaKlik = false;
        ReloadFwdReflect();
    }

    public void ReloadBackReflect()
    {
        HoldStill();
        ShowRoundIf(OnceReloaded);
        if (NoAnimOnMouseUp)
        {
            ToggleOpenBolt();
        }
        else
        {
            DrawBack();
        }

        Tilt(0.88f, 0.016f);
        ExtractCase();
        // This must be tested before OnceReloaded is raised below. With five rounds and an empty
        // chamber nothing is ejected, and the stroke then chambers a round; in the other order
        // that round would be thrown out at once.
        if (Count > 0 && OnceReloaded && !MaxLeftPos)
        {
            Start(WaitReload());
        }

        if (pistol)
        {
            cockHammer();
        }

        reloaded |= pistol || Count > 0;
        OnceReloaded |= Count > 0 && !NoAnimOnMouseUp;
    }

    /// <summary>The slide stop also sends this.</summary>
    public void ReloadFwdReflect()
    {
        if (!NoAnimOnMouseUp)
        {
            Clips.Play("rel_part_fwd2");
            Audio.PlayOnce(Gun_Reload_Fwd);
            Haptics();
            if (sniper)
            {
                After(0.12f, SpustiRucku);
            }
        }

        CheckTopRound();
        MaxLeftPos = reloaded = metakOut = false;
        Tilt(0, 0.055f);
        FreeSlide();
        ShowRoundIf(true);
        // Here Count decides, not reloaded, which has just been cleared. A slide let forward by
        // its stop over a full magazine therefore chambers a round without a backward stroke.
        OnceReloaded |= Count > 0 && pistol && !NoAnimOnMouseUp && !sniper;
    }

    void ToggleOpenBolt()
    {
        Clips.Play(OnceReloaded ? "rel_part_back2" : "rel_part_fwd2");
        Audio.PlayOnce(OnceReloaded ? Gun_Reload_Fwd : Gun_Reload_Back);
        OnceReloaded = !OnceReloaded;
    }

    void DrawBack()
    {
        if (mguntrigger.zadnjiMetak)
        {
            // A slide that is held open is already back, so it is only nudged 5% beyond BoltPos.
            // It still counts as held until ReloadFwdReflect frees it.
            Owner.LocalPosition = mguntrigger.BoltPos * 1.05f;
            DropSlideStop();
        }
        else
        {
            Clips.Play("rel_part_back2");
            if (sniper)
            {
                TurnBolt(5);
            }
        }

        Audio.PlayOnce(Gun_Reload_Back);
    }

    /// <summary>The chambered round is thrown out in the next frame.</summary>
    Sequence WaitReload()
    {
        yield return Wait.NextFrame;
        // metakOut stays true until the handle has gone forward, so a second backward stroke
        // without one ejects nothing.
        if (!metakOut && Ejects)
        {
            EjectLiveRound();
        }
    }

    /// <summary>"Lower the handle".</summary>
    void SpustiRucku() => TurnBolt(-1);
}
