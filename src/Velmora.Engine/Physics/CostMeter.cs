using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>Adds up the time and the allocation of stretches of work on one thread.</summary>
public sealed class CostMeter
{
    private long ticks;

    public TimeSpan Time => Stopwatch.GetElapsedTime(0, ticks);

    public long Bytes { get; private set; }

    /// <summary>Counts until the result is disposed.</summary>
    public Stretch Measure() => new(this);

    public readonly ref struct Stretch(CostMeter? meter)
    {
        private readonly long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        private readonly long began = Stopwatch.GetTimestamp();

        public void Dispose()
        {
            meter?.ticks += Stopwatch.GetTimestamp() - began;
            meter?.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
    }
}
