/*
 * Finds by reflection which steps a component class overrides, so that StepList.Enlist can turn
 * away components with nothing to do in its step. The enum's names must equal the method names,
 * since Of parses one from the other.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Emberwatch.Engine.Scenes;

/// <summary>The recurring calls a component can take part in, named as its methods are.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    PhysicsUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnDrawDebug = 8,
    OnTriggerEnter = 16,
    OnTriggerExit = 32,
    OnCollisionEnter = 64,
    Animate = 128,
}

/// <summary>Finds out, once per class, which steps it overrides.</summary>
internal static class OverriddenSteps
{
    /// <summary>
    /// Tells the trimmer to keep these methods, which GetMethods has to find.
    /// </summary>
    public const DynamicallyAccessedMemberTypes Read =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
    private static readonly Dictionary<Type, Steps> Known = [];

    public static Steps Of([DynamicallyAccessedMembers(Read)] Type type)
    {
        if (Known.TryGetValue(type, out var steps)) return steps;
        foreach (var method in type.GetMethods(Instance))
        {
            // An override's base definition leads back to Component; a method that merely hides
            // one is its own base definition and doesn't count.
            var overrides = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // Other overrides, such as Start, match no name and are passed over.
            if (overrides && Enum.TryParse(method.Name, out Steps step)) steps |= step;
        }

        return Known[type] = steps;
    }
}
