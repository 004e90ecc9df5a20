using System.Collections;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Stress;

/// <summary>How much of everything that could leak there is at one moment.</summary>
/// <param name="Objects">Without the loose items, of which a player may make any number.</param>
/// <param name="Listeners">Of static events, with the entries of static registries.</param>
internal sealed record Census(int Objects, int Items, int Listeners, int Megabytes)
{
    public static Census Take()
    {
        var objects = Stage.FindAll<Component>(includeInactive: true).Select(component => component.SceneObject).Distinct();
        var items = objects.ToLookup(member => member.GetInParent<WorldItemObject>() is not null);
        var listeners = ProcessState.Fields.Sum(field => field.GetValue(null) switch
        {
            Delegate listening => listening.GetInvocationList().Length,
            IList registry => registry.Count,
            _ => 0,
        });
        return new(items[false].Count(), items[true].Count(), listeners, (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20));
    }
}
