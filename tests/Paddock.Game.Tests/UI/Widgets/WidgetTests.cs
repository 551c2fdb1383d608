/*
 * Tries small widgets one at a time in a TestScene, without starting a game. A test shows a
 * widget, lets scene time pass or sends pointer input, and compares the result with numbers worked
 * out from the settings it passed in. Timing is the point of several cases, so the waits are
 * chosen to fall between two events. Text and Scroller build the parts that more than one test
 * needs.
 */
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.Tests.UI.Widgets;

public sealed class WidgetTests
{
    [Fact]
    public void A_newer_tooltip_governs_the_hiding_and_only_a_later_tap_closes_it()
    {
        using var scene = new TestScene();
        var animator = new RectNode("Tooltip").As(new Animator().State("Idle").Bool(Tooltip.IS_SHOWING));
        var tooltip = scene.Show(animator.As(new Tooltip { Animator = animator, TooltipLabel = Text(), ShowTime = 1 }).Hidden());
        var button = scene.Show(new RectNode("Info").Sized(100).As(new Button()));
        button.OnClick.AddListener(() => tooltip.ShowAndHide().Forget());
        for (int i = 0; i < 2; i++)
        {
            scene.Click(button);
            // After the second round about 1.6 s have passed since the first click, whose hiding
            // was due at 1 s; the tooltip still shows because the second click took over.
            scene.Wait(0.8f);
            Assert.True(animator.GetBool(Tooltip.IS_SHOWING));
        }

        // Comes before the second showing would run out at about 1.8 s, so it is the tap that
        // hides the tooltip.
        scene.Tap(Vector2.One);
        Assert.False(animator.GetBool(Tooltip.IS_SHOWING));
    }

    [Fact]
    public void A_counter_sets_out_again_from_the_number_shown()
    {
        using var scene = new TestScene();
        var counter = scene.Show(Text().Ref(out var label).As(new SmoothCounter { Label = label, SmoothTime = 1 }));
        counter.SetValueSmooth(100).Forget();
        scene.Wait(0.5f);
        var second = counter.SetValueSmooth(250);
        scene.Wait(0.5f);
        // Halfway to 100 the counter shows 50, and halfway from there to 250 it shows 150. Setting
        // out from 100 would give 175, from 0 only 125.
        Assert.InRange(counter.CurrentValue, 148, 151);

        scene.Finish(second);
        Assert.Equal("250", label.Text);
    }

    [Fact]
    public void A_timer_counts_down_to_nothing()
    {
        using var scene = new TestScene();
        scene.Show(Text().Ref(out var label).As(new Timer { TimerText = label })).RunTimer(TimeSpan.FromSeconds(3));
        scene.Wait(0.5f);
        // With 2.5 s left the label reads 2, and with 0.5 s left it already reads zero: parts of a
        // second are dropped.
        Assert.Equal("00: 2s", label.Text);
        scene.Wait(2);
        Assert.Equal("00:00", label.Text);
    }

    [Theory]
    [InlineData(3000, -50, 0)]
    [InlineData(3000, 700, 700)]
    [InlineData(3000, 9000, 2000)]
    [InlineData(400, 700, 0)]
    public void A_scroll_ends_within_the_content(float contentHeight, float target, float expected)
    {
        using var scene = new TestScene();
        var scroller = scene.Show(Scroller(contentHeight));
        float reported = 0;
        scroller.OnScrolled += offset => reported = offset.Y;
        // Starts away from the top, so that with long content a target of 0 needs a real movement
        // and a report of it.
        scroller.ScrollImmediateTo(100);
        scene.Finish(scroller.ScrollTo(target));

        Assert.Equal(expected, scroller.ScrollRect.Offset);
        Assert.Equal(expected, reported, 0.01f);
    }

    [Fact]
    public void A_drag_or_a_cancellation_ends_a_scroll()
    {
        using var scene = new TestScene();
        var scroller = scene.Show(Scroller(3000));
        var scroll = scroller.ScrollTo(2000, Curve.Constant(100));
        scene.Drag(Screen.Area.Center, Screen.Area.Center + new Vector2(0, 60));
        // The interrupted scroll must complete normally; a caller awaiting it sees no exception.
        Assert.True(scroll.IsCompletedSuccessfully);

        scene.Finish(scroller.ScrollTo(2000, new CancellationToken(canceled: true)));
        // The token was cancelled beforehand, so the content stays near where the drag left it,
        // far from 2000.
        Assert.InRange(scroller.ScrollRect.Offset, 0, 200);
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        using var scene = new TestScene();
        var grid = scene.Show(new RectNode("Grid").Sized(300).Holding(Enumerable.Range(0, 5).Select(_ => new RectNode("Cell"))));
        grid.Add(new CustomGridLayout { CellSize = new(100), FixedColumns = 3 });
        scene.Step();
        // Three columns of 100 stand at -100, 0 and 100; the two cells left over are centred at
        // -50 and 50.
        Assert.Equal([-100, 0, 100, -50, 50], grid.Children.Select(cell => cell.LocalPosition.X));
    }

    [Fact]
    public void The_camera_stops_at_its_bound_and_sways_to_the_other_and_back()
    {
        using var scene = new TestScene();
        var root = scene.Add(new Node("Root").Turned(0, 90, 0));
        scene.Show(new RectNode("Area").Stretched().As(new CameraUIRotator { CameraRoot = root, SelfRotationSpeed = 10 }));
        scene.Drag(Screen.Area.Center, Screen.Area.Center + new Vector2(300, 0));
        scene.Wait(1.9f);
        // Still at the bound after 1.9 s, so the swaying has not begun yet.
        Assert.Equal(105, root.Rotation.Yaw(), 0.01f);
        scene.Wait(4.1f);
        // Fits four seconds of sway at 10 degrees a second: 30 down to 75, then 10 back up. The
        // tolerance of 0.6 allows for 0.06 s.
        Assert.Equal(85, root.Rotation.Yaw(), 0.6f);
    }

    private static Label Text() => new RectNode("Label").As(new Label { Style = new(40, Color.White) });

    /// <summary>
    /// Ref fills content and view while the chain is evaluated from left to right, so they are set
    /// before the later initialisers read them.
    /// </summary>
    private static LayoutScroller Scroller(float contentHeight) => new RectNode("List").Sized(1000)
        .Holding(new RectNode("Content").Sized(1000, contentHeight).Docked(Anchor.Top).Ref(out var content))
        .As(new ScrollView { Content = content }).Ref(out var view)
        .As(new LayoutScroller { ScrollRect = view });
}
