/*
 * Builds the reward window once, with both of its layouts in place: _itemRoot for a counted item
 * and _equipmentRoot for a find seen through the viewer's camera. The rays, the name and the claim
 * button lie outside both and serve either. Showing a reward switches and fills these widgets, and
 * picks ribbons, stat rows and labels by enum value, so the arrays must keep the order of the
 * enums.
 */
using Game.UI;
using Game.View.Reward;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.View;

public sealed partial class RewardPopup
{
    /// <summary>
    /// The stage spans 104 to 604 from the top, the name starts at 604 and the details of either
    /// layout at 668. That leaves the name 64 units of height, so these sums have to change
    /// together.
    /// </summary>
    private const float StageSize = 500;
    private const float StageTop = 104;
    private const int MostStars = 5;

    private readonly RewardEquipmentViewer _rewardEquipmentViewer = new();
    private readonly OrbAnimationPlayer _orbAnimationPlayer = new();
    private readonly UIButton _closeButton = RewardShade.ClaimButton();
    private readonly Image _glowImage = Skin.Glow(Color.White, 1000);
    private readonly Image _rays = Skin.Rays(Color.White, 1000);
    private readonly Image _sunburst = Skin.Sunburst(1200);
    private readonly Image _flash = new Image(Color.White).Fill().Hidden();
    private readonly Confetti _confetti = new();
    private readonly Label _itemName = Skin.Text("", TextStyles.Outlined(46)).Named(nameof(_itemName));
    private readonly Label _itemCount = Skin.GoldText(size: 84).Named(nameof(_itemCount));
    private readonly Label _level = Skin.Heading().Named(nameof(_level));
    private readonly ResourceImage _itemImage = new(Skin.Icon(null, 300));
    /// <summary>
    /// Reveal picks a ribbon by (int)rarity, so the Rarity values must run from 0 without gaps;
    /// GetValues returns them in ascending order.
    /// </summary>
    private readonly SceneObject[] _rarityBacks = [.. Enum.GetValues<Rarity>().Select(RarityBack)];
    private readonly SceneObject[] _stars = [.. Enumerable.Range(0, MostStars).Select(Star)];
    private readonly Label[] _mainStatValues = [Skin.Heading(), Skin.Heading(), Skin.Heading()];
    private readonly SceneObject[] _characteristics;
    private readonly Pane _equipmentRoot;
    private readonly Pane _itemRoot;

    public RewardPopup()
    {
        // The labels are taken by enum value but the rows stand by position, and Reveal uses
        // (int)type for both. Health, Damage and Defence must therefore be 0, 1 and 2, or a value
        // would be written into another row than the one switched on.
        _characteristics =
        [
            Stat(Icons.Health, "Health", _mainStatValues[(int)Core.Model.CharacteristicType.Health]),
            Stat(Icons.Damage, "Damage", _mainStatValues[(int)Core.Model.CharacteristicType.Damage]),
            Stat(Icons.Defence, "Defence", _mainStatValues[(int)Core.Model.CharacteristicType.Defence]),
        ];
        _itemRoot = new Pane(
            Title(Skin.Ribbon("REWARD", Palette.Red, 84).With(new PopIn())),
            Stage(new Pane(_itemImage, Skin.Sparkles().Margin(-50)).With(new PopIn())),
            _itemCount.At(Anchor.Top).Margin(top: StageTop + StageSize + 64).With(new PopIn(0.15f))).Fill();
        _equipmentRoot = new Pane(
            Stage(new CameraView(_rewardEquipmentViewer.Camera).Fill(), Skin.Sparkles().Margin(20)),
            Title(Holder(new Pane(), _rarityBacks)),
            new Column(
                Holder(new Row().Height(72), _stars),
                Skin.Panel(Holder(new Row(Stat(Icons.Crest, "Level", _level)), _characteristics).Gap(Skin.Gutter).FillWidth())
                    .Width(Skin.DialogWidth - 80).With(new PopIn(0.2f)))
            .Gap(Skin.Gutter).At(Anchor.Top).Margin(top: StageTop + StageSize + 64)).Fill();

        // The flash is a sibling of the shade rather than part of its content, so the shade's
        // clipping below the top bar does not cut it.
        Build(
            RewardShade.Around(
                Stage(_sunburst, _glowImage, _rays, _confetti),
                _itemRoot,
                _equipmentRoot,
                _itemName.Width(Skin.DialogWidth).At(Anchor.Top).Margin(top: StageTop + StageSize),
                _closeButton),
            _flash);
        World.AddChildren(_rewardEquipmentViewer, _orbAnimationPlayer);
    }

    /// <summary>Its parts in the 3D scene, which run while the window is closed.</summary>
    public SceneObject World { get; } = new("RewardWorld");

    private static Pane Stage(params ReadOnlySpan<Component> content) =>
        new Pane(content).Size(StageSize).At(Anchor.Top).Margin(top: StageTop);

    private static Pane Title(Component ribbon) => new Pane(ribbon).At(Anchor.Top).Margin(Skin.Margin, 30);

    private static Row Stat(Sprite icon, string caption, Label value) => Skin.Stat(icon, caption, value).Height(76);

    private static SceneObject RarityBack(Rarity rarity) =>
        Skin.Ribbon(TierNames.GetNameByRarity(rarity), Palette.Of(rarity), 84).With(new PopIn());

    /// <summary>
    /// PopIn gets 0.3, 0.41, 0.52, 0.63 and 0.74, so that the five stars do not spring up together.
    /// </summary>
    private static SceneObject Star(int index) => Skin.Icon(Icons.FullStar, 72).With(new PopIn(0.3f + 0.11f * index));

    /// <summary>
    /// Returns the pane in its own type, so that calls meant for a Row can still follow in the
    /// chain.
    /// </summary>
    private static T Holder<T>(T pane, SceneObject[] children)
        where T : Pane
    {
        pane.Object.AddChildren(children);
        return pane;
    }
}
