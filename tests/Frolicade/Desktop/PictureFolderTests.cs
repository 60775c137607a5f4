/*
 * Saves pictures through PictureFolder into a temporary folder, with a Disk that works or one that
 * fails at the flush. The tests check the path returned, the files left behind and the warnings
 * logged.
 */
using Frolicade.Desktop;

namespace Frolicade.Tests;

public sealed class PictureFolderTests : IDisposable
{
    readonly TempFolder home = new();
    readonly MemoryServices log = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public async Task Pictures_saved_at_once_under_one_name_each_get_a_file_of_their_own()
    {
        var folder = new PictureFolder(home["Pictures"], log, new Disk());
        // The saves are started together before any is awaited. WhenAll keeps their order, so the
        // bytes 0, 1, 2 show that each path leads to its own picture.
        var paths = await Task.WhenAll(Many(3, i => folder.Save("Monster.png", [(byte)i])));
        Assert.Equal([0, 1, 2], paths.SelectMany(path => File.ReadAllBytes(path!)));
        Assert.Equal(["Monster (2).png", "Monster (3).png", "Monster.png"], paths.Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task A_save_that_fails_is_reported_and_leaves_no_file()
    {
        Assert.Null(await new PictureFolder(home.Path, log, new FullDisk()).Save("Monster.png", [1]));
        // The flush comes after the file is created, so the unfinished file has to be removed
        // again.
        Assert.Empty(Directory.GetFiles(home.Path));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public async Task What_stands_at_a_pictures_name_is_stepped_round_and_what_stands_in_place_of_its_folder_is_named()
    {
        TempFolder.MakeOdd("pipe", home["Monster.png"]);
        TempFolder.MakeOdd("folder", home["Monster (2).png"]);
        Assert.Equal(home["Monster (3).png"], await TempFolder.Promptly(() => new PictureFolder(home.Path, log, new Disk()).Save("Monster.png", [1]).Result));

        Assert.Null(await new PictureFolder(home["Monster.png/Pictures"], log, new Disk()).Save("Monster.png", [1]));
        // A single warning also shows that stepping round the taken names was not reported.
        Assert.EndsWith($"{home["Monster.png/Pictures"]} cannot be made: {home["Monster.png"]} is no folder.", Assert.Single(log.Warnings));
    }

    sealed class FullDisk : Disk
    {
        public override void Flush(FileStream file) => throw new IOException("No space left.");
    }
}
