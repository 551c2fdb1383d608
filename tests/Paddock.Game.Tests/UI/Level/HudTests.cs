/*
 * Plays short levels and checks the controls laid over them: booster buttons, the settings panel
 * and the words of praise. Most tests start on a board of six pairs, press real buttons and
 * compare what is shown with the saved data or the services behind it. SlowAds replaces the ad
 * service where a test needs a video request that stays open until the test answers it.
 */
using Paddock.Content.Kit;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Analytics;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Level.BoosterBar;
using Paddock.Game.UI.Level.Praise;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Windows.LastChance;

namespace Paddock.Game.Tests.UI.Level;

public sealed class HudTests
{
    [Fact]
    public void A_booster_rests_after_use_and_costs_a_video_once_it_has_run_out()
    {
        // One hint is in stock. Refresh is still locked at level 6 and says so with the level that
        // opens it.
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(6).Data.AvailableBoosters[BoosterType.Hint] = 1);
        var (hint, refresh) = (game.Hud.HintButtonRoot.Get<BoosterView>()!, game.Hud.RefreshButtonRoot.Get<BoosterView>()!);
        Assert.Equal((true, "Level 10", false), (refresh.LockIcon.Active, refresh.LockLabel.Text, game.CanClick(refresh.Button)));
        Assert.Equal((true, "1", false), (hint.AmountRoot.Active, hint.AmountLabel.Text, hint.AdView.Active));

        game.UseBooster(BoosterType.Hint);
        Assert.Equal((false, true), (hint.AmountRoot.Active, hint.AdView.Active));
        game.Wait(4.9f);
        // The hint has taken one pair from the twelve animals, and the button is still resting 4.9
        // seconds later.
        Assert.Equal((10, false), (game.Map.Animals.Count(), game.CanClick(hint.Button)));

        game.UseBooster(BoosterType.Hint);
        game.CloseVideoEarly();
        // A video closed early earns nothing, but the button must come back so that the player can
        // try again.
        Assert.True(game.IsAtRest && game.CanClick(hint.Button));

        game.UntilVideoReady();
        game.UseBooster(BoosterType.Hint);
        game.WatchVideo();
        game.UntilAtRest();
        // The hint earned by the video is spent at once: another pair is gone and the stock stays
        // at 0.
        Assert.Equal((8, 0), (game.Map.Animals.Count(), game.PlayerData.AvailableBoosters[BoosterType.Hint]));
    }

    [Theory]
    [InlineData(BoosterType.Hint, AdPlacement.CoreBooster)]
    [InlineData(BoosterType.AddCell, AdPlacement.CoreAddCell)]
    [InlineData(BoosterType.Revive, AdPlacement.Revive)]
    public void A_second_press_while_a_video_is_asked_for_does_nothing(BoosterType type, AdPlacement placement)
    {
        var ads = new SlowAds();
        using var game = TestGame.AtLevel(
            Boards.SixPairs,
            save => save.AtLevel(20).Data.AvailableBoosters[type] = 0,
            new() { Overrides = bindings => bindings.Instance<IAdsService>(ads) });
        List<BoosterType> used = [];
        game.Get<IBoostersManager>().OnWithdraw += (booster, _) => used.Add(booster);
        // Revive has no button on the level itself; it is offered in the window that appears on
        // leaving.
        if (type == BoosterType.Revive)
            game.LeaveLevel();
        var button = type == BoosterType.Revive ? game.Until<LastChanceWindow>().ReviveButton : game.ButtonOf(type);

        game.Click(button);
        game.Click(button);
        // Both clicks happen before this answer. A second request or a second withdrawal would
        // show up in the lists below.
        ads.Earned.SetResult(true);
        game.Wait(1);

        Assert.Equal([placement], ads.Requests);
        Assert.Equal([type], used);
    }

    [Fact]
    public void Each_switch_shows_its_setting_also_after_a_restart()
    {
        using var game = new TestGame();
        game.UntilInLevel();
        var saved = game.Get<PlayerDataManager>();
        var settings = game.OpenLevelSettings();
        Assert.Equal([true, true, true], Shown(settings));

        game.Click(settings.MusicButton.Button);
        game.Click(settings.VibrationButton.Button);
        Assert.Equal([true, false, false], Shown(settings));
        // The services store mutes, the opposite of what the switches show: with sounds on and the
        // other two off, the flags read false, true, true.
        Assert.Equal((false, true, true), (game.Get<AudioService>().MuteSounds, game.Get<AudioService>().MuteMusic, HapticService.Mute));

        game.Click(settings.SoundsButton.Button);
        game.Click(settings.MusicButton.Button);
        game.Click(settings.CloseSettingsButton);
        Assert.False(settings.IsShowing);
        Assert.Equal((true, false, true), (saved.IsSoundsMuted(), saved.IsMuted(), saved.IsVibrationsMuted()));

        game.Restart();
        game.UntilInLevel();
        Assert.Equal([false, true, false], Shown(game.OpenLevelSettings()));

        // A switch counts as on only if its active picture is shown and its inactive one is
        // hidden, so showing both would read as off.
        static bool[] Shown(SettingsUI panel) =>
        [
            .. new[] { panel.SoundsButton, panel.MusicButton, panel.VibrationButton }
            .Select(it => it.ActiveState.Active && !it.InactiveState.Active),
        ];
    }

    /// <summary>
    /// The first pair earns no word, so four pauses between five pairs give four words. A pause of
    /// 0.9 seconds keeps the row going, while 1.1 ends it: in the last case the third pair is
    /// silent and the fourth starts again at Good.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.9f, 0.9f, 0.9f, 0.9f }, "Good Nice Perfect Perfect")]
    [InlineData(new[] { 0f, 0, 0 }, "Good Nice Perfect")]
    [InlineData(new[] { 0.5f, 1.1f, 0.5f }, "Good Good")]
    public void Pairs_in_quick_succession_are_praised_one_word_at_a_time(float[] pauses, string expected)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var praise = game.Until<ProgressionTextsOverlay>();
        List<(string Word, float Time)> said = [];
        foreach (var (word, effect) in new[] { ("Good", praise.GoodText), ("Nice", praise.NiceText), ("Perfect", praise.PerfectText) })
            effect.Whenever(() => effect.ParticleCount > 0, () => said.Add((word, Time.Now)));
        game.Step();

        // The added two seconds follow the last pair and leave time for words that are still
        // waiting their turn.
        foreach (float pause in pauses.Append(2))
        {
            // Animals 0 and 6 are of the same kind, so each round adds one pair to the stable.
            game.Stable.AddAnimal(0, game.Animal(0).Controller.Config);
            game.Stable.AddAnimal(6, game.Animal(6).Controller.Config);
            game.Wait(pause);
        }

        Assert.Equal(expected, string.Join(' ', said.Select(it => it.Word)));
        // Even pairs that arrive together must have their words about half a second apart.
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 0.49f));
    }

    /// <summary>
    /// Records each request and hands out one shared task, which stays open until the test sets its
    /// result.
    /// </summary>
    private sealed class SlowAds : IAdsService
    {
        public List<AdPlacement> Requests { get; } = [];
        public TaskCompletionSource<bool> Earned { get; } = new();

        public void Initialize(string? userId, IAnalyticsService analyticsService)
        {
        }

        public Task<bool> ShowRewardAd(AdPlacement placement)
        {
            Requests.Add(placement);
            return Earned.Task;
        }
    }
}
