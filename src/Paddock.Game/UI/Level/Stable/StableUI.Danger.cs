/*
 * Drives the warning from the stable's own count and size, not from the icons in the bar.
 * UpdateStableState runs after arrivals, merges, resets and a bought slot, and acts when the
 * answer differs from IsDangerMode. The running tweens are kept in _fades so that the next change
 * can stop them.
 */
namespace Paddock.Game.UI.Level.Stable;

// The red blink that warns of the last free slot.
public sealed partial class StableUI
{
    private const float FADE_TIME = 1;
    private const float BLINK_TIME = 2;

    private static readonly FloatRange RedAlpha = (0.2f, 0.4f);
    private static readonly FloatRange OutlineAlpha = (0.6f, 1);

    private readonly List<Tween> _fades = [];

    public required IReadOnlyList<Image> RedImages { get; init; }
    public required Image Outline { get; init; }

    public bool IsDangerMode { get; private set; }

    /// <summary>
    /// Rises to the upper alpha in 1 second, then repeats a 4-second cycle, 2 down and 2 up.
    /// </summary>
    private static Tween Blink(Image image, FloatRange alpha) =>
        new Sequence(image.Node)
            .Append(image.TweenAlpha(alpha.End, FADE_TIME))
            .Append(new Sequence(image.Node)
                .Append(image.TweenAlpha(alpha.Start, BLINK_TIME))
                .Append(image.TweenAlpha(alpha.End, BLINK_TIME))
                .SetLoops(Tween.FOREVER));

    private void UpdateStableState()
    {
        // With a MaxSize of 7, danger starts at 6 animals.
        bool isDanger = _stableManager.Stable.Count >= _stableManager.MaxSize - 1;
        // Without this, each arrival in danger would start the blink over.
        if (isDanger == IsDangerMode)
            return;

        IsDangerMode = isDanger;
        // A blink loops forever, so it must be killed before a fade to 0 can take over its image.
        _fades.ForEach(fade => fade.Kill());
        _fades.Clear();
        foreach (var image in RedImages.Append(Outline))
            _fades.Add(isDanger ? Blink(image, image == Outline ? OutlineAlpha : RedAlpha) : image.TweenAlpha(0, FADE_TIME));
    }
}
