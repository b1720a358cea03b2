using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

/// <summary>A title on a band of cloth, as long as the title needs.</summary>
public sealed class Ribbon : Component
{
    public Ribbon(string title, Ramp ramp, float height, TextStyle? style = null)
    {
        style ??= TextStyles.Outlined(MathF.Round(height * 0.56f));
        Title = Skin.Text(title, style with { Outline = Palette.InkOn(ramp) });
        this.Build(new Image(Plates.Ribbon(ramp), Title)
            .Padding(height * (Plates.RibbonTail + 0.36f), 0).Height(height).MinSize(height * 4.6f, 0));
    }

    public Label Title { get; }
}
