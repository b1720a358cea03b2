namespace Game;

/// <summary>Empties a parent; <see cref="Template.Create{T}"/> fills it again.</summary>
public static class SceneObjectExtension
{
    public static void DestroyChildren(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }
}
