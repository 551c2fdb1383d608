/*
 * Runs the connection probe against a small local server and checks how its answer follows the
 * replies. Two clocks are involved: the scene's simulated seconds decide when the next probe is
 * due, while the sockets need real time to deliver.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Paddock.Content.Frame;
using Paddock.Game.Services.Analytics;

namespace Paddock.Game.Tests.Services.Analytics;

public sealed class InternetConnectionCheckerTests
{
    [Fact]
    public void The_probe_follows_the_server_once_a_minute_until_it_is_disposed()
    {
        using var scene = new TestScene(new() { FramesPerSecond = 10 });
        // Port 0 lets the system pick a free one, which LocalEndpoint then gives to the probe
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var settings = ShippedSettings.Build with { ProbeAddress = $"http://{server.LocalEndpoint}/ping" };
        using var checker = new InternetConnectionChecker(settings);

        checker.Start();
        Assert.False(checker.IsInternetConnection);
        // The expected state flips with each reply, so a stale answer cannot pass; a status that
        // is not a number counts as offline.
        foreach (var (reply, isOnline) in new[] { ("204 OK", true), ("503 Busy", false), ("200 OK", true), ("nonsense", false) })
        {
            scene.UntilInRealTime(server.Pending);
            Assert.Equal("GET /ping HTTP/1.1", Answer(server, reply));
            scene.UntilInRealTime(() => checker.IsInternetConnection == isOnline);
            // Nothing may arrive after 59.5 seconds, and the request must be there after 60.5.
            scene.Wait(59.5f);
            Assert.False(IsAskedSoon(server));
            scene.Wait(1);
        }

        scene.UntilInRealTime(server.Pending);
        // Accepted but not answered, so the checker is disposed in the middle of a probe.
        using var unanswered = server.AcceptTcpClient();
        checker.Dispose();
        scene.Wait(130);
        Assert.False(IsAskedSoon(server));
    }

    /// <summary>
    /// A listening socket is readable when a connection waits; this gives one 30 real milliseconds
    /// to turn up.
    /// </summary>
    private static bool IsAskedSoon(TcpListener server) => server.Server.Poll(TimeSpan.FromMilliseconds(30), SelectMode.SelectRead);

    private static string? Answer(TcpListener server, string status)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        return request;
    }
}
