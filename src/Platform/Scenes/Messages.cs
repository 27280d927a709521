/*
 * Finds a method by name through reflection and invokes it on an object's scripts. TrySend walks
 * the components, HandlerOf finds the method for each script type and caches it, and Handler runs
 * it and hands a returned Sequence to the scheduler. Send adds a logged error when TrySend reports
 * no receiver.
 */
using System.Reflection;

namespace Kestrova.Platform.Scenes;

/// <summary>Calls the methods of an object's scripts by name.</summary>
public static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type Script, string Name), Handler?> Handlers = [];

    /// <summary>Reaches every script of the object that has the method. It is an error if none has.</summary>
    public static void Send(this SceneObject target, string method, object? argument = null)
    {
        if (!target.TrySend(method, argument))
        {
            Log.Error($"\"{target.Name}\" has no active receiver for \"{method}\".");
        }
    }

    /// <summary>As <see cref="Send"/>, but no receiver is needed. A method that returns a sequence is started.</summary>
    public static bool TrySend(this SceneObject target, string method, object? argument = null)
    {
        bool received = false;
        foreach (Component component in target.Components)
        {
            // Activity is read again for each component, since an earlier handler may switch the
            // object off. A script's Enabled is not consulted.
            if (target.IsActive && component is Script script && HandlerOf(script.GetType(), method) is { } handler)
            {
                // Set before the call, so a handler that throws still counts as a receiver.
                received = true;
                Log.Guard((handler, script, argument), static call => call.handler.Run(call.script, call.argument));
            }
        }

        return received;
    }

    static Handler? HandlerOf(Type script, string name)
    {
        if (!Handlers.TryGetValue((script, name), out Handler? handler))
        {
            // Climbs from the script's own type and stops short of Script, so the most derived
            // match wins and private methods of base classes are found too.
            for (Type? type = script; handler is null && type != typeof(Script) && type is not null; type = type.BaseType)
            {
                MethodInfo? method = type.GetMethods(Declared).FirstOrDefault(m => m.Name == name && m.GetParameters().Length <= 1);
                handler = method is null ? null : new Handler(MethodInvoker.Create(method), method.GetParameters().Length == 1);
            }

            // A miss is stored as null, so reflection does not search again for the same type and
            // name.
            Handlers[(script, name)] = handler;
        }

        return handler;
    }

    sealed record Handler(MethodInvoker Method, bool TakesArgument)
    {
        public void Run(Script script, object? argument)
        {
            if ((TakesArgument ? Method.Invoke(script, argument) : Method.Invoke(script)) is Sequence sequence)
            {
                Stage.Current.Scheduler.Start(script, sequence, null);
            }
        }
    }
}
