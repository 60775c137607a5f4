/*
 * Builds the gallery command, which runs the picture scripts of the named scenes one after another
 * into one folder. Create declares the options, whose parsers turn down a wrong size, scene,
 * language or folder before the action starts. The action then opens a single Easel at the size
 * and quality asked for, and hands it to each scene's script in turn with the folder, the scene's
 * name and the language.
 */
using System.CommandLine;
using Frolicade.Desktop;
using Quorvane;

namespace Frolicade.Playtest;

/// <summary>Photographs the scenes through the real renderer.</summary>
static class GalleryVerb
{
    /// <summary>Larger than any screen that the game is shown on.</summary>
    const int LargestSide = 8192;

    const char By = 'x';

    public static Command Create()
    {
        var scripts = Scripts.ByScene();
        var scenes = new Argument<string[]>("scenes") { Description = "All of them when none is named." }
            .Among("scene", "scenes", () => scripts.Keys);
        var folder = Refuse.Out();
        // The list pattern wants exactly two parts: 1600x900 gives 1600 and 900, while 1600 alone
        // or 1x2x3 is turned down.
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "Width and height in pixels, such as 1600x900.",
            DefaultValueFactory = _ => (1600, 900),
            CustomParser = given => given.Tokens[0].Value.Split(By) is [var width, var height]
                && Side(width) is { } w && Side(height) is { } h
                ? (w, h)
                : Refuse.Wrong<(int, int)>(given, $"--size takes a width and a height from 1 to {LargestSide}, such as 1600x900."),
        };
        string[] spoken = [.. new TextsContainer(TextTable.Read()).GetLanguages().Select(language => $"{language}")];
        var language = Refuse.OneOf("--language", $"{SystemLanguage.English}", spoken);
        var quality = Refuse.OneOf("--quality", "full", ["full", "cheap"]);

        var verb = new Command("gallery", "Writes pictures of the scenes.") { scenes, folder, size, language, quality };
        verb.SetAction(given =>
        {
            var (width, height) = given.GetValue(size);
            using var easel = new Easel(width, height, given.GetValue(quality) == "full" ? Quality.Full : Quality.Cheap);
            var path = given.GetRequiredValue(folder);
            // Checking --out removes any folder that its trial made, so the folder has to be made
            // here.
            path.Create();
            foreach (string scene in given.GetValue(scenes) is [_, ..] named ? named : [.. scripts.Keys])
                scripts[scene](new(easel, path.FullName, scene, Enum.Parse<SystemLanguage>(given.GetRequiredValue(language))));
        });
        return verb;
    }

    /// <summary>
    /// Null both for text that is not a whole number and for one out of range, such as 0 or 8193.
    /// </summary>
    static int? Side(string given) => int.TryParse(given, out int side) && side is >= 1 and <= LargestSide ? side : null;
}
