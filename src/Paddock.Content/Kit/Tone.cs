namespace Paddock.Content.Kit;

/// <summary>The colours of a plate: its face fades from <paramref name="Top"/> to <paramref name="Bottom"/>.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>Go, confirm, buy.</summary>
    public static readonly Tone Green = new(0x9BEA4E, 0x52BE2C, 0x378C22);

    /// <summary>Titles and prizes.</summary>
    public static readonly Tone Yellow = new(0xFFD95A, 0xFFAE2B, 0xD9791C);

    /// <summary>Settings, videos and second choices.</summary>
    public static readonly Tone Blue = new(0x6FD0FF, 0x2E9BF0, 0x1F6CC0);

    /// <summary>Boosters and premium things.</summary>
    public static readonly Tone Purple = new(0xC08CFF, 0x8E54E8, 0x6236B0);

    /// <summary>Close, leave, counts.</summary>
    public static readonly Tone Red = new(0xFF7E66, 0xEE4433, 0xB02A26);

    public static readonly Tone Orange = new(0xFFB052, 0xF7802A, 0xC25618);
    public static readonly Tone Pink = new(0xFFA6C9, 0xF56AA2, 0xC0437A);
    public static readonly Tone Teal = new(0x62E3CE, 0x23B5A6, 0x17857F);
    public static readonly Tone Wood = new(0xE8A860, 0xC9803E, 0x94562A);
    public static readonly Tone DarkWood = new(0xA96A38, 0x8A4F28, 0x6B3B1E);
    public static readonly Tone Cream = new(0xFFFAEA, 0xFFEBC2, 0xE3BE84);

    /// <summary>Locked or out of reach.</summary>
    public static readonly Tone Grey = new(0xD2CED6, 0xA39DAD, 0x767083);
}
