/*
 * Checks two widgets of the developer panel on their own, without a game around them: the text
 * field, which must take keys in order and keep them from shortcuts, and the log console, which
 * must cap, fold and scroll its lines. Both are driven by raw input or log calls and then read
 * back from the views.
 */
using Paddock.Content.Debugging;
using Paddock.Game.Debugging;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Game.Tests.Debugging;

public sealed class WidgetTests
{
    [Fact]
    public void An_input_keeps_the_order_of_one_frames_keys_and_holds_the_keyboard_until_it_lets_go()
    {
        using var scene = new TestScene(TestGame.DevelopmentBuild);
        var field = scene.Show(FormControls.Field("Number", 400));
        List<string> submitted = [];
        int shortcuts = 0;
        field.OnSubmit += () => submitted.Add(field.Text);
        scene.Add(new Node("Keys").With(new Shortcut(KeyCode.P, () => shortcuts++)));

        scene.Tap(field.Rect.ScreenArea.Center);
        scene.Press(KeyCode.P);
        // No frame runs between these calls, so typed text and keys have to be handled in the
        // order sent: nothing to delete, then 12, 1 and finally 13.
        scene.Runtime.Input.Send(KeyCode.Backspace);
        scene.Runtime.Input.Type("12");
        scene.Runtime.Input.Send(KeyCode.Backspace);
        scene.Runtime.Input.Type("3");
        scene.Press(KeyCode.Enter);
        Assert.Equal(["13"], submitted);
        Assert.Equal(0, shortcuts);

        scene.Tap(field.Rect.ScreenArea.Center);
        scene.Runtime.Input.Type("4");
        // A tap outside takes the focus away, so the p typed next is not added and the key reaches
        // the shortcut.
        scene.Tap(Vector2.Zero);
        scene.Runtime.Input.Type("p");
        scene.Press(KeyCode.P);
        Assert.Equal(("134", 1), (field.Text, shortcuts));
    }

    [Fact]
    public void The_log_console_keeps_the_newest_lines_folds_repeats_and_follows_unless_scrolled_back()
    {
        using var scene = new TestScene();
        var console = scene.Show(LogTab.Create().Hidden());
        var scroll = console.Scroll;
        console.Initialize();
        // These lines arrive while the console is still hidden, and they must be kept all the
        // same.
        for (int i = 0; i < LogConsole.CAPACITY + 5; i++)
            Log.Info($"Line {i}");

        console.Active = true;
        foreach (string line in new[] { "Again", "Again", "Again" })
        {
            Log.Info(line);
            scene.Step();
        }

        var lines = scene.FindAll<LogLineView>();
        Assert.Equal((LogConsole.CAPACITY, "Line 6", "3"), (lines.Count, lines[0].Text.Text, lines[^1].Count.Text));
        Assert.True(scroll.Rect.Contains(lines[^1].Rect.ScreenArea.Center));

        scene.Send(PointerAction.Wheel, scroll.Rect.ScreenArea.Center, wheel: 3);
        scene.Wait(1);
        Log.Info("Unseen");
        scene.Step();
        // A new line must not pull the view back to the end once the reader has scrolled up.
        Assert.True(scroll.Offset < scroll.MaxOffset - 100);

        scene.Click(console.ClearButton);
        Log.Info("Unseen");
        scene.Step();
        // The same text was logged before the clearing, so a count of 2 would mean that the
        // console still folds into a line it has removed.
        Assert.Equal("1", Assert.Single(scene.FindAll<LogLineView>()).Count.Text);
    }
}
