using System.Globalization;
using System.Reflection;
using Kestrova.Game.App;

namespace Kestrova.Playtest;

// The player's eyes, and a look behind the scenes.
public sealed partial class Rig
{
    const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The gun view's round counter.</summary>
    public string Counter => Text("txt_bullets_num");

    /// <summary>The object is active, and its picture, if it has one, is not hidden.</summary>
    public bool IsShown(string name) => Scene.TryFind(name) is { } item && item.TryGet<Visual>() is not { Enabled: false };

    /// <summary>The text of the object's label, or of the first one below it.</summary>
    public string Text(string name) =>
        Scene.TryFind(name)?.GetAll<Label>().FirstOrDefault()?.Text ?? throw new PlaytestException($"expected a label {name}, saw none");

    /// <summary>A static, or a field or property of the scene's script, as invariant text. The path is "Class.member".</summary>
    public string Field(string path)
    {
        var (type, member) = Resolve(path);
        object? value = member switch
        {
            FieldInfo field => field.GetValue(field.IsStatic ? null : InstanceOf(type)),
            PropertyInfo property => property.GetValue(property.GetMethod!.IsStatic ? null : InstanceOf(type)),
            _ => throw new PlaytestException($"expected a field {path}, saw a method"),
        };
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>Calls an operation of the scene's script, as a control would. The path is "Class.method".</summary>
    public Rig Call(string path, params string[] arguments)
    {
        var (type, member) = Resolve(path, candidate => (candidate as MethodInfo)?.GetParameters().Length == arguments.Length);
        var method = (MethodInfo)member;
        object?[] values = [.. method.GetParameters().Zip(arguments, (parameter, text) => parameter.ParameterType.IsEnum
            ? Enum.Parse(parameter.ParameterType, text)
            : Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture))];
        method.Invoke(method.IsStatic ? null : InstanceOf(type), BindingFlags.DoNotWrapExceptions, null, values, null);
        return Frames(1);
    }

    static (Type Type, MemberInfo Member) Resolve(string path, Func<MemberInfo, bool>? fits = null)
    {
        if (path.Split('.') is [var className, var memberName])
        {
            foreach (Type type in typeof(Armory).Assembly.GetTypes().Where(type => type.Name == className))
            {
                for (Type? level = type; level is not null; level = level.BaseType)
                {
                    if (level.GetMember(memberName, AnyMember).FirstOrDefault(fits ?? (_ => true)) is { } member)
                    {
                        return (type, member);
                    }
                }
            }
        }

        throw new PlaytestException($"expected a member {path}, saw none");
    }

    static Component InstanceOf(Type type) =>
        Scene.Roots.SelectMany(root => root.GetAll<Component>()).Where(type.IsInstanceOfType).MaxBy(script => script.Owner.IsActive)
        ?? throw new PlaytestException($"expected a {type.Name} in the scene, saw none");
}
