/*
 * Swaps the scene-wide sky at once, with no blend between skies.
 */
namespace Emberwatch.Game.DayCycle;

/// <summary>Changes the scene's sky.</summary>
public sealed class SkyboxManager : Component
{
    public bool debugLogs;

    public void SetSkybox(Skybox skybox) => Atmosphere.Skybox = skybox;
}
