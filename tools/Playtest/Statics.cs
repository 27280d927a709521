/*
 * Takes a snapshot of the game assembly's static state by reflection, once, and keeps it as a list
 * of actions that Reset replays. Remember handles the fields of a type or object and
 * RememberContents the object a field holds; they call each other down the object graph. The state
 * to return to is the one found when Reset is first called, so that call must come before a game
 * changes anything.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrova.Game.App;

namespace Kestrova.Playtest;

/// <summary>Puts every static of the game back to its load value, so that each run in one process starts as a new process would.</summary>
static class Statics
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(Armory).Assembly;
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Game, which Snapshot
    /// reads.
    /// </summary>
    static readonly List<Action> Restorers = Snapshot();

    public static void Reset() => Restorers.ForEach(restore => restore());

    static List<Action> Snapshot()
    {
        List<Action> restorers = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        // A generic base class has a set of statics for each class that closes it.
        IEnumerable<Type> closedBases = Game.GetTypes().Select(type => type.BaseType).OfType<Type>()
            .Where(type => type.IsConstructedGenericType && type.Assembly == Game);
        foreach (Type type in Game.GetTypes().Union(closedBases).Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters))
        {
            Remember(type, null);
        }

        return restorers;

        void Remember(Type type, object? instance)
        {
            foreach (FieldInfo field in type.GetFields(Any | (instance is null ? BindingFlags.Static : BindingFlags.Instance)).Where(f => !f.IsLiteral))
            {
                object? value = field.GetValue(instance);
                // A readonly field keeps its object, whose contents are still remembered below.
                if (!field.IsInitOnly)
                {
                    restorers.Add(() => field.SetValue(instance, value));
                }

                // Compares by reference, which ends cycles and records a shared object once.
                if (value is not null && seen.Add(value))
                {
                    RememberContents(value);
                }
            }
        }

        void RememberContents(object value)
        {
            switch (value)
            {
                // Copies the slots back into the same array, so its other holders see them too.
                case Array array when array.Clone() is Array copy:
                    restorers.Add(() => Array.Copy(copy, array, copy.Length));
                    break;
                // Empty at the snapshot, so Clear restores it: 0 items, 40 after a run, 0 again.
                case IList { Count: 0, IsReadOnly: false } list:
                    restorers.Add(list.Clear);
                    break;
                case IDictionary { Count: 0, IsReadOnly: false } dictionary:
                    restorers.Add(dictionary.Clear);
                    break;
                default:
                    // DeclaredOnly yields one type's fields, hence the climb, which stops at the
                    // first type outside the game.
                    for (Type? type = value.GetType(); type?.Assembly == Game; type = type.BaseType)
                    {
                        Remember(type, value);
                    }

                    break;
            }
        }
    }
}
