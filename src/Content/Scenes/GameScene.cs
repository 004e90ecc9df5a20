using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Emberwatch.Content.Combat;
using Emberwatch.Content.Creatures;
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Landmarks.Mine;
using Emberwatch.Content.Landmarks.Tower;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Screens.Hud;
using Emberwatch.Content.Screens.Menus;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Content.Valley.Plants;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Scenes;

/// <summary>The valley with everything in it. The order of these lines is the order in which things start and update.</summary>
public static class GameScene
{
    /// <summary>
    /// The costliest of the shapes, sounds and places that the builders share, each made once from a seed of its own
    /// and from nothing that is built. They are made on spare cores while the ground is laid, so that the builder that
    /// needs one finds it made, or waits only for the rest of it.
    /// </summary>
    private static readonly Type[] SharedMaking =
    [
        typeof(Layout), typeof(Cliffs), typeof(TowerShapes), typeof(MineRock), typeof(CampFurniture), typeof(Undergrowth),
        typeof(CampDressing), typeof(Rocks), typeof(Timbering), typeof(ItemSounds), typeof(MineGate),
    ];

    [UnconditionalSuppressMessage("Trimming", "IL2059", Justification = "The builders use every one of these types, so each keeps its static constructor.")]
    public static void Build(SceneObject root)
    {
        Task.Run(() => Parallel.ForEach(SharedMaking, made => RuntimeHelpers.RunClassConstructor(made.TypeHandle)));
        var world = BuildCore(root);

        // What grows and lies about.
        Wilds.Build(world);
        SafetyNet.Build(root);

        // What people have built.
        HomeCamp.Build(root);
        WardensHut.Build(root, world.Hands);
        TreasureChests.Build(root);
        OldMine.Build(world);
        RuinedTower.Build(world);

        // What lives here.
        Stiltwalker.Build(world);
        Mirelings.Populate(world);
        Camps.Build(world);
        Wildlife.Build(root);
        Armoury.AddHitBox(world.Player);
        Quivers.Build(world);
        StepSounds.Build(world.Player, world.Landscape);

        // What is on the screen.
        HeadsUpDisplay.Build(world);
        GameScreens.Build(world);
    }

    private static World BuildCore(SceneObject root)
    {
        root.Child("Routine host").Add(new NonStaticFunctions());
        SoundSystem.AddPlayer(root);
        var landscape = Landscape.Build(root);
        Walkways.Build(root);
        var player = PlayerRig.Build(root, Places.Start.Position);
        return new World(
            root, landscape, player, Hands.Build(root, player), Vitals.Build(player), WatchFire.Build(root, landscape, player),
            DayAndNight.Build(root, landscape.Sun), Workshop.Build(root));
    }
}
