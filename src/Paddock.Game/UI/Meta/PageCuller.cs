namespace Paddock.Game.UI.Meta;

/// <summary>Spares the drawing of a page that is off the screen. It is faded, not switched off, so that its timers run on.</summary>
public sealed class PageCuller : Component
{
    protected override void LateUpdate() => Node.Alpha = Rect.ScreenArea.Intersect(Screen.Area).IsEmpty ? 0 : 1;
}
