/*
 * Drives the game with seeded random input until a given number of minutes of game frames has
 * passed. Each visit runs Travel, Play and FindWayHome in that order, on one Rig and one Random,
 * so an added or removed draw changes everything a seed does after it. Limit turns a bound that is
 * passed into a PlaytestException, to which Run adds the place and the last actions. Visited, Peak
 * and LateGrowthBytes hold the results for the caller.
 */
using Kestrova.Game.App;

namespace Kestrova.Playtest;

/// <summary>Random input through every scene. It fails on a logged error, on a place with no way back to the menu, and on growth without bound.</summary>
public sealed class Monkey(Rig game, int seed)
{
    const float VisitSeconds = 25;
    const int MostTriesToGetHome = 600;
    const int MostObjects = 8000;
    const int MostTasks = 500;
    /// <summary>
    /// 40 &lt;&lt; 20 is 41,943,040 bytes, or 40 MiB.
    /// </summary>
    const long MostLateGrowthBytes = 40 << 20;

    readonly Random random = new(seed);
    readonly Queue<string> lastActions = [];

    /// <summary>The scenes it has been in.</summary>
    public SortedSet<int> Visited { get; } = [];

    /// <summary>The most objects and the most sequences and delayed calls there were at once.</summary>
    public (int Objects, int Tasks) Peak { get; private set; }

    /// <summary>How much the memory in use grew from halfway to the end.</summary>
    public long LateGrowthBytes { get; private set; }

    /// <summary>
    /// Counts the frames run, not the time on the wall, so a slow machine plays as many frames as a
    /// fast one.
    /// </summary>
    float Minutes => game.Stage.FrameCount * Clock.FrameLength / 60;

    bool IsHome => !game.Stage.Paused && game.TryPointOn("btn_weapons") is not null;

    /// <exception cref="PlaytestException">With the last actions before the failure.</exception>
    public void Run(float minutes)
    {
        try
        {
            game.Start();
            long? halfwayBytes = null;
            // The random first visit lets runs with different seeds enter the rota of Travel at
            // different points.
            for (int visit = random.Next(100); Minutes < minutes; visit++)
            {
                Travel(visit);
                Play(until: Minutes + (VisitSeconds / 60));
                FindWayHome();
                // Measured once, after the first visit to end past the halfway mark; later visits
                // find a value and skip the costly collection.
                halfwayBytes ??= Minutes > minutes / 2 ? MemoryInUse() : null;
            }

            // The subtraction binds tighter than ??, so the growth is 0 if the loop never ran and
            // there is no halfway value.
            LateGrowthBytes = MemoryInUse() - halfwayBytes ?? 0;
            Limit(LateGrowthBytes, MostLateGrowthBytes, "bytes of growth in the second half");
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"minute {Minutes:0.0}, scene {Scene.Index}: {failure.Message}\nafter: {string.Join(", ", lastActions)}");
        }
    }

    static void Limit(long seen, long most, string what)
    {
        if (seen > most)
        {
            throw new PlaytestException($"expected at most {most} {what}, saw {seen}");
        }
    }

    /// <summary>Chance alone would seldom reach the far corners, so the monkey is carried to a weapon, a scene or the menu in turn.</summary>
    void Travel(int visit)
    {
        // The rota repeats every four visits: visit 5 loads Armory scene 5 / 4 = 1, wrapped at the
        // end of the list, visits 4 and 6 choose a weapon at random, and visit 7 plays on from
        // where the last one ended.
        if (visit % 4 == 1)
        {
            Scene.Load(Armory.Scenes[visit / 4 % Armory.Scenes.Count].Index);
        }
        else if (visit % 2 == 0)
        {
            int row = random.Next(35);
            Note($"weapon {row}");
            game.ChooseWeapon(row);
        }
    }

    void Play(float until)
    {
        while (Minutes < until)
        {
            Act(eagerToLeave: false);
            Visited.Add(Scene.Index);
            Peak = (Math.Max(Peak.Objects, game.Stage.ObjectCount), Math.Max(Peak.Tasks, game.Stage.TaskCount));
            Limit(game.Stage.ObjectCount, MostObjects, "objects");
            Limit(game.Stage.TaskCount, MostTasks, "sequences and delayed calls");
        }
    }

    void FindWayHome()
    {
        // The button must be within reach, still shown after a wait and within reach again, so a
        // menu that is just going away does not pass for home.
        for (int tries = 0; !IsHome || !game.Wait(1).IsShown("btn_weapons") || !IsHome; tries++)
        {
            Limit(tries, MostTriesToGetHome, "actions on the way back to the menu");
            Act(eagerToLeave: true);
        }
    }

    void Act(bool eagerToLeave)
    {
        int luck = random.Next(100);
        // Of 100 draws, back gets 1 in play and 40 on the way home; 89 to 99 go to the keys and
        // the rest to the pointer.
        if (luck < (eagerToLeave ? 40 : 1))
        {
            Note("back");
            game.Key(Keys.Back);
        }
        else if (luck > 88)
        {
            UseKeys();
        }
        else
        {
            UsePointer();
        }

        // The product of two draws favours short pauses and stays below 0.8.
        game.Wait(Between(0, 1) * Between(0, 0.8f));
    }

    void UseKeys()
    {
        Note("keys");
        game.Stick(random.Next(-1, 2), random.Next(-1, 2)).TurnWheel(random.Next(-1, 2))
            .Type(random.GetItems(["", "Zoë ", "\b", "\n"], 1)[0])
            .Key(random.GetItems([Keys.Fire, Keys.Reload, Keys.Shake], 1)[0]);
    }

    void UsePointer()
    {
        SceneObject[] targets = [.. Scene.Objects.Where(item => item.TryGet<Control>() is { Interactive: true } || item.TryGet<Collider>() is { TakesPointer: true })];
        random.Shuffle(targets);
        // One time in five no target is taken. Otherwise the first of up to 12 shuffled ones that
        // can be pointed on wins; without a hit both values are null and the press lands on a
        // random spot.
        var (target, point) = targets.Take(random.Next(5) == 0 ? 0 : 12).Select(item => (item.Name, At: game.TryPointOn(item))).FirstOrDefault(aim => aim.At is not null);
        Vector2 start = point ?? Display.Size * new Vector2(Between(0, 1), Between(0, 1));
        // 2 and 3 are both taps, so half of the gestures are taps.
        int gesture = random.Next(4);
        Note($"{(gesture == 0 ? "drag" : gesture == 1 ? "hold" : "tap")} {target ?? start.ToString()}");
        game.PressAt(start);
        _ = gesture switch
        {
            0 => game.MoveTo(start + (Calc.Direction(random.Next(8) * 45) * Between(30, 400)), Between(0.05f, 0.5f)),
            1 => game.Wait(Between(0.1f, 1.5f)),
            _ => game,
        };
        game.Release();
    }

    /// <summary>
    /// The rig's own records are emptied first, or they would count as growth of the game.
    /// </summary>
    long MemoryInUse()
    {
        game.Logged.Clear();
        game.Sounds.Clear();
        game.BridgeCalls.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    void Note(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > 16)
        {
            lastActions.Dequeue();
        }
    }
}
