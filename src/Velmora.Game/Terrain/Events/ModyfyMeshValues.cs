namespace Kelvane2D;

/// <summary>Names a field of a mesh layer and a value for it; it has no effect and no stored form.</summary>
public sealed class ModyfyMeshValues : EventAction
{
    public string mesh_name = "";
    public string field_name = "";
    public string value = "";
}
