/*
 * Checks the desktop services against real files, pipes and a loopback server. Tests of
 * DesktopServices.Open use a temporary home and a StringWriter as the console, then compare what
 * reached the files with what the player was told. The rest drive BoundedFile, WebClient and
 * ThreadWatchdog directly; web requests go through Served, which plays the server for one
 * connection. Calls that could block on a pipe run inside TempFolder.Promptly.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Frolicade.Desktop;

namespace Frolicade.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    readonly TempFolder home = new();
    readonly StringWriter console = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Each_event_is_one_line_of_typed_values_and_only_trouble_reaches_the_console()
    {
        var services = DesktopServices.Open(home["new"], null, console);
        services.Attribution.SetGlobalProperty("version", "1.2");
        services.Analytics.LogEvent("turn", [new("text", "a\nb"), new("whole", 3L), new("real", 0.5)]);
        services.Attribution.AdRevenue([new("revenue", 1.5)]);
        services.Log.Write(LogLevel.Info, "calm");
        services.Log.Write(LogLevel.Warning, "trouble");

        // Assert.Single fails unless the file holds exactly one line, so the line break inside
        // "a\nb" has to be written escaped.
        JsonNode OnlyLine(string file) => JsonNode.Parse(Assert.Single(File.ReadAllLines(home[file])))!;
        Assert.Equal("""{"text":"a\nb","whole":3,"real":0.5}""", OnlyLine("new/analytics.jsonl")["parameters"]!.ToJsonString());
        Assert.Equal("1.2", (string?)OnlyLine("new/attribution.jsonl")["properties"]!["version"]);
        // Both messages are in the log file, while the console holds the warning alone.
        Assert.Equal(2, File.ReadAllLines(home["new/log.txt"]).Length);
        Assert.Equal("Warning: trouble", console.ToString().Trim());
    }

    [Fact]
    public void A_home_that_cannot_be_written_and_a_missing_settings_file_are_reported_and_stop_nothing()
    {
        // A plain file stands where the home's parent folder should be, so the home cannot be
        // created.
        File.WriteAllText(home["file"], "");
        var services = DesktopServices.Open(home["file/home"], home["absent.json"], console);
        services.Analytics.LogEvent("turn", []);
        services.Preferences.SetInt("crowns", 1);
        services.Preferences.Save();

        // The failed save does not cost the running game its value, which is still answered from
        // memory.
        Assert.Equal(1, services.Preferences.GetInt("crowns"));
        Assert.Contains("absent.json cannot be read", console.ToString());
        Assert.Contains("could not be saved", console.ToString());
    }

    [Theory]
    [InlineData(4 << 20, true)]
    [InlineData((4 << 20) + 1, false)]
    public void A_settings_file_is_read_up_to_a_bound_and_one_over_it_is_reported_and_left_alone(int bytes, bool isRead)
    {
        string sections = """{ "store": { "appId": "one" }, "padding": "" }""";
        // The last three characters are the closing quote, a space and the brace, so the filler
        // lands inside the padding string and the JSON stays valid. All of it is ASCII, so the
        // file has exactly the wanted number of bytes.
        File.WriteAllText(home["services.json"], sections.Insert(sections.Length - 3, new string('x', bytes - sections.Length)));
        var services = DesktopServices.Open(home.Path, null, console);

        Assert.Equal(isRead, services.Settings.Has("store"));
        Assert.Equal(!isRead, console.ToString().Contains("services.json is larger than 4 MiB"));
    }

    [Theory]
    [InlineData("folder", false, "is a folder, so it is not read")]
    [InlineData("folder", true, "is a folder, so it is not read")]
    [InlineData("pipe", false, "is no plain file, so it is not read")]
    [InlineData("pipe", true, "is no plain file, so it is not read")]
    [InlineData("/dev/null", true, "is no plain file, so it is not read")]
    [InlineData("{ \"store\": ", true, "is malformed at line 1")]
    public async Task A_settings_file_that_cannot_be_read_is_named_as_given_in_one_line_and_never_waited_on(
        string made, bool isNamed, string logged)
    {
        string path = made.StartsWith('/') ? made : home["services.json"];
        // "/dev/null" already exists and is used as it stands; other text that is no kind of odd
        // file becomes the content of the settings file.
        if (made is "folder" or "pipe") TempFolder.MakeOdd(made, path);
        else if (path != made) File.WriteAllText(path, made);
        // Opening a pipe that has no writer blocks the reader, so the kind of file must be known
        // before it is opened.
        await TempFolder.Promptly(() => DesktopServices.Open(home.Path, isNamed ? path : null, console));

        Assert.StartsWith($"Error: {path} {logged}", Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("log.txt", "pipe")]
    [InlineData("log.txt", "folder")]
    [InlineData("analytics.jsonl", "pipe")]
    [InlineData("attribution.jsonl", "pipe")]
    [InlineData("preferences.json.new", "pipe")]
    [InlineData("preferences.spare.json.new", "pipe")]
    [InlineData("preferences.spare.json.new", "folder")]
    public async Task What_stands_where_the_game_writes_never_keeps_it_waiting_and_is_named_once_or_cleared(string name, string kind)
    {
        TempFolder.MakeOdd(kind, home[name]);
        await TempFolder.Promptly(() =>
        {
            var services = DesktopServices.Open(home.Path, null, console);
            services.Analytics.LogEvent("turn", []);
            services.Attribution.Event("turn", []);
            services.Log.Write(LogLevel.Warning, "trouble");
            // The second event meets the same obstacle as the first, yet the expected output has
            // one warning for the file.
            services.Analytics.LogEvent("turn", []);
            services.Preferences.SetInt("crowns", 7);
            services.Preferences.Save();
        });

        string cause = kind == "folder" ? "a folder" : "no plain file";
        // A leftover under a .new name is cleared without a word, because a save needs that name
        // for itself. The other files are left blocked and named.
        string[] told = name.EndsWith(".new") ? [] : [$"Warning: {home[name]} cannot be written: it is {cause}. Its lines are lost until it can be written."];
        // Sorting frees the check from the order in which the two warnings were written.
        Assert.Equal([.. told, "Warning: trouble"], console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Order());
        // Opening again reads from disk, which proves that the save got through despite the
        // obstacle.
        Assert.Equal(7, DesktopServices.Open(home.Path, null, TextWriter.Null).Preferences.GetInt("crowns"));
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_whole()
    {
        var file = new BoundedFile(home["log"], maxBytes: 100, _ => { });
        // A line takes five bytes with its line break, so 20 lines fill the 100 bytes. The last
        // change of file comes after 1119: log.old then holds 1100 to 1119 and log holds 1120 to
        // 1129.
        for (int i = 1000; i < 1130; i++) file.Append($"{i}");
        string[] kept = [.. File.ReadLines(home["log.old"]), .. File.ReadLines(home["log"])];
        Assert.Equal(Enumerable.Range(1100, 30).Select(i => $"{i}"), kept);
    }

    [Fact]
    public void A_bounded_file_whose_older_name_is_taken_by_a_folder_starts_afresh_within_its_bound()
    {
        // The full file cannot be moved to a name held by a folder. Its lines are dropped instead,
        // which leaves only the ten written since 1119.
        Directory.CreateDirectory(home["log.old"]);
        var file = new BoundedFile(home["log"], maxBytes: 100, _ => { });
        for (int i = 1000; i < 1130; i++) file.Append($"{i}");
        Assert.Equal(Enumerable.Range(1120, 10).Select(i => $"{i}"), File.ReadLines(home["log"]));
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nfour", 30, "four")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\nfour", 30, null)]
    [InlineData("200 OK\r\n\r\na body of unknown length that is too long", 30, null)]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nfo", 0.2f, null)]
    public async Task A_download_is_bounded_in_bytes_and_time(string answer, float seconds, string? expected)
    {
        byte[]? body = await Served(answer, address => new Desktop.WebClient().Get(address, seconds, maxBytes: 8));
        Assert.Equal(expected, body is null ? null : Encoding.ASCII.GetString(body));
    }

    [Fact]
    public async Task A_head_request_gives_the_status_and_only_web_addresses_are_asked()
    {
        var web = new Desktop.WebClient();
        File.WriteAllText(home["secret"], "x");
        Assert.Equal(204, await Served("204 No Content\r\n\r\n", address => web.Head(address, 30)));
        Assert.Equal(0, await web.Head("", 30));
        // The file exists and its one byte is within the limit, so the null comes from the kind of
        // address.
        Assert.Null(await web.Get(new Uri(home["secret"]).AbsoluteUri, 30, 8));
    }

    [Fact]
    public void The_watchdog_thread_reports_each_stall_once()
    {
        int reports = 0;
        var watchdog = new ThreadWatchdog(TimeSpan.FromMilliseconds(40));
        // The report comes from the watchdog's own thread, hence the interlocked count.
        watchdog.Create(_ => Interlocked.Increment(ref reports), _ => { });
        watchdog.Start();
        watchdog.ForceANR();
        // The count is read straight after ForceANR, which therefore must not return before the
        // stall has been reported.
        Assert.Equal(1, reports);

        // A beat ends the first stall; without it the second would be a continuation and add no
        // report.
        watchdog.Beat();
        watchdog.ForceANR();
        watchdog.Stop();
        Assert.Equal(2, reports);
    }

    /// <summary>Runs a request against a server that sends the answer and then keeps the line open.</summary>
    static async Task<T> Served<T>(string answer, Func<string, Task<T>> request)
    {
        // Port 0 lets the system pick a free port, so tests running side by side do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var (asking, accepting) = (request($"http://{server.LocalEndpoint}/"), server.AcceptSocketAsync());
        // A request that is refused before it connects finishes first. Waiting for the connection
        // alone would then hang.
        if (await Task.WhenAny(asking, accepting) == asking) return await asking;
        // The socket is disposed only after the awaited request has ended, which is what keeps the
        // line open for the time limit to act on.
        using var line = await accepting;
        await line.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));
        return await asking;
    }
}
