namespace Paddock.Engine.Animation;

/// <summary>The nodes that an animator's clips move, and the mixing of their poses.</summary>
internal sealed class Rig
{
    // A rig has a few clips, which a scan by reference finds sooner than a hash would.
    private readonly Clip[] _clips;
    private readonly int[][] _slotsOfTracks;
    private readonly Node[] _nodes;
    private readonly Pose[] _pose;
    private readonly Pose[] _other;
    private readonly Pose[] _fadeFrom;

    public Rig(IReadOnlyList<Clip> clips)
    {
        _nodes = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Node).Distinct()];
        _clips = [.. clips.Distinct()];
        _slotsOfTracks = [.. _clips.Select(clip => clip.Tracks.Select(track => Array.IndexOf(_nodes, track.Node)).ToArray())];
        (_pose, _other, _fadeFrom) = (new Pose[_nodes.Length], new Pose[_nodes.Length], new Pose[_nodes.Length]);
    }

    /// <summary>Keeps the poses as they stand, to fade out of.</summary>
    public void Freeze()
    {
        for (int i = 0; i < _nodes.Length; i++)
            _fadeFrom[i] = _nodes[i].Pose;
    }

    public void Show(Clip first, Clip second, float mix, float phase, float fade)
    {
        Sample(first, phase, _pose);
        if (mix > 0)
            Sample(second, phase, _other);

        for (int i = 0; i < _nodes.Length; i++)
        {
            var pose = mix > 0 ? Pose.Blend(_pose[i], _other[i], mix) : _pose[i];
            _nodes[i].Pose = fade < 1 ? Pose.Blend(_fadeFrom[i], pose, fade) : pose;
        }

        foreach (var (keys, set) in first.Values)
            set(Key.Sample(keys, phase * first.Duration).X);
    }

    private void Sample(Clip clip, float phase, Pose[] poses)
    {
        Array.Fill(poses, Pose.Rest);
        int[] slots = SlotsOf(clip);
        for (int i = 0; i < slots.Length; i++)
            clip.Tracks[i].AddTo(ref poses[slots[i]], phase * clip.Duration);
    }

    private int[] SlotsOf(Clip clip)
    {
        for (int i = 0; i < _clips.Length; i++)
        {
            if (ReferenceEquals(_clips[i], clip))
                return _slotsOfTracks[i];
        }

        throw new KeyNotFoundException("The clip is not one of the rig's");
    }
}
