using Paddock.Content.Kit;

namespace Paddock.Content.Frame;

/// <summary>How the game presents itself on a desktop.</summary>
public static class Branding
{
    public const string TITLE = "Paddock";

    public static VectorSprite Icon { get; } = Svg.Load("AppIcon");

    public static VectorSprite Backdrop { get; } = Svg.Load("Backdrop");
}
