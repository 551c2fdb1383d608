/*
 * Checks the town screen as a whole: its pages and tabs, the windows its buttons open, the rewards
 * and tutorials that greet the player, the map, the settings and the pictures prepared for the
 * map. Most tests start a town from a prepared save, act through the pointer and wait for
 * animations before they look. The helpers at the end keep the page tests short: one collects the
 * reported page changes, others swipe, and one checks that content, tabs and highlighter agree on
 * the page.
 */
using Paddock.Content.UI.Windows;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.Rewards;
using Paddock.Game.UI.Windows.Settings;
using Vexlo.Common.UCM;

namespace Paddock.Game.Tests.UI.Meta;

public sealed class MetaScreenTests
{
    [Fact]
    public void Tabs_and_swipes_stay_in_step_and_report_each_page_once()
    {
        using var game = TestGame.InTown(save => save.AtLevel(16).InLocation(1));
        var pages = ReportedPages(game);

        game.Click(game.Town.MenuView.SkinsTab.Button);
        AssertShows(game, 1);
        game.Click(game.Town.MenuView.MainTab.Button);
        AssertShows(game, 2);
        SwipeLeft(game);
        AssertShows(game, 3);
        // Page 3 is the last, so this swipe springs back. It must not report page 3 again, which
        // the exact list below would reveal.
        SwipeLeft(game);
        AssertShows(game, 3);

        Assert.Equal([1, 2, 3], pages);
    }

