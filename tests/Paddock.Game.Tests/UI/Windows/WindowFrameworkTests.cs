/*
 * Checks how the window factory picks a template and how a window runs from opening to its answer.
 * The tests share one static factory, whose two templates build the same small Question window
 * under different names. The cycle tests show such a window in a scene of their own, start its
 * cycle, act on it and let the scene run the cycle to its end.
 */
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Tests.UI.Windows;

public sealed class WindowFrameworkTests
{
    private static readonly WindowFactory Factory = new(new([WindowTemplate.Of(Ask, "First"), WindowTemplate.Of(Ask, "Second")]), new());

    [Fact]
    public void The_factory_takes_the_first_template_that_fits_by_type_and_name()
    {
        using var scene = new TestScene();
        // Question derives from WindowBaseBool, so both templates fit and the first one wins. The
        // name decides below, and its case counts.
        Assert.Equal("First", Factory.Create<WindowBaseBool>(Scene.Loaded)?.Node.Name);
        Assert.Equal("Second", Factory.Create<Question>(Scene.Loaded, "Second")?.Node.Name);
        Assert.Null(Factory.Create<WindowBaseGen<int>>(Scene.Loaded));
        Assert.Null(Factory.Create<Question>(Scene.Loaded, "second"));
        scene.ExpectLogged("Can't find window with type");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_answer_counts_and_comes_after_the_window_has_closed(bool accepts)
    {
        using var scene = new TestScene();
        var window = scene.Show(Ask());
        var cycle = window.OpenAndCloseWithResult();
        if (accepts)
            window.Accept();
        // After Accept this click is a second answer and must change nothing. Without Accept it is
        // the only answer and gives false.
        scene.Click(window.CloseButton!);
        Assert.True(window.Animator.GetBool(WindowBase.IS_OPEN));

        Assert.Equal(accepts, scene.Finish(cycle));
        Assert.False(window.Animator.GetBool(WindowBase.IS_OPEN));
        Assert.Equal(window.OpenTime + window.CloseTime, Time.Now, 0.04f);
    }

    [Fact]
    public void The_cycle_of_a_destroyed_window_ends_quietly()
    {
        using var scene = new TestScene();
        var window = scene.Show(Ask());
        var cycle = window.OpenAndClose();
        scene.Wait(1);
        window.Node.Destroy();
        Assert.False(scene.Finish(cycle.Quietly()));
    }

    /// <summary>
    /// Ref fills node before the arguments of As are evaluated, so the animator and the button must
    /// be added ahead of it.
    /// </summary>
    private static Question Ask() => new RectNode("Question").Sized(200)
        .With(new Animator().State("Idle").Bool(WindowBase.IS_OPEN)).With(new Button()).Ref(out var node)
        .As(new Question { Animator = node.Get<Animator>()!, CloseButton = node.Get<Button>() });

    private sealed class Question : WindowBaseBool
    {
        public void Accept() => Answer(true);
    }
}
