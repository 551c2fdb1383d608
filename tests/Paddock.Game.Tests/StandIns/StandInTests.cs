using System.Text.Json.Nodes;
using Paddock.Content.Frame;
using Paddock.Game.Frame.Signals;
using Paddock.Game.StandIns;
using Vexlo.Common.UCM;

namespace Paddock.Game.Tests.StandIns;

public sealed class StandInTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_layer_is_asked_once_and_a_refusal_keeps_the_journal_empty(bool accept)
    {
        var settings = ShippedSettings.Build with { StandInCollectsConsent = true };
        using var game = new TestGame(new() { IsFirstLaunch = true, Overrides = bindings => bindings.Instance(settings) });
        game.AcceptConsent();
        var layer = game.Until<ConsentLayer>();
        // The signal is fired before any answer. The event must be held back while the layer is
        // open, reach the journal after acceptance and be missing after a refusal.
        game.Get<SignalBus>().Fire(new BattlePassWindowOpenSignal());
        game.Wait(25);
        Assert.Empty(game.ReadJournal());

        game.Click(accept ? layer.AcceptButton : layer.DenyButton);
        game.UntilVideoReady();
        Assert.Equal(accept, game.ReadEvents().Contains("battlepass_open"));

        game.Restart();
        // Straight after a restart the button is not needed yet; it becomes so by the time a video
        // is ready.
        Assert.False(UserConsentManager.Instance.NeedShowCmpButton());
        game.UntilVideoReady();
        Assert.True(UserConsentManager.Instance.NeedShowCmpButton());
        Assert.Equal(accept, game.ReadJournal().Count > 0);
    }

    [Fact]
    public void The_layer_opens_once_at_a_time_from_the_settings_and_removed_consent_is_asked_for_again()
    {
        using var game = new TestGame();
        game.UntilVideoReady();
        var consent = UserConsentManager.Instance;
        var showing = consent.ShowCmpFromSettings();
        // The second request finishes by itself while the first still waits for an answer, and
        // only one layer exists.
        game.Finish(consent.ShowCmpFromSettings());
        game.Click(Assert.Single(game.FindAll<ConsentLayer>()).AcceptButton);
        game.Finish(showing);

        consent.RemoveConsent();
        game.Restart();
        game.Until<GDPRWindowController>();
    }

    [Fact]
    public void The_journal_keeps_its_newest_whole_lines_within_its_bound()
    {
        using var scene = new TestScene();
        var journal = new CallJournal(scene.Platform);
        string padding = new('x', 10_000);
        for (int i = 0; i < 150; i++)
            journal.Write("test", "call", new() { ["number"] = i, ["padding"] = padding });

        // Parsing each line also proves that it is whole, since a line cut in the middle would
        // make the parser throw.
        int[] numbers = [.. File.ReadLines(journal.FilePath).Select(line => (int)JsonNode.Parse(line)!["number"]!)];
        Assert.InRange(new FileInfo(journal.FilePath).Length, CallJournal.MAX_BYTES / 2, CallJournal.MAX_BYTES);
        // The numbers must run without a gap up to 149: if 60 lines are left, they are 90 to 149.
        Assert.Equal(Enumerable.Range(150 - numbers.Length, numbers.Length), numbers);
    }

    [Fact]
    public void Files_that_cannot_be_written_cost_a_warning_and_the_device_names_the_install()
    {
        using var game = new TestGame(prepare: platform =>
        {
            // A folder in the place of a file makes writing to that path fail.
            Directory.CreateDirectory(Path.Combine(platform.DataFolder, CallJournal.FILE_NAME));
            Directory.CreateDirectory(Path.Combine(platform.DataFolder, StandInAppIdProvider.FILE_NAME));
        });
        game.UntilVideoReady(seconds: 6);

        Assert.Equal(File.ReadAllText(Path.Combine(game.Platform.DataFolder, StandInDeviceIdentifier.FILE_NAME)), game.Ads.UserId);
        // Two paths are blocked, yet a single warning is expected, and it concerns the journal.
        Assert.Single(game.Logged, entry => entry.Severity == LogSeverity.Warning);
        game.ExpectLogged(CallJournal.FILE_NAME);
    }
}
