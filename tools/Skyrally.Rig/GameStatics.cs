using System.Reflection;
using Skyrally.Game.Common;

namespace Skyrally.Rig;

/// <summary>
/// Puts the rules' process-wide state back as a fresh process has it, so that one run cannot leak into the next. It
/// restores every static field that can be assigned; a static that is changed in place must therefore be made on first
/// use, not held in a read-only field.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. typeof(Running)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Fresh)
            field.SetValue(null, value);
    }
}
