using Paddock.Game.Board.Effects;

namespace Paddock.Game.Board;

/// <summary>Lets some of the animals show what they think of a moment.</summary>
public sealed class CoreEmojiService(MapManager mapManager)
{
    // Percent, drawn for each animal.
    private const int PROBABILITY = 20;

    public void ShowLevelStartEmojis() => Sprinkle(EmojiType.Happy);

    public void ShowLevelLoseEmojis() => Sprinkle(EmojiType.Sad);

    public void ShowHintApplyEmojis() => Sprinkle(EmojiType.Excited);

    private void Sprinkle(EmojiType type)
    {
        foreach (var animal in mapManager.Animals)
        {
            if (Rng.Range(0, 100) < PROBABILITY)
                animal.ShowEmoji(type);
        }
    }
}
