/*
 * Turns a note name into its frequency by counting semitones from A4 at 440 Hz.
 */
namespace Paddock.Content.Audio.Synthesis;

/// <summary>Reads note names such as <c>C5</c>, <c>F#4</c> and <c>Bb3</c>.</summary>
public static class Pitch
{
    /// <summary>
    /// A letter's index is its number of semitones above C; the spaces keep the places of the
    /// sharps.
    /// </summary>
    private const string SEMITONES = "C D EF G A B";

    public static float Hertz(string note)
    {
        int semitone = SEMITONES.IndexOf(note[0]);
        if (semitone < 0 || note.Length < 2 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"{note} is not a note");

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 11 - 1 - 9 - 12 = -11, about 233 Hz.
        int aboveA4 = semitone + accidental - SEMITONES.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
