using System.Globalization;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>A loop in four-four time, written section by section in quavers. See <see cref="Tape.Play"/> for the notation.</summary>
public sealed class Song(float beatsPerMinute, float swing)
{
    private const int STEPS_PER_BAR = 8;
    private const float USUAL_SECONDS = 80;
    private const float ROOM = 0.4f;

    // Two bass notes, then four for the hands, voiced so that neighbouring chords lie close.
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["D"] = "D3 A2 A3 D4 F#4 A4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Am"] = "A2 E3 A3 C4 E4 A4",
    };

    private readonly Tape _tape = new(USUAL_SECONDS) { Swing = swing };
    private readonly float _step = 30 / beatsPerMinute;
    private string[] _chords = [];
    private float _sectionStart;

    private float SectionEnd => _sectionStart + _chords.Length * STEPS_PER_BAR * _step;

    /// <summary>Begins the next section, with one chord to a bar.</summary>
    public Song Section(string chords)
    {
        _sectionStart = SectionEnd;
        _chords = chords.Split(' ');
        return this;
    }

    /// <summary>Lays a line over the section, with a bar line between every two bars.</summary>
    public Song Line(Instrument instrument, float gain, string phrase)
    {
        string[] bars = phrase.Split(['|', '\n']);
        if (bars.Length != _chords.Length || bars.Any(bar => bar.Trim().Split(' ').Length != STEPS_PER_BAR))
            throw new FormatException($"This line does not fill the bars of its section: {phrase}");

        _tape.Play(instrument, phrase, _step, _sectionStart, gain);
        return this;
    }

    /// <summary>Repeats one bar through the section. In it {0} and {1} are the chord's bass notes and {2} to {5} its upper ones.</summary>
    public Song Figure(Instrument instrument, float gain, string bar) => Line(instrument, gain,
        string.Join('|', _chords.Select(chord => string.Format(CultureInfo.InvariantCulture, bar, Voicings[chord].Split(' ')))));

    /// <summary>The loop, made as it is heard; see <see cref="Tape.ToStream"/>.</summary>
    public Func<ISampleStream> ToStream(float peak) => _tape.ToStream(SectionEnd, peak, ROOM);
}
