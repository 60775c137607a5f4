/*
 * Checks which command lines Refuse turns down and what it says about them. Words splits a line
 * into arguments and fills in paths from a scratch folder, AllVerbs parses them and
 * Refuse.Complaints judges the result. A bad line must give a single complaint that names the
 * culprit, and a good one none; good lines are only judged here, not carried out.
 */
namespace Frolicade.Tests;

/// <summary>
/// In a line, "" stands for an empty word and {file} for the path of a file that exists; {folder} is a folder that does not
/// exist yet, in a folder of its own.
/// </summary>
public sealed class RefuseTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case finds a folder that
    /// another one left behind.
    /// </summary>
    readonly TempFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The seeds 0..2147483647 are 2147483648 in number, one more than an int can count, so they
    /// are refused. With "--players many" the colours have no number to be held against, and must
    /// not bring a second complaint.
    /// </summary>
    [Theory]
    [InlineData("frobnicate", "frobnicate")]
    [InlineData("frobnicate --seeds 1", "frobnicate")]
    [InlineData("play NoSuchGame", "NoSuchGame")]
    [InlineData("play BombsGame --seeds 9..2", "--seeds")]
    [InlineData("play BombsGame --seeds -2147483648..2147483647", "--seeds")]
    [InlineData("play BombsGame --seeds 0..2147483647", "--seeds")]
    [InlineData("monkey --seeds -2147483648..2147483647", "--seeds")]
    [InlineData("play BombsGame --players 5", "--players")]
    [InlineData("play BombsGame --players many --colours Pink,Blue", "--players")]
    [InlineData("play BombsGame --players 2 --idle-humans 3", "--idle-humans")]
    [InlineData("play FootballGame --players 3", "FootballGame")]
    [InlineData("play BombsGame --fps 0", "--fps")]
    [InlineData("play BombsGame --colours Pink,Pink,Blue,Green", "--colours")]
    [InlineData("play BombsGame --colours None,Pink,Blue,Green", "--colours")]
    [InlineData("play BombsGame --colour Pink", "--colour Pink")]
    [InlineData("play BombsGame --seats BL,TR", "--seats")]
    [InlineData("targets extra", "extra")]
    [InlineData("monkey --minutes -1", "--minutes")]
    [InlineData("gallery --out pictures --size wide", "--size")]
    [InlineData("gallery --out pictures --language Latin", "--language")]
    [InlineData("gallery --out pictures NoSuchScene", "NoSuchScene")]
    [InlineData("gallery --out \"\" Splash", "--out")]
    [InlineData("gallery --out {file}/x Splash", "--out")]
    [InlineData("sounds --out \"\"", "--out")]
    [InlineData("sounds --out {file}", "--out")]
    [InlineData("sounds --out {file}/x", "--out")]
    [InlineData("sounds --out clips NoSuchClip", "NoSuchClip")]
    [InlineData("bench NoSuchScene", "NoSuchScene")]
    [InlineData("bench --beside no-such-folder", "no-such-folder")]
    [InlineData("bench --beside \"\"", "--beside")]
    [InlineData("soak --changes 0", "--changes")]
    public void A_bad_argument_is_turned_down_in_one_sentence_before_anything_runs(string line, string naming)
    {
        string[] args = Words(line);
        string complaint = Assert.Single(Refuse.Complaints(AllVerbs.Create().Parse(args)));
        Assert.Contains(naming, complaint);
        Assert.DoesNotContain('\n', complaint);
        // Complaints only judges the line. Run gets the same arguments and has to return the
        // refusal code instead of starting the verb.
        Assert.Equal(Refuse.ExitCode, Refuse.Run(AllVerbs.Create(), args));
    }

    /// <summary>
    /// Some of these lie right at a limit: both of two players may be idle humans, and the seeds
    /// 1..2147483647 are just as many as an int can count.
    /// </summary>
    [Theory]
    [InlineData("play BombsGame --seeds 3..5 --players 2 --idle-humans 2 --colours Gold,Pink --seats TR,BL --fps 30")]
    [InlineData("play MountainBase --seeds 7")]
    [InlineData("play BombsGame --seeds 1..2147483647")]
    [InlineData("gallery --out {folder} --size 640x360 --language Russian --quality cheap MainMenuScene")]
    [InlineData("sounds --out {folder} Theme")]
    [InlineData("bench MainMenuScene")]
    [InlineData("monkey --minutes 0.5")]
    public void What_will_do_is_taken(string line) => Assert.Empty(Refuse.Complaints(AllVerbs.Create().Parse(Words(line))));

    // The folder is tried by making it, which must leave no trace when the line is turned down for something else.
    [Fact]
    public void A_folder_to_write_to_is_tried_and_taken_away_again()
    {
        // The single complaint is about the size, so the folder itself was found good.
        Assert.Single(Refuse.Complaints(AllVerbs.Create().Parse(Words("gallery --out {folder} --size wide"))));
        // The path tried is "pictures" inside "new", so looking for the outer folder shows that
        // both levels were taken away again.
        Assert.False(Directory.Exists(scratch["new"]));
    }

    string[] Words(string line)
    {
        // The file has to exist, so that {file} is taken where a folder is wanted and {file}/x can
        // never be made.
        File.WriteAllText(scratch["file"], "");
        // The paths go in after the split, so a blank in the path of the scratch folder cannot
        // break a word in two.
        return [.. line.Split(' ').Select(word => word == "\"\"" ? "" : word
            .Replace("{file}", scratch["file"])
            .Replace("{folder}", Path.Combine(scratch["new"], "pictures")))];
    }
}
