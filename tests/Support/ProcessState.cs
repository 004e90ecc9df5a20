using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Emberwatch.Tests.Support;

/// <summary>
/// The singletons, static events and registries of the game's rules. Each is a writable static field that starts at
/// its type's default, so putting the defaults back gives the state of a new process.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The native bench keeps these assemblies whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native bench keeps these assemblies whole.")]
internal static class ProcessState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Rules =
        [.. new[] { "Toolkit", "Services", "Game" }.Select(name => Assembly.Load($"Emberwatch.{name}"))];

    // Base types count as well: a generic base has one set of statics for each of its closed forms.
    public static FieldInfo[] Fields { get; } =
    [
        .. Rules.Append(typeof(ProcessState).Assembly).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases).Distinct()
            .Where(type => Rules.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(candidate => !candidate.IsInitOnly && !candidate.IsLiteral),
    ];

    public static void Reset()
    {
        foreach (var field in Fields) field.SetValue(null, null);
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
