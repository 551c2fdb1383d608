using FluentFTP;
using FluentFTP.Exceptions;
using FluentFTP.Helpers;

namespace Vexlo.Common.Networking;

/// <summary>
/// One account on one FTP server, for build tools. Apart from <see cref="IsFolderExist"/>, an operation that fails is logged
/// and answers false or an empty list.
/// <para>
/// Every operation sends its path as given, after the host's own folder, or refuses it before anything is sent. The FTP
/// library trims, mends or refuses some paths (blanks at the end, backslashes, doubled slashes, "..", percent signs, control
/// characters, ";" and "|", direction marks), so a path that it would not send as given is refused by every operation, and
/// a success is always for the path asked for. A folder may be named with a closing slash; a file may not.
/// </para>
/// </summary>
/// <param name="host">The base address, such as <c>ftp://example.com:21/builds</c>; <c>ftps</c> asks for TLS.</param>
/// <param name="userName">Never logged.</param>
/// <param name="password">Never logged.</param>
public sealed class Ftp(string host, string userName, string password)
{
    private const string FILE_UNAVAILABLE = "550";

    private readonly Uri _host = new(host);

    /// <summary>
    /// Fails when the path is refused, or when the server cannot be reached or refuses the login, since the answer is then
    /// unknown.
    /// </summary>
    public async Task<bool> IsFolderExist(string dirPath)
    {
        await using var client = Client();
        string path = ValidatePath(client, dirPath, PathKind.Folder, shouldEndWithSlash: true);
        await client.Connect();

        // A listing answers for a file as well; only a folder can be entered.
        var reply = await client.Execute($"CWD {path}");
        return reply.Success || reply.Code != FILE_UNAVAILABLE;
    }

    public Task<bool> CreateFolderAsync(string dirPath) =>
        Attempt(dirPath, PathKind.Folder, error => error.ToString(), async (client, path) =>
        {
            Require(await client.Execute($"MKD {path}"));
            Log.Info($"Folder {dirPath} created successfully");
        });

    public Task<bool> UploadFileAsync(string from, string to) =>
        Attempt(to, PathKind.File, error => $"Error uploading file {from} to {to}: {error.Message}", async (client, path) =>
        {
            await using var source = File.OpenRead(from);
            if (await client.UploadStream(source, path, FtpRemoteExists.NoCheck) != FtpStatus.Success)
                throw new FtpCommandException(client.LastReply);
            Log.Info($"File {from} uploaded successfully to {to}");
        });

    public async Task<List<string>> GetFileListAsync(string directoryPath)
    {
        List<string> names = [];
        await Attempt(
            directoryPath,
            PathKind.Folder,
            error => $"Error retrieving file list from FTP: {error.Message}",
            async (client, path) => names.AddRange(await ListNames(client, path)));
        return names;
    }

    public Task<bool> DeleteFileAsync(string filePath) =>
        Attempt(filePath, PathKind.File, error => $"Error deleting file: {filePath}. Exception: {error.Message}", async (client, path) =>
        {
            var reply = Require(await client.Execute($"DELE {path}"));
            Log.Info($"File deleted successfully: {filePath}, Status: {reply.Code} {reply.Message}");
        });

    /// <summary>The local file is replaced only once the whole of the remote one has arrived.</summary>
    public Task<bool> DownloadFileAsync(string remoteFilePath, string localFilePath) => Attempt(
        remoteFilePath,
        PathKind.File,
        error => $"Error downloading file from {remoteFilePath} to {localFilePath}: {error.Message}",
        async (client, path) =>
        {
            await Download(client, path, localFilePath);
            Log.Info($"File downloaded successfully from {remoteFilePath} to {localFilePath}");
        });

    private string ValidatePath(AsyncFtpClient client, string path, PathKind kind, bool shouldEndWithSlash = true)
    {
        string rooted = Uri.UnescapeDataString(_host.AbsolutePath).TrimEnd('/') + (path.StartsWith('/') ? path : $"/{path}");
        string named = kind == PathKind.Folder && rooted.Length > 1 && rooted.EndsWith('/') ? rooted[..^1] : rooted;

        // The raw commands would send what the library mends or refuses, so the two would act on different paths.
        string sent;
        try
        {
            sent = SanitizerModule.SanitizePath(client, named);
        }
        catch (FtpSanitizeException refusal)
        {
            throw Refused(path, $"it holds {refusal.IssueType}");
        }

        if (sent != named)
            throw Refused(path, $"the FTP library would send it as [{sent}]");
        return shouldEndWithSlash && !rooted.EndsWith('/') ? $"{rooted}/" : rooted;
    }

    private static ArgumentException Refused(string path, string reason) =>
        new($"FTP path [{path}] is refused, since {reason}", nameof(path));

    private async Task<bool> Attempt(
        string remotePath, PathKind kind, Func<Exception, string> describe, Func<AsyncFtpClient, string, Task> operation)
    {
        try
        {
            await using var client = Client();
            string path = ValidatePath(client, remotePath, kind, shouldEndWithSlash: false);
            await client.Connect();
            await operation(client, path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(describe(exception));
            return false;
        }
    }

    private AsyncFtpClient Client() => new(_host.DnsSafeHost, userName, password, Math.Max(_host.Port, 0))
    {
        Config = { EncryptionMode = _host.Scheme == Uri.UriSchemeFtps ? FtpEncryptionMode.Explicit : FtpEncryptionMode.None },
    };

    private static async Task<string[]> ListNames(AsyncFtpClient client, string path)
    {
        // The library answers a missing folder with an empty list; only the reply tells the two apart.
        string[] names = await client.GetNameListing(path);
        Require(client.LastReply);
        return names;
    }

    private static async Task Download(AsyncFtpClient client, string path, string localFilePath)
    {
        string draft = $"{localFilePath}.{Path.GetRandomFileName()}";
        try
        {
            await using (var target = File.Create(draft))
            {
                if (!await client.DownloadStream(target, path))
                    throw new FtpCommandException(client.LastReply);
            }

            File.Move(draft, localFilePath, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    private static FtpReply Require(FtpReply reply) => reply.Success ? reply : throw new FtpCommandException(reply);
}
