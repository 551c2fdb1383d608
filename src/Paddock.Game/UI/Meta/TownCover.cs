namespace Paddock.Game.UI.Meta;

/// <summary>Marks a backdrop that fills the screen. While it is fully opaque, the pages behind it are spared their drawing.</summary>
public sealed class TownCover : Component
{
    private Node? _pages;

    protected override void OnCreate() => _pages = Node.FindInParents<MetaHud>()?.PageSwiper.Node;

    protected override void LateUpdate() => _pages?.Alpha = Node.Opacity < 1 ? 1 : 0;

    protected override void OnDestroy() => _pages?.Alpha = 1;
}
