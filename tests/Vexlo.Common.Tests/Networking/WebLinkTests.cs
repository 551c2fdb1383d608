/*
 * Opens six links through WebLink.Open and expects just the two web ones to reach the scene, in
 * order and with HTTPS lowercased, plus a logged refusal.
 */
using Vexlo.Common.Networking;

namespace Vexlo.Common.Tests.Networking;

public sealed class WebLinkTests
{
    [Fact]
    public void Only_web_pages_are_opened()
    {
        using var scene = new TestScene();
        string[] links = ["file:///etc/passwd", "/bin/sh", "javascript:run()", "", "HTTPS://a.example/x", "http://b.example/"];
        Array.ForEach(links, WebLink.Open);
        Assert.Equal(["https://a.example/x", "http://b.example/"], scene.OpenedLinks.Select(link => link.AbsoluteUri));
        scene.ExpectLogged("only http and https");
    }
}
