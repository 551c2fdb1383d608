/*
 * Loads each shared drawing once, when the class is initialised, and hands out that same sprite on
 * every read.
 */
namespace Paddock.Content.Kit;

/// <summary>The drawn icons that more than one screen uses. All are square.</summary>
public static class Icons
{
    /// <summary>
    /// The string must match an embedded resource once ".svg" is added; Svg.Load throws if none is
    /// found, and a throw in one initialiser leaves the whole class unusable.
    /// </summary>
    public static Sprite Arrow { get; } = Svg.Load("Arrow");
    public static Sprite Check { get; } = Svg.Load("Check");
    public static Sprite Clock { get; } = Svg.Load("Clock");
    public static Sprite Cross { get; } = Svg.Load("Cross");
    public static Sprite Crown { get; } = Svg.Load("Crown");
    public static Sprite Exclamation { get; } = Svg.Load("Exclamation");
    public static Sprite Gear { get; } = Svg.Load("Gear");
    public static Sprite Hammer { get; } = Svg.Load("Hammer");
    public static Sprite Hand { get; } = Svg.Load("Hand");
    public static Sprite Lock { get; } = Svg.Load("Lock");
    public static Sprite Plus { get; } = Svg.Load("Plus");
    public static Sprite Star { get; } = Svg.Load("Star");
    public static Sprite Video { get; } = Svg.Load("Video");
}
