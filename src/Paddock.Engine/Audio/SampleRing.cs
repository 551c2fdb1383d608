namespace Paddock.Engine.Audio;

/// <summary>
/// The next seconds of a stream, made on a worker as the voice that plays them uses them up, so that the audio thread never makes
/// a sample and no frame waits for one. Kept at half precision, as a clip kept whole is.
/// </summary>
internal sealed class SampleRing(ISampleStream stream) : IThreadPoolWorkItem
{
    // About three seconds; the worker is asked for more once half a second has been heard.
    private const int SIZE = 1 << 17;
    private const int BLOCK = 2048;
    private const int ASK_WHEN_FREE = AudioClip.SAMPLE_RATE / 2;

    private readonly Half[] _samples = new Half[SIZE];
    private readonly float[] _block = new float[BLOCK];
    private long _made;
    private long _heard;
    private int _isMaking;

    /// <summary>How many samples the voice may take now.</summary>
    public int Ready => (int)(Volatile.Read(ref _made) - _heard);

    /// <summary>A sample that is <see cref="Ready"/>, counted from the first one not yet heard.</summary>
    public float this[int ahead] => (float)_samples[(int)((_heard + ahead) & (SIZE - 1))];

    /// <summary>Lets the worker reuse samples that have been heard, and asks it for more once enough room is free.</summary>
    public void Heard(int count)
    {
        Volatile.Write(ref _heard, _heard + count);
        if (SIZE - Ready >= ASK_WHEN_FREE)
            Ask();
    }

    /// <summary>Sets a worker to fill the free room, unless one is at it already.</summary>
    public void Ask()
    {
        if (Interlocked.Exchange(ref _isMaking, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Makes samples on the calling thread until no block fits.</summary>
    public void Fill()
    {
        for (long made = _made; SIZE - (made - Volatile.Read(ref _heard)) >= BLOCK; made += BLOCK)
        {
            stream.Read(_block);
            for (int i = 0; i < BLOCK; i++)
                _samples[(int)((made + i) & (SIZE - 1))] = (Half)_block[i];
            Volatile.Write(ref _made, made + BLOCK);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        Fill();
        Volatile.Write(ref _isMaking, 0);
    }
}
