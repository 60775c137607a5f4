/*
 * Covers the path from CSV text to what a player sees and hears: splitting cells, choosing the
 * starting language, reporting damaged rows, refreshing labels and picking audio clips. The tests
 * feed a table to a Localization through its loader delegate, then read texts from its Instance or
 * from a label. English is the usual fallback, and the warnings recorded by the app show what was
 * left out or replaced.
 */
using Quorvane;
using static Frolicade.Engine.SystemLanguage;

namespace Frolicade.Tests;

public sealed class LocalisationTests
{
    /// <summary>
    /// Mixes line endings and empty lines on purpose, and holds a comma inside quotes, a column
    /// that is no language and a row without texts. The doubled backslash leaves a backslash and an
    /// n in the cell, which a label must show as a line break.
    /// </summary>
    const string Table = "Code,Spanish,Notes,English\r\nturn,\"Turno de {0}, {1}\",7,{0}'s turn\\n{1}\n\rpink,Rosa,,Pink\r\n\nblank,,,";

    [Fact]
    public void Cells_split_outside_quotes_and_numbers_are_read_as_numbers()
    {
        var row = Assert.Single(CSVReader.Read("a,b,c,d,e\n\"\"x\"\",\"b,c\", 12 ,-1.5e1,NaN,extra\n,skipped"));
        // " 12 " becomes an int and "-1.5e1" the float -15, but "NaN" stays text. The cell beyond
        // the header is dropped, and so is the row whose first cell is empty.
        Assert.Equal(["x", "b,c", 12, -15f, "NaN"], row.Values);
    }

    /// <summary>
    /// A stored language wins over the device's. If the table lacks the chosen one, English is
    /// next, even where the device's language is there, as in the fourth case; without English the
    /// first language serves, and without a text the code itself.
    /// </summary>
    [Theory]
    [InlineData(Table, Spanish, null, "Rosa")]
    [InlineData(Table, Thai, null, "Pink")]
    [InlineData(Table, English, Spanish, "Rosa")]
    [InlineData(Table, Spanish, Thai, "Pink")]
    [InlineData("Code,French\npink,Rose", Thai, null, "Rose")]
    [InlineData(null, Spanish, Spanish, "pink")]
    [InlineData("Code,English", English, null, "pink")]
    public void The_game_starts_in_the_stored_language_or_the_devices_or_English_or_codes(
        string? table, SystemLanguage device, SystemLanguage? stored, string shown)
    {
        var store = new MemoryStore();
        if (stored is not null) store.Saved["Language"] = (int)stored;
        using var app = TestApp.With(root => root.Add(new Localization(_ => table)), new(store) { Device = { Language = device } });
        Assert.Equal(shown, Localization.Instance.GetText("pink"));
        // Nothing is checked afterwards: stepping back must simply not throw, even with no table.
        Localization.Instance.PrevLanguage();
    }

    [Fact]
    public void A_bad_row_of_the_table_is_named_and_costs_only_its_own_texts()
    {
        const string Damaged = "Code,English,French,German, French\n"
            + "pink,Pink,Rose,Rosa,Rouge\n"
            + "blue,Blue,7\n"
            + "pink,Pink again,,,\n"
            + "12,Twelve,Douze,Zwölf,\n"
            + "red,,Rouge,Rot\n"
            + "green,Green,\"Vert\",Grün";
        using var app = TestApp.With(root => root.Add(new Localization(_ => Damaged)));
        var texts = Localization.Instance;

        Assert.Equal([English, French, German], texts.languages);
        string[] shown = ["pink", "blue", "red", "green", "12"];
        // "Rose" shows that the first French column counts, not the second. Blue has the number 7
        // for French, which is no text, so English stands in.
        Assert.Equal(["Rose", "Blue", "Rouge", "Vert", "12 Key Not Found"], shown.Select(code => texts.GetText(French, code)));
        Assert.Equal(["Rosa", "Blue", "Rot", "Grün", "12 Key Not Found"], shown.Select(code => texts.GetText(German, code)));
        // The fallback goes one way: red has French and German texts, but neither stands in for a
        // missing English one.
        Assert.Equal("NoTextFound", texts.GetText(English, "red"));
        Assert.Equal(
            [
                "[Localization] The column \" French\" is a second one for French, and is left out.",
                "[Localization] The row \"blue\" has no text in French, German, so English stands in there.",
                "[Localization] The row \"pink\" is left out: its code is missing, is a number or is that of an earlier row.",
                "[Localization] The row \"12\" is left out: its code is missing, is a number or is that of an earlier row.",
            ],
            app.Memory.Warnings);
    }

    [Fact]
    public void Labels_follow_the_language_with_their_arguments_and_fonts_also_across_being_hidden()
    {
        // The argument "pink" is itself a code and is translated along with the text, while 3 goes
        // in as it is.
        var (label, text) = (new Label(), new SetText("turn", "pink", 3)
        {
            defaultFontAsset = FontFace.Medium,
            specialLanguageFonts = [new(Spanish, FontFace.SemiBold), new(Spanish, FontFace.Regular)],
        });
        using var app = TestApp.With(root =>
        {
            root.Box("Turn").With(label, text);
            // Declared after the label, so the label wakes before there is any localisation to
            // ask.
            root.Child("Systems").Add(new Localization(_ => Table));
        });
        app.Frame();
        Assert.Equal("Pink's turn\n3", label.Text);
        Localization.Instance.NextLanguage();
        Assert.Equal(("Turno de Rosa, 3", (int)Spanish), (label.Text, Preferences.Current.GetInt("Language")));
        // Of the two fonts listed for Spanish, the later one counts.
        Assert.Equal(FontFace.Regular, label.Font);
        Assert.True(Typeface.Measure(label.Text, 1, 0, label.Font) < Typeface.Measure(label.Text, 1, 0, FontFace.Bold));

        // The language changes while the label is hidden, so it has to catch up on being shown,
        // and go back to its default font.
        label.Node.Hide();
        Localization.Instance.PrevLanguage();
        label.Node.Show();
        Assert.Equal(("Pink's turn\n3", FontFace.Medium), (label.Text, label.Font));

        (string, string)[] gaps = [("gone", "gone Key Not Found"), ("blank", "NoTextFound"), ("", "Missing text code")];
        foreach (var (code, shown) in gaps)
        {
            // Three different gaps: a code that the table lacks, a row without texts, and no code.
            text.SetTextCode(code);
            Assert.Equal(shown, label.Text);
        }
    }

    [Fact]
    public void A_clip_that_a_language_lacks_falls_back_on_English()
    {
        Dictionary<string, AudioClip> clips = new()
        {
            ["LocalizedAudios/English/go"] = Sfx.Go,
            ["LocalizedAudios/English/good"] = Sfx.Good,
            ["LocalizedAudios/Spanish/go"] = Sfx.Cheer,
        };
        var audios = new LocalizedAudios(["a", "b"], ["go", "good"], clips.GetValueOrDefault);
        using var app = TestApp.With(root => root.With(new Localization(_ => Table), audios));
        app.Frame();
        Localization.Instance.SetLanguage(Spanish);
        // Codes and file names pair up by position. Spanish has its own "go"; "good" comes from
        // English; "c" is no known code and gives null.
        Assert.Equal([Sfx.Cheer, Sfx.Good, null], [audios.Get("a"), audios.Get("b"), audios.Get("c")]);
        Assert.Equal(2, app.Memory.Warnings.Count());
    }
}
