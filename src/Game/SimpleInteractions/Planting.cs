namespace Emberwatch.Game.SimpleInteractions;

/// <summary>An item that is put into the ground.</summary>
public sealed class PlantableItemConfig : ItemConfig
{
    public Template<SceneObject>? PlantedTemplate { get; init; }
}

/// <summary>Marks ground on which things can be planted. It sits beside the ground's collider.</summary>
public sealed class PlantArea : Component;

/// <summary>Tracks the plant area under the crosshair.</summary>
public sealed class PlantingInteractionsHandler : SimpleInteractionsHandler<PlantArea>;

/// <summary>Shows the planting prompt while the held item can be planted where the crosshair points.</summary>
public sealed class PlantingInteractionsUi : SimpleInteractionsUi<PlantArea>
{
    protected override void Start()
    {
        base.Start();
        PlayerData.SelectedVolumeController?.OnActiveVolumeUpdatedEvent += UpdateUi;
    }

    protected override bool ShouldShowInteractionUiWhenPointingAtObject(PlantArea interactionObject) =>
        PlantingManager.Instance?.CanPlant() ?? false;
}
