namespace Velmora.Engine;

/// <summary>A component of a pooled object that has state to set up and put away.</summary>
public interface IPoolable
{
    /// <summary>Called by whoever took the object, once its fields are set. The pool never calls it.</summary>
    void ResetInformation();

    /// <summary>Called by the pool as it takes the object back.</summary>
    void PrepareForPool();
}
