/*
 * Helpers that set objects on or off by their position in a list, and a test on the order of the
 * menu tabs.
 */
namespace Game;

/// <summary>Switches rows of objects, such as stars and tabs.</summary>
public static class GameExtension
{
    public static void ActivateCount(this IReadOnlyList<SceneObject> objects, int count)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // A count of 0 hides all, and one beyond the list shows all.
            objects[i].Active = i < count;
        }
    }

    public static void ActivateTab(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // An index outside the list hides all.
            objects[i].Active = i == index;
        }
    }

    public static void SetEnabled(this Component component, bool active)
    {
        if (component.Enabled != active)
        {
            component.Enabled = active;
        }
    }

    /// <summary>
    /// Depends on the enum's order: the seven slots come before BootsEquipmentInfo.
    /// </summary>
    public static bool IsEquipmentTab(this MenuTabType menuTab) => menuTab < MenuTabType.BootsEquipmentInfo;
}
