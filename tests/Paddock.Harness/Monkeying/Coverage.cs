using Paddock.Content.UI.Windows;
using Paddock.Game.UI.Windows;

namespace Paddock.Harness.Monkeying;

/// <summary>Which windows and buttons a monkey has come across, and which it pressed. A button goes by its place in the scene.</summary>
public sealed class Coverage
{
    private readonly HashSet<string> _pressed = [];
    private readonly SortedSet<string> _buttons = new(StringComparer.Ordinal);
    private readonly HashSet<string> _windows = [];

    /// <summary>The windows that never showed, and the buttons that did and were never pressed.</summary>
    public IEnumerable<string> Missed =>
        WindowList.All.Windows.Select(window => window.Name).Except(_windows).Concat(_buttons.Except(_pressed));

    /// <summary>Notes what is in the scene, and answers with the buttons that a click would reach.</summary>
    public List<Button> Survey(TestGame game)
    {
        var buttons = game.FindAll<Button>();
        _buttons.UnionWith(buttons.Where(button => button.Interactable).Select(NameOf));
        _windows.UnionWith(game.FindAll<WindowBase>().Select(window => window.Node.Name));
        return buttons.FindAll(game.CanClick);
    }

    public void NotePress(Button button) => _pressed.Add(NameOf(button));

    public override string ToString() =>
        $"windows: {_windows.Count} of {WindowList.All.Windows.Count}, buttons: {_buttons.Count(_pressed.Contains)} of {_buttons.Count}";

    /// <summary>Without the scene's own name, since every location has the same buttons.</summary>
    public static string NameOf(Button button) => button.Node.ToString().Split('/', 2)[^1];
}
