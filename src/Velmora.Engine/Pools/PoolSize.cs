namespace Velmora.Engine;

/// <summary>How many objects a pool makes.</summary>
/// <param name="Min">Made as soon as the pool is defined. Idle objects beyond this number are culled by <see cref="Pool.Cull"/>.</param>
/// <param name="Max">With this many out, a request gets nothing.</param>
/// <param name="Growth">Made at once when none is idle.</param>
public sealed record PoolSize(int Min = 0, int Max = int.MaxValue, int Growth = 1);
