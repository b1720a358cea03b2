using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game;

/// <summary>The main side's interface: a place for each feature's widget, locked until the hero has its level.</summary>
public sealed class MainInterface : Component
{
    /// <summary>How far the top bar reaches down the screen.</summary>
    public const float TopBarHeight = 184;

    /// <summary>
    /// 184 + 26 = 210, so the side columns begin below the top bar.
    /// </summary>
    private const float SideTop = TopBarHeight + 26;
    /// <summary>
    /// Keeps the play buttons above the bottom bar, which is anchored separately and would not push
    /// them up.
    /// </summary>
    private const float BottomBarRoom = 160;

    /// <summary>
    /// Filled by Locked while the constructor builds the layout, so its order is the order of those
    /// calls. The initialiser runs before the constructor's body, so the list is ready for the
    /// first of them.
    /// </summary>
    private readonly List<LockedContentView> _lockedViews = [];

    public MainInterface()
    {
        // This button and the next must exist before the group is filled, since the layout below
        // takes them as arguments.
        CampaignButton = Skin.MainButton("CAMPAIGN", Icons.Campaign).Named(MenuNames.Main.CampaignButton);
        DungeonButton = Skin.ModeButton(Icons.Dungeon, "Dungeon").Named(MenuNames.Main.DungeonButton);
        Group = Object.Add(new Group()).Fill();
        // Battery, Offer and the campaign button are placed without a lock, so no level
        // requirement applies to them here. Tournament and BoxBattle share one requirement and
        // therefore unlock together, while the dungeon button follows the Tower requirement.
        Group.Add(
            Skin.BottomShade(420),
            new Column(
                Locked(LevelRequirementEnum.DailyBonus, DailyBonus, Skin.MedalButton(Icons.DailyBonus, "Daily", Palette.Blue)),
                Battery).Gap(Skin.Gutter).At(Anchor.TopLeft).Margin(Skin.Margin, SideTop),
            new Column(
                Offer,
                Locked(LevelRequirementEnum.FirstPurchase, FirstPurchase,
                    Skin.MedalButton(Icons.Gift, "First Buy", Palette.Green)))
            .At(Anchor.TopRight).Margin(Skin.Margin, SideTop),
            new Column(
                CampaignButton,
                new Row(
                    Locked(LevelRequirementEnum.Tower, new Pane(DungeonButton), Skin.ModeButton(Icons.Dungeon, "Dungeon")),
                    Locked(LevelRequirementEnum.Tournament, Tournament, Skin.ModeButton(Icons.Tournament, "Tournament")),
                    Locked(LevelRequirementEnum.Tournament, BoxBattle, Skin.ModeButton(Icons.BoxBattle, "Box Battle")))
                .Gap(Skin.Gutter)).Gap(28).At(Anchor.Bottom).Margin(bottom: BottomBarRoom),
            Skin.BottomBar(
                Locked(LevelRequirementEnum.Slots, Knight, Skin.BarButton(Icons.Knight, "Knight")),
                Locked(LevelRequirementEnum.Inventory, Inventory, Skin.BarButton(Icons.Inventory, "Inventory")),
                Locked(LevelRequirementEnum.Talents, Talents, Skin.BarButton(Icons.Talents, "Talents")),
                Locked(LevelRequirementEnum.Shop, Shop, Skin.BarButton(Icons.Shop, "Shop"))));
    }

    /// <summary>Fades out when the view leaves the main side.</summary>
    public Group Group { get; }

    public UIButton CampaignButton { get; }

    public UIButton DungeonButton { get; }

    /// <summary>
    /// The places have initialisers, which run before the constructor's body, so each one exists
    /// when it is handed to the layout. A place assigned in the constructor instead would have to
    /// be set before the group is filled.
    /// </summary>
    public Pane Knight { get; } = new();

    public Pane Inventory { get; } = new();

    public Pane Talents { get; } = new();

    public Pane Shop { get; } = new();

    public Pane Tournament { get; } = new();

    public Pane BoxBattle { get; } = new();

    public Pane DailyBonus { get; } = new();

    public Pane Offer { get; } = new();

    public Pane FirstPurchase { get; } = new();

    public Pane Battery { get; } = new();

    /// <summary>
    /// A read-only view of the live list, not a copy.
    /// </summary>
    public IReadOnlyList<LockedContentView> LockedViews => _lockedViews;

    /// <summary>
    /// Returns a pane that holds both the real place and the locked view just added, which is what
    /// the index from the end picks. Nothing is shown or hidden here; a new feature needs only one
    /// call in the layout to be recorded as well.
    /// </summary>
    private Pane Locked(LevelRequirementEnum feature, Pane place, UIButton standIn)
    {
        _lockedViews.Add(new LockedContentView(feature, place, standIn));
        return new Pane(place, _lockedViews[^1]);
    }
}
