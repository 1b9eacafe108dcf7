namespace Kelvane2D;

/// <summary>A component that subscribes to a terrain's events each time its generation starts.</summary>
public interface ICustomGenerator
{
    void InitiateGeneration(Kelvane kelvane);
}
