namespace Velmora.Game;

/// <summary>The driver on screen. Never kept, because a change of car or a reset makes a new one.</summary>
internal static class ShownDriver
{
    public static RagdollController? Ragdoll => Scene.Find<RagdollController>();

    public static RagdollGenerator? Generator => Scene.Find<RagdollGenerator>();

    /// <summary>Leaves the slot empty, on screen and in the record.</summary>
    public static void TakeOff(CharacterPartType partType)
    {
        Ragdoll?.RemoveCharacterPart(partType);
        CharacterManager.Instance.UnEquipCharaterPart(partType);
    }
}
