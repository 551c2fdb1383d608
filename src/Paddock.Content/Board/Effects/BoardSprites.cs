/*
 * Draws the pictures of the board's effects as SVG written in code. Each one is a fragment laid
 * out in a 64 by 64 box, which Drawn wraps into a whole document. Faces pass through Emoji first,
 * which puts the bubble and the coloured disc beneath their features. They stay private and are
 * handed out by Emojis, paired with their types.
 */
using Paddock.Game.Board.Effects;

namespace Paddock.Content.Board.Effects;

/// <summary>The little pictures that the board's effects throw about.</summary>
public static class BoardSprites
{
    /// <summary>
    /// Twice the 64 units of the drawings, so one unit there covers two here. BoardEffects.Bubble
    /// divides by it, so changing it leaves the bubble as large on the board as before.
    /// </summary>
    public const float SIZE = 128;

    /// <summary>
    /// SVG paints in written order, so the pale glint has to follow the star's body.
    /// </summary>
    public static readonly Sprite Star = Drawn("Star", """
        <path d="M32 6 40 22 58 25 45 38 48 56 32 48 16 56 19 38 6 25 24 22Z" fill="#FFDD3C" stroke="#B8621A" stroke-width="5"
              stroke-linejoin="round"/>
        <path d="M32 16 36 26 26 28Z" fill="#FFF8C8"/>
        """);

    /// <summary>
    /// The white circles cover the grey ones but sit higher, which leaves a grey rim along the
    /// bottom as shade.
    /// </summary>
    public static readonly Sprite Puff = Drawn("Puff", """
        <g fill="#E4DCD4"><circle cx="21" cy="38" r="17"/><circle cx="43" cy="39" r="16"/></g>
        <g fill="#FFF"><circle cx="32" cy="25" r="18"/><circle cx="20" cy="35" r="14"/><circle cx="43" cy="36" r="13"/></g>
        """);

    /// <summary>
    /// The arc of radius 18 spans x from 14 to 50, exactly its diameter, so it closes the drop with
    /// a half circle.
    /// </summary>
    public static readonly Sprite Drop = Drawn("Drop", """
        <path d="M32 5C40 20 50 29 50 41A18 18 0 0 1 14 41C14 29 24 20 32 5Z" fill="#8EDCFF" stroke="#2878C0" stroke-width="5"
              stroke-linejoin="round"/>
        <ellipse cx="26" cy="40" rx="4" ry="7" fill="#FFF"/>
        """);

    /// <summary>
    /// The outline is set on the group so that the bar and the dot both get it.
    /// </summary>
    public static readonly Sprite Alarm = Drawn("Alarm", """
        <g fill="#F5372E" stroke="#FFF" stroke-width="5" stroke-linejoin="round">
          <path d="M20 5H44L38 40H26Z"/><circle cx="32" cy="52" r="8"/>
        </g>
        """);

    /// <summary>
    /// The wings come before the body, which covers their roots. The eye stands outside the group
    /// to escape its outline, and its place at x = 46 makes the bee face right.
    /// </summary>
    public static readonly Sprite Bee = Drawn("Bee", """
        <g stroke="#3A2A28" stroke-width="3">
          <ellipse cx="24" cy="18" rx="8" ry="12" fill="#E8F8FF" transform="rotate(-22 24 18)"/>
          <ellipse cx="38" cy="17" rx="8" ry="12" fill="#E8F8FF" transform="rotate(18 38 17)"/>
          <ellipse cx="32" cy="41" rx="24" ry="16" fill="#FFD028"/>
          <path d="M20 28Q16 41 20 54M33 26Q29 41 33 56" fill="none" stroke-width="7"/>
        </g>
        <circle cx="46" cy="38" r="3.5" fill="#3A2A28"/>
        """);

    /// <summary>
    /// Features inherit a dark fill and a thick stroke from Emoji. Open lines therefore turn the
    /// fill off, and the eyes turn the stroke off to stay small. The brows fall toward the middle.
    /// </summary>
    private static readonly Sprite Angry = Emoji("Angry", "#FF7A52", """
        <path d="M19 19 29 24M45 19 35 24M25 39Q32 33 39 39" fill="none"/>
        <g stroke="none"><circle cx="25" cy="28" r="2.6"/><circle cx="39" cy="28" r="2.6"/></g>
        """);

    /// <summary>
    /// The mouth keeps the inherited dark fill, with a thinner stroke; the tongue is drawn after it
    /// so as to lie on top.
    /// </summary>
    private static readonly Sprite Happy = Emoji("Happy", "#FFD63E", """
        <path d="M21 25Q25 19 29 25M35 25Q39 19 43 25" fill="none"/>
        <path d="M23 31H41Q40 41 32 41T23 31Z" stroke-width="1.5"/>
        <ellipse cx="32" cy="38.3" rx="4.5" ry="2.6" fill="#FF7C8C" stroke="none"/>
        """);

    /// <summary>
    /// The eyes are one heart drawn twice, 16 units apart.
    /// </summary>
    private static readonly Sprite Excited = Emoji("Excited", "#FFD63E", """
        <g fill="#F5375C" stroke="none">
          <path d="M24 30C12 22 20 14 24 20 28 14 36 22 24 30Z"/><path d="M40 30C28 22 36 14 40 20 44 14 52 22 40 30Z"/>
        </g>
        <path d="M26 34H38Q37 42 32 42T26 34Z" stroke-width="1.5"/>
        """);

    /// <summary>
    /// Here the brows rise toward the middle, the reverse of Angry.
    /// </summary>
    private static readonly Sprite Sad = Emoji("Sad", "#9CD4FF", """
        <path d="M20 22 27 19M44 22 37 19M26 39Q32 33 38 39" fill="none"/>
        <g stroke="none"><circle cx="25" cy="27" r="2.6"/><circle cx="39" cy="27" r="2.6"/></g>
        <path d="M43 29Q49 38 43 39 38 38 43 29Z" fill="#2878E0" stroke="none"/>
        """);

    /// <summary>
    /// Each read makes a new array around the same sprites. A face that is not listed here never
    /// reaches the bubble.
    /// </summary>
    public static EmojiIcons[] Emojis =>
        [new(EmojiType.Angry, Angry), new(EmojiType.Happy, Happy), new(EmojiType.Excited, Excited), new(EmojiType.Sad, Sad)];

    /// <summary>A face in a speech bubble whose tip is at the bottom middle.</summary>
    private static VectorSprite Emoji(string name, string color, string features) => Drawn(name, $"""
        <path d="M32 62 25 53.5A26 26 0 1 1 39 53.5Z" fill="#FFF" stroke="#5A3420" stroke-width="2.6" stroke-linejoin="round"/>
        <circle cx="32" cy="28.5" r="20.5" fill="{color}"/>
        <g fill="#4A2818" stroke="#4A2818" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">{features}</g>
        """);

    /// <summary>
    /// The shapes go in as they stand, so they must be well-formed SVG with coordinates from 0 to
    /// 64.
    /// </summary>
    private static VectorSprite Drawn(string name, string shapes) =>
        new(name, new(SIZE), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">{shapes}</svg>""");
}
