/*
 * Builds a slot once, with all its marks in place, and afterwards only switches them on or off and
 * swaps their pictures. The selection, lock, level and skill marks start hidden. Their state is
 * kept in each object's Active flag, not in separate fields. SetRarity changes the frame art and
 * the edges of both tablets together, and the other setters leave the rarity alone.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>A square slot: an icon in the frame of its rarity, with whichever of the marks are set.</summary>
public sealed class ItemFrame : Component
{
    private readonly Image _selection = new Image(Plates.Selection).Fill().Hidden();
    private readonly Label _level = Skin.Caption();
    private readonly Image _levelTablet;
    private readonly Image _skill = Skin.Icon(null, 28);
    private readonly Image _skillTablet;
    private readonly Image _lock;

    public ItemFrame(float size = Skin.SlotSize, Sprite? icon = null)
    {
        // Margins and marks mostly scale with the slot: at size 100 the icon keeps 9 free on each
        // side and so is 82 wide.
        Icon = new Image(icon).Fill().Margin(size * 0.09f);
        Stars = new StarRow(size * 0.28f).OnCorner(Anchor.Bottom);
        // The text stops shrinking at 22, which a slot of size 80 reaches, since 80 * 0.24 is only
        // 19.2.
        Amount = new Label("", TextStyles.Outlined(MathF.Max(22, size * 0.24f))).Right().At(Anchor.BottomRight).Margin(9, 5);
        _levelTablet = new Image(Plates.Chip, _level).Padding(8, 0).Height(32).MinSize(34, 0).Floating().At(Anchor.TopLeft);
        _skillTablet = new Image(Plates.Chip, _skill).Size(36).OnCorner(Anchor.TopRight, 12);
        _lock = new Image(Ornaments.Disc, Skin.Icon(Icons.Lock, size * 0.38f)).Tinted(Palette.Ink).Size(size * 0.46f);
        this.Build(new Pane(
                _selection,
                Background,
                Outline,
                Icon,
                Stars,
                Amount,
                _lock.OnCorner(Anchor.BottomRight, size * 0.2f).Hidden(),
                _levelTablet.Offset(-4, 4).Hidden(),
                _skillTablet.Hidden())
            .Size(size));
        // Has to come after both tablets exist, as it replaces the chip plates they were created
        // with.
        SetRarity(null);
    }

    public Image Background { get; } = new Image(FrameArt.Plain.Background).Fill();

    public Image Outline { get; } = new Image(FrameArt.Plain.Outline).Fill();

    public Image Icon { get; }

    public StarRow Stars { get; }

    /// <summary>The count in the bottom right corner; empty at first.</summary>
    public Label Amount { get; }

    public bool IsSelected
    {
        get => _selection.Object.Active;
        set => _selection.Object.Active = value;
    }

    /// <summary>Shows a lock and turns the level red.</summary>
    public bool IsLocked
    {
        get => _lock.Object.Active;
        // Only the colour of the level changes here; whether it shows is up to SetLevel.
        set => (_lock.Object.Active, _level.Color) = (value, value ? Palette.Negative : Palette.Text);
    }

    public void SetRarity(Rarity? rarity)
    {
        var art = rarity is null ? FrameArt.Plain : FrameArt.Of(rarity.Value);
        var edge = rarity is null ? Palette.Muted : Palette.Of(rarity.Value).Light;
        (Background.Sprite, Outline.Sprite) = (art.Background, art.Outline);
        (_levelTablet.Plate, _skillTablet.Plate) = (Plates.Tablet(edge, 10), Plates.Tablet(edge, 18));
    }

    /// <summary>
    /// Null hides the tablet and leaves an empty text, while 0 counts as a level and is shown.
    /// </summary>
    public void SetLevel(int? level) => (_levelTablet.Object.Active, _level.Text) = (level is not null, $"{level}");

    public void SetSkill(Sprite? icon) => (_skillTablet.Object.Active, _skill.Sprite) = (icon is not null, icon);
}
