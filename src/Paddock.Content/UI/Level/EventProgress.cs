using Paddock.Content.Kit;
using Paddock.Game.UI.Level;

namespace Paddock.Content.UI.Level;

/// <summary>The bar of a win-levels event, with its crowns at the end.</summary>
public static class EventProgress
{
    public static ProgressBarEventView Create() => Ui.Bar(Tone.Green, 480, 64, out var fill)
        .Holding(
            Ui.Text("", Lettering.Small, 380).At(-10, 2).Ref(out var text),
            Ui.Icon(Icons.Crown, 100).Tilted(-10).At(Anchor.Right, 0, 6).Looping(crown => Motion.Bob(crown, 4)))
        .As(new ProgressBarEventView { Fill = fill, ProgressText = text });
}
