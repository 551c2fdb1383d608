namespace Paddock.Content.Kit;

/// <summary>Takes the colour out of a plate button for as long as it cannot be pressed.</summary>
public sealed class GreyWhileDisabled(Button button) : Component
{
    protected override void LateUpdate() => button.Image!.Style = button.Interactable ? PaintStyle.None : PaintStyle.Grayscale;
}
