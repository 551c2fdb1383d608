/*
 * Drives the Ftp client against a real server and compares its answers with the files on the
 * server's disk, the commands it received and the messages logged in a TestScene. Each operation
 * is finished in real time, because the network does not follow the scene's clock. Most refusals
 * come back as false or an empty list with a log entry, whereas the check for a folder throws when
 * it cannot tell.
 */
using System.Net;
using System.Net.Sockets;
using Vexlo.Common.Networking;

namespace Vexlo.Common.Tests.Networking;

/// <summary>
/// The fixture shares one server among all tests of the class, so files, folders and logged
/// commands remain from one test to the next. New tests need remote names of their own, and must
/// not create the one called missing.
/// </summary>
public sealed class FtpTests(FtpServer server) : IClassFixture<FtpServer>
{
    private readonly Ftp _ftp = new(server.Address, FtpServer.USER, FtpServer.PASSWORD);

    [Fact]
    public void A_file_goes_up_is_listed_comes_back_and_is_deleted()
    {
        using var scene = new TestScene();
        using var local = new TempFolder();
        // A zero, line-end bytes and 255 would not survive a transfer that treats the content as
        // text.
        byte[] content = [0, 13, 10, 10, 255];
        File.WriteAllBytes(local.PathOf("up"), content);
        // Longer than the five bytes to come, so a download that wrote over it without cutting it
        // short would leave a tail.
        File.WriteAllText(local.PathOf("down"), "an older and longer file");

        Assert.False(scene.FinishInRealTime(_ftp.IsFolderExist("logs")));
        Assert.True(scene.FinishInRealTime(_ftp.CreateFolderAsync("logs")));
        Assert.True(scene.FinishInRealTime(_ftp.IsFolderExist("logs")));
        Assert.Empty(scene.FinishInRealTime(_ftp.GetFileListAsync("logs")));
        Assert.True(scene.FinishInRealTime(_ftp.UploadFileAsync(local.PathOf("up"), "logs/day 1.bin")));
        // A leading slash names the same folder as the path without one.
        Assert.Equal(["day 1.bin"], scene.FinishInRealTime(_ftp.GetFileListAsync("/logs")));
        Assert.True(scene.FinishInRealTime(_ftp.DownloadFileAsync("logs/day 1.bin", local.PathOf("down"))));
        Assert.True(scene.FinishInRealTime(_ftp.DeleteFileAsync("logs/day 1.bin")));

        Assert.Equal(content, File.ReadAllBytes(local.PathOf("down")));
        Assert.Empty(Directory.GetFiles(server.PathOf("logs")));
        Assert.Contains("CWD /logs/", server.Commands);
    }

    [Fact]
    public void What_the_server_refuses_is_logged_and_answered_with_false()
    {
        using var scene = new TestScene();
        using var local = new TempFolder();
        File.WriteAllText(local.PathOf("up"), "text");

        Assert.False(scene.FinishInRealTime(_ftp.CreateFolderAsync("missing/inner")));
        Assert.False(scene.FinishInRealTime(_ftp.UploadFileAsync(local.PathOf("up"), "missing/up")));
        Assert.False(scene.FinishInRealTime(_ftp.DeleteFileAsync("missing/up")));
        // An empty list is also the answer for an empty folder, so only the log tells the two
        // apart.
        Assert.Empty(scene.FinishInRealTime(_ftp.GetFileListAsync("missing")));

        string[] errors = ["Error uploading file", "Error deleting file: missing/up", "Error retrieving file list", "No such file"];
        Array.ForEach(errors, scene.ExpectLogged);
    }

    /// <summary>
    /// The first file is refused from the start; the second sends four bytes and then breaks off,
    /// when a client may already have stored part of it.
    /// </summary>
    [Theory]
    [InlineData("missing.txt")]
    [InlineData("cut.txt")]
    public void A_failed_download_leaves_the_local_file_as_it_was(string remote)
    {
        using var scene = new TestScene();
        using var local = new TempFolder();
        File.WriteAllText(server.PathOf("cut.txt"), "half and the rest");
        File.WriteAllText(local.PathOf("kept"), "precious");

        Assert.False(scene.FinishInRealTime(_ftp.DownloadFileAsync(remote, local.PathOf("kept"))));

        // Expecting a single file also shows that no partial download is left beside the old one.
        Assert.Equal("precious", File.ReadAllText(Assert.Single(Directory.GetFiles(local.Path))));
        scene.ExpectLogged("Error downloading file");
    }

