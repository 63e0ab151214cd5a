using System.Reflection;
using System.Runtime.CompilerServices;
using Brindlemoor.Game;

namespace Brindlemoor.Playtest;

/// <summary>Puts the game's static fields back as a new process would have them.</summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. typeof(GameScenes).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>Resets all, and gives the static events to which a component of the unloaded scene was still listening.</summary>
    public static List<string> Reset()
    {
        List<string> leaks = [];
        foreach (var (field, value) in Fresh)
        {
            if (field.GetValue(null) is Delegate listeners && listeners.GetInvocationList().Any(call => call.Target is Component))
                leaks.Add($"{field.DeclaringType!.Name}.{field.Name}");
            field.SetValue(null, value);
        }
        return leaks;
    }
}
