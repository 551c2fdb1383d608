/*
 * Sends pointer actions to a scene and checks which target gets them, by counting clicks on a
 * button or reading a list's offset. The tests aim at the centre of the screen, where the button
 * lies alone, under a cover or inside a list. The button's listener raises a shared count, which
 * starts at 0 for each case because xUnit makes a new instance.
 */
namespace Paddock.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly TestScene _scene = new();
    private int _clicks;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Every_tap_within_one_frame_counts_but_not_one_that_slides_off()
    {
        _scene.Show(CountingButton());
        _scene.Send(PointerAction.Press, Middle);
        _scene.Send(PointerAction.Release, Middle);
        _scene.Tap(Middle);
        // Ends 300 to the right, beyond the button of 200, so its release is no click.
        _scene.Drag(Middle, Middle + new Vector2(300, 0));

        Assert.Equal(2, _clicks);
    }

    [Theory]
    [InlineData("blocker", 0)]
    [InlineData("disabled button", 0)]
    [InlineData("image", 1)]
    [InlineData("hidden", 1)]
    [InlineData("faded", 1)]
    [InlineData("masked", 1)]
    public void Only_a_visible_target_on_a_higher_canvas_takes_the_pointer_away(string cover, int clicks)
    {
        var rect = new RectNode(cover).Sized(500);
        // The masked blocker would cover the button, but its mask is 100 wide and lies 200 to the
        // side, so the pointer misses it.
        _scene.Add(Canvas.Create("Above", order: 1).Holding(cover switch
        {
            "blocker" => rect.With(new Blocker()),
            "disabled button" => rect.With(new Button { Interactable = false }),
            "image" => rect.With(new Image { IsSolid = true }),
            "hidden" => rect.With(new Blocker()).Hidden(),
            "faded" => rect.With(new Blocker()).Faded(0),
            _ => new RectNode("Mask").Sized(100).At(200, 0).With(new Mask()).Holding(rect.With(new Blocker())),
        }));
        _scene.Show(CountingButton());
        _scene.Tap(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_the_list_around_it_and_glides_on()
    {
        var list = ShowList();
        _scene.Drag(Middle, Middle + new Vector2(0, 90));
        float released = list.Offset;
        _scene.Wait(2);

        Assert.Equal(0, _clicks);
        Assert.InRange(released, 90, 120);
        Assert.InRange(list.Offset, released + 50, list.MaxOffset);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(-200, 5000)]
    public void A_list_wheeled_past_an_end_comes_to_rest_exactly_on_it(float notches, float end)
    {
        var list = ShowList();
        _scene.Send(PointerAction.Wheel, Middle, notches);
        _scene.Step(3);
        // The list has left its start, so with 3 notches it is past the end at 0 and has to come
        // back.
        Assert.NotEqual(0, list.Offset);

        _scene.Wait(4);
        Assert.Equal(end, list.Offset);
    }

    private ScrollView ShowList()
    {
        // Content of 6000 in a list of 1000 leaves 5000 to scroll, and 500 below the top puts the
        // button in the list's middle.
        var content = new RectNode("Content").Sized(500, 6000).Docked(Anchor.Top).Holding(CountingButton().At(Anchor.Top, 0, -500));
        return _scene.Show(new RectNode("List").Sized(500, 1000).Holding(content).As(new ScrollView { Content = content }));
    }

    private Button CountingButton()
    {
        var button = new RectNode("Button").Sized(200).As(new Button());
        button.OnClick.AddListener(() => _clicks++);
        return button;
    }
}
