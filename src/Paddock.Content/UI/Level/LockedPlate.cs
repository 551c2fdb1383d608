using Paddock.Content.Audio;
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Level;

/// <summary>Stands in for a booster's button until its level is reached, and rattles when it is tried.</summary>
internal static class LockedPlate
{
    public static Node Create(float width, float height, out Label level)
    {
        var plate = Buttons.Plate(
            Tone.Grey,
            width,
            height,
            Ui.Icon(Icons.Lock, height * 0.52f).At(0, height * 0.11f).Ref(out var padlock),
            level = Ui.Text("", Lettering.Small, width - 34).At(Anchor.Bottom, 0, height * 0.18f));
        var animator = plate.Node.Add(Motion.OnTrigger("Rattle", Motion.Shake(padlock).Sound(0, Sounds.Denied)));
        plate.OnClick.AddListener(() => animator.SetTrigger("Rattle"));
        return plate.Node.Hidden();
    }
}
