/*
 * Hands the text, its style and the box size to the painter, placed at the rectangle's centre;
 * empty text or an empty area draws nothing.
 */
namespace Paddock.Engine.UI;

/// <summary>Text that shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }

    public override void Paint(IPainter painter, float opacity)
    {
        var area = Rect.LocalArea;
        if (Text.Length == 0 || area.IsEmpty)
            return;
        // Local coordinates start at the pivot, so an off-centre pivot needs this shift.
        var centred = Matrix4x4.CreateTranslation(new(area.Center, 0)) * Node.WorldMatrix;
        painter.Text(new(Text, Style, area.Size), centred, Color.Faded(opacity));
    }
}
