namespace Paddock.Engine.Audio;

/// <summary>A loop made a stretch at a time as it plays, so that it need not be kept whole.</summary>
public interface ISampleStream
{
    /// <summary>The samples in one round of the loop.</summary>
    int Length { get; }

    /// <summary>Writes the next samples. After the last sample of a round comes the first again.</summary>
    void Read(Span<float> into);
}
