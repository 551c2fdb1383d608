/*
 * Checks the file, directory and XML helpers against a real temporary tree. The constructor builds
 * a/top.txt, a/b/c/deep.txt and a/x/Plugins for each test, and At turns a short relative path into
 * a full one inside the temporary folder. Expected failures show up in two ways: a search that
 * finds nothing returns a failed result, while wrong arguments throw.
 */
using Vexlo.Common.IO;
using Vexlo.Common.Results;

namespace Vexlo.Common.Tests.IO;

public sealed class FileSystemTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public FileSystemTests()
    {
        // The surrounding spaces and backslashes are deliberate: later tests find this file at
        // a/top.txt, so the path must have been trimmed and its separators converted. The missing
        // folder is created on the way.
        Files.ReplaceAllText($@" {_folder.Path}\a\top.txt ", "top");
        Files.ReplaceAllText(At("a/b/c"), "deep.txt", "deep");
        Directories.Create(At("a/x/Plugins"));
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_file_search_climbs_only_as_far_as_it_is_told()
    {
        string start = At("a/b/c/");
        Assert.Equal(At("a/b/c/deep.txt"), Files.Find(At("a"), "deep.*").Result);
        // Two steps up from a/b/c reach a, where top.txt lies; one step stops at a/b and finds
        // nothing.
        Assert.Equal(At("a/top.txt"), Files.Find(start, "top.txt", 2).Result);
        Assert.Equal(
            new OperationResult<string>("", false, $"File [top.txt] not found within at path [{start}] with upwards depth of [1]"),
            Files.Find(start, "top.txt", 1));
    }

    [Fact]
    public void A_directory_search_answers_the_directory_that_holds_the_match()
    {
        // One step up from a/b reaches a, and the search below it finds a/x/Plugins. The answer is
        // a/x, not the match itself.
        Assert.Equal(At("a/x"), Directories.Find(At("a/b"), "Plugins", 1).Result);
        Assert.Equal($"Directory not found at [{At("a/b")}]", Directories.Find(At("a/b"), "Plugins").Message);
    }

    [Fact]
    public void Wrong_arguments_are_errors()
    {
        Assert.StartsWith("Invalid arguments", Assert.Throws<ArgumentException>(() => Files.Find(At("missing"), " ")).Message);
        Assert.Throws<DirectoryNotFoundException>(() => Directories.Find(At("missing"), "*"));
        Assert.Throws<ArgumentOutOfRangeException>("searchUpwardsLevel", () => Files.Find(At("a"), "*", 0));
        // A bare name has no directory part, and on the next line a path ending in a slash has no
        // file name.
        Assert.Throws<InvalidOperationException>(() => Files.ReplaceAllText("bare.txt", ""));
        Assert.Throws<ArgumentException>(() => Files.ReplaceAllText(At("a/"), ""));
        Assert.Throws<DirectoryNotFoundException>(() => Xml.Create("bare.xml"));
    }

    [Fact]
    public void A_copy_takes_the_whole_tree_but_never_replaces_one_that_holds_anything()
    {
        Directories.Copy(At("a"), At("copy"));
        Assert.Equal("deep", File.ReadAllText(At("copy/b/c/deep.txt")));
        // The target already holds the first copy, so this one is refused and the earlier content
        // stays.
        Assert.Throws<IOException>(() => Directories.Copy(At("a/b"), At("copy")));
        Assert.Equal("top", File.ReadAllText(At("copy/top.txt")));
    }

    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("inner/../../escaped.txt")]
    [InlineData("/escaped.txt")]
    public void A_file_name_that_leaves_its_directory_is_refused(string name)
    {
        // The absolute case is moved inside the temporary folder, so a failing test would not
        // write to the root of the disk.
        string absolute = name.StartsWith('/') ? At(name[1..]) : name;
        Assert.Throws<ArgumentException>("filename", () => Files.ReplaceAllText(At("a/b"), absolute, "out"));
        // From a/b both relative names would land in a, and the absolute one at the top of the
        // temporary folder.
        Assert.False(File.Exists(At("a/escaped.txt")) || File.Exists(At("escaped.txt")));

        Files.ReplaceAllText(At("a/b"), "inner/kept.txt", "in");
        Assert.Equal("in", File.ReadAllText(At("a/b/inner/kept.txt")));
    }

    [Fact]
    public void A_file_being_replaced_stays_whole_until_the_new_text_is_all_there()
    {
        string path = At("a/top.txt");
        // Opened before the writes but read only after them. It still sees the old text because
        // the new text arrives as another file under the same name; writing in place would show
        // here.
        using var reader = new StreamReader(path);
        Files.WriteAllText(path, "new");
        Files.ReplaceAllText(path, "newer");

        Assert.Equal("top", reader.ReadToEnd());
        Assert.Equal("newer", File.ReadAllText(path));
        // No temporary file may be left beside the result.
        Assert.Equal([path], Directory.GetFiles(At("a")));
        Assert.Throws<DirectoryNotFoundException>(() => Files.WriteAllText(At("missing/x.txt"), ""));
    }

    [Fact]
    public void A_copy_keeps_a_link_to_a_directory_as_a_link_and_does_not_go_through_it()
    {
        // The link points to its own ancestor, so a copy that went through it would descend into
        // the same tree again and again.
        Directory.CreateSymbolicLink(At("a/b/loop"), At("a"));
        Directories.Copy(At("a"), At("copy"));

        Assert.Equal(At("a"), new DirectoryInfo(At("copy/b/loop")).LinkTarget);
        Assert.Equal("deep", File.ReadAllText(At("copy/b/c/deep.txt")));
    }

    [Fact]
    public void An_XML_document_is_empty_until_its_file_exists()
    {
        string path = At("new/manifest.xml");
        Assert.Null(Xml.GetOrCreate(path).DocumentElement);
        // WriteAllText does not create folders, so this works only because GetOrCreate has already
        // made the folder new.
        Files.WriteAllText(path, "<manifest/>");
        Assert.Equal("manifest", Xml.GetOrCreate(path).DocumentElement?.Name);
    }

    private string At(string path) => _folder.PathOf(path);
}
