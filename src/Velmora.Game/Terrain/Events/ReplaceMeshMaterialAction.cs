/*
 * Repaints the layer called mesh_name on the side being built, or logs an error when no material
 * is set.
 */
namespace Kelvane2D;

/// <summary>Gives one mesh layer another material.</summary>
public sealed class ReplaceMeshMaterialAction() : EventAction("replace mesh material")
{
    public Material? material;
    public string mesh_name = "";

    public override void Action(Kelvane terrain)
    {
        if (material is null)
            ReportMissing("material is not set");
        else
            terrain.ReplaceMeshMaterial(material, mesh_name);
    }
}
