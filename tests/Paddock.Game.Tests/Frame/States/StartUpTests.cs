using Paddock.Game.Frame.States;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Online;
using Paddock.Game.Services.Saves;
using Paddock.Game.Tests.Services.Configuration;
using Paddock.Game.UI.Covers;
using Vexlo.Common.UCM;

namespace Paddock.Game.Tests.Frame.States;

public sealed class StartUpTests
{
    [Fact]
    public void Nothing_starts_or_is_recorded_before_consent_and_the_second_launch_does_not_ask_again()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true });
        game.Until<GDPRWindowController>();
        game.Wait(30);
        Assert.Equal(typeof(GameStartState), StateOf(game));
        Assert.Equal([Preferences.FILE_NAME], Directory.GetFileSystemEntries(game.Platform.DataFolder).Select(Path.GetFileName));
        Assert.False(game.Get<IAdSdk>().HasUserConsent);

        game.AcceptConsent();
        game.Until(() => StateOf(game) == typeof(GameCoreState));
        Assert.True(game.Get<IAdSdk>().HasUserConsent);
        Assert.NotEmpty(game.ReadJournal());

        game.CrashAndRestart();
        game.Until(() => game.Find<GDPRWindowController>() is not null || StateOf(game) == typeof(GameCoreState));
        Assert.Null(game.Find<GDPRWindowController>());
        Assert.True(game.Get<IAdSdk>().HasUserConsent);
    }

    [Fact]
    public void A_player_with_progress_starts_in_the_town_with_their_vibration_setting()
    {
        using var game = TestGame.FromSave(save => save.AtLevel(2).With(PlayerDataManager.MUTE_VIBRATIONS_KEY, 1));
        game.Until(() => StateOf(game) == typeof(GameMetaState));
        Assert.True(HapticService.Mute);
    }

    [Fact]
    public void The_bar_stops_at_the_share_of_the_tables_while_online_services_start_and_their_failure_ends_the_start()
    {
        var online = new SlowOnlineServices();
        using var game = new TestGame(new() { Overrides = bindings => bindings.Instance<IOnlineServices>(online) });
        game.Wait(3);
        Assert.Equal("production", online.Environment);
        Assert.Equal(0.8f, game.Get<LoadingScreen>().SmoothFill.Fill.FillAmount, precision: 4);

        online.Started.SetException(new IOException("no route"));
        game.Wait(1);
        game.ExpectLogged("no route");
        Assert.Equal(typeof(GameLoadingState), StateOf(game));
    }

    [Fact]
    public void Tables_that_do_not_load_leave_the_game_on_the_loading_screen()
    {
        using var game = new TestGame(new() { Overrides = bindings => bindings.Single<BrokenTables>() });
        game.Wait(2);
        game.ExpectLogged("Cant load config");
        Assert.Equal(typeof(GameLoadingState), StateOf(game));
        Assert.True(game.Get<LoadingScreen>().IsActive);
    }

    [Fact]
    public void A_damaged_table_keeps_the_game_on_the_loading_screen_and_the_screen_says_so()
    {
        using var tables = new Tables(("Core.csv", "Parameter,Value\nAccelerationTime,0"));
        tables.Run.ExpectLogged("Core.csv, row 2, column Value");
        tables.Run.ExpectLogged("Config load failed! Ind: 2, ");
        using var game = new TestGame(new() { InstallFolder = tables.Run.Options.InstallFolder });
        game.Step();
        var line = Assert.Single(game.FindAll<Label>(), label => label.Text.Contains("damaged"));
        Assert.Equal(0, Seen(line.Node));

        game.Wait(2);

        game.ExpectLogged("Core.csv, row 2, column Value");
        game.ExpectLogged("Config load failed! Ind: 2, ");
        game.ExpectLogged("Cant load config");
        Assert.Equal(typeof(GameLoadingState), StateOf(game));
        Assert.Equal(1, Seen(line.Node));

        static float Seen(Node node) => node.Opacity * (node.Parent is { } parent ? Seen(parent) : 1);
    }

    private static Type? StateOf(TestGame game) => game.Get<GameStateMachine>().ActiveStateType;

    private sealed class SlowOnlineServices : IOnlineServices
    {
        public TaskCompletionSource Started { get; } = new();
        public string? Environment { get; private set; }

        public Task InitializeAsync(string environmentName)
        {
            Environment = environmentName;
            return Started.Task;
        }
    }

    private sealed class BrokenTables : IGameConfigManager
    {
        public event Action<float>? LoadProgress { add { } remove { } }

        public GameConfig GameConfig => throw new InvalidOperationException();

        public Task<bool> Load() => Task.FromResult(false);

        public int GetCrownsRewardForLevel(int levelIndex) => throw new InvalidOperationException();

        public List<List<BuildingConfig>> GetPhases(int locationNumber) => throw new InvalidOperationException();
    }
}
