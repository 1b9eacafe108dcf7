/*
 * Hands mesh_setup to the terrain, which applies it only to the side being built; without one it
 * logs an error.
 */
namespace Kelvane2D;

/// <summary>Swaps all mesh layers for others.</summary>
public sealed class ChangeMeshStructureAction() : EventAction("replace mesh setup")
{
    public MeshStructure? mesh_setup;

    public override void Action(Kelvane terrain)
    {
        if (mesh_setup is null)
            ReportMissing("mesh setup is not set");
        else
            terrain.ReplaceMeshSetup(mesh_setup);
    }
}
