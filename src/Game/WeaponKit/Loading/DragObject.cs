using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.WeaponKit.Loading;

/// <summary>The loose round of a shotgun, a lever action or a break-open pistol. It is loaded by drag or by button.</summary>
public sealed class DragObject : LoosePiece
{
    /// <summary>The round's clips: back to its place, into the port after a drag, and into the port from its place.</summary>
    public const string Spawn = "GranSpawn", DraggedIn = "GranUlazi", ButtonIn = "GranUlazi2";
    public const string GateName = "LoadingGate1";

    /// <summary>Seconds from the start of a load until the round meets the port, after a drag and from its place.</summary>
    public const float NearSeat = 0.1f, FarSeat = 0.5f;

    /// <summary>Seconds for which a lever action's gate stays open.</summary>
    public const float GateTime = 0.21f;

    /// <summary>A round is in the break-open pistol's barrel.</summary>
    public static bool grIn;

    /// <summary>A finger is on the round, or on its button.</summary>
    public static bool prstDole;

    /// <summary>A round is on its way in.</summary>
    public static bool animRun;

    /// <summary>The sound of the round being seated.</summary>
    public SoundClip grenadeIn = MechanismSounds.ShellInsert;

    /// <summary>The weapon is a break-open pistol, which has an <see cref="IBreakOpen"/>.</summary>
    public bool FlarePistol;

    /// <summary>The rounds go in through a loading gate.</summary>
    public bool leverAction;

    protected override bool CanBeDragged => !animRun;

    static bool TubeHasRoom => gizmoShotgun.desno && bulletsNo.Bullets < bulletsNo.max_bullets + (gizmoShotgun.OnceReloaded ? 1 : 0);

    IBreakOpen Pistol => field ??= Master.GetAll<IBreakOpen>().First();

    bool HasRoom => FlarePistol ? Pistol.IsOpen && !grIn : TubeHasRoom;

    /// <summary>"Add a round": the press of its tool button.</summary>
    public void DodajMetak()
    {
        prstDole = true;
        if (animRun || (FlarePistol ? !HasRoom || Pistol.IsBusy : !gizmoShotgun.desno))
        {
            Audio.PlayOnce(PatronOff);
        }
        else if (HasRoom)
        {
            UbaciMetak();
        }
        else
        {
            Refuse(Spawn);
        }
    }

    /// <summary>"Finger up": the release of its tool button.</summary>
    public void PrstGore() => prstDole = false;

    /// <summary>"Cartridge sound".</summary>
    public void zvukPatrona() => Audio.PlayOnce(grenadeIn);

    /// <summary>The break-open pistol's loading clips call this: a moment later the round counts as loaded.</summary>
    public void ShowgParts() => After(0.33f, () =>
    {
        (grIn, animRun) = (true, false);
        Show("gPart", true);
        new CounterText().Show(1, 1);
    });

    protected override void ResetStatics() => grIn = prstDole = animRun = false;

    protected override void SwitchedOn()
    {
        animRun = prstDole = MousePress = false;
        CancelCalls(EndLoad);
        if (!grIn)
        {
            Clips.Play(Spawn, from: 0);
        }

        TopUp("Enable");
    }

    protected override void FirstFrame() => TopUp("start");

    protected override void Held() => prstDole = true;

    protected override void Released()
    {
        prstDole = false;
        if (animRun)
        {
            Audio.PlayOnce(PatronOff);
        }
        else if (entered && HasRoom)
        {
            UbaciMetak();
        }
        else
        {
            NeIdeAnim();
        }
    }

    /// <summary>With unlimited ammunition a weapon is never empty.</summary>
    void TopUp(string occasion)
    {
        if (TryFind(RoundCounter.ObjectName)?.Get<RoundCounter>().KeepOneRoundIfUnlimited() is true)
        {
            Log.Line($"ubacen metak {occasion}");
        }
    }

    /// <summary>"Put the round in".</summary>
    void UbaciMetak()
    {
        const float Pause = 0.1f;
        Clips.Play(MousePress ? DraggedIn : ButtonIn, from: 0);
        Start(Seat(MousePress));
        (MousePress, animRun) = (false, true);
        float next = leverAction ? 1.2f : 0.8f;
        After(next + Pause, EndLoad);
        if (!FlarePistol)
        {
            bulletsNo.Bullets++;
            After(next, () => Clips.Play(Spawn, from: 0));
        }
    }

    void EndLoad() => animRun = false;

    Sequence Seat(bool near)
    {
        yield return Wait.Seconds(near ? NearSeat : FarSeat);
        if (leverAction && TryFind(GateName)?.Get<StateMachine>() is { } gate)
        {
            MoveGate(gate, "gateOpen", near);
            yield return Wait.Seconds(GateTime);
            MoveGate(gate, "gateClosed", near);
        }

        zvukPatrona();
    }

    static void MoveGate(StateMachine gate, string state, bool logged)
    {
        gate.Play(state);
        if (logged)
        {
            Log.Line(state);
        }
    }

    /// <summary>"It does not go": the refusal of a drop, which a tube gun sounds twice as loud.</summary>
    void NeIdeAnim()
    {
        Refuse(Spawn);
        if (!FlarePistol)
        {
            Audio.PlayOnce(PatronOff);
        }
    }
}
