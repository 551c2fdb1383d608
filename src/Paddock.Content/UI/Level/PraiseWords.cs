/*
 * Makes three words of praise out of particle systems, one particle for each letter. Letters are
 * first drawn as sprites from the stroke table; Word then sets them side by side on a slight arch,
 * under a root system that glows. ProgressionTextsOverlay receives the three roots. Create watches
 * their particle counts, so that a word that appears plays its sound and clears the other two.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Level.Praise;

namespace Paddock.Content.UI.Level;

/// <summary>The words that spring up over the stable, letter by letter, for pairs in quick succession.</summary>
internal static class PraiseWords
{
    /// <summary>
    /// Less than the outline's 48, so the outlines of neighbours overlap by about 9, while the
    /// coloured strokes, 29 wide, stay about 10 apart.
    /// </summary>
    private const float LETTER_GAP = 39;
    private const float LETTER_BOX = 220;
    /// <summary>
    /// Each letter's life is shortened by its delay: the last of "Perfect!" starts at 7 * 0.025 =
    /// 0.175 and lives 0.975, so it ends at 1.15 like the first.
    /// </summary>
    private const float LETTER_DELAY = 0.025f;
    private const float SECONDS = 1.15f;

    // Over the gates and the bottom road, where the words hide the least of the field.
    private const float LINE = 560;

    // Each letter is one fat brush stroke, standing on y = 0.
    private static readonly Dictionary<char, (float Width, string Stroke)> Strokes = new()
    {
        ['G'] = (100, "M88-90A52 54 0 1 0 100-46H62"),
        ['N'] = (78, "M0 0V-106L78 0V-106"),
        ['P'] = (62, "M0 0V-106H32a35 35 0 0 1 0 70H0"),
        ['c'] = (62, "M62-65A37 38 0 1 0 62-9"),
        ['d'] = (74, "M0-37a37 37 0 1 0 74 0a37 37 0 1 0-74 0M74-112V0"),
        ['e'] = (74, "M2-37H75A38 40 0 1 0 62-7"),
        ['f'] = (42, "M16 0V-82q0-32 32-30M-2-66H44"),
        ['i'] = (0, "M0 0V-66M0-112v-1"),
        ['o'] = (74, "M0-37a37 37 0 1 0 74 0a37 37 0 1 0-74 0"),
        ['r'] = (38, "M0 0V-74M0-34q4-40 40-40"),
        ['t'] = (48, "M16-104V-26q0 30 30 25M-2-68H44"),
        ['!'] = (4, "M2-110V-46M2 0v-1"),
    };

    /// <summary>
    /// These sprites must stay below Strokes: static fields are set in the order they are written,
    /// and Letter reads the table.
    /// </summary>
    private static readonly Sprite[] Good = Letter("Good!", [Tone.Yellow]);
    private static readonly Sprite[] Nice = Letter("Nice!", [Tone.Blue]);
    private static readonly Sprite[] Perfect =
        Letter("Perfect!", [Tone.Red, Tone.Orange, Tone.Yellow, Tone.Green, Tone.Teal, Tone.Blue, Tone.Purple, Tone.Pink]);

    private static readonly Emitter Streamers =
        Effects.Confetti with { Burst = 44, Speed = (700, 1900), Spread = (0, 70), Lifetime = (0.8f, 1.2f) };

    public static ProgressionTextsOverlay Create()
    {
        var good = Word(Good, scale: 1.4f, Effects.Sparks with { Burst = 24 });
        var nice = Word(Nice, scale: 1.55f, Effects.Stars with { Burst = 12 });
        var perfect = Word(Perfect, scale: 1.3f, Streamers);
        // The sounds follow the particles, so whatever starts a word needs no call of its own for
        // them.
        return Ui.Layer("Praise", good, nice, perfect)
            .Whenever(() => good.ParticleCount > 0, () => Announce(Sounds.Good, nice, perfect))
            .Whenever(() => nice.ParticleCount > 0, () => Announce(Sounds.Nice, good, perfect))
            .Whenever(() => perfect.ParticleCount > 0, () => Announce(Sounds.Perfect, good, nice))
            .As(new ProgressionTextsOverlay { GoodText = good, NiceText = nice, PerfectText = perfect });
    }

    // All words share one place, so a new one takes over from the last.
    private static void Announce(AudioClip sound, params ParticleSystem[] others)
    {
        sound.Play();
        Array.ForEach(others, other => other.Clear());
    }

    private static ParticleSystem Word(Sprite[] letters, float scale, Emitter shower)
    {
        // Here x is the left edge of the next letter. For "Nice!" at 1.55 the widths add up to 413
        // * 1.55, about 640, so x starts at -320.
        float width = letters.Sum(WidthOf), x = -width / 2;
        var word = Ui.Particles(Effects.Ripple with { Sprite = Glints.Glow, Size = width })
            .Holding(Ui.Particles(shower with { Volume = new(width, 60, 0) }));
        foreach (var (index, letter) in letters.Index())
        {
            // The arch lowers a letter by the square of its distance from the centre: the N of
            // "Nice!" has its middle near -229 and drops by about 10.5.
            float middle = x + WidthOf(letter) / 2;
            word.Holding(Ui.Particles(Springing(letter, index, scale)).At(middle, -0.0002f * middle * middle));
            x += WidthOf(letter);
        }

        return word.At(Anchor.Bottom, 0, LINE);

        // Finds the width through the sprite's name, so Draw must go on naming each sprite after
        // its letter.
        float WidthOf(Sprite letter) => (Strokes[letter.Name[0]].Width + LETTER_GAP) * scale;
    }

    // The letters come one by one and leave together.
    private static Emitter Springing(Sprite letter, int index, float scale) => new()
    {
        Sprite = letter,
        Delay = LETTER_DELAY * index,
        Burst = 1,
        Size = LETTER_BOX * scale,
        Lifetime = SECONDS - LETTER_DELAY * index,
        Speed = 900,
        Spread = 0,
        Drag = 10,
        Angle = index % 2 == 0 ? 4 : -4,
        SizeOverLife = new((0, 0), (0.1f, 1.25f), (0.19f, 0.95f), (0.27f, 1), (0.85f, 1), (0.9f, 1.06f), (1, 0)),
        AlphaOverLife = null,
    };

    /// <summary>
    /// Tones repeat when there are fewer than letters: "Good!" is all yellow, while the eight
    /// letters of "Perfect!" get one each.
    /// </summary>
    private static Sprite[] Letter(string word, Tone[] tones) =>
        [.. word.Select((letter, index) => Draw(letter, tones[index % tones.Length]))];

    private static VectorSprite Draw(char letter, Tone tone)
    {
        // Throws for a character that isn't in the table, and upper and lower case are separate
        // entries, so a new word needs its letters added first.
        var (width, stroke) = Strokes[letter];
        // Centres the stroke and puts its y = 0 at 158 from the top: N, 78 wide, moves right by
        // (220 - 78) / 2 = 71. The same path is painted four times from back to front: outline
        // shifted down, outline, lip, and the face on top. The gradient uses the stroke's own
        // coordinates, from -110 to 0.
        return Svg.Draw($"{letter}", LETTER_BOX, LETTER_BOX, $"""
            <linearGradient id='face' gradientUnits='userSpaceOnUse' x1='0' y1='-110' x2='0' y2='0'>
              <stop stop-color='{tone.Top.Lighter(0.65f)}'/>
              <stop offset='.5' stop-color='{tone.Top}'/>
              <stop offset='1' stop-color='{tone.Bottom}'/>
            </linearGradient>
            <g transform='translate({(LETTER_BOX - width) / 2} 158)' fill='none' stroke-linecap='round' stroke-linejoin='round'>
              <path d='{stroke}' stroke='{Palette.Outline}' stroke-width='48' transform='translate(0 9)'/>
              <path d='{stroke}' stroke='{Palette.Outline}' stroke-width='48'/>
              <path d='{stroke}' stroke='{tone.Lip}' stroke-width='29' transform='translate(0 5)'/>
              <path d='{stroke}' stroke='url(#face)' stroke-width='29'/>
            </g>
            """);
    }
}
