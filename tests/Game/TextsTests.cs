/*
 * Checks the texts from the table up to the screen. The first two tests read the table through
 * TextTable and TextsContainer, for gaps, glyphs, placeholders and the joining of its files. The
 * last loads the scenes of a running game one by one and measures each label's text in each
 * language with TextPicture, so it also finds codes that a scene uses but the table lacks.
 */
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
                // Capitals are tested as well, since a typeface may have é but lack É.
                Assert.True(text != "NoTextFound" && (text + text.ToUpperInvariant()).All(Typeface.HasGlyph), $"{code}: {text}");
                // Counting the opening braces finds a placeholder that a translation lost or
                // gained: "{0} of {1}" has two, so each translation needs two.
                Assert.True(text.Count('{') == english.Count('{'), $"{code}: {text}");
            }
        }
    }

    [Fact]
    public void The_files_of_the_table_share_a_header_whatever_blanks_stand_around_its_names_but_not_another_order()
    {
        // The second file has blanks around its names, a different line ending and a stray
        // carriage return at its end, which must not stay in the text "No".
        var table = new TextsContainer(TextTable.Join([("a", "Code,English,Spanish\nyes,Yes,Sí"), ("b", "Code ,English , Spanish\r\nno,No,No\r")]));
        Assert.Equal([SystemLanguage.English, SystemLanguage.Spanish], table.GetLanguages());
        Assert.Equal(("Sí", "No"), (table.GetText(SystemLanguage.Spanish, "yes"), table.GetText(SystemLanguage.Spanish, "no")));
        Assert.Empty(table.Faults);

        // Joining by position would file Spanish words under English without any error, so a
        // different order has to throw.
        Assert.Throws<InvalidDataException>(() => TextTable.Join([("a", "Code,English,Spanish"), ("b", "Code,Spanish,English")]));
    }

    /// <summary>Text shrinks to fit its place, so a translation that is far too long shows as one that is far too small.</summary>
    const float LeastShare = 0.6f;

    [Fact]
    public void No_scene_asks_for_a_text_that_is_missing_or_too_long_for_its_place_in_any_language()
    {
        using var game = Play.Launch().Seat(humans: 2);
        void Check()
        {
            foreach (var text in game.App.Scenes.World.AllBelow<SetText>().Where(text => text.TextCode != ""))
            {
                Assert.DoesNotContain("Key Not Found", Localization.Instance.GetText(text.TextCode));
                // A label without an extent has no place to be measured against, but its code has
                // already been looked up above.
                if (text.Node.Find<Label>() is not { } label || label.Widget.Extent is not { X: > 0, Y: > 0 } place) continue;
                var style = new TextStyle(label.Size, label.IsDisplay, label.Colour, label.Align, label.Font);
                foreach (var language in Localization.Instance.languages)
                {
                    // Placeholders stand in for the names and numbers that fill them.
                    string words = Localization.Instance.GetText(language, text.TextCode).Replace("\\n", "\n");
                    // A label of size 40 whose words fit at 30 has a share of 0.75 and passes; at
                    // 20 it has 0.5 and fails.
                    float share = new TextPicture(words, style, place).FittedSize / label.Size;
                    Assert.True(share >= LeastShare, $"{text.TextCode} in {language} is set at {share:P0} of its size: {words}");
                }
            }
        }

        foreach (string scene in game.App.Scenes.Names.ToArray())
        {
            // The scene is loaded directly, not through the party, so the matching minigame has to
            // be chosen beforehand. Scenes without a card of their own get PlatfomsGame.
            game.Party.nextMinigame = MinigameCard.All.FirstOrDefault(card => card.SceneName == scene)?.Game ?? Minigame.PlatfomsGame;
            Scene.Load(scene);
            // A moment of play lets the components start and set their texts before these are
            // read.
            game.Run(0.1f);
            Check();
        }
    }
}
