namespace Paddock.Engine.UI;

/// <summary>Pictures that will be shown later, each at its magnification. They are made while it is painted, and kept as long as it stays.</summary>
public sealed class PicturesAhead : Graphic
{
    public IReadOnlyList<(Sprite Sprite, float Magnification)> Pictures { get; set; } = [];

    /// <summary>Images whose pictures are made at the size at which each fits its sprite into its rectangle, as it shows it with its aspect kept.</summary>
    public IReadOnlyList<Image> Images { get; set; } = [];

    /// <summary>Where the images show, if they are to be asked for only while they lie in it: a long list shows its first few.</summary>
    public RectNode? View { get; set; }

    /// <summary>Drawings that are only read ahead, as each is too large to keep drawn while it waits: see <see cref="IPainter.Read"/>.</summary>
    public IReadOnlyList<Sprite> Documents { get; set; } = [];

    /// <inheritdoc cref="IPainter.Prepare" path="/param[@name='waits']"/>
    public bool Waits { get; init; } = true;

    /// <summary>The magnification at which an <see cref="Image"/> that keeps the sprite's aspect shows it in an area.</summary>
    public static float Fitting(Sprite sprite, Vector2 area)
    {
        var zoom = area / sprite.Size;
        return Math.Min(zoom.X, zoom.Y);
    }

    /// <summary>The sprites that a tree's images and particles show, inactive nodes included.</summary>
    public static IEnumerable<Sprite> SpritesOf(Node tree) => tree.FindAll<Graphic>()
        .Select(graphic => graphic switch { Image image => image.Sprite, ParticleSystem particles => particles.Emitter.Sprite, _ => null })
        .OfType<Sprite>();

    public override void Paint(IPainter painter, float opacity)
    {
        for (int i = 0; i < Pictures.Count; i++)
            painter.Prepare(Pictures[i].Sprite, Pictures[i].Magnification, Waits);
        for (int i = 0; i < Images.Count; i++)
        {
            // An image is sized by the layout, so its picture is asked for only once it has a size.
            if (Images[i] is { Sprite: { } sprite, Rect: { LocalArea.IsEmpty: false } rect } && IsInView(rect))
                painter.Prepare(sprite, Fitting(sprite, rect.Size), Waits);
        }

        for (int i = 0; i < Documents.Count; i++)
            painter.Read(Documents[i]);
    }

    private bool IsInView(RectNode rect) => View is null || !rect.ScreenArea.Intersect(View.ScreenArea).IsEmpty;
}
