/*
 * Registers an object with only a RagdollController for the driver, one template for each part in
 * the collection, and the effect of a torn joint. Part templates are named by prefabName and call
 * DriverPartBuilder only when used.
 */
namespace Velmora.Content;

/// <summary>The driver's skeleton, one template for each part in the catalogue, and the puff of a torn joint.</summary>
internal static class DriverTemplates
{
    public const string TearEffect = "Prefabs/Character/TearPuff";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_CHARACTER, () => new SceneObject("Driver").With(new RagdollController()));
        catalog.AddTemplate(TearEffect, TearPuff);
        foreach (CharacterPart part in CharacterPartCollection.Load().partList)
            catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_CHARACTER_BASE + part.prefabName, () => DriverPartBuilder.Build(part));
    }

    /// <summary>
    /// The stars leave faster than the puffs, with half the drag, and have gravity set, so they fly
    /// clear of the cloud and fall.
    /// </summary>
    private static SceneObject TearPuff() => new SceneObject("TearPuff") { Depth = Depths.CarEffects }.With(
        new Particles("Sprites/Driver/TearPuff") { Burst = 6, Speed = (2, 4), Drag = 6, Lifetime = (0.4f, 0.6f), Size = (1.2f, 0.4f), Spin = 120 },
        new Particles("Sprites/Star") { Burst = 5, Speed = (5, 8), Drag = 3, Lifetime = (0.6f, 0.9f), Size = (0.6f, 0.3f), Spin = 500, Gravity = new Vector2(0, -8) });
}
