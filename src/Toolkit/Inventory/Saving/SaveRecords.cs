using System.Text.Json;

namespace Emberwatch.Toolkit.Inventory;

// The saves nest: each record holds the next one as a JSON string. The member names are the stored format.

/// <summary>One item: the innermost record of every save.</summary>
public sealed record ItemInstanceSaveData(string ID, string? InstanceSpecificData)
{
    public static ItemInstanceSaveData? Parse(string? text)
    {
        var json = SaveJson.Parse(text);
        return json.Member(nameof(ID)).AsText() is { } id ? new(id, json.Member(nameof(InstanceSpecificData)).AsText()) : null;
    }

    public string ToJson() => SaveJson.WriteObject(json =>
    {
        json.WriteString(nameof(ID), ID);
        json.WriteString(nameof(InstanceSpecificData), InstanceSpecificData);
    });
}

/// <summary>One stack.</summary>
public sealed record ItemsVolumeSaveData(int Count, string? InstanceData)
{
    public static ItemsVolumeSaveData? Parse(string? text)
    {
        var json = SaveJson.Parse(text);
        return json.Member(nameof(Count)).AsInteger() is { } count
            ? new(count, json.Member(nameof(InstanceData)).AsText())
            : null;
    }

    public string ToJson() => SaveJson.WriteObject(json =>
    {
        json.WriteNumber(nameof(Count), Count);
        json.WriteString(nameof(InstanceData), InstanceData);
    });
}

/// <summary>One inventory, with an entry per slot: a stack's record, or the empty text.</summary>
public sealed record InventoryModelSaveData(int slotsCount, IReadOnlyList<string?> slotsData)
{
    /// <summary>A count that can't be read comes back negative, which costs none of the entries.</summary>
    public static InventoryModelSaveData? Parse(string? text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } json
            ? new(json.Member(nameof(slotsCount)).AsInteger() ?? -1, json.Member(nameof(slotsData)).AsTexts())
            : null;

    public string ToJson() => SaveJson.WriteObject(json =>
    {
        json.WriteNumber(nameof(slotsCount), slotsCount);
        json.WritePropertyName(nameof(slotsData));
        json.WriteTexts(slotsData);
    });
}

/// <summary>One item lying in the world; the rotation is in Euler degrees.</summary>
public sealed record WorldItemSaveData(string? InstanceData, Vector3 Position, Vector3 Rotation)
{
    public static WorldItemSaveData? Parse(string? text)
    {
        var json = SaveJson.Parse(text);
        return json.Member(nameof(Position)).AsVector() is { } position
            ? new(json.Member(nameof(InstanceData)).AsText(), position, json.Member(nameof(Rotation)).AsVector() ?? default)
            : null;
    }

    public string ToJson() => SaveJson.WriteObject(json =>
    {
        json.WriteString(nameof(InstanceData), InstanceData);
        json.WriteVector(nameof(Position), Position);
        json.WriteVector(nameof(Rotation), Rotation);
    });
}
