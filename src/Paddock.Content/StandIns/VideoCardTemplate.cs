using Paddock.Content.Consent;
using Paddock.Game.StandIns;

namespace Paddock.Content.StandIns;

/// <summary>The card that plays in place of a rewarded video.</summary>
public static class VideoCardTemplate
{
    public static VideoCard Create() => Overlays.Create(
            "Video",
            Overlays.Text("", 450).Ref(out var countdown),
            new RectNode("Progress").Sized(800, 40).At(0, 300).As(new Image { IsSolid = true }).Ref(out var progress),
            Overlays.Button(out _, 0, "Stand-in video").Ref(out var picture),
            Overlays.Button(out _, -250, "Close").Ref(out var close),
            Overlays.Button(out _, -450, "Collect").Ref(out var collect))
        .Ref(out var overlay)
        .As(new VideoCard
        {
            Overlay = overlay,
            Animator = overlay.Animator.Bool(VideoCard.IS_WATCHED),
            Countdown = countdown,
            Progress = progress,
            PictureButton = picture,
            CloseButton = close,
            CollectButton = collect,
        });
}
