using Paddock.Game.Debugging;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    public static TestOptions DevelopmentBuild => new() { IsDevelopmentBuild = true };

    public DebugConsole DeveloperPanel => Until<DebugConsole>();

    public DebugConsole OpenDeveloperPanel()
    {
        Click(DeveloperPanel.OpenButton);
        Wait(0.3f);
        return DeveloperPanel;
    }

    public void CloseDeveloperPanel()
    {
        Click(DeveloperPanel.CloseButton);
        Until(() => !DeveloperPanel.Panel.Active);
    }

    /// <summary>Clicks the button of the open panel that bears a text.</summary>
    public void Cheat(string text) => Click(DeveloperPanel.Node.FindAll<Button>().Single(button => button.Node.Name == text));

    /// <summary>Clicks an input, rubs out what it holds and types a text.</summary>
    public void Fill(InputField field, string text)
    {
        Tap(field.Rect.ScreenArea.Center);
        foreach (char _ in field.Text)
            Runtime.Input.Send(KeyCode.Backspace);

        Runtime.Input.Type(text);
        Step();
    }

    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown.Button);
        Wait(0.3f);
        Cheat(option);
    }
}
