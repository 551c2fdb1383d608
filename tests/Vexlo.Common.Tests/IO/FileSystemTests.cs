using Vexlo.Common.IO;
using Vexlo.Common.Results;

namespace Vexlo.Common.Tests.IO;

public sealed class FileSystemTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public FileSystemTests()
    {
        Files.ReplaceAllText($@" {_folder.Path}\a\top.txt ", "top");
        Files.ReplaceAllText(At("a/b/c"), "deep.txt", "deep");
        Directories.Create(At("a/x/Plugins"));
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFileSearchClimbsOnlyAsFarAsItIsTold()
    {
        string start = At("a/b/c/");
        Assert.Equal(At("a/b/c/deep.txt"), Files.Find(At("a"), "deep.*").Result);
        Assert.Equal(At("a/top.txt"), Files.Find(start, "top.txt", 2).Result);
        Assert.Equal(
            new OperationResult<string>("", false, $"File [top.txt] not found within at path [{start}] with upwards depth of [1]"),
            Files.Find(start, "top.txt", 1));
    }

    [Fact]
    public void ADirectorySearchAnswersTheDirectoryThatHoldsTheMatch()
    {
        Assert.Equal(At("a/x"), Directories.Find(At("a/b"), "Plugins", 1).Result);
        Assert.Equal($"Directory not found at [{At("a/b")}]", Directories.Find(At("a/b"), "Plugins").Message);
    }

    [Fact]
    public void WrongArgumentsAreErrors()
    {
        Assert.StartsWith("Invalid arguments", Assert.Throws<ArgumentException>(() => Files.Find(At("missing"), " ")).Message);
        Assert.Throws<DirectoryNotFoundException>(() => Directories.Find(At("missing"), "*"));
        Assert.Throws<ArgumentOutOfRangeException>("searchUpwardsLevel", () => Files.Find(At("a"), "*", 0));
        Assert.Throws<InvalidOperationException>(() => Files.ReplaceAllText("bare.txt", ""));
        Assert.Throws<ArgumentException>(() => Files.ReplaceAllText(At("a/"), ""));
        Assert.Throws<DirectoryNotFoundException>(() => Xml.Create("bare.xml"));
    }

    [Fact]
    public void ACopyTakesTheWholeTreeButNeverReplacesOneThatHoldsAnything()
    {
        Directories.Copy(At("a"), At("copy"));
        Assert.Equal("deep", File.ReadAllText(At("copy/b/c/deep.txt")));
        Assert.Throws<IOException>(() => Directories.Copy(At("a/b"), At("copy")));
        Assert.Equal("top", File.ReadAllText(At("copy/top.txt")));
    }

    [Fact]
    public void AnXmlDocumentIsEmptyUntilItsFileExists()
    {
        string path = At("new/manifest.xml");
        Assert.Null(Xml.GetOrCreate(path).DocumentElement);
        Files.WriteAllText(path, "<manifest/>");
        Assert.Equal("manifest", Xml.GetOrCreate(path).DocumentElement?.Name);
    }

    private string At(string path) => _folder.PathOf(path);
}
