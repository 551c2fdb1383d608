namespace Paddock.Content.Kit;

/// <summary>The colours of the UI. Plates take a <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>The dark line round every plate, icon and text.</summary>
    public static readonly Color Outline = 0x5A3420;

    /// <summary>Plain text on a light plate.</summary>
    public static readonly Color Ink = 0x7A4A2A;

    public static readonly Color Cream = 0xFFF4D8;
    public static readonly Color Gold = 0xFFD23E;
    public static readonly Color Alarm = 0xF0503C;
    public static readonly Color Sky = 0x8AD8FF;

    /// <summary>Laid over whatever is behind a window.</summary>
    public static readonly Color Dim = new(0.09f, 0.07f, 0.16f, 0.68f);

    public static readonly Color[] Festive = [0xFF5A6E, 0xFFD23E, 0x6BDB4A, 0x45B8FF, 0xB77CFF, 0xFF9A3C];
}
