/*
 * Takes hits through its interactive and counts health down to a fall, loot and a timed return. A
 * hit with a chopping tool goes from Hit to Damage, which calls OnChoppedDown once health runs
 * out. Setting IsChopped swaps the shown objects and starts or stops the regrowth routine, whose
 * end calls RestoreTree.
 */
namespace Emberwatch.Game.Trees;

/// <summary>A tree that falls to a chopping tool, drops its loot, and stands again after a while.</summary>
public sealed class ChoppableTree : Component
{
    public required TreeConfig treeConfig;
    public required Interactive interactive;

    /// <summary>Used in turn. Without any, the loot appears at the tree itself.</summary>
    public List<Transform> dropPositions = [];

    public List<SceneObject> showIfChopped = [];
    public List<SceneObject> showIfNotChopped = [];
    public readonly SceneEvent onChoppedEvent = new();
    public readonly SceneEvent onDamagedEvent = new();

    private float _treeHealthLeft;
    private float _dropMultiplier = 1;
    private float _timeUntilRestore;
    private Routine? _regrowth;

    public event Action? OnChoppedEvent;
    public event Action? OnDamagedEvent;

    public bool IsChopped
    {
        get;
        set
        {
            field = value;
            UpdateActiveObjects();
            RestartRegrowth();
        }
    }

    /// <summary>
    /// The felling hit raises the damaged events first and the chopped ones after; a chopped tree
    /// ignores damage.
    /// </summary>
    public void Damage(float damage)
    {
        if (IsChopped) return;
        _treeHealthLeft -= damage;
        onDamagedEvent.Invoke();
        OnDamagedEvent?.Invoke();
        if (_treeHealthLeft <= 0) OnChoppedDown();
    }

    public void RestoreTree()
    {
        IsChopped = false;
        _treeHealthLeft = treeConfig.HealthOnStart;
    }

    public void UpdateActiveObjects()
    {
        showIfChopped.SetActive(IsChopped);
        showIfNotChopped.SetActive(!IsChopped);
    }

    public void OnChoppedDown()
    {
        IsChopped = true;
        // Setting IsChopped has already started the regrowth, but that routine waits a frame
        // before it reads this time.
        _timeUntilRestore = treeConfig.TimeBeforeRestoreRange.GetRandomValue();
        SpawnChopLoot();
        onChoppedEvent.Invoke();
        OnChoppedEvent?.Invoke();
    }

    public void SpawnChopLoot()
    {
        var dropped = 0;
        foreach (var loot in treeConfig.DropOnChoppedDown)
        {
            // The cast drops the fraction: an amount of 3 at a multiplier of 1.5 makes 4.5, so 4
            // items appear.
            for (var left = (int)(_dropMultiplier * loot.GetAmount); left > 0; left--)
            {
                // The count runs on across loot entries: with two positions, five items go to 0,
                // 1, 0, 1, 0.
                var place = dropPositions.Count > 0 ? dropPositions[dropped++ % dropPositions.Count] : Transform;
                WorldItemsFactory.CreateFor(loot.GetItemConfig.CreateInstance(), place.Position, place.Rotation);
            }
        }
    }

    protected override void Start()
    {
        RestoreTree();
        interactive.OnInteraction += Hit;
    }

    /// <summary>
    /// A tree enabled while chopped goes on with the time that was left, as the field outlives the
    /// routine.
    /// </summary>
    protected override void OnEnable() => RestartRegrowth();

    // A routine and not a frame update: the valley's many standing trees then cost nothing.
    private void RestartRegrowth()
    {
        _regrowth?.Stop();
        _regrowth = IsChopped ? StartRoutine(Regrow()) : null;
    }

    private void Hit(InteractionData interaction)
    {
        if (interaction.InteractionItemInstance is not { } item) return;
        if (!item.Config.TryGetExtension(out ChoppingToolExtension? tool)) return;
        // Set before Damage, which may spawn the loot within the same call, so the felling tool
        // decides the yield.
        _dropMultiplier = tool.ChopDropMultiplier;
        Damage(tool.ChopDamage);
    }

    private IEnumerator<Wait> Regrow()
    {
        do
        {
            yield return Wait.NextFrame;
            _timeUntilRestore -= Time.Delta;
        }
        while (_timeUntilRestore > 0);

        RestoreTree();
    }
}
