namespace Quorvane;

/// <summary>Keeps the clips of the current language, falling back on English.</summary>
/// <param name="_keysList">The names that clips are asked for by.</param>
/// <param name="_pathsList">For each key, the path of its clip within a language's folder.</param>
/// <param name="findResource">The clip with a full name such as "LocalizedAudios/French/go", if there is one.</param>
public sealed class LocalizedAudios(string[] _keysList, string[] _pathsList, Func<string, AudioClip?> findResource)
    : Singleton<LocalizedAudios>
{
    const string _localizedAudiosDirectoryName = "LocalizedAudios";
    const SystemLanguage _defaultLanguage = SystemLanguage.English;

    readonly Dictionary<string, AudioClip?> _localizedAudiosDictionary = [];

    public AudioClip? Get(string key)
    {
        if (!_localizedAudiosDictionary.TryGetValue(key, out var clip)) Log.Warning($"Localized Audio with key \"{key}\" not found.");
        return clip;
    }

    protected override void OnStart()
    {
        LoadClips();
        Listen(Localization.Instance.OnChangeLanguage, LoadClips);
    }

    void LoadClips()
    {
        var language = Localization.Instance.language;
        foreach (var (key, path) in _keysList.Zip(_pathsList)) _localizedAudiosDictionary[key] = LoadClip(key, path, language);
    }

    AudioClip? LoadClip(string key, string path, SystemLanguage language)
    {
        if (Find(language, path) is { } clip) return clip;
        Log.Warning($"AudioClip with key \"{key}\" and path \"{path}\" does not exist in {language}. "
            + $"Getting AudioClip in {_defaultLanguage}.");
        var fallback = Find(_defaultLanguage, path);
        if (fallback is null) Log.Error($"AudioClip with key \"{key}\" was deleted. Please use 'Load Audio Paths' Editor Button.");
        return fallback;
    }

    AudioClip? Find(SystemLanguage language, string path) => findResource($"{_localizedAudiosDirectoryName}/{language}/{path}");
}
