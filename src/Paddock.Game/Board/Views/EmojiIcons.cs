namespace Paddock.Game.Board.Views;

/// <summary>The picture of one mood.</summary>
public sealed record EmojiIcons(EmojiType EmojiType, Sprite Sprite);
