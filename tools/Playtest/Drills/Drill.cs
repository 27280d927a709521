using Kestrova.Game.GunView;

namespace Kestrova.Playtest;

/// <summary>How a player handles one kind of weapon. Every class in the Drills folder that implements this is found by itself.</summary>
interface IDrill
{
    /// <summary>The weapon in the gun view is of this kind.</summary>
    bool Fits { get; }

    /// <summary>The name of the object that fires it.</summary>
    string Trigger => "trigger";

    /// <summary>Takes a fresh weapon to where a pull fires it.</summary>
    void MakeReady(Rig game);

    /// <summary>Takes a ready weapon to a pose that shows its insides. The pointer may stay down.</summary>
    void Open(Rig game);
}

/// <summary>Handles whatever weapon is in the gun view, by the drill that fits it.</summary>
public static class Drills
{
    static readonly IDrill[] All =
    [
        .. typeof(Drills).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IDrill)))
            .Select(type => (IDrill)Activator.CreateInstance(type)!),
    ];

    public static bool AnyFits => All.Any(drill => drill.Fits);

    static IDrill Fitting =>
        All.FirstOrDefault(drill => drill.Fits) ?? throw new PlaytestException("expected a drill for this weapon, saw none");

    public static Rig MakeReady(this Rig game)
    {
        Fitting.MakeReady(game);
        return game;
    }

    public static Rig OpenAction(this Rig game)
    {
        Fitting.Open(game);
        return game;
    }

    /// <summary>Presses the trigger, and stops in the frame of the shot with the pointer still down.</summary>
    public static Rig PullUntilShot(this Rig game)
    {
        int before = game.Sounds.Count;
        return game.Press(Fitting.Trigger).Until(() => game.Sounds.Skip(before).Any(IsShot), 3, "a shot");

        static bool IsShot(SoundClip sound) =>
            sound.Name.EndsWith(" shot", StringComparison.Ordinal) || sound.Name.EndsWith(" silenced", StringComparison.Ordinal);
    }

    /// <summary>Fires once, and waits until the weapon has settled.</summary>
    public static Rig Fire(this Rig game) => game.PullUntilShot().Release().WaitGameTime(0.4f);

    /// <summary>Seconds of the game's own time, which pass more slowly in slow motion.</summary>
    public static Rig WaitGameTime(this Rig game, float seconds) => game.Wait(seconds / Clock.Scale);

    /// <summary>Puts a model that is not in the catalogue in place of the weapon in the gun view.</summary>
    public static Rig Mount(this Rig game, Template model)
    {
        SceneObject holder = game.View.M_Parent;
        holder.DestroyChildren();
        model.Spawn(parent: holder).TryGet<_toolScript>()?.BindAll();
        return game.Wait(0.3f);
    }
}
