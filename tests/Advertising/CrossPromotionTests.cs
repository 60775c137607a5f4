/*
 * Checks the cross promotion button: a remotely configured link and picture replace the default
 * only if both are acceptable. The first test fetches the picture over a real loopback connection,
 * where Serve answers a single request with bytes made by File. The others use the in-memory web
 * service and look at its requests, the opened links and the logged errors. Configured builds the
 * settings for all tests that expect a button.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Quorvane;

namespace Frolicade.Tests;

public sealed class CrossPromotionTests
{
    const string Default = "https://example.org/default", Promoted = "https://example.org/promoted";

    [Theory]
    [InlineData($" {Promoted} ", "picture", Promoted)]
    [InlineData(Promoted, "text", Default)]
    [InlineData(Promoted, "half a picture", Default)]
    [InlineData(Promoted, "too many pixels", Default)]
    [InlineData(Promoted, "too many bytes", Default)]
    [InlineData("mailto:someone@example.org", "picture", Default)]
    [InlineData("file:///bin/sh", "picture", Default)]
    public void A_promotion_from_a_real_server_replaces_the_default_only_if_it_is_sound(string link, string served, string opened)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The server needs a thread of its own, because Awaited blocks the game's thread until the
        // answer is there.
        _ = Task.Run(() => Serve(server, File(served)));

        // The spaces round the image address, and round the link in the first case, must be
        // trimmed for that case to pass.
        var memory = Configured(new { cross_promo_link = link, cross_promo_image = $" http://{server.LocalEndpoint}/picture " });
        memory.Services = memory.Services with { Http = new Awaited(new Desktop.WebClient()) };
        using var game = Play.Launch(memory: memory).Press("Promotion");

        var button = Assert.Single(Scene.All<CrossPromotionButton>());
        Assert.Equal([opened], memory.OpenedLinks);
        Assert.Equal(opened == Default, button.image.Picture == button.default_sprite);
        // A refused promotion logs exactly one error, and an accepted one logs none.
        Assert.Equal(opened == Default ? 1 : 0, memory.Errors.Count());
    }

    [Fact]
    public void A_list_is_drawn_from_by_weight()
    {
        var list = ((int[])[75, 0, 25]).Select(prob => new { link = Promoted, img = $"weight {prob}", prob });
        var drawn = Many(120, seed =>
        {
            using var game = Play.Launch(seed, Configured(new { list }, listKey: "list"), fps: 10);
            game.Run(0.5f);
            // The picture's address carries its weight, so the one matching request tells which
            // entry was drawn.
            return game.Memory.Http.Requests.Single(address => address.StartsWith("weight", StringComparison.Ordinal));
        });
        // The weights add up to 100, so about 120 * 0.75 = 90 draws are expected, and 15 either
        // way is allowed for chance.
        Assert.InRange(drawn.Count("weight 75"), 75, 105);
        Assert.DoesNotContain("weight 0", drawn);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("""[{ "link": null }]""")]
    [InlineData("{ broken")]
    public void A_list_that_cannot_be_read_leaves_the_default(string list)
    {
        using var game = Play.Launch(memory: Configured(new { list }, listKey: "list")).Press("Promotion");
        Assert.Equal([Default], game.Memory.OpenedLinks);
        // Each unreadable list ends in the same single error, whether it is empty, lacks a link or
        // is broken JSON.
        Assert.Equal(["RemoteConfig key 'list' does not exist"], game.Memory.Errors);
    }

    [Fact]
    public void There_is_no_button_unless_one_is_configured()
    {
        using var game = Play.Launch();
        Assert.Empty(Scene.All<CrossPromotionButton>());
    }

    /// <summary>
    /// A string given as list is written as a JSON string, and a sequence as a JSON array, so the
    /// tests cover both forms.
    /// </summary>
    static MemoryServices Configured(object remoteConfig, string listKey = "") =>
        new(settings: JsonSerializer.Serialize(new { crossPromotion = new { defaultLink = Default, listKey }, remoteConfig }));

    /// <summary>
    /// Each kind breaks one thing: the type, the completeness, the 2100 pixel side or the size. The
    /// last is a whole picture followed by 5 &lt;&lt; 20 = 5,242,880 zero bytes, so only its length
    /// can be the reason to refuse it.
    /// </summary>
    static byte[] File(string kind) => kind switch
    {
        "text" => "<html>Not found</html>"u8.ToArray(),
        "half a picture" => Png(300)[..200],
        "too many pixels" => Png(2100),
        "too many bytes" => [.. Png(300), .. new byte[5 << 20]],
        _ => Png(300),
    };

    static byte[] Png(int size)
    {
        using var picture = new RenderTexture(size, size);
        picture.Draw(p => p.Fill(p.Disc(0, 0, 140), Palette.Pink, Palette.Blue));
        return picture.EncodePng();
    }

    /// <summary>
    /// Takes one connection and ignores what it asks for, so any path gets the same body.
    /// Content-Length tells the client where the body ends.
    /// </summary>
    static async Task Serve(TcpListener server, byte[] body)
    {
        using var line = await server.AcceptSocketAsync();
        await line.ReceiveAsync(new byte[4096]);
        await line.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"));
        await line.SendAsync(body);
    }

    /// <summary>Holds the game's clock still until the server has answered.</summary>
    sealed class Awaited(IHttp web) : IHttp
    {
        /// <summary>
        /// Answered without the network, which leaves the server's only connection for Get.
        /// </summary>
        public Task<int> Head(string address, float timeoutSeconds) => Task.FromResult(200);

        public Task<byte[]?> Get(string address, float timeoutSeconds, int maxBytes) =>
            Task.FromResult(web.Get(address, timeoutSeconds, maxBytes).Result);
    }
}
