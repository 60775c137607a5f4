namespace Frolicade.Tests;

public sealed class RefuseTests
{
    [Theory]
    [InlineData("play NoSuchGame", "NoSuchGame")]
    [InlineData("play BombsGame --seeds 9..2", "--seeds")]
    [InlineData("play BombsGame --players 5", "--players")]
    [InlineData("play BombsGame --players many --colours Pink,Blue", "--players")]
    [InlineData("play BombsGame --players 2 --idle-humans 3", "--idle-humans")]
    [InlineData("play FootballGame --players 3", "FootballGame")]
    [InlineData("play BombsGame --fps 0", "--fps")]
    [InlineData("play BombsGame --colours Pink,Pink,Blue,Green", "--colours")]
    [InlineData("play BombsGame --colours None,Pink,Blue,Green", "--colours")]
    [InlineData("play BombsGame --seats BL,TR", "--seats")]
    [InlineData("targets extra", "extra")]
    [InlineData("monkey --minutes -1", "--minutes")]
    [InlineData("gallery --out pictures --size wide", "--size")]
    [InlineData("gallery --out pictures --language Latin", "--language")]
    [InlineData("gallery --out pictures NoSuchScene", "NoSuchScene")]
    [InlineData("sounds --out clips NoSuchClip", "NoSuchClip")]
    [InlineData("bench NoSuchScene", "NoSuchScene")]
    [InlineData("bench --beside no-such-folder", "no-such-folder")]
    [InlineData("soak --changes 0", "--changes")]
    public void A_bad_argument_is_turned_down_in_one_sentence_before_anything_runs(string line, string naming)
    {
        string[] args = line.Split(' ');
        string complaint = Assert.Single(Refuse.Complaints(AllVerbs.Create().Parse(args)));
        Assert.Contains(naming, complaint);
        Assert.DoesNotContain('\n', complaint);
        Assert.Equal(Refuse.ExitCode, Refuse.Run(AllVerbs.Create(), args));
    }

    [Theory]
    [InlineData("play BombsGame --seeds 3..5 --players 2 --idle-humans 2 --colours Gold,Pink --seats TR,BL --fps 30")]
    [InlineData("play MountainBase --seeds 7")]
    [InlineData("gallery --out pictures --size 640x360 --language Russian --quality cheap MainMenuScene")]
    [InlineData("sounds --out clips Theme")]
    [InlineData("bench MainMenuScene")]
    [InlineData("monkey --minutes 0.5")]
    public void What_will_do_is_taken(string line) => Assert.Empty(Refuse.Complaints(AllVerbs.Create().Parse(line.Split(' '))));
}
