namespace Kelvane2D;

/// <summary>The layers that every block is drawn and made solid with.</summary>
public sealed class MeshStructure
{
    public List<MeshGenerator> meshes = [new("mesh 0")];
}
