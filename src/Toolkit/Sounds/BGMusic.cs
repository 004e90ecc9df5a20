namespace Emberwatch.Toolkit.Sounds;

/// <summary>Lets a wired event change the music on its object's source.</summary>
public sealed class BGMusic : Component
{
    public void ChangeBGMusic(AudioClip clip)
    {
        if (!TryGet(out AudioSource? source)) return;
        source.Clip = clip;
        source.Play();
    }
}
