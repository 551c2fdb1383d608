/*
 * Makes the rows of a leaderboard one at a time, as Rival and Player are called. Both choose a
 * plate, a portrait and a text style and pass them to Row, which lays them out and counts the row
 * in _dealt. That count sets the delay of the next row and which rival comes next, so rows must be
 * asked for in the order they are to appear, and each leaderboard needs its own instance.
 */
using Paddock.Content.Audio;
using Paddock.Content.Board.Animals;
using Paddock.Content.Kit;
using Paddock.Game.Board.Model;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Content.UI.Windows.LevelWon;

/// <summary>Deals out the rows of one leaderboard: each rival is another animal, and each row arrives after the last.</summary>
internal sealed class LeaderboardRows
{
    private const float WIDTH = 800;
    private const float HEIGHT = 142;

    private static readonly (string Name, AnimalType Type)[] Rivals =
    [
        ("Biscuit", AnimalType.Horse),
        ("Truffle", AnimalType.Pig),
        ("Puddles", AnimalType.Duck),
        ("Woolly", AnimalType.Sheep),
        ("Nugget", AnimalType.Chicken),
    ];

    /// <summary>
    /// Picked once per instance, so the cast starts at a random animal but keeps its order.
    /// </summary>
    private readonly int _firstRival = Rng.Range(0, Rivals.Length);

    private int _dealt;

    /// <summary>A dark ground for a text in the colour of a medal, which would be lost on cream.</summary>
    public static Image Plaque(float width, float height, out Label label) => Trimmings.Pill(width)
        .Sized(width, height)
        .Holding(label = Ui.Text("", new(height * 0.62f, Color.White), width - 30).At(0, 1));

    public LevelWinWindowItem Rival()
    {
        // With a first rival of 3, rows 0, 1 and 2 are Woolly, Nugget and Biscuit. The player's
        // row counts too and so skips a rival, and a name can come back from the sixth row on.
        var (name, type) = Rivals[(_firstRival + _dealt) % Rivals.Length];
        return Row(Ui.Inset(WIDTH - 30, HEIGHT - 8), AnimalPortraits.Of(type, AnimalSubType.Light), name, Lettering.InkHeading);
    }

    public LevelWinWindowItem Player()
    {
        var plate = Ui.Plate(Tone.Yellow, WIDTH + 10, HEIGHT + 22)
            .At(0, -8)
            .Holding(Ui.Particles(Effects.Twinkle with { Volume = new(WIDTH, HEIGHT, 0) }, playing: true));
        return Row(plate, AnimalPortraits.Of(AnimalType.Cow, AnimalSubType.LightDark), "You",
            Lettering.InkHeading with { Fill = Palette.Outline });
    }

    private LevelWinWindowItem Row(Image plate, Sprite portrait, string name, TextStyle style)
    {
        // The increment comes after the use, so the rows start at 0.08, 0.15, 0.22 s and so on.
        // Only here does _dealt move, after Rival has read it.
        float delay = 0.08f + 0.07f * _dealt++;
        var prize = Ui.Icon(null, 96);
        return Ui.Group(
                name,
                plate,
                Plaque(128, 88, out var place).At(-303, -2),
                Ui.Icon(portrait, 124).At(-162, 0),
                Ui.Text(name, style.Aligned(Anchor.Left), 250).At(42, 0),
                Ui.Text("", style.Aligned(Anchor.Right), 200).At(255, 0).Ref(out var time),
                Buttons.Plate(Tone.Green, 130, 130, prize).At(Anchor.Right).Ref(out var claim))
            .Sized(WIDTH, HEIGHT)
            .Looping(row => new Clip(delay + Motion.IN_TIME).PopIn(row, delay, from: 0.6f).Sound(delay, Sounds.Pop))
            .As(new LevelWinWindowItem
            {
                PlaceText = place,
                DescriptionText = time,
                Description = "{0} s",
                RewardButton = claim,
                RewardImage = prize,
            });
    }
}
