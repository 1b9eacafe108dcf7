/*
 * Spawns the driver under the seat at start or on the developer command, then hands it the vehicle
 * and has its RagdollController build the parts.
 */
namespace Velmora.Game;

/// <summary>Puts a fresh driver in its vehicle's seat.</summary>
public sealed class RagdollGenerator : Component
{
    public bool isMockUp;
    public SceneObject? targetVehicle;

    /// <summary>The seat.</summary>
    public SceneObject? targetPos;

    private SceneObject? ragdoll;

    [DeveloperCommand("Regenerate")]
    public void RegenerateCharacter()
    {
        ragdoll?.DestroyNow();
        ragdoll = Assets.Spawn(VelmoraPrefabConstants.PREFAB_CHARACTER, targetPos);
        // Without a vehicle the driver stays in the seat, but RegenerateRagdoll is not called.
        if (targetVehicle is null)
            return;

        if (isMockUp)
            ragdoll.Add<CharacterMockUpController>();

        RagdollController controller = ragdoll.Require<RagdollController>();
        // RegenerateRagdoll reads this for the slots and the loose hinges.
        controller.targetVehicle = targetVehicle;
        controller.isMockUp = isMockUp;
        controller.RegenerateRagdoll();
    }

    protected override void Start() => RegenerateCharacter();
}
