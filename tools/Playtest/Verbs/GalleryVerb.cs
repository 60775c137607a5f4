using System.CommandLine;
using Frolicade.Desktop;

namespace Frolicade.Playtest;

/// <summary>Photographs the scenes through the real renderer.</summary>
static class GalleryVerb
{
    public static Command Create()
    {
        var scripts = Scripts.ByScene();
        var scenes = new Argument<string[]>("scenes") { Description = "All of them when none is named." }
            .AcceptOnlyFromAmong([.. scripts.Keys]);
        var folder = new Option<string>("--out") { Required = true };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "1600x900" };
        var language = new Option<SystemLanguage>("--language") { DefaultValueFactory = _ => SystemLanguage.English };
        var quality = new Option<string>("--quality") { DefaultValueFactory = _ => "full" }.AcceptOnlyFromAmong("full", "cheap");

        var verb = new Command("gallery", "Writes pictures of the scenes.") { scenes, folder, size, language, quality };
        verb.SetAction(given =>
        {
            int[] sides = [.. given.GetRequiredValue(size).Split('x').Select(int.Parse)];
            using var easel = new Easel(sides[0], sides[1], given.GetValue(quality) == "full" ? Quality.Full : Quality.Cheap);
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            foreach (string scene in given.GetValue(scenes) is [_, ..] named ? named : [.. scripts.Keys])
                scripts[scene](new(easel, path, scene, given.GetValue(language)));
        });
        return verb;
    }
}
