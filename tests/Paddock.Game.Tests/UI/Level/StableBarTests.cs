/*
 * Checks the bar that shows the animals waiting in the stable, in its normal and its expanded
 * form. Animals arrive either straight through the stable, at random and faster than the
 * animations, or by being played on the board. The tests then compare icons, warning colours and
 * tips with the state of the stable. RestartWithExpandedStable switches a running game to the
 * expanded bar by entering the level again.
 */
using Paddock.Content.Board;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Level.Stable;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.Tests.UI.Level;

public sealed class StableBarTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_fast_animals_arrive_the_bar_ends_up_showing_exactly_the_stable(bool isExpanded)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(20));
        if (isExpanded)
            RestartWithExpandedStable(game);
        game.Get<MapBackupService>().IsBackupCreationAvailable = false;
        // The fixed seed repeats the same arrivals in each run, so a failure can be reproduced.
        var (bar, random) = (game.Hud.ActiveStable, new Random(7));

        // One kind fewer than there are slots, so the stable crowds up but never overflows.
        var kinds = ObjectKinds.Animals.AnimalConfigs.Where(kind => kind.Type != AnimalType.Cart).Take(game.Stable.MaxSize - 1).ToArray();
        for (int round = 0; round < 25; round++)
        {
            for (int id = 0; id < 12; id++)
            {
                // About one arrival in thirty empties the stable first, which can catch icons in
                // the middle of a move or a merge.
                if (random.Next(30) == 0)
                    game.Stable.Reset();
                game.Stable.AddAnimal(id, kinds[random.Next(kinds.Length)]);
                // Waits 0 to 7 frames, so some animals arrive in the same frame as the one before.
                game.Step(random.Next(8));
            }

            // Lets the animations settle. Only the final picture is compared, in the order of the
            // slots.
            game.Wait(1.3f);
            var icons = bar.ViewsRoot.FindAll<AnimalUiView>();
            Assert.Equal(game.Stable.Stable.Select(entity => entity.AnimalConfig), icons.Select(icon => icon.AnimalConfig));
            // Each icon must have come to rest within one unit of its own slot, not just be
            // present.
            Assert.All(icons, (icon, slot) => Assert.True(Vector3.Distance(bar.FollowTargets[slot].Position, icon.Node.Position) < 1));
            Assert.All(icons, icon => Assert.False(icon.IsMerging));
        }
    }

    [Fact]
    public void The_last_free_slot_blinks_until_a_cell_is_added()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(4));
        var bar = game.Hud.ActiveStable;
        for (int id = 0; id < 4; id++)
        {
            // With none to three animals in the stable there must be no warning. The fourth leaves
            // one of five slots free and starts it.
            Assert.Equal(0, bar.Outline.Alpha);
            game.Play(id, Direction.Up);
        }

        game.Wait(8);
        Assert.InRange(bar.Outline.Alpha, 0.6f, 1);
        Assert.All(bar.RedImages, image => Assert.InRange(image.Alpha, 0.2f, 0.4f));

        game.UseBooster(BoosterType.AddCell);
        game.Wait(1.1f);
        // The added cell makes six slots, and with two free the warning fades out.
        Assert.Equal((6, 1), (game.Stable.MaxSize, game.PlayerData.AvailableBoosters[BoosterType.AddCell]));
        Assert.All(bar.RedImages.Append(bar.Outline), image => Assert.Equal(0, image.Alpha));
        Assert.False(game.CanClick(bar.AddCellButton));
    }

    [Fact]
    public void Each_tip_is_shown_once_per_install()
    {
        // Zero marks the three tips as not shown yet.
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save
            .With(PlayerDataManager.FIRST_MERGE_KEY, 0)
            .With(PlayerDataManager.STABLE_CAREFUL_KEY, 0)
            .With(PlayerDataManager.STABLE_DANGER_KEY, 0));
        var tip = game.Hud.ActiveStable.Tooltip;

        // The third and fourth animals bring the careful and danger tips, and 6 merges with 0.
        // After 7 has merged with 1, animals 4 and 5 fill the stable to three and four again, but
        // those tips have been used up.
        int[] sent = [0, 1, 2, 3, 6, 7, 4, 5];
        Assert.Equal([null, null, StableUI.CAREFUL_TIP, StableUI.DANGER_TIP, StableUI.MERGE_TIP, null, null, null],
            sent.Select(TipFor).ToList());

        string? TipFor(int animalId)
        {
            // Waits out the previous tip, which could otherwise be read as the answer to this
            // animal.
            game.Wait(tip.ShowTime);
            game.Play(animalId, game.Animal(animalId).Controller.Direction);
            game.Step(2);
            return tip.Animator.GetBool(Tooltip.IS_SHOWING) ? tip.TooltipLabel.Text : null;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_bars_ask_ahead_for_the_portraits_of_the_level_as_the_normal_one_shows_under_the_cover(bool isExpanded)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(20));
        if (isExpanded)
            RestartWithExpandedStable(game);

        var portraits = game.Map.Animals.Select(view => view.Controller.Config.UIImage!).ToHashSet();
        // The first argument is the set that must be contained: each bar may prepare more
        // pictures, but none of the level's portraits may be missing.
        foreach (var bar in (StableUI[])[game.Hud.Stable6, game.Hud.Stable7])
            Assert.Superset(portraits, bar.PicturesAhead.Pictures.Select(picture => picture.Sprite).ToHashSet());
    }

    [Fact]
    public void The_expanded_stable_lasts_one_level_and_offers_no_cell()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(20));
        RestartWithExpandedStable(game);
        game.Wait(1.5f);
        Assert.Same(game.Hud.Stable7, game.Hud.ActiveStable);
        // Both bars exist all the time, and opacity decides which is seen.
        Assert.Equal((0, 1), (game.Hud.Stable6.Node.Opacity, game.Hud.Stable7.Node.Opacity));
        Assert.False(game.Hud.Stable7.AddCellButton.Active || game.Hud.Stable7.LockIcon.Active);

        // Entering the level again without setting the flag must bring back the normal bar, so the
        // extension has been spent on one level.
        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
        Assert.Same(game.Hud.Stable6, game.Hud.ActiveStable);
        Assert.True(game.CanClick(game.Hud.Stable6.AddCellButton));
    }

    private static void RestartWithExpandedStable(TestGame game)
    {
        // Set before the level is entered again, because the running level keeps the bar it
        // started with.
        game.Get<IBoostersManager>().ExtendStableEnabled = true;
        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
    }
}
