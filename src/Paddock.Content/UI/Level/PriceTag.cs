using Paddock.Content.Kit;

namespace Paddock.Content.UI.Level;

/// <summary>What pressing a booster's button will cost: one of those counted on the badge, or a video. Both start hidden.</summary>
internal sealed record PriceTag(RectNode Root, Node Badge, Label Amount, Node Video)
{
    public static PriceTag Create()
    {
        var badge = Ui.Badge(out var amount).Hidden();
        var video = Ui.Panel(Plates.Flat(Tone.Blue, 38), 84, 76).Holding(Ui.Icon(Icons.Video, 58)).Hidden();
        var root = Ui.Group("Price", badge, video);
        var animator = root.Add(Motion.OnTrigger("Punch", Motion.Punch(root, 0.5f)));
        return new(root.OnChange(() => amount.Text, _ => animator.SetTrigger("Punch")), badge.Node, amount, video.Node);
    }
}
