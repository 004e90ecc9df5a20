namespace Emberwatch.Content.Models;

/// <summary>Everything that can be carried. Small things are larger than life, so that they show in the grass.</summary>
public static class ItemModels
{
    private static readonly Vector3 FromAbove = new(28, 205, 0);
    private static readonly Vector3 Lengthwise = new(30, 55, -18);
    private static readonly Vector3 Raised = new(0, -72, 38);
    private static readonly Vector3 OnItsSide = new(0, 0, 90);

    public static readonly ItemModel Stick = new("stick", SupplyShapes.Stick, new(70, 45, 0));
    public static readonly ItemModel Log = new("log", SupplyShapes.Log, Lengthwise);
    public static readonly ItemModel Peat = new("peat", SupplyShapes.Peat, new(25, 55, 0));
    public static readonly ItemModel Stone = new("stone", SupplyShapes.Stone, FromAbove);
    public static readonly ItemModel Scrap = new("scrap", SupplyShapes.Scrap, new(55, 200, 0));
    public static readonly ItemModel OreLump = new("ore", SupplyShapes.OreLump, FromAbove);

    public static readonly ItemModel Berries = new("berries", FoodShapes.Berries, FromAbove);
    public static readonly ItemModel Turnip = new("turnip", FoodShapes.Turnip, new(10, 0, 30), OnItsSide);
    public static readonly ItemModel Mushroom = new("mushroom", FoodShapes.Mushroom, new(12, 0, 12));
    public static readonly ItemModel RoastMushroom = new("roast-mushroom", FoodShapes.RoastMushroom, new(8, 0, 42), OnItsSide);
    public static readonly ItemModel RawMeat = new("raw-meat", FoodShapes.RawMeat, new(55, 20, 0));
    public static readonly ItemModel RoastMeat = new("roast-meat", FoodShapes.RoastMeat, Raised, OnItsSide);
    public static readonly ItemModel TurnipSeed = new("turnip-seed", FoodShapes.TurnipSeed, new(25, 180, 0));
    public static readonly ItemModel Sapling = new("sapling", SupplyShapes.Sapling, new(12, 0, 8));
    public static readonly ItemModel Trap = new("trap", mesh => TrapModel.Shape(mesh, jawAngle: 18), new(48, 25, 0));

    public static readonly ItemModel StoneAxe = new("stone-axe", ToolShapes.StoneAxe, Raised, OnItsSide);
    public static readonly ItemModel IronAxe = new("iron-axe", ToolShapes.IronAxe, Raised, OnItsSide);
    public static readonly ItemModel Spear = new("spear", ToolShapes.Spear, new(50, -80, 45), OnItsSide);
    public static readonly ItemModel Torch = new("torch", ToolShapes.Torch, new(20, 0, 40), OnItsSide);
    public static readonly ItemModel Crossbow = new("crossbow", ToolShapes.Crossbow, new(65, 45, 0));
    public static readonly ItemModel Bolt = new("bolt", ToolShapes.Bolt, new(70, 45, 0));
    public static readonly ItemModel Quiver = new("quiver", ToolShapes.Quiver, new(15, 90, 35), OnItsSide);

    public static readonly ItemModel Canteen = new("canteen", CurioShapes.Canteen, new(10, 205, 10), new(-90, 0, 0));
    public static readonly ItemModel Satchel = new("satchel", CurioShapes.Satchel, new(12, 205, 0));
    public static readonly ItemModel Pack = new("pack", CurioShapes.Pack, new(12, 205, 0));
    public static readonly ItemModel Note = new("note", CurioShapes.Note, new(62, 15, 0));
    public static readonly ItemModel RustedRevolver = new("rusted-revolver", CurioShapes.Revolver, new(8, 80, -20), OnItsSide);
    public static readonly ItemModel TrashBag = new("trash-bag", CurioShapes.TrashBag, new(12, 0, 0));

    /// <summary>Where the torch's flame sits, from its grip.</summary>
    public static readonly Vector3 TorchHead = new(0, 0.44f, 0);

    /// <summary>Where the middle of a loaded bolt lies on the crossbow, from its grip.</summary>
    public static readonly Vector3 CrossbowGroove = new(0, 0.085f, 0.3f);

    /// <summary>Every model of this class, wherever its line stands: they are gathered at the first call, once all are set.</summary>
    public static IReadOnlyList<ItemModel> All => Gathered.Models;

    public static ItemModel Named(string name) =>
        All.FirstOrDefault(model => model.Name == name)
        ?? throw new InvalidOperationException($"No item model is named \"{name}\": name one in {nameof(ItemModels)}.");

    // A class of its own, so that its field is set when it is first read, once every line of the outer class is.
    private static class Gathered
    {
        public static readonly IReadOnlyList<ItemModel> Models =
        [
            .. typeof(ItemModels).GetFields().Where(field => field.FieldType == typeof(ItemModel)).Select(field =>
                field.GetValue(null) as ItemModel
                ?? throw new InvalidOperationException($"{nameof(ItemModels)}.{field.Name} is read before it is set.")),
        ];
    }
}
