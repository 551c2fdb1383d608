using Paddock.Content.UI.Windows;
using Paddock.Game.UI.Windows;
using Paddock.Harness.Autoplay;

namespace Paddock.Harness.Monkeying;

/// <summary>Which windows and buttons a monkey has come across, and how often it pressed each. A button goes by its place in the scene.</summary>
public sealed class Coverage
{
    private readonly Tally _presses = new();
    private readonly SortedSet<string> _buttons = new(StringComparer.Ordinal);
    private readonly HashSet<string> _windows = [];

    /// <summary>The windows that never showed, and the buttons that did and were never pressed.</summary>
    public IEnumerable<string> Missed => WindowList.All.Windows.Select(window => window.Name).Except(_windows).Concat(ButtonsMissed);

    private IEnumerable<string> ButtonsMissed => _buttons.Where(name => _presses[name] == 0);

    /// <summary>Notes what is in the scene, and answers with the buttons that a click would reach.</summary>
    public List<Button> Survey(TestGame game)
    {
        var buttons = game.FindAll<Button>();
        _buttons.UnionWith(buttons.Where(button => button.Interactable).Select(NameOf));
        _windows.UnionWith(game.FindAll<WindowBase>().Select(window => window.Node.Name));
        return buttons.FindAll(game.CanClick);
    }

    public long PressesOf(Button button) => _presses[NameOf(button)];

    public void NotePress(Vector2 position)
    {
        if (PointerRouter.TargetAt(position) is Button { Interactable: true } button)
            _presses.Count(NameOf(button));
    }

    public override string ToString() =>
        $"windows: {_windows.Count} of {WindowList.All.Windows.Count}, buttons pressed: {_buttons.Count - ButtonsMissed.Count()} of {_buttons.Count}";

    // Without the scene's own name, since every location has the same buttons.
    private static string NameOf(Button button) => button.Node.ToString().Split('/', 2)[^1];
}