    [Fact]
    public void Whether_a_folder_exists_is_unknown_without_a_server_or_a_login()
    {
        using var scene = new TestScene();
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening: connections are refused, and no other program can take the port
        // during the test.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var unreachable = new Ftp($"ftp://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}", FtpServer.USER, FtpServer.PASSWORD);
        var refused = new Ftp(server.Address, FtpServer.USER, "wrong-word");

        // False would claim that the folder is absent, so a failure to connect or log in has to
        // surface as an exception.
        Assert.ThrowsAny<SocketException>(() => scene.FinishInRealTime(unreachable.IsFolderExist("/")));
        // 530 is the FTP reply for not being logged in.
        Assert.Contains("530", Assert.ThrowsAny<Exception>(() => scene.FinishInRealTime(refused.IsFolderExist("/"))).Message);
        Assert.False(scene.FinishInRealTime(refused.CreateFolderAsync("new")));

        scene.ExpectLogged("530");
        // Neither the password nor the user name may reach the log, even when the login is what
        // failed.
        Assert.DoesNotContain(scene.Logged, entry => entry.Message.Contains("wrong-word") || entry.Message.Contains(FtpServer.USER));
    }

    [Fact]
    public void A_file_is_not_a_folder()
    {
        using var scene = new TestScene();
        File.WriteAllText(server.PathOf("plain.txt"), "text");
        Directory.CreateDirectory(server.PathOf("real"));

        // The name exists on the server, so a check that only looked for an entry of that name
        // would answer true.
        Assert.False(scene.FinishInRealTime(_ftp.IsFolderExist("plain.txt")));
        Assert.True(scene.FinishInRealTime(_ftp.IsFolderExist("real")));
    }

    /// <summary>
    /// These names hold a leading space, letters outside ASCII, and characters with a special
    /// meaning in a URL, which must arrive unchanged.
    /// </summary>
    [Theory]
    [InlineData(" lead/in")]
    [InlineData("ünï/#& x")]
    public void An_odd_name_reaches_the_server_as_given_in_every_operation(string name)
    {
        using var scene = new TestScene();
        using var local = new TempFolder();
        File.WriteAllText(local.PathOf("up"), "odd");
        // The part before the slash, for example " lead" from " lead/in". It is created first,
        // since a folder cannot be made inside a missing one, and it serves again as the file's
        // name.
        string folder = name.Split('/')[0];

        Assert.True(scene.FinishInRealTime(_ftp.CreateFolderAsync(folder)));
        Assert.True(scene.FinishInRealTime(_ftp.CreateFolderAsync(name + "/")));
        Assert.True(scene.FinishInRealTime(_ftp.IsFolderExist(name)));
        Assert.True(scene.FinishInRealTime(_ftp.UploadFileAsync(local.PathOf("up"), $"{name}/{folder}")));
        Assert.Equal([folder], scene.FinishInRealTime(_ftp.GetFileListAsync(name + "/")));
        Assert.True(scene.FinishInRealTime(_ftp.DownloadFileAsync($"{name}/{folder}", local.PathOf("down"))));

        // Reads the server's disk directly, so an error in the name made alike by upload and
        // download would not go unseen.
        Assert.Equal("odd", File.ReadAllText(server.PathOf($"{name}/{folder}")));
        Assert.True(scene.FinishInRealTime(_ftp.DeleteFileAsync($"{name}/{folder}")));
        Assert.Equal("odd", File.ReadAllText(local.PathOf("down")));
    }

    /// <summary>
    /// The last two cases hold line breaks. An FTP command ends at its line break, so the rest of
    /// such a path could be read as a second command.
    /// </summary>
    [Theory]
    [InlineData("name ")]
    [InlineData("a;b")]
    [InlineData("pct%20x")]
    [InlineData("tab\tx")]
    [InlineData("back\\slash")]
    [InlineData("dbl//slash")]
    [InlineData("../up")]
    [InlineData("a\r\nDELE b")]
    [InlineData("a\nDELE b")]
    public void A_path_that_would_not_reach_the_server_as_given_is_refused_by_every_operation_before_anything_is_sent(string path)
    {
        using var scene = new TestScene();
        using var local = new TempFolder();
        File.WriteAllText(local.PathOf("up"), "text");
        // The log holds commands of earlier tests too, so only a change in the count matters. Not
        // even a login may be sent for a refused path.
        int commands = server.Commands.Length;

        Assert.Contains(path, Assert.Throws<ArgumentException>(() => scene.FinishInRealTime(_ftp.IsFolderExist(path))).Message);
        Assert.False(scene.FinishInRealTime(_ftp.CreateFolderAsync(path)));
        Assert.False(scene.FinishInRealTime(_ftp.UploadFileAsync(local.PathOf("up"), path)));
        Assert.Empty(scene.FinishInRealTime(_ftp.GetFileListAsync(path)));
        Assert.False(scene.FinishInRealTime(_ftp.DeleteFileAsync(path)));
        Assert.False(scene.FinishInRealTime(_ftp.DownloadFileAsync(path, local.PathOf("down"))));

        Assert.Equal(commands, server.Commands.Length);
        // Create, upload, list, delete and download log one refusal each, which makes five; the
        // folder check throws instead.
        Assert.Equal(5, scene.Logged.Count(entry => entry.Message.Contains($"FTP path [{path}] is refused")));
        scene.ExpectLogged("is refused");
    }
}
