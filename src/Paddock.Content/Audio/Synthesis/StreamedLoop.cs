using System.Collections.Concurrent;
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
    private const int BLOCKS_AHEAD = 8;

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
    public StreamedLoop(
        IReadOnlyCollection<((Instrument Instrument, string Note, float Seconds) Note, List<(float At, float Gain)> Playings)> notes,
        float seconds,
        float peak,
        float reverb)
    {
        Sound[] firsts = [.. notes.Select(note => note.Note.Instrument(Pitch.Hertz(note.Note.Note), note.Note.Seconds))];
        _notes = [.. notes.Select((note, index) =>
            new Note(note.Note.Instrument, Pitch.Hertz(note.Note.Note), note.Note.Seconds, firsts[index].Length))];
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

        // A thread of its own, which busy workers cannot hold up, finds how loud each note is, in the order they first play, while
        // the loop is heard; should the hearing catch up with it, it finds the next note's itself.
        var scaling = new Thread(() =>
        {
            float[] block = new float[BLOCK];
            foreach (int note in _playings.Select(playing => playing.Note).Distinct())
                Scale(note, firsts, block);
        })
        { IsBackground = true, Name = "Loudness" };
        scaling.Start();
        float loudest = Hear(firsts, head);
        scaling.Join();
        for (int i = 0; i < head.Length; i++)
            loudest = MathF.Max(loudest, MathF.Abs(Folded(head[i], i)));
        _scale = peak / loudest;
    }

    public ISampleStream Open() => new Stream(this);

    // The notes are heard here and the room answers them on a thread of its own, a few blocks behind, as each waits on nothing
    // of the other's. The room's thread keeps the tail and the beginning, and says how loud the rest is.
    private float Hear(Sound[] firsts, float[] head)
    {
        var player = new Player(this, firsts);
        using var heard = new BlockingCollection<(float[] Block, int At, int Count)>(BLOCKS_AHEAD);
        using var free = new BlockingCollection<float[]>();
        for (int i = 0; i < BLOCKS_AHEAD; i++)
            free.Add(new float[BLOCK]);

        float loudest = 0;
        var room = new Thread(() =>
        {
            var reverb = new Reverb();
            foreach (var (block, at, count) in heard.GetConsumingEnumerable())
            {
                var part = block.AsSpan(0, count);
                if (at < _answered)
                    reverb.Answer(part[..Math.Min(count, _answered - at)], _reverb);
                loudest = Keep(part, at, head, loudest);
                free.Add(block);
            }
        })
        { IsBackground = true, Name = "Room" };
        room.Start();

        for (int at = 0, recorded = _length + _tail.Length; at < recorded; at += BLOCK)
        {
            var block = free.Take();
            int count = Math.Min(BLOCK, recorded - at);
            player.Play(block.AsSpan(0, count), answered: false);
            heard.Add((block, at, count));
        }

        heard.CompleteAdding();
        room.Join();
        return loudest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Keep(ReadOnlySpan<float> part, int at, float[] head, float loudest)
    {
        for (int k = 0, i = at; k < part.Length; k++, i++)
        {
            if (i >= _length)
                _tail[i - _length] = part[k];
            else if (i < head.Length)
                head[i] = part[k];
            else
                loudest = MathF.Max(loudest, MathF.Abs(part[k]));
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
            loudest = Loudest(block.AsSpan(0, made), loudest);
        Found(note, loudest);
        return true;
    }

    // The same, from the whole note.
    private bool Scale(int note, ReadOnlySpan<float> made)
    {
        if (Interlocked.CompareExchange(ref _scaling[note], 1, 0) != 0)
            return false;

        Found(note, Loudest(made, 0));
        return true;
    }

    private static float Loudest(ReadOnlySpan<float> samples, float loudest)
    {
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    private void Found(int note, float loudest)
    {
        _scales[note] = 1 / loudest;
        Volatile.Write(ref _scaling[note], FOUND);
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
        private readonly List<(int Order, int Playing, Sound? Sound, float[]? Kept)> _sounding = [];
        private readonly Keeper? _keeper = firsts is null ? null : new(loop);
        private readonly Stack<Sound>[] _spare = [.. loop._notes.Select(_ => new Stack<Sound>())];
        private readonly float[] _made = new float[BLOCK];
        private readonly Reverb _room = new();
        private int _at;
        private int _next;

        /// <summary>Writes the next samples, at most a block of them, and lets the room answer them unless told not to.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Play(Span<float> into, bool answered = true)
        {
            into.Clear();
            int end = _at + into.Length;
            for (; _next < loop._playings.Length && loop._playings[_next].Start < end; _next++)
                Start(_next);

            for (int i = 0; i < _sounding.Count; i++)
            {
                var (_, index, sound, kept) = _sounding[i];
                var (note, _, start, gain) = loop._playings[index];
                var target = into[Math.Max(start - _at, 0)..];
                int from = Math.Max(_at - start, 0), length = loop._notes[note].Length;
                var made = kept is null
                    ? _made.AsSpan(0, sound!.Make(_made.AsSpan(0, target.Length)))
                    : kept.AsSpan(from, Math.Min(target.Length, length - from));
                float scale = loop._scales[note];
                for (int k = 0; k < made.Length; k++)
                    target[k] += made[k] * scale * gain;

                if (from + made.Length < length)
                    continue;
                if (sound is not null)
                    _spare[note].Push(sound);
                else
                    _keeper!.Leave(index, end);
                _sounding.RemoveAt(i--);
            }

            if (answered && _at < loop._answered)
                _room.Answer(into[..Math.Min(into.Length, loop._answered - _at)], loop._reverb);
            _at = end;
        }

        public void Rewind()
        {
            foreach (var (_, index, sound, _) in _sounding)
                _spare[loop._playings[index].Note].Push(sound!);
            _sounding.Clear();
            (_at, _next) = (0, 0);
            _room.Clear();
        }

        private void Start(int index)
        {
            var (note, order, _, _) = loop._playings[index];
            var kept = _keeper?.Take(index, firsts!, _made);
            Sound? sound = null;
            if (kept is null)
            {
                loop.ScaleOf(note, firsts, _made);
                var (instrument, hertz, seconds, _) = loop._notes[note];
                if (!_spare[note].TryPop(out sound))
                    sound = instrument(hertz, seconds);
                sound.Rewind();
            }

            int at = _sounding.Count;
            while (at > 0 && _sounding[at - 1].Order > order)
                at--;
            _sounding.Insert(at, (order, index, sound, kept));
        }
    }

    /// <summary>
    /// While the loop is first heard, a note that plays again soon is made whole once and kept until it no longer does, in one of a
    /// few rooms that any note fits, so that the first hearing makes most notes once, as a whole render does.
    /// </summary>
    private sealed class Keeper
    {
        // Twelve MB at most, for the first hearing only: fewer rooms, or a shorter wait for a note to come back, left the hearing
        // making so many notes again that it took longer than a whole render.
        private const int ROOMS = 24;
        private const int ROOM = 1 << 17;
        private static readonly int Soon = Wave.Samples(10);

        private readonly StreamedLoop _loop;
        private readonly float[]?[] _kept;
        private readonly int[] _users;
        private readonly int[] _upcoming;
        private readonly int[] _following;
        private readonly Stack<float[]> _free = [];
        private int _rooms;

        public Keeper(StreamedLoop loop)
        {
            _loop = loop;
            (_kept, _users, _upcoming) = (new float[]?[loop._notes.Length], new int[loop._notes.Length], new int[loop._notes.Length]);

            // Where each playing's note plays next.
            _following = new int[loop._playings.Length];
            var last = new int[loop._notes.Length];
            Array.Fill(last, -1);
            for (int i = 0; i < loop._playings.Length; i++)
            {
                _following[i] = int.MaxValue;
                int note = loop._playings[i].Note;
                if (last[note] >= 0)
                    _following[last[note]] = loop._playings[i].Start;
                last[note] = i;
            }
        }

        /// <summary>The note of a playing that starts, made whole, or nothing if it is not worth keeping or there is no room.</summary>
        public float[]? Take(int index, Sound[] firsts, float[] block)
        {
            var (note, _, start, _) = _loop._playings[index];
            _upcoming[note] = _following[index];
            if (_kept[note] is { } kept)
            {
                _users[note]++;
                return kept;
            }

            var (instrument, hertz, seconds, length) = _loop._notes[note];
            if (_following[index] - start > Soon || length > ROOM || !_free.TryPop(out var room) && (room = Room()) is null)
                return null;

            instrument(hertz, seconds).Make(room.AsSpan(0, length));
            if (!_loop.Scale(note, room.AsSpan(0, length)))
                _loop.ScaleOf(note, firsts, block);
            (_kept[note], _users[note]) = (room, 1);
            return room;
        }

        /// <summary>A playing has ended, at <paramref name="at"/>: its note is let go if nothing plays it soon.</summary>
        public void Leave(int index, int at)
        {
            int note = _loop._playings[index].Note;
            if (--_users[note] > 0 || _upcoming[note] - at <= Soon)
                return;

            _free.Push(_kept[note]!);
            _kept[note] = null;
        }

        private float[]? Room()
        {
            if (_rooms == ROOMS)
                return null;
            _rooms++;
            return new float[ROOM];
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
