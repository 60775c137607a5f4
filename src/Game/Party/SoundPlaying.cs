namespace Frolicade;

public static class SoundPlaying
{
    /// <summary>Plays a clip once, as a sound of the running scene.</summary>
    public static AudioSource Play(this AudioClip clip, float volume = 1) => AudioManager.Instance.PlaySound(clip, volume, true);
}
