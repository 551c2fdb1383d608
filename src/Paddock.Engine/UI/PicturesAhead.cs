namespace Paddock.Engine.UI;

/// <summary>Pictures that will be shown later, each at its magnification. They are made while it is painted, and kept as long as it stays.</summary>
public sealed class PicturesAhead : Graphic
{
    public IReadOnlyList<(Sprite Sprite, float Magnification)> Pictures { get; set; } = [];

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
        for (int i = 0; i < Documents.Count; i++)
            painter.Read(Documents[i]);
    }
}
