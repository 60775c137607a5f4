using Quorvane;

namespace Frolicade.Tests;

public sealed class TextsTests
{
    [Fact]
    public void Every_text_is_there_in_all_seven_languages_with_its_glyphs_and_its_arguments()
    {
        var table = new TextsContainer(TextTable.Read());
        Assert.Equal(7, table.GetLanguages().Length);
        foreach (var row in CSVReader.Read(TextTable.Read()))
        {
            string code = $"{row["Code"]}", english = table.GetText(SystemLanguage.English, code);
            foreach (string text in table.GetLanguages().Select(language => table.GetText(language, code)))
            {
                Assert.True(text != "NoTextFound" && (text + text.ToUpperInvariant()).All(Typeface.HasGlyph), $"{code}: {text}");
                Assert.True(text.Count('{') == english.Count('{'), $"{code}: {text}");
            }
        }
    }

    [Fact]
    public void No_scene_asks_for_a_text_that_is_missing()
    {
        using var game = Play.Launch().Seat(humans: 2);
        void Check() => Assert.All(
            game.App.Scenes.World.AllBelow<SetText>().Where(text => text.TextCode != ""),
            text => Assert.DoesNotContain("Key Not Found", Localization.Instance.GetText(text.TextCode)));

        foreach (string scene in game.App.Scenes.Names.ToArray())
        {
            game.Party.nextMinigame = MinigameCard.All.FirstOrDefault(card => card.SceneName == scene)?.Game ?? Minigame.PlatfomsGame;
            Scene.Load(scene);
            game.Run(0.1f);
            Check();
        }
    }
}
