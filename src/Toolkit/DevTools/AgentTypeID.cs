namespace Emberwatch.Toolkit.DevTools;

/// <summary>Looks up navigation agent types.</summary>
public static class AgentTypeID
{
    /// <summary>-1 when no type has that name.</summary>
    public static int GetAgenTypeIDByName(string agentTypeName) =>
        NavMesh.AgentTypes.FirstOrDefault(type => type.Name == agentTypeName)?.Id ?? -1;
}
