namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>Shows the location's camera on the main page, so that the town slides with it.</summary>
public sealed class TownPicture : Component
{
    public required Camera Camera { get; init; }
    public required Image Image { get; init; }

    [Inject]
    public void Constructor(RenderTexture metaRenderTexture) => Image.Sprite = Camera.Target = metaRenderTexture;
}
