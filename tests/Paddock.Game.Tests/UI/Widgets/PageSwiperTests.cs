/*
 * Drags and slides a PageSwiper in a bare scene and reads the page from the position of its
 * content. Pages lie 1080 units apart, so page 4 rests at -4320. Swiper builds the widget around
 * an empty content node, which is enough because only the movement is examined.
 */
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.Tests.UI.Widgets;

public sealed class PageSwiperTests
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    [Theory]
    [InlineData(2, -300, 3)]
    [InlineData(2, 300, 1)]
    [InlineData(2, -200, 2)]
    [InlineData(0, 400, 0)]
    [InlineData(5, -400, 5)]
    public void A_long_enough_drag_turns_the_page_if_there_is_one(int from, float drag, int to)
    {
        using var scene = new TestScene();
        var swiper = scene.Show(Swiper(from));
        List<int> changes = [];
        swiper.OnPageChanged += changes.Add;
        scene.Drag(Middle, Middle + new Vector2(drag, 0));
        scene.Wait(1);

        Assert.Equal(-1080 * to, swiper.Content.LocalPosition.X);
        Assert.Equal(from == to ? [] : [to], changes);
    }

    [Fact]
    public void A_blocking_slide_ignores_drags_until_it_arrives_and_the_lock_stops_both()
    {
        using var scene = new TestScene();
        var swiper = scene.Show(Swiper(2));
        var slide = swiper.SwipeToPage(4, blockDrag: true);
        scene.Drag(Middle, Middle + new Vector2(400, 0));
        scene.Finish(slide);
        Assert.Equal(-4320, swiper.Content.LocalPosition.X);

        scene.Send(PointerAction.Press, Middle);
        scene.Send(PointerAction.Move, Middle + new Vector2(400, 0));
        // The step applies the move before the lock falls: -4320 + 400 = -3920, where the content
        // must stay despite the release and the swipe.
        scene.Step();
        swiper.IsLocked = true;
        scene.Send(PointerAction.Release, Middle + new Vector2(500, 0));
        scene.Finish(swiper.SwipeToPage(0, blockDrag: false));
        scene.Wait(1);
        Assert.Equal(-3920, swiper.Content.LocalPosition.X);

        swiper.IsLocked = false;
        // Unlocked, it settles on page 4 again, so neither the release nor the swipe to page 0 was
        // remembered.
        scene.Wait(1);
        Assert.Equal(-4320, swiper.Content.LocalPosition.X);
    }

    private static PageSwiper Swiper(int page) => new RectNode("Pages").Stretched()
        .Holding(new RectNode("Content").Stretched().Ref(out var content))
        .As(new PageSwiper { Content = content, CurrentPageIndex = page });
}
