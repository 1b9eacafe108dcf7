/*
 * Serves as the base of the terrain's event actions and as the factory that makes them by type or
 * by text. The names in Type double as menu text: all_actions turns underscores into spaces and
 * CreateAction turns them back, so "add item" gives an AddItemAction. Derived classes override
 * Action and call ReportMissing when a needed value is not set.
 */
namespace Kelvane2D;

/// <summary>Something an <see cref="IndexEvent"/> does to the side of the terrain that is being built.</summary>
public class EventAction(string name = "")
{
    public enum Type
    {
        add_action,
        insert_block,
        insert_random_block,
        add_item,
        remove_item,
        replace_item_list,
        replace_noise,
        modify_noise_add,
        modify_noise_assign,
        reaplce_mesh_material,
        replace_mesh_setup,
    }

    public string name = name;

    public virtual void Action(Kelvane terrain)
    {
    }

    /// <summary>
    /// add_action has no class behind it and gives null, as does a value outside the enum.
    /// </summary>
    public static EventAction? CreateAction(Type type) => type switch
    {
        Type.insert_block => new InsertBlockAction(),
        Type.insert_random_block => new InsertRandomBlockAction(),
        Type.add_item => new AddItemAction(),
        Type.remove_item => new RemoveItemAction(),
        Type.replace_item_list => new ReplaceItemsAction(),
        Type.replace_noise => new ChangeNoiseAction(),
        Type.modify_noise_add => new ModifyNoiseSampleAction(),
        Type.modify_noise_assign => new ModifyNoiseSampleApplyAction(),
        Type.reaplce_mesh_material => new ReplaceMeshMaterialAction(),
        Type.replace_mesh_setup => new ChangeMeshStructureAction(),
        _ => null,
    };

    /// <summary>
    /// Casting the position works because the enum counts from 0 without gaps. Unknown text gives
    /// -1 and so null; that includes an action's own name where it differs, such as "modify noise
    /// (addition)".
    /// </summary>
    public static EventAction? CreateAction(string name) => CreateAction((Type)Array.IndexOf(Enum.GetNames<Type>(), name.Replace(' ', '_')));

    public static string[] all_actions() => Array.ConvertAll(Enum.GetNames<Type>(), type => type.Replace('_', ' '));

    protected void ReportMissing(string complaint) => Log.Error($"{complaint} in '{name}' action");
}
