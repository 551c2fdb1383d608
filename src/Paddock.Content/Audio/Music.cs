/*
 * Composes the game's two tunes as Song objects inside the delegates given to AudioClip.Streamed.
 * Each tune is a chain: Section sets the chords and the start time, the private extension methods
 * lay accompaniment over those chords, and Line adds the written melodies. These calls work on the
 * section opened last, so Section has to come first. Song throws FormatException when a phrase and
 * its chords differ in number of bars, so edit the two together.
 */
using Paddock.Content.Audio.Synthesis;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Content.Audio;

/// <summary>The game's two tunes, made as they play. Both are in C major, like the effects that play over them.</summary>
public static class Music
{
    /// <summary>
    /// Lies between the FAINT and SOFT levels of the effects, so effects at SOFT or louder peak
    /// above the music.
    /// </summary>
    private const float PEAK = 0.22f;

    /// <summary>A stroll: the marimba asks and answers, the flute wanders off and brings the tune home.</summary>
    public static AudioClip Town { get; } = AudioClip.Streamed(nameof(Town), () =>
    {
        // A line break ends a bar just as the bar sign does, so a row must not end in that sign.
        // Each bar needs eight tokens with single spaces between them; a double space counts as a
        // ninth token and throws.
        const string QUESTION = """
            E5 - G5 - E5 D5 C5 - | B4 - E5 - G5 - - . | A5 - G5 F5 C5 - F5 A5 | G5 - - - E5 - . .
            F5 - A5 - C6 - A5 G5 | E5 - - D5 C5 - E5 - | D5 - F5 - A5 - F5 E5 | D5 - - - - . C5 D5
            """;
        const string ANSWER = """
            E5 - G5 - E5 D5 C5 - | B4 - E5 - G5 - B5 - | C6 - A5 G5 F5 - A5 - | G5 - - - E5 - . .
            A5 - F5 - C5 - D5 F5 | E5 - G5 - E5 - C5 - | D5 - G4 - B4 - D5 - | C5 - - - - - . .
            """;
        const string UNDER_ANSWER = """
            G4 - - - - - - - | G4 - - - B4 - - - | A4 - - - C5 - - - | C5 - - - G4 - - .
            A4 - - - - - - - | G4 - - - - - E4 - | D4 - - - G4 - F4 - | E4 - - - - - . .
            """;
        // The F#5 belongs to the D chord of the seventh bar, whose voicing has F#4 where Dm has
        // F4.
        const string WANDERING = """
            A4 - C5 E5 A5 - - G5 | G5 - E5 - B4 - - . | A4 - C5 F5 A5 - - G5 | G5 - E5 - C5 - - .
            F5 - - E5 D5 - F5 - | E5 - - D5 C5 - E5 - | D5 - F#5 - A5 - F#5 - | G5 - - - F5 - D5 -
            """;
        const string TWINKLES = """
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . G5 C6 E6
            F6 - . . . . . . | . . . . . . . . | . . . . . . . . | . . E6 - C6 - G5 -
            """;
        const string ANSWER_CHORDS = "C Em F C F C G C";

        // At 100 beats a minute a quaver lasts 30 / 100 = 0.3 s and a bar 2.4 s, so four sections
        // of eight bars run for 76.8 s.
        return new Song(beatsPerMinute: 100, swing: 0.18f)
            .Section("C Em F C F Am Dm G").Strolling().Line(Marimba, 0.8f, QUESTION)
            .Section(ANSWER_CHORDS).Strolling().Shaken().Line(Marimba, 0.8f, ANSWER).Line(Flute, 0.17f, UNDER_ANSWER)
            .Section("Am Em F C Dm Am D G").Flowing().Line(Flute, 0.36f, WANDERING)
            .Section(ANSWER_CHORDS).Strolling().Shaken().Line(Flute, 0.3f, ANSWER).Line(Marimba, 0.35f, ANSWER).Line(Bell, 0.22f, TWINKLES)
            .ToStream(PEAK);
    });

    /// <summary>A trot on tiptoe, with room to think between its phrases.</summary>
    public static AudioClip Level { get; } = AudioClip.Streamed(nameof(Level), () =>
    {
        const string TIPTOE = """
            C5 . E5 G5 . E5 G5 . | A5 . E5 . C5 . . . | A4 . C5 F5 . C5 F5 . | G5 . D5 . B4 . . .
            C5 . E5 G5 . E5 G5 . | C6 . A5 . E5 . A5 . | F5 . . A5 F5 . D5 . | B4 . D5 . G4 . A4 B4
            """;
        const string PONDERING = """
            A5 - - - F5 - G5 A5 | G5 - - - D5 - - . | G5 - - - E5 - F5 G5 | E5 - - - C5 - - .
            C5 - F5 - A5 - C6 - | G5 - - - E5 - C5 - | D5 - - E5 F5 - A5 - | G5 - - - - - . .
            """;
        const string TIPTOE_CHORDS = "C Am F G C Am Dm G";

        return new Song(beatsPerMinute: 112, swing: 0.1f)
            .Section(TIPTOE_CHORDS).Trotting().Line(Marimba, 0.8f, TIPTOE)
            .Section("F G Em Am F C Dm G").Flowing().Shaken().Line(Flute, 0.34f, PONDERING)
            .Section(TIPTOE_CHORDS).Trotting().Shaken().Line(Marimba, 0.55f, TIPTOE).Line(Bell, 0.25f, TIPTOE)
            .ToStream(PEAK);
    });

    /// <summary>
    /// Over a C chord, {0} to {5} become C3 G2 G3 C4 E4 G4, so the pluck's bar reads: . G3 C4+E4 .
    /// . G3 E4+G4 C4
    /// </summary>
    private static Song Strolling(this Song song) => song
        .Figure(Bass, 0.42f, "{0} - - . {1} - . .")
        .Figure(Pluck, 0.17f, ". {2} {3}+{4} . . {2} {4}+{5} {3}")
        .Figure(Pad, 0.055f, "{2}+{3}+{4} - - - - - - -");

    private static Song Flowing(this Song song) => song
        .Figure(Bass, 0.42f, "{0} - - - - - {1} -")
        .Figure(Pluck, 0.24f, "{2} {3} {4} {5} {4} {3} {4} {3}")
        .Figure(Pad, 0.08f, "{2}+{3}+{4} - - - - - - -");

    private static Song Trotting(this Song song) => song
        .Figure(Bass, 0.46f, "{0} - . . {1} - . {1}")
        .Figure(Pluck, 0.15f, ". . {2}+{3}+{4} . . . {3}+{4}+{5} .")
        .Figure(WoodBlock, 0.09f, ". . G5 C5 . . G5 .");

    /// <summary>
    /// Without placeholders the bar comes out the same over every chord. The Shaker takes each note
    /// as the centre of its noise band, not as a tune.
    /// </summary>
    private static Song Shaken(this Song song) => song.Figure(Shaker, 0.05f, ". C8 E8 C8 . C8 E8 C8");
}
