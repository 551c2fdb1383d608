namespace Paddock.Engine.Rendering;

/// <summary>What the host offers to everything flat.</summary>
public interface IPainter
{
    /// <summary>The viewer's right and up, for what always faces the camera.</summary>
    (Vector3 Right, Vector3 Up) ViewAxes { get; }

    /// <summary>Chooses the picture for the quads that follow; none paints plain colour.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="magnification">
    /// How large it is shown against its natural size, across and up, which decides how finely it is rasterised each way.
    /// </param>
    /// <param name="style">How it is laid on.</param>
    void Use(Sprite? sprite, Vector2 magnification, PaintStyle style = PaintStyle.None);

    /// <summary>Paints four corners, given in order round the quad.</summary>
    void Quad(ReadOnlySpan<QuadCorner> corners, Color color);

    /// <summary>Asks for a picture that is not painted now, so that it is made ahead of the frame that shows it, and kept meanwhile.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="magnification">As it will be shown.</param>
    /// <param name="waits">
    /// Whether the next frame waits for it, however long it takes; otherwise it comes in when it is ready, as a shown picture does,
    /// and a frame that waits for every picture, as a new scene's first does, does not ask for it.
    /// </param>
    void Prepare(Sprite sprite, float magnification, bool waits = true);

    /// <summary>
    /// Has a drawing's document read ahead, without drawing it: reading takes longer and leaves far more garbage than drawing, and
    /// garbage made on any thread holds up the frame.
    /// </summary>
    void Read(Sprite sprite)
    {
    }

    /// <summary>Paints a text whose box is centred on the origin of <paramref name="placement"/>.</summary>
    void Text(in TextBlock text, in Matrix4x4 placement, Color color);
}
