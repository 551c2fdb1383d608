using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>
/// A tape's notes played into a room and folded onto a loop, sample for sample as <see cref="Tape.ToLoop"/> makes them, but made a
/// stretch at a time as they are heard. Of the whole, only what rings on past the loop's end is kept, to lay over its beginning.
/// </summary>
internal sealed class StreamedLoop
{
    private const int BLOCK = 4096;
    private const int FOUND = 2;

    private readonly Note[] _notes;
    private readonly float[] _scales;
    private readonly int[] _scaling;
    private readonly (int Note, int Order, int Start, float Gain)[] _playings;
    private readonly float _reverb;
    private readonly int _length;
    private readonly int _answered;
    private readonly float[] _tail;
    private readonly float _scale;

    /// <summary>Hears the whole loop once, to find its loudest sample and what rings on past its end, and keeps neither the rest.</summary>
    /// <param name="notes">In the order in which the tape lays them down, as each sample adds them up in that order.</param>
    public StreamedLoop(IReadOnlyCollection<((Instrument Instrument, string Note, float Seconds) Note, List<(float At, float Gain)> Playings)> notes,
        float seconds, float peak, float reverb)
    {
        Sound[] firsts = [.. notes.Select(note => note.Note.Instrument(Pitch.Hertz(note.Note.Note), note.Note.Seconds))];
        _notes = [.. notes.Select((note, index) => new Note(note.Note.Instrument, Pitch.Hertz(note.Note.Note), note.Note.Seconds, firsts[index].Length))];
        (_scales, _scaling) = (new float[_notes.Length], new int[_notes.Length]);
        _playings = [.. notes
            .SelectMany((note, index) => note.Playings.Select(playing => (Note: index, playing.At, playing.Gain)))
            .Select((playing, order) => (playing.Note, order, Wave.Samples(playing.At), playing.Gain))
            .OrderBy(playing => playing.Item3)];
        (_reverb, _length) = (reverb, Wave.Samples(seconds));

        // The room answers until its tail has rung out after the last note; from there to the loop's end the tape is silent.
        _answered = _playings.Max(playing => playing.Start + _notes[playing.Note].Length) + Wave.Samples(Reverb.TAIL);
        int recorded = Math.Max(_answered, _length);
        _tail = new float[recorded - _length];

        // The beginning waits for the tail to be laid over it before its loudest sample can be known.
        float[] head = new float[Math.Min(_tail.Length, _length)];

        // A worker finds how loud each note is, in the order they first play, while the loop is heard; should the hearing catch up
        // with it, it finds the next note's itself.
        var scaling = Task.Run(() =>
        {
            float[] block = new float[BLOCK];
            foreach (int note in _playings.Select(playing => playing.Note).Distinct())
                Scale(note, firsts, block);
        });
        float loudest = Hear(firsts, head);
        scaling.Wait();
        for (int i = 0; i < head.Length; i++)
            loudest = MathF.Max(loudest, MathF.Abs(Folded(head[i], i)));
        _scale = peak / loudest;
    }

    public ISampleStream Open() => new Stream(this);

    // Keeps the tail and the beginning, and says how loud the rest is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Hear(Sound[] firsts, float[] head)
    {
        var (player, block) = (new Player(this, firsts), new float[BLOCK]);
        float loudest = 0;
        for (int at = 0, recorded = _length + _tail.Length; at < recorded; at += BLOCK)
        {
            var part = block.AsSpan(0, Math.Min(BLOCK, recorded - at));
            player.Play(part);
            for (int k = 0, i = at; k < part.Length; k++, i++)
            {
                if (i >= _length)
                    _tail[i - _length] = part[k];
                else if (i < head.Length)
                    head[i] = part[k];
                else
                    loudest = MathF.Max(loudest, MathF.Abs(part[k]));
            }
        }

        return loudest;
    }

