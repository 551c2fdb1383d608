using FluentFTP;
using FluentFTP.Exceptions;

namespace Vexlo.Common.Networking;

/// <summary>
/// One account on one FTP server, for build tools. Apart from <see cref="IsFolderExist"/>, an operation that fails is logged
/// and answers false or an empty list.
/// </summary>
/// <param name="host">The base address, such as <c>ftp://example.com:21/builds</c>; <c>ftps</c> asks for TLS.</param>
/// <param name="userName">Never logged.</param>
/// <param name="password">Never logged.</param>
public sealed class Ftp(string host, string userName, string password)
{
    private const string FILE_UNAVAILABLE = "550";

    private readonly Uri _host = new(host);

    /// <summary>Fails when the server cannot be reached or refuses the login, since the answer is then unknown.</summary>
    public async Task<bool> IsFolderExist(string dirPath)
    {
        string path = ValidatePath(dirPath);
        await using var client = await Connect();
        try
        {
            // The library's own listing would drop the closing slash, which keeps a file from passing for a folder.
            await client.ExecuteDownloadText($"NLST {path}");
            Require(client.LastReply);
            return true;
        }
        catch (FtpCommandException refusal) when (!string.IsNullOrEmpty(refusal.CompletionCode))
        {
            return refusal.CompletionCode != FILE_UNAVAILABLE;
        }
    }

    public Task<bool> CreateFolderAsync(string dirPath) => Attempt(dirPath, error => error.ToString(), async (client, path) =>
    {
        Require(await client.Execute($"MKD {path}"));
        Log.Info($"Folder {dirPath} created successfully");
    });

    public Task<bool> UploadFileAsync(string from, string to) =>
        Attempt(to, error => $"Error uploading file {from} to {to}: {error.Message}", async (client, path) =>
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
            error => $"Error retrieving file list from FTP: {error.Message}",
            async (client, path) => names.AddRange(await ListNames(client, path)));
        return names;
    }

    public Task<bool> DeleteFileAsync(string filePath) =>
        Attempt(filePath, error => $"Error deleting file: {filePath}. Exception: {error.Message}", async (client, path) =>
        {
            var reply = Require(await client.Execute($"DELE {path}"));
            Log.Info($"File deleted successfully: {filePath}, Status: {reply.Code} {reply.Message}");
        });

    /// <summary>The local file is replaced only once the whole of the remote one has arrived.</summary>
    public Task<bool> DownloadFileAsync(string remoteFilePath, string localFilePath) => Attempt(
        remoteFilePath,
        error => $"Error downloading file from {remoteFilePath} to {localFilePath}: {error.Message}",
        async (client, path) =>
        {
            await Download(client, path, localFilePath);
            Log.Info($"File downloaded successfully from {remoteFilePath} to {localFilePath}");
        });

    private string ValidatePath(string path, bool shouldEndWithSlash = true)
    {
        string rooted = Uri.UnescapeDataString(_host.AbsolutePath).TrimEnd('/') + (path.StartsWith('/') ? path : $"/{path}");

        // A line break would end the command and begin another.
        if (rooted.AsSpan().ContainsAny('\r', '\n'))
            throw new ArgumentException("A path must not hold a line break", nameof(path));
        return shouldEndWithSlash && !rooted.EndsWith('/') ? $"{rooted}/" : rooted;
    }

    private async Task<bool> Attempt(string remotePath, Func<Exception, string> describe, Func<AsyncFtpClient, string, Task> operation)
    {
        try
        {
            string path = ValidatePath(remotePath, shouldEndWithSlash: false);
            await using var client = await Connect();
            await operation(client, path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(describe(exception));
            return false;
        }
    }

    private async Task<AsyncFtpClient> Connect()
    {
        var client = new AsyncFtpClient(_host.DnsSafeHost, userName, password, Math.Max(_host.Port, 0));
        client.Config.EncryptionMode = _host.Scheme == Uri.UriSchemeFtps ? FtpEncryptionMode.Explicit : FtpEncryptionMode.None;
        try
        {
            await client.Connect();
            return client;
        }
        catch
        {
            await client.DisposeAsync();
            throw;
        }
    }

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
