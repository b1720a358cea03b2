using Platform.Widgets;

namespace Game.UI;

/// <summary>An image that takes its sprite from a resource path.</summary>
public sealed class ResourceImage : Component
{
    /// <summary>Joins the image's object, or makes an image of its own.</summary>
    public ResourceImage(Image? image = null)
    {
        Image = image ?? new Image();
        Image.Object.Add(this);
    }

    public Image Image { get; }

    public Sprite? Sprite => Image.Sprite;

    public void Init(string resourcePath) => Image.Sprite = Resources.Load<Sprite>(resourcePath);
}