    // A note is made whole to peak at 1, so each is heard once to find its loudest sample, by whichever thread comes to it first.
    private float ScaleOf(int note, Sound[]? firsts, float[] block)
    {
        if (Volatile.Read(ref _scaling[note]) != FOUND && !Scale(note, firsts!, block))
            SpinWait.SpinUntil(() => Volatile.Read(ref _scaling[note]) == FOUND);
        return _scales[note];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Scale(int note, Sound[] firsts, float[] block)
    {
        if (Interlocked.CompareExchange(ref _scaling[note], 1, 0) != 0)
            return false;

        float loudest = 0;
        for (int made; (made = firsts[note].Make(block)) > 0;)
        {
            foreach (float sample in block.AsSpan(0, made))
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        _scales[note] = 1 / loudest;
        Volatile.Write(ref _scaling[note], FOUND);
        return true;
    }

    // What rang on past the loop's end, round after round, laid over a sample of its beginning in the order the tape folds it.
    private float Folded(float sample, int at)
    {
        for (int i = at; i < _tail.Length; i += _length)
            sample += _tail[i];
        return sample;
    }

    private readonly record struct Note(Instrument Instrument, float Hertz, float Seconds, int Length);

    /// <summary>Plays the tape from its start: each note from where it is laid down, and the room over them.</summary>
    /// <param name="firsts">While the loop is first heard, the notes to find the loudness of.</param>
    private sealed class Player(StreamedLoop loop, Sound[]? firsts = null)
    {
        private readonly List<(int Order, int Playing, Sound Sound)> _sounding = [];
        private readonly Stack<Sound>[] _spare = [.. loop._notes.Select(_ => new Stack<Sound>())];
        private readonly float[] _made = new float[BLOCK];
        private readonly Reverb _room = new();
        private int _at;
        private int _next;

        /// <summary>Writes the next samples, at most a block of them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Play(Span<float> into)
        {
            into.Clear();
            int end = _at + into.Length;
            for (; _next < loop._playings.Length && loop._playings[_next].Start < end; _next++)
                Start(_next);

            for (int i = 0; i < _sounding.Count; i++)
            {
                var (_, index, sound) = _sounding[i];
                var (note, _, start, gain) = loop._playings[index];
                var target = into[Math.Max(start - _at, 0)..];
                int made = sound.Make(_made.AsSpan(0, target.Length));
                float scale = loop._scales[note];
                for (int k = 0; k < made; k++)
                    target[k] += _made[k] * scale * gain;

                if (sound.IsMade)
                {
                    _spare[note].Push(sound);
                    _sounding.RemoveAt(i--);
                }
            }

            if (_at < loop._answered)
                _room.Answer(into[..Math.Min(into.Length, loop._answered - _at)], loop._reverb);
            _at = end;
        }

        public void Rewind()
        {
            foreach (var (_, index, sound) in _sounding)
                _spare[loop._playings[index].Note].Push(sound);
            _sounding.Clear();
            (_at, _next) = (0, 0);
            _room.Clear();
        }

        private void Start(int index)
        {
            var (note, order, _, _) = loop._playings[index];
            loop.ScaleOf(note, firsts, _made);
            var (instrument, hertz, seconds, _) = loop._notes[note];
            if (!_spare[note].TryPop(out var sound))
                sound = instrument(hertz, seconds);
            sound.Rewind();

            int at = _sounding.Count;
            while (at > 0 && _sounding[at - 1].Order > order)
                at--;
            _sounding.Insert(at, (order, index, sound));
        }
    }

    private sealed class Stream(StreamedLoop loop) : ISampleStream
    {
        private readonly Player _player = new(loop);
        private int _at;

        public int Length => loop._length;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read(Span<float> into)
        {
            while (!into.IsEmpty)
            {
                if (_at == Length)
                {
                    _player.Rewind();
                    _at = 0;
                }

                var part = into[..Math.Min(Math.Min(into.Length, BLOCK), Length - _at)];
                _player.Play(part);
                for (int k = 0; k < part.Length; k++)
                    part[k] = loop.Folded(part[k], _at + k) * loop._scale;

                _at += part.Length;
                into = into[part.Length..];
            }
        }
    }
}
