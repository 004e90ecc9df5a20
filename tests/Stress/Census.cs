using System.Collections;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Stress;

/// <summary>How much of everything that could leak there is at one moment.</summary>
/// <param name="Objects">Without the creatures, which come and go, and the loose items, which a player makes.</param>
/// <param name="Listeners">Of static events, with the entries of static registries.</param>
internal sealed record Census(int Objects, int Creatures, int Items, int Listeners, int Megabytes)
{
    public static Census Take()
    {
        var objects = All<Component>().Select(component => component.SceneObject).Distinct()
            .Count(member => member.GetInParent<WorldItemObject>() is null && member.GetInParent<StateMachineContext>() is null);
        var listeners = ProcessState.Fields.Sum(field => field.GetValue(null) switch
        {
            Delegate listening => listening.GetInvocationList().Length,
            IList registry => registry.Count,
            _ => 0,
        });
        var megabytes = (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        return new(objects, All<StateMachineContext>().Count, All<WorldItemObject>().Count, listeners, megabytes);
    }

    private static List<T> All<T>() => Stage.FindAll<T>(includeInactive: true);
}
