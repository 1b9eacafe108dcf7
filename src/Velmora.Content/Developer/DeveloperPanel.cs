/*
 * Opens and closes a list of commands that it finds by reflection. BuildSheet collects the types
 * of the components now in the scene and makes a Row for each method marked with
 * DeveloperCommandAttribute; a click on the row goes to RunOnAll. The sheet is built anew at each
 * opening, so types that appear later are missing until it is reopened.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velmora.Content;

/// <summary>F1 lists the developer commands of the live objects. A command runs on every object that has it.</summary>
internal sealed class DeveloperPanel : Component
{
    private const float Width = 440;
    private const float ListHeight = 620;
    private const float RowHeight = 50;

    private SceneObject? sheet;

    protected override void Update()
    {
        if (!Input.WentDown(Key.DeveloperPanel))
            return;

        // The field still refers to the destroyed sheet after this, and the next line relies on
        // it: a value means that the sheet was open and now stays closed.
        sheet?.DestroyNow();
        sheet = sheet is null ? BuildSheet().Spawn(Object) : null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Every kind of component keeps its methods, as Component asks.")]
    private static SceneObject BuildSheet()
    {
        IEnumerable<SceneObject> rows =
            from type in Scene.FindAll<Component>().Select(component => component.GetType()).Distinct().OrderBy(type => type.Name, StringComparer.Ordinal)
            from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            let command = method.GetCustomAttribute<DeveloperCommandAttribute>()
            where command is not null
            select Row(type, method, command.Title);

        return Ui.Panel(Width, ListHeight + 40, Ui.Scroll(Axis.Vertical, Width - 20, ListHeight, Ui.Stack(Axis.Vertical, 6, rows))).At(Anchor.Right, -16, 6);
    }

    private static SceneObject Row(Type type, MethodInfo method, string title) =>
        Ui.Clickable(
            Ui.Strip(Width - 44, RowHeight).Named(title).Holding(
                Ui.Text(title, 20, Width - 70).Aligned(TextAlign.Left).At(0, 8),
                Ui.Note(type.Name, 13, Width - 70).Aligned(TextAlign.Left).At(0, -13)),
            () => RunOnAll(type, method));

    /// <summary>
    /// Types must match exactly. A derived type inherits the command and has its own row, so it is
    /// not run from the base type's row as well.
    /// </summary>
    private static void RunOnAll(Type type, MethodInfo method)
    {
        // The filter is applied as the loop advances, so a component that an earlier call
        // destroyed is skipped.
        foreach (Component target in Scene.FindAll<Component>().Where(component => component.GetType() == type && !component.IsGone))
        {
            // A command must take no parameters. One that returns steps has not begun them yet, so
            // its component has to run them.
            if (method.Invoke(target, null) is IEnumerator<Wait> steps)
                target.Run(steps);
        }
    }
}
