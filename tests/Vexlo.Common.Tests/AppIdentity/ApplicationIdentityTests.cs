/*
 * Checks how ApplicationIdentity.RequestAsync asks a provider for an identity and when it falls
 * back to the device's own. SceneWith binds a scripted Provider and a fixed Device into a
 * TestScene, whose clock the timing checks read. Provider keeps each callback it is given, so a
 * test can answer at once, later, from another thread or not at all, and can count the attempts.
 */
using Paddock.Game.Frame;
using Vexlo.Common.AppIdentity;

namespace Vexlo.Common.Tests.AppIdentity;

public sealed class ApplicationIdentityTests
{
    private const string DEVICE = "device-1";

    [Fact]
    public void A_late_answer_from_another_thread_is_taken_without_another_attempt()
    {
        var provider = new Provider(_ => { });
        using var scene = SceneWith(provider);
        List<string?> completed = [];
        ApplicationIdentity.Completed += result => completed.Add(result.Result);

        var request = ApplicationIdentity.RequestAsync();
        // Four seconds stay inside the five-second timeout, so the first attempt is still open
        // when the answer comes.
        scene.Wait(4);
        var thread = new Thread(() => provider.Calls[0].OnSuccess("0000-a"));
        thread.Start();
        // The join makes sure that the answer has been delivered before the scene runs on.
        thread.Join();

        Assert.Equal("0000-a", scene.Finish(request).Result);
        Assert.Equal(["0000-a"], completed);
        Assert.Single(provider.Calls);
    }

    /// <summary>
    /// The seconds are the expected total. Unanswered attempts take 5 + 5 with 5 between them,
    /// which is 15; attempts that fail at once leave only the 5 between them.
    /// </summary>
    [Theory]
    [InlineData("silent", "Timeout (00:00:05s)", 15)]
    [InlineData("zeros", "[00-0\u20140 ] is invalid", 5)]
    [InlineData("error", "Null", 5)]
    [InlineData("cancelled", "Operation cancelled", 5)]
    [InlineData("throws", "Unexpected exception: System.IO.IOException", 5)]
    public void Two_failed_attempts_fall_back_to_the_device(string failure, string message, int seconds)
    {
        // The cases silent and cancelled share a provider that does not answer; they differ only
        // in the token passed below.
        using var scene = SceneWith(new Provider(failure switch
        {
            "zeros" => callback => callback.OnSuccess("00-0\u20140 "),
            "error" => callback => callback.OnError(null),
            "throws" => _ => throw new IOException(),
            _ => Ignore,
        }));

        var result = scene.Finish(ApplicationIdentity.RequestAsync(new Options { Token = new(failure == "cancelled") }));

        // The fallback counts as a success, so only the single log line tells that the provider
        // failed, with a numbered reason for each attempt.
        Assert.Equal((true, DEVICE), (result.IsSuccess, result.Result));
        Assert.InRange(Time.Now, seconds - 0.01, seconds + 0.1);
        string line = Assert.Single(scene.Logged).Message;
        Assert.StartsWith($"[ApplicationIdentity]: Failed to request application identity after 2 attempts:\n\n(1) {message}", line);
        Assert.Contains($"\n\n(2) {message}", line);
        Assert.EndsWith("[RegularIdentity] was requested as fallback", line);
    }

    [Fact]
    public void Without_time_or_retries_even_an_immediate_answer_comes_too_late()
    {
        var provider = new Provider(callback => callback.OnSuccess("abc"));
        using var scene = SceneWith(provider);
        // A negative retry count still allows one attempt, as the single recorded call shows, but
        // with no time its answer is not used.
        var request = ApplicationIdentity.RequestAsync(new Options { Timeout = TimeSpan.Zero, RetryAttempts = -3 });
        Assert.True(request.IsCompleted);
        Assert.Equal(DEVICE, scene.Finish(request).Result);
        Assert.Single(provider.Calls);
    }

    private static void Ignore(IAppIdProviderCallback callback) { }

    private static TestScene SceneWith(Provider provider)
    {
        var scene = new TestScene();
        scene.Runtime.Scene.Services = new Bindings().Instance(new IdentitySources(provider, new Device(DEVICE))).Build();
        return scene;
    }

    private sealed record Device(string Value) : IDeviceIdentifier;

    private sealed class Provider(Action<IAppIdProviderCallback> answer) : IAppIdProvider
    {
        public List<IAppIdProviderCallback> Calls { get; } = [];

        public void GetAppId(IAppIdProviderCallback callback)
        {
            // Recorded before answering, so that an attempt whose answer throws is counted too.
            Calls.Add(callback);
            answer(callback);
        }
    }
}
