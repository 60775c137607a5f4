using System.Reflection;

namespace Frolicade.Playtest;

/// <summary>Finds every clip that the game keeps in a static field, alone or in an array, so that nobody has to list them.</summary>
public static class GameClips
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The clips, named like "Sfx.Button" or "Football.FootballSounds.Kick". A class is only touched if its name or a
    /// field's passes the filter.
    /// </summary>
    public static IEnumerable<(string Name, AudioClip Clip)> Find(Func<string, bool>? filter = null) =>
        typeof(Sfx).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => HoldsClips(field.FieldType) && filter?.Invoke(NameOf(field)) != false)
            .OrderBy(NameOf)
            .SelectMany(ClipsIn)
            .DistinctBy(found => found.Clip);

    static bool HoldsClips(Type type) => type.IsAssignableTo(typeof(AudioClip)) || type.IsAssignableTo(typeof(IEnumerable<AudioClip>));

    static string NameOf(FieldInfo field) => $"{Owner(field.DeclaringType!)}.{field.Name.Split('>')[0].TrimStart('<')}";

    // A copy of a minigame's folder holds classes of the same names in a namespace of its own, which tells its clips apart.
    static string Owner(Type type) => type.Namespace is null or "Frolicade" ? type.Name : $"{type.Namespace}.{type.Name}";

    static IEnumerable<(string Name, AudioClip Clip)> ClipsIn(FieldInfo field) => field.GetValue(null) switch
    {
        AudioClip clip => [(NameOf(field), clip)],
        IEnumerable<AudioClip> clips => clips.Select((clip, index) => ($"{NameOf(field)}{index}", clip)),
        _ => [],
    };
}
