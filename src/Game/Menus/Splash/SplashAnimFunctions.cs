/// <summary>What the splash's animation calls. It runs before any of the game's systems exist.</summary>
public sealed class SplashAnimFunctions(AudioClip sound) : Component
{
    public required string sceneToGo;

    AudioSource AS = null!;

    public void PlaySound()
    {
        if (Preferences.Current.GetInt(AudioManager.PP_audioOnOff, 1) != 0) AS.Play();
    }

    public void GoToScene() => Scene.Load(sceneToGo);

    protected override void OnWake() => AS = Node.Add(new AudioSource { Clip = sound });
}