    [Fact]
    public void Locked_tabs_explain_themselves_and_a_blocked_screen_takes_nothing()
    {
        using var game = TestGame.InTown();
        var pages = ReportedPages(game);
        var menu = game.Town.MenuView;

        foreach (var tab in new MenuTab[] { menu.SkinsTab, menu.MapTab, menu.LockedTab })
        {
            game.Click(tab.Button);
            Assert.True(tab.Look.Tooltip.Animator.GetBool(Tooltip.IS_SHOWING));
        }

        // Between blocking and unblocking, neither a swipe nor a direct request for the store may
        // move the page, and nothing may be replayed afterwards.
        game.Town.Block();
        SwipeLeft(game);
        game.Town.SwitchToStore();
        game.Town.Unblock();

        AssertShows(game, 2);
        // Tapping the skins and map tabs while they are locked reports no page. The third tab does
        // report its own index, so one entry is expected.
        Assert.Equal([LockedTab.PAGE_INDEX], pages);
        Assert.Equal("Reach level 15", menu.SkinsTab.Look.Tooltip.TooltipLabel.Text);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(9, 3)]
    public void A_swipe_toward_a_locked_page_springs_back_and_explains_the_lock(int level, int page)
    {
        using var game = TestGame.InTown(save => save.AtLevel(level));
        var pages = ReportedPages(game);
        var tooltip = game.Town.TabsLayout.Tabs[page].MenuTab.Look.Tooltip;

        for (int swipe = 0; swipe < 2; swipe++)
        {
            // The main page is 2, so page 1 gives -1, a swipe to the page before, and page 3 gives
            // 1, a swipe to the next.
            Swipe(game, page - MetaHud.MAIN_PAGE_INDEX);
            AssertShows(game, MetaHud.MAIN_PAGE_INDEX);
            Assert.True(tooltip.Animator.GetBool(Tooltip.IS_SHOWING));
        }

        // Springing back counts as no visit: neither the page signal nor an event for an opened
        // page may go out.
        Assert.Empty(pages);
        Assert.DoesNotContain(game.ReadEvents(), name => name.EndsWith("_open", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_over_the_town_turns_it_and_leaves_the_page()
    {
        using var game = TestGame.InTown();
        var camera = game.Town.LocationCamera.Node;
        var before = camera.Rotation;

        // As long as the swipes that change pages, 500 across, but lower on the screen. The
        // starting height decides whether the town or the pager gets the drag.
        game.Drag(new(800, 1100), new(300, 1100));

        Assert.InRange(before.AngleTo(camera.Rotation), 5, 20);
        AssertShows(game, 2);
    }

    [Fact]
    public void A_second_press_opens_no_second_window()
    {
        using var game = TestGame.InTown();
        var page = game.Town.MainPageView;

        foreach (var button in new[] { page.LevelButton.Button, page.BuildButton.Button, page.SettingsButton })
        {
            // The pause after the presses gives a second window time to appear, so that the check
            // for a single one means something.
            game.PressTwice(button);
            game.Wait(0.5f);
            game.Dismiss(Assert.Single(game.FindAll<WindowBase>()));
        }
    }

    [Fact]
    public void Buttons_pressed_in_one_frame_open_one_window_between_them()
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        var page = game.Town.MainPageView;
        var pass = page.BattlePassEventView.Button;

        foreach (var button in new[] { page.LevelButton.Button, page.BuildButton.Button, page.SettingsButton })
        {
            // Both orders are tried, since the button handled first could win or lose differently.
            // Three buttons in two orders make six rounds, and each dismissal clears the screen
            // for the next.
            foreach (var presses in new[] { new[] { button, pass }, [pass, button] })
            {
                game.PressTogether(presses);
                game.Wait(0.5f);
                game.Dismiss(Assert.Single(game.FindAll<WindowBase>()));
            }
        }
    }

    [Fact]
    public void A_town_that_is_being_left_opens_no_tutorial_and_the_next_visit_does()
    {
        using var game = TestGame.Owed(RewardItemDto.Crowns(20));
        game.Until<RewardWindow>();
        // Makes the building tutorial due while the reward window still holds the town back, so
        // that it is waiting when the town is left.
        game.PlayerData.MetaBuildTutorialShowAmount = 0;
        game.Until(() => game.PlayerData.CurrentBuildCurrency == 20);
        var town = game.Get<GameMetaState>();
        int loads = 0;
        town.OnSceneLoaded += () => loads++;

        // Two requests in a row must lead to one load. The tutorial must then come after that
        // load: had it opened in the town being left, the count would still be 0.
        game.Get<SignalBus>().Fire(new ChangeLocationSignal());
        game.Get<SignalBus>().Fire(new ChangeLocationSignal());
        game.Until<MetaBuildTutorial>();
        Assert.Equal(1, loads);
        Assert.False(town.IsInIdle);

        // Finishing the tutorial must not set off the second request late.
        game.FollowTutorials();
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Boosters_and_a_skin_owed_from_the_last_run_show_as_a_chest_shows_them()
    {
        RewardItemDto[] owed = [RewardItemDto.Booster(BoosterType.Hint, 2), RewardItemDto.Skin("party_cow")];
        using var game = TestGame.Owed(owed);
        var window = game.Until<RewardWindow>();
        game.Wait(0.5f);

        var shown = window.Node.FindAll<RewardView>();
        // Compares contents and order, so a reward that is missing, doubled or out of place fails
        // here.
        Assert.Equal(owed, shown.Select(view => view.RewardItemDto));
        var rewards = game.Get<RewardService>();
        // A view may be present yet still hidden, so the animator flag, the amount and the icon
        // are all checked.
        Assert.All(shown, view => Assert.True(
            view.Animator.GetBool(RewardView.IS_SHOWING) && view.AmountRoot.Active && view.Icon.Sprite == rewards.GetIcon(view.RewardItemDto)));

        game.UntilGone<RewardWindow>();
        Assert.Equal(["party_cow"], game.PlayerData.PurchasedSkins);
    }

    [Fact]
    public void The_map_shows_each_location_as_it_stands_and_pays_a_finished_one_once()
    {
        // Location 0 is finished and paid, 1 is finished but unpaid, 2 is under way and 3 is still
        // ahead. Read each list below by that position: 3 alone is grey, 0 and 1 are marked
        // complete, and 1 alone offers a button.
        using var game = TestGame.InTown(save => save.InLocation(2).Data.ReceivedMapLocationsReward.Add(0));
        var views = game.Town.Map.LocationViews;
        Assert.Equal([false, false, false, true], views.Select(view => view.GrayscaleIcon.Active));
        Assert.Equal([true, true, false, false], views.Select(view => view.CompletionIcon.Active));
        Assert.Equal([false, true, false, false], views.Select(view => view.Button.Active));
        Assert.True(game.Town.MenuView.MapTab.Look.Mark.Active);

        game.Click(game.Town.MenuView.MapTab.Button);
        game.Finish(game.Town.Map.RunTutorial());
        // Two presses may pay once. The checks read the saved data, so the claim has to be on the
        // disk after a single step.
        game.PressTwice(views[1].Button);
        game.Step();

        Assert.Equal([0, 1], game.SavedData!.ReceivedMapLocationsReward);
        Assert.Equal(2 + 2, game.SavedData.AvailableBoosters[BoosterType.ExpandStable]);
        Assert.False(game.Town.MenuView.MapTab.Look.Mark.Active);
    }

    [Fact]
    public void Each_reward_on_the_map_stands_by_its_own_island_clear_of_the_others_and_their_names()
    {
        // With the save past the last location and no reward claimed, each view shows its reward,
        // which the overlap check needs.
        using var game = TestGame.InTown(save => save.InLocation(4).Data.IsMainLocations = false);
        game.Click(game.Town.MenuView.MapTab.Button);
        game.Wait(0.5f);
        var views = game.Town.Map.LocationViews;
        var islands = views.Select(view => ((RectNode)view.Icon).ScreenArea).ToList();
        // Measures the parent of the label, not the label itself, so the surroundings of the name
        // must stay clear too.
        var names = views.Select(view => ((RectNode)view.Node.FindAll<Label>().Single(IsName).Node.Parent!).ScreenArea).ToList();

        foreach (var (id, view) in views.Index())
        {
            Assert.True(view.Button.Active);
            // Takes the chest picture with its descendants and the button. Hidden parts are left
            // out here and empty areas in the loop, as neither can cover anything.
            var parts = view.ChestIcon.SelfAndDescendants().OfType<RectNode>().Append(view.Button.Rect).Where(part => part.Active);
            foreach (var part in parts.Select(part => part.ScreenArea).Where(area => !area.IsEmpty))
            {
                // Each part must touch its own island and stay off the others and their names. Its
                // own name is not checked.
                Assert.False(part.Intersect(islands[id]).IsEmpty, $"A part of reward {id} is away from its island");
                foreach (int other in Enumerable.Range(0, views.Count).Where(other => other != id))
                {
                    Assert.True(part.Intersect(islands[other]).IsEmpty, $"Reward {id} reaches island {other}");
                    Assert.True(part.Intersect(names[other]).IsEmpty, $"Reward {id} reaches the name of island {other}");
                }
            }
        }

        // Tells the name from other labels of a view: "2. Orchard" passes, a bare "2" does not.
        // Exactly one label per view may match, or the search above throws.
        static bool IsName(Label label) => char.IsAsciiDigit(label.Text[0]) && label.Text.Contains(". ", StringComparison.Ordinal);
    }

    [Fact]
    public void Settings_lead_to_the_privacy_page_and_the_consent_popup()
    {
        using var game = TestGame.InTown();
        game.Click(game.Town.MainPageView.SettingsButton);
        var window = game.Until<MetaSettingsWindow>();
        game.Wait(0.5f);

        game.Click(window.PrivacyPolicyButton);
        Assert.True(Assert.Single(game.OpenedLinks) is { Scheme: "https", AbsolutePath: "/privacy" });
        // The button follows the consent manager's answer, so the test asks the manager and
        // doesn't assume a value.
        Assert.Equal(UserConsentManager.Instance.NeedShowCmpButton(), window.PrivacySettingsButton.Active);

        // Two presses must leave one popup: after it is accepted, the settings window has to be
        // free to close.
        game.PressTwice(window.ConsentSettingsButton);
        game.AcceptConsent();
        game.Dismiss(window);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_window_ends_on_either_button(bool resumes)
    {
        using var scene = new TestScene();
        var window = scene.Show(SettingsDialogs.Pause());
        var cycle = window.OpenAndClose();
        scene.Wait(1);
        // The window must not end by itself; without this check, a cycle that finished early would
        // pass for both buttons.
        Assert.False(cycle.IsCompleted);

        scene.Click(resumes ? window.ResumeButton : window.CloseButton!);
        scene.Finish(cycle);
    }

    [Fact]
    public void The_town_asks_ahead_for_the_photographs_that_the_map_shows_at_the_sizes_it_shows_them()
    {
        // A photograph holds up its frame for longer than a frame lasts, and the map asks for its own only as it slides into view.
        using var game = TestGame.InTown(save => save.InLocation(2));
        var shown = new PaintRecorder();
        // Painting into a recorder notes the sprites each graphic asks for, without drawing to a
        // screen.
        foreach (var graphic in game.Town.Map.Node.FindAll<Graphic>())
            graphic.Paint(shown, 1);
        var ahead = new PaintRecorder();
        foreach (var graphic in game.Town.Node.FindAll<PicturesAhead>())
            graphic.Paint(ahead, 1);

        var photographs = shown.Used.Where(use => use.Sprite is ModelSprite).Distinct().ToList();
        // The count guards the subset check, which an empty set would pass. Whole uses are
        // compared, not just their sprites.
        Assert.Equal(4, photographs.Count);
        Assert.Subset(ahead.Prepared.ToHashSet(), photographs.ToHashSet());
    }

    [Fact]
    public void The_town_reads_ahead_every_long_document_that_the_map_draws()
    {
        // Reading leaves about a hundred times a document's length in garbage, and the map asks for its drawings as it slides in.
        const int LONG = 8000;
        using var game = TestGame.InTown(save => save.InLocation(2));
        var town = PaintRecorder.AsShown(game.Town.Node);
        var map = PaintRecorder.AsShown(game.Town.Map.Node);

        var lengthy = map.Used.Select(use => use.Sprite).OfType<VectorSprite>().Where(drawing => drawing.Svg.Length > LONG).Distinct().ToList();
        // Without a long drawing on the map the next check would hold for no reason.
        Assert.NotEmpty(lengthy);
        // A drawing counts as ready if the town has read it ahead or already draws it.
        Assert.Subset(town.Read.Concat(town.Used.Select(use => use.Sprite)).ToHashSet(), lengthy.ToHashSet<Sprite>());
    }

    /// <summary>
    /// Returns a live list that grows as signals arrive. Call it before the first action; pages
    /// reported earlier are missing from it.
    /// </summary>
    private static List<int> ReportedPages(TestGame game)
    {
        List<int> pages = [];
        game.Get<SignalBus>().Subscribe<MetaChangePageSignal>(signal => pages.Add(signal.PageIndex));
        return pages;
    }

    /// <summary>
    /// The pointer goes from x 790 to x 290, which brings in the page after the current one.
    /// </summary>
    private static void SwipeLeft(TestGame game) => Swipe(game, 1);

    /// <summary>Toward the next page for 1, toward the one before for -1.</summary>
    private static void Swipe(TestGame game, int toward) => game.Drag(new(540 + 250 * toward, 600), new(540 - 250 * toward, 600));

    private static void AssertShows(TestGame game, int page)
    {
        // Gives the slide time to settle, since the position below is compared exactly.
        game.Wait(0.5f);
        // Pages lie side by side, so page 2 needs the content moved left by two screen widths.
        Assert.Equal(-page * Screen.WIDTH, game.Town.PageSwiper.Content.LocalPosition.X);
        // The selected tab is recognised by its width; two wide tabs, or none, mean the animation
        // or the selection went wrong.
        var selected = Assert.Single(game.Town.TabsLayout.Tabs, tab => tab.Root.Width == tab.SelectedWidth);
        Assert.Same(game.Town.TabsLayout.Tabs[page], selected);
        Assert.Equal(selected.Root.ScreenArea.Center.X, game.Town.TabsLayout.Highlighter.MoveTarget.ScreenArea.Center.X, 0.5f);
    }
}
