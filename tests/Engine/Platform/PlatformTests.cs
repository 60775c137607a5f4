/*
 * Checks how settings text turns into a typed section, and which addresses the link service will
 * open. A test hands its input to a MemoryServices, then reads back the lines, errors or opened
 * links recorded there. Shop is a record, so comparing sections compares both of its properties at
 * once.
 */
namespace Frolicade.Tests;

public sealed class PlatformTests
{
    [Fact]
    public void A_section_takes_its_defaults_for_what_the_file_leaves_out()
    {
        var memory = new MemoryServices(settings: """{ /* mine */ "shop": { "price": 3, "other": 1, }, "more": [] }""");
        Assert.Equal(new Shop { Price = 3 }, memory.Services.Settings.Section<Shop>("shop"));
        Assert.Equal(new Shop(), memory.Services.Settings.Section<Shop>("absent"));
        Assert.Empty(memory.Lines);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("[]", 1)]
    [InlineData("{ \"shop\": { \"price\": 3 },\n\n oops }", 3)]
    [InlineData("{ \"shop\": { \"price\": 3 } }\n}", 2)]
    [InlineData("{\n\"shop\": {\n\"price\": 3,\n\"name\": 5 } }", 4)]
    [InlineData("{\n\"shop\": { \"name\": null } }", 2)]
    public void Malformed_settings_are_reported_once_with_their_line_and_the_defaults_apply(string json, int line)
    {
        var memory = new MemoryServices(settings: json);
        for (int i = 0; i < 2; i++) Assert.Equal(new Shop(), memory.Services.Settings.Section<Shop>("shop"));
        Assert.Contains($"line {line}.", Assert.Single(memory.Errors));
    }

    [Theory]
    [InlineData(" https://example.org/a ", true)]
    [InlineData("mailto:us@example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_open_and_the_rest_raise_a_notice(string address, bool opens)
    {
        var memory = new MemoryServices();
        bool noticed = false;
        memory.Services.Links.Unavailable.Add(() => noticed = true);
        memory.Services.Links.Open(address);
        // One of the two must happen, not both: for "--help" the expected pair is (false, true).
        Assert.Equal((opens, !opens), (memory.OpenedLinks.Count == 1, noticed));
    }

    sealed record Shop
    {
        public string Name { get; init; } = "corner";
        public int Price { get; init; } = 1;
    }
}
