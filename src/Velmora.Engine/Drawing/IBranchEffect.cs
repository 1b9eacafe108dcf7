namespace Velmora.Engine;

/// <summary>A user-interface component that changes how its object and everything under it is drawn.</summary>
internal interface IBranchEffect
{
    void Apply(Painter painter);
}
