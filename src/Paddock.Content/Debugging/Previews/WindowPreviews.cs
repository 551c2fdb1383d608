using Paddock.Content.UI.Windows;
using Paddock.Game.Debugging;

namespace Paddock.Content.Debugging.Previews;

public static class WindowPreviews
{
    public static Node Pause()
    {
        var cycle = new ExclusiveFlow();
        return Backdrop(out var windows).With(new Shortcut(KeyCode.P, () => cycle.Run(OpenWindow)));

        async Task OpenWindow()
        {
            var window = windows.AddChild(SettingsDialogs.Pause());
            await window.OpenAndClose();
            window.Node.Destroy();
        }
    }

    private static Node Backdrop(out Node windows) => new Node("Backdrop").Holding(PreviewSets.Paddock(5, 6), windows = Canvas.Create("Windows").Node);
}
