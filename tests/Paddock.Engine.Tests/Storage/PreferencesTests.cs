/*
 * Checks how preferences reach their file and come back from it, through scenes that run on a
 * temporary folder. Where a test needs a bad file or a blocked write, it prepares that before
 * launching, because the scene finds the folder as it stands. Results are read from the scene,
 * from the file, or with a second Preferences on the same path.
 */
namespace Paddock.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => _folder.PathOf(Preferences.FILE_NAME);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame()
    {
        using var scene = Launch();
        scene.Runtime.Preferences.SetInt("Streak", 3);
        scene.Runtime.Preferences.SetString("Name", "Bl\u00fcmchen");
        scene.Step();

        // A second instance sees only what was written, not what the scene holds in memory.
        var stored = new Preferences(FilePath);
        Assert.Equal((3, "Bl\u00fcmchen"), (stored.GetInt("Streak"), stored.GetString("Name")));
        Assert.Equal(-1, stored.GetInt("Name", fallback: -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Streak": 3, "Na""")]
    [InlineData("null")]
    [InlineData("[3]")]
    [InlineData("""{"Streak": 3, "Streak": 4}""")]
    [InlineData("""{"Streak": 3, "\ud800": 4}""")]
    public void An_unreadable_file_is_set_aside_and_the_defaults_apply(string content)
    {
        File.WriteAllText(FilePath, content);
        using var scene = Launch();

        scene.ExpectLogged("Can't read preferences");
        Assert.Equal(0, scene.Runtime.Preferences.GetInt("Streak"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".broken"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_logged_once_and_is_made_up_for_on_quitting()
    {
        File.WriteAllText(FilePath, """{"Streak": 1}""");
        // A directory under the temporary file's name makes the writes fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using (var scene = Launch())
        {
            scene.Runtime.Preferences.SetInt("Streak", 2);
            scene.Step(5);
            // Five frames of failing leave a single log entry.
            Assert.Single(scene.Logged);
            scene.ExpectLogged("Can't save preferences");
            Assert.Equal(1, new Preferences(FilePath).GetInt("Streak"));
            // With the way clear, leaving the block disposes the scene, and that writes the 2.
            obstacle.Delete();
        }

        Assert.Equal(2, new Preferences(FilePath).GetInt("Streak"));
    }

    private TestScene Launch() => new(new() { DataFolder = _folder.Path });
}
