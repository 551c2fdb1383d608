/*
 * Adds up frame time until SECONDS is reached and shows it as a bar, a number and an animator
 * flag. Both buttons only dismiss the layer, so IsWatched alone tells a finished video from an
 * abandoned one.
 */
using Vexlo.Common.UCM;

namespace Paddock.Game.StandIns;

/// <summary>Fills the screen in place of a rewarded video. Closing it before its countdown ends earns nothing.</summary>
public sealed class VideoCard : Component
{
    public const int SECONDS = 5;
    public const string IS_WATCHED = "IsWatched";

    private float _elapsed;
    /// <summary>
    /// Starts at 0, which Refresh never shows, so its first call always sets the text.
    /// </summary>
    private int _secondsShown;

    public required ModalLayer Layer { get; init; }

    /// <summary>Has the bool <see cref="IS_WATCHED"/>, which brings out the <see cref="CollectButton"/>.</summary>
    public required Animator Animator { get; init; }

    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }
    public required Button PictureButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Button CollectButton { get; init; }

    public bool IsWatched => _elapsed >= SECONDS;

    protected override void OnCreate()
    {
        CloseButton.OnClick.AddListener(Layer.Dismiss);
        CollectButton.OnClick.AddListener(Layer.Dismiss);
        Refresh();
    }

    protected override void Update()
    {
        // Time stops with the dismissal, so a card closed early can't still become watched.
        if (IsWatched || Layer.IsDismissed)
            return;

        _elapsed += Time.Delta;
        Refresh();
    }

    private void Refresh()
    {
        Progress.FillAmount = _elapsed / SECONDS;
        Animator.SetBool(IS_WATCHED, IsWatched);
        // Rounded up: after 3.2 seconds 1.8 are left, shown as 2. The lower bound keeps 0 from
        // appearing at the end.
        int left = Math.Max((int)MathF.Ceiling(SECONDS - _elapsed), 1);
        if (left != _secondsShown)
            (_secondsShown, Countdown.Text) = (left, left.ToString());
    }
}
