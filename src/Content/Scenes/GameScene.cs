using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Scenes;

/// <summary>The valley with everything in it. The order of these lines is the order in which things start and update.</summary>
public static class GameScene
{
    public static void Build(SceneObject root)
    {
        root.Child("Routine host").Add(new NonStaticFunctions());
        SoundSystem.AddPlayer(root);
        Landscape.Build(root);
        PlayerRig.Build(root, Places.Start.Position);
    }
}
