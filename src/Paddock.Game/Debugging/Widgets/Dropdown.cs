using Paddock.Game.Tools;

namespace Paddock.Game.Debugging.Widgets;

/// <summary>A button that shows one of several texts and unfolds the list of them.</summary>
public sealed class Dropdown : Component
{
    public const string IS_OPEN = "IsOpen";

    public required Button Button { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Fills its parent and holds the list. A click on it beside the list chooses nothing.</summary>
    public required Button Popup { get; init; }

    /// <summary>Fades <see cref="Popup"/> away while its bool <see cref="IS_OPEN"/> is false.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Lays out the options, and hangs from its pivot.</summary>
    public required Node List { get; init; }

    public required Func<string, Button> OptionPrefab { get; init; }

    /// <summary>Empty while there are no options.</summary>
    public string Selected => Caption.Text;

    /// <summary>Replaces the options and selects the first.</summary>
    public void SetOptions(IReadOnlyList<string> options)
    {
        List.DestroyChildren(immediate: true);
        foreach (string option in options)
            List.AddChild(OptionPrefab(option)).OnClick.AddListener(() => Choose(option));

        Caption.Text = options.Count > 0 ? options[0] : "";
    }

    protected override void OnCreate()
    {
        Button.OnClick.AddListener(Unfold);
        Popup.OnClick.AddListener(Fold);
    }

    protected override void OnDestroy() => Popup.Node.Destroy();

    // On top of the canvas, the list is drawn over the controls that follow this one.
    private void Unfold()
    {
        Node.FindInParents<Canvas>()!.Holding(Popup);
        List.Position = new(Rect.ScreenArea.At(Anchor.Bottom), 0);
        Animator.SetBool(IS_OPEN, true);
    }

    private void Fold() => Animator.SetBool(IS_OPEN, false);

    private void Choose(string option)
    {
        Caption.Text = option;
        Fold();
    }
}
