/*
 * Checks the two covers that hide a change of scene, the clouds and the loading screen. Most tests
 * build a bare cover in a test scene and drive its tasks frame by frame, while one plays through a
 * real change from town to level and taps all the while. The cloud tests ask two things: whether
 * the screen is covered, by sampling points, and who would receive the pointer.
 */
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Tests.UI.Covers;

public sealed class CoverTests
{
    /// <summary>
    /// At 10 frames per second a cloud with a speed of 4000 moves 400 units in a frame, a third of
    /// its height, so gaps would show up here first.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_handful_of_clouds_keep_the_screen_covered_and_the_pointer_out(int framesPerSecond)
    {
        using var scene = new TestScene(new() { FramesPerSecond = framesPerSecond });
        var clouds = scene.Show(Clouds());
        scene.Finish(clouds.Show());
        for (; Time.Now < 4; scene.Step())
            Assert.True(IsCovered(clouds));
        // The bound on children shows that the clouds in the tree stay few however long the cover
        // is up.
        Assert.InRange(clouds.CloudRoot.Children.Count, 2, 8);
        Assert.Same(clouds, PointerRouter.TargetAt(Screen.Area.Center));

        scene.Finish(clouds.Hide());
        // Nothing else in this scene takes the pointer, so no target at all means that the clouds
        // have let go of it.
        Assert.Null(PointerRouter.TargetAt(Screen.Area.Center));
    }

    [Fact]
    public void A_show_that_interrupts_a_hide_ends_only_once_the_screen_is_covered_again()
    {
        using var scene = new TestScene();
        var clouds = scene.Show(Clouds());
        var first = clouds.Show();
        var hide = clouds.Hide();
        scene.Wait(0.3f);
        scene.Finish(clouds.Show());

        Assert.True(IsCovered(clouds));
        // Both interrupted tasks must still complete, or a caller awaiting one of them would hang.
        Assert.True(first.IsCompletedSuccessfully && hide.IsCompletedSuccessfully && clouds.Active);
    }

    [Fact]
    public void No_tap_reaches_the_town_or_the_level_while_the_clouds_are_out()
    {
        using var game = TestGame.InTown();
        var (clouds, build) = (game.Get<TransitionScreen>(), game.Town.MainPageView.BuildButton.Button);
        // The place is taken while the town is still there, and the loop goes on tapping it after
        // the button has gone.
        var place = build.Rect.ScreenArea.Center;
        game.Click(game.OpenLevelStart().PlayButton);
        game.Until(() => clouds.Active);

        for (int frames = 0; clouds.Active; frames++)
        {
            // Ends the test with a message if the clouds stay, as the loop has no other limit.
            Assert.True(frames < 500, "The clouds did not leave");
            Assert.Same(clouds, PointerRouter.TargetAt(place));
            game.Tap(place);
        }

        Assert.True(game.IsInLevel);
        Assert.Null(game.Find<WindowBase>());
    }

    [Fact]
    public void Completing_the_loading_screen_overtakes_a_running_fill()
    {
        using var scene = new TestScene();
        var node = new RectNode("Loading");
        var bar = node.Add(new SmoothFill { Fill = node.Add(new Image { FillAmount = 0 }) });
        var animator = node.Add(new Animator().State("Idle").Trigger(LoadingScreen.HIDE));
        var screen = scene.Add(node.As(new LoadingScreen { Animator = animator, SmoothFill = bar, HideTime = 0.5f }));
        var update = screen.UpdateProgress(0.8f);
        // The screen has to outlive the scene it was started in, since it covers the change to the
        // next one.
        scene.Runtime.Scene.Replace(new Node("Next"));
        scene.Wait(0.25f);
        scene.Finish(screen.Complete());

        // The overtaken fill still ends, with false as its result.
        Assert.False(scene.Finish(update) || screen.IsActive || screen.Active);
        Assert.Equal(1, bar.Fill.FillAmount);
        Assert.Equal(1.5f, Time.Now, 0.06f);
    }

    /// <summary>
    /// Samples the middle column every 20 units from the top, and each point must lie in some
    /// cloud. One column is enough because the test's clouds are as wide as the screen.
    /// </summary>
    private static bool IsCovered(TransitionScreen clouds) => Enumerable.Range(0, Screen.HEIGHT / 20).All(row =>
        clouds.CloudRoot.Children.Any(cloud => ((RectNode)cloud).Contains(new(Screen.WIDTH / 2, row * 20))));

    /// <summary>
    /// Starts hidden and makes its clouds with the Cloud method, so size and speed are fixed by the
    /// test.
    /// </summary>
    private static TransitionScreen Clouds() => new RectNode("Clouds").Stretched().Hidden()
        .Holding(
            new RectNode("Root").Ref(out var root),
            new RectNode("Top").At(Anchor.Top).Ref(out var top),
            new RectNode("Bottom").At(Anchor.Bottom).Ref(out var bottom))
        .As(new TransitionScreen { CloudRoot = root, Top = top, Bottom = bottom, CloudsPrefabs = [Cloud] });

    // Like a drawn cloud, it reaches beyond its nominal edges.
    private static CloudView Cloud() => new RectNode("Cloud").Sized(Screen.WIDTH, 1200).Pivoted(new(0.5f, 0.9f))
        .Holding(new RectNode("Edge").At(Anchor.Bottom, 0, 200).Ref(out var edge))
        .As(new CloudView { Bottom = edge, Speed = 4000 });
}
