namespace Paddock.Game.Board.Effects;

/// <summary>The picture of one mood.</summary>
public sealed record EmojiIcons(EmojiType EmojiType, Sprite Sprite);
