/*
 * Init writes the count as it is, zero included, and loads the sprite from the path; Sprite reads
 * it back from the frame's icon.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>A picture and a count in a frame.</summary>
public class CountImageView : Component
{
    public CountImageView(float size = Skin.SlotSize) => this.Build(Frame = new ItemFrame(size));

    public Sprite? Sprite => Frame.Icon.Sprite;

    protected ItemFrame Frame { get; }

    public void Init(string resourcePath, int count)
    {
        Frame.Amount.Text = $"{count}";
        Frame.Icon.Sprite = Resources.Load<Sprite>(resourcePath);
    }
}
