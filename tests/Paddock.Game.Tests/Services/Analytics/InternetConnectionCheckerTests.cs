using System.Net;
using System.Net.Sockets;
using System.Text;
using Paddock.Content.Frame;
using Paddock.Game.Services.Analytics;

namespace Paddock.Game.Tests.Services.Analytics;

public sealed class InternetConnectionCheckerTests
{
    [Fact]
    public void TheProbeFollowsTheServerOnceAMinuteUntilItIsDisposed()
    {
        using var scene = new TestScene(new() { FramesPerSecond = 10 });
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var checker = new InternetConnectionChecker(ShippedSettings.Build with { ProbeAddress = $"http://{server.LocalEndpoint}/ping" });

        checker.Start();
        Assert.False(checker.IsInternetConnection);
        foreach (var (reply, isOnline) in new[] { ("HTTP/1.1 204 OK", true), ("HTTP/1.1 503 Busy", false), ("HTTP/1.1 200 OK", true), ("?", false) })
        {
            scene.UntilInRealTime(server.Pending);
            Assert.Equal("GET /ping HTTP/1.1", Answer(server, reply));
            scene.UntilInRealTime(() => checker.IsInternetConnection == isOnline);
            scene.Wait(59.5f);
            Assert.False(IsAskedSoon(server));
            scene.Wait(1);
        }

        scene.UntilInRealTime(server.Pending);
        using var unanswered = server.AcceptTcpClient();
        checker.Dispose();
        scene.Wait(130);
        Assert.False(IsAskedSoon(server));
    }

    private static bool IsAskedSoon(TcpListener server) => server.Server.Poll(TimeSpan.FromMilliseconds(30), SelectMode.SelectRead);

    private static string? Answer(TcpListener server, string statusLine)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        client.GetStream().Write(Encoding.ASCII.GetBytes($"{statusLine}\r\nContent-Length: 0\r\n\r\n"));
        return request;
    }
}
