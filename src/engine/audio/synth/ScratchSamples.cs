using System.IO.MemoryMappedFiles;

namespace Rampline.Engine.Audio.Synth;

/// <summary>
/// Float samples for a moment, in memory mapped for them alone and outside the collected heap, so that tens of
/// megabytes of working samples go back to the system when disposed instead of staying committed to the heap.
/// </summary>
internal sealed unsafe class ScratchSamples : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly float* start;
    private readonly int length;

    public ScratchSamples(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        this.length = length;
        file = MemoryMappedFile.CreateNew(null, length * (long)sizeof(float));
        view = file.CreateViewAccessor();
        byte* at = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref at);
        start = (float*)(at + view.PointerOffset);
    }

    /// <summary>The samples, zero to begin with.</summary>
    public Span<float> Span => new(start, length);

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
