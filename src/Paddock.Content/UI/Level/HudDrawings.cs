/*
 * Loads the drawings once, when the class is first used, and shares them. The names passed to Load
 * are the drawings' own and may differ from the property, as LoveHeart does for Heart.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Level;

/// <summary>The pictures that belong to the level's screens.</summary>
internal static class HudDrawings
{
    public static Sprite Stall { get; } = Svg.Load("Stall");
    public static Sprite Sprig { get; } = Svg.Load("Sprig");
    public static Sprite Rope { get; } = Svg.Load("Rope");
    public static Sprite Heart { get; } = Svg.Load("LoveHeart");
    public static Sprite Sounds { get; } = Svg.Load("SettingSounds");
    public static Sprite Music { get; } = Svg.Load("SettingMusic");
    public static Sprite Vibration { get; } = Svg.Load("SettingVibration");
    public static Sprite Leave { get; } = Svg.Load("SettingLeave");
}
