/*
 * Loads each town drawing by name through Svg.Load when the class is first initialised and keeps
 * it in a get-only static property, so that users such as the town tutorials and the level-start
 * window share one sprite per icon.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Meta;

/// <summary>The drawn icons of the town screen and its windows.</summary>
public static class TownIcons
{
    public static Sprite Stall { get; } = Svg.Load("TownStall");
    public static Sprite Hat { get; } = Svg.Load("TownHat");
    public static Sprite Barn { get; } = Svg.Load("TownBarn");
    public static Sprite Map { get; } = Svg.Load("TownMap");
    public static Sprite Gift { get; } = Svg.Load("TownGift");
    public static Sprite EmptyStar { get; } = Svg.Load("TownEmptyStar");
    public static Sprite Pin { get; } = Svg.Load("TownPin");
    public static Sprite Flame { get; } = Svg.Load("TownFlame");
    public static Sprite Shield { get; } = Svg.Load("TownShield");
    public static Sprite Signpost { get; } = Svg.Load("TownSignpost");
}
