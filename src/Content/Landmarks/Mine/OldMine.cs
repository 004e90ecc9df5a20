/*
 * Puts the whole mine together under one site object, in whose space the positions from Workings
 * are read. Rock, timber, gate, rubble and lift go in first, then the ore lumps, and after them
 * the cart, which needs the finished lumps to know what to count. Notices and the crouching zone
 * complete it. The same inventory of the arms goes to the lumps and to the cart, and that is how a
 * carried lump can be loaded.
 */
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Mine;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>The old mine: three lumps of ore to win and carry to a cart, for a chest of iron and peat.</summary>
public static class OldMine
{
    public static void Build(World world)
    {
        var mine = Places.Mine.Under(world.Root);
        var hands = world.Hands.Busy;
        MineRock.Build(mine);
        Timbering.Build(mine);
        MineGate.Build(mine);
        Rockfall.Build(mine, world.Hands.Interact);
        MineLift.Build(mine, world.Player, world.Hands.Interact, hands);
        AddDucking(mine);

        OreLump Ore(Vector3 place) => OreLump.Build(mine, place, hands.Arms);
        OreLump[] lumps = [Ore(Workings.OreBehindRubble), Ore(Workings.OreOnLedge), Ore(Workings.OreBeyondGap).Wedged()];
        OreCart.Build(mine, lumps, hands.Arms);

        var board = NoticeBoardModel.Build(mine.Child("Notice board", Workings.Notice, new(0, -20, 0)), posters: 2);
        Post(board.Posters[0], "mine-pay");
        Post(board.Posters[1], "mine-ways");
        // Comes out at z = 0.7, just clear of the first low cap in Timbering, whose near face is
        // at 0.65. Move the two together.
        var lintel = mine.Child("Warning", Workings.LowGap + new Vector3(0, 1.5f, 2.2f), new(0, 180, 3));
        Post(NoticeBoardModel.Poster(lintel), "mine-roof");
    }

    private static void Post(MeshRenderer page, string name)
    {
        page.SceneObject.Add(new InteractionPrompt { action = "prompt.read", subject = "thing.mine-notice" });
        page.SceneObject.Add(new PosterInteractive
        {
            interactive = page.SceneObject.Add(new Interactive()),
            posterData = new PosterData { Name = name, IsText = true, Text = $"poster.{name}" },
        });
    }

    private static void AddDucking(SceneObject mine)
    {
        var gap = mine.Child("Low gap", Workings.LowGap);
        gap.Layer = Layers.Zones;
        // Reaches from z = -4.1 to 1.1 in the mine, so it takes in all three low caps, at 0.5,
        // -1.5 and -3.5, with room to spare at both ends.
        gap.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, 0), Size = new(1.4f, 1, 5.2f) });
        var passage = gap.Add(new LowPassage { crouchKey = KeyMap.Crouch });
        gap.Add(new PlayerCompositeTrigger
        {
            setFromPlayerInstance = true,
            containers = [gap.Add(new PlayerInAreaContainer())],
            onEntered = { passage.Enter },
            onExit = { passage.Leave },
        });
    }
}
