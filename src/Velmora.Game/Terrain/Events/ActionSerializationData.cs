/*
 * Sorts a mixed list of event actions into one typed list a kind for saving, and joins the lists
 * again on loading. ListFor picks the list for an action, and Lists sets the order in which
 * get_data reads them back. The order therefore survives only within a type: add item, insert
 * block, add item comes back as insert block, add item, add item.
 */
using System.Collections;

namespace Kelvane2D;

/// <summary>The stored form of an event's actions: one list a type, so loading groups them by type.</summary>
public sealed class ActionSerializationData
{
    public readonly List<InsertBlockAction> insert_block = [];
    public readonly List<InsertRandomBlockAction> random_block = [];
    public readonly List<AddItemAction> add_item = [];
    public readonly List<RemoveItemAction> remove_item = [];
    public readonly List<ChangeNoiseAction> replace_noise = [];
    public readonly List<ChangeMeshStructureAction> change_meshes = [];
    public readonly List<ReplaceMeshMaterialAction> replace_mesh_material = [];
    public readonly List<ModifyNoiseSampleAction> noise_sample_add = [];
    public readonly List<ModifyNoiseSampleApplyAction> noise_sample_apply = [];
    public readonly List<ReplaceItemsAction> replace_items = [];

    /// <summary>
    /// A list left out here would be neither cleared before a save nor returned by get_data.
    /// </summary>
    private IList[] Lists =>
    [
        insert_block, random_block, add_item, remove_item, replace_noise,
        change_meshes, replace_mesh_material, noise_sample_add, noise_sample_apply, replace_items,
    ];

    public void prepare_to_serialization(IEnumerable<EventAction?>? actions)
    {
        // Null keeps what was stored before, whereas an empty sequence clears it.
        if (actions is null)
            return;

        // Without this a second save would store the actions twice.
        foreach (IList list in Lists)
            list.Clear();

        foreach (EventAction? action in actions)
        {
            // A null entry or a type without a list is logged and dropped; the others are still
            // stored.
            if (ListFor(action) is { } list)
                list.Add(action);
            else
                Log.Error("action type is missing in 'custom action serialization'");
        }
    }

    public List<EventAction> get_data() => [.. Lists.SelectMany(list => list.Cast<EventAction>())];

    /// <summary>
    /// ModifyNoiseSampleApplyAction derives from ModifyNoiseSampleAction, so its case has to stand
    /// before the base type's.
    /// </summary>
    private IList? ListFor(EventAction? action) => action switch
    {
        InsertBlockAction => insert_block,
        InsertRandomBlockAction => random_block,
        AddItemAction => add_item,
        RemoveItemAction => remove_item,
        ChangeNoiseAction => replace_noise,
        ChangeMeshStructureAction => change_meshes,
        ReplaceMeshMaterialAction => replace_mesh_material,
        ModifyNoiseSampleApplyAction => noise_sample_apply,
        ModifyNoiseSampleAction => noise_sample_add,
        ReplaceItemsAction => replace_items,
        _ => null,
    };
}
