/*
 * Runs a Python script in a child process as the server that the FTP tests talk to. The
 * constructor creates the served folder, starts the script and waits for the port it prints, from
 * which Address is built. Tests reach the served files directly through PathOf and read the
 * received commands from a log that the script appends to.
 */
using System.Diagnostics;

namespace Vexlo.Common.Tests.Networking;

/// <summary>A real FTP server on loopback, over an empty folder. A download of "cut.txt" breaks off half way.</summary>
public sealed class FtpServer : IDisposable
{
    public const string USER = "farmer";
    public const string PASSWORD = "hay-bale";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so single ones stay Python's. Port
    /// 0 lets the system pick a free port, printed once the socket is bound. Each command is logged
    /// before it is handled, so it is on disk by the time its reply arrives.
    /// </summary>
    private const string SCRIPT = $$"""
        import logging, os, sys, threading
        from pyftpdlib.authorizers import DummyAuthorizer
        from pyftpdlib.handlers import FTPHandler
        from pyftpdlib.servers import FTPServer

        class Cut:
            chunks = [b"half"]
            def more(self):
                if self.chunks:
                    return self.chunks.pop()
                raise OSError("cut")

        class Handler(FTPHandler):
            authorizer = DummyAuthorizer()
            auth_failed_timeout = 0.001
            def pre_process_command(self, line, cmd, arg):
                with open(sys.argv[2], "a") as commands:
                    commands.write(line + "\n")
                super().pre_process_command(line, cmd, arg)
            def ftp_RETR(self, file):
                if not file.endswith("cut.txt"):
                    return super().ftp_RETR(file)
                self.push_dtp_data(Cut(), isproducer=True, cmd="RETR")

        logging.basicConfig(level=logging.CRITICAL)
        Handler.authorizer.add_user("{{USER}}", "{{PASSWORD}}", sys.argv[1], perm="elradfmw")
        server = FTPServer(("127.0.0.1", 0), Handler)
        print(server.address[1], flush=True)
        threading.Thread(target=server.serve_forever, daemon=True).start()
        sys.stdin.read()
        os._exit(0)
        """;

    private readonly TempFolder _folder = new();
    private readonly Process _process;

    public FtpServer()
    {
        // The served folder must exist before the script registers it as the user's home.
        Directory.CreateDirectory(PathOf(""));
        _process = Process.Start(new ProcessStartInfo("/usr/bin/python3", ["-c", SCRIPT, PathOf(""), CommandLog])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Blocks until the port is printed; null means that the script ended without printing one.
        string port = _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Is python3-pyftpdlib installed?");
        Address = $"ftp://127.0.0.1:{port}/";
    }

    public string Address { get; }

    /// <summary>Every command line that the server has received.</summary>
    public string[] Commands => File.Exists(CommandLog) ? File.ReadAllLines(CommandLog) : [];

    /// <summary>
    /// Lies beside the served root, not in it, so it does not turn up in remote listings.
    /// </summary>
    private string CommandLog => _folder.PathOf("commands.log");

    public string PathOf(string remotePath) => _folder.PathOf($"root/{remotePath}");

    public void Dispose()
    {
        // The server ends with its input, so it cannot outlive a test run that is killed.
        _process.StandardInput.Close();
        // Waits for the process to end before the folder it serves and logs to is removed.
        _process.WaitForExit();
        _process.Dispose();
        _folder.Dispose();
    }
}
