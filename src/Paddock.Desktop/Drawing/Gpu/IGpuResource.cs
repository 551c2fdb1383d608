namespace Paddock.Desktop.Drawing.Gpu;

internal interface IGpuResource : IDisposable
{
    /// <summary>How much of the device's memory it takes.</summary>
    long Bytes { get; }
}
