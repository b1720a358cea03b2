/*
 * Builds the battle's interface as one canvas and drives the parts of it that follow the model.
 * The constructor needs a TurnStage, because the mini game asks it where the fighters appear on
 * screen. Init then ties the health bar, clock and skill indicator to a battle. Announce presents
 * a skill as it is used, and ShowResult closes the fight with stars or the defeat pane.
 */
using Game.Battle;
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.TurnBattle;

/// <summary>The interface of the turn battle.</summary>
internal sealed class TurnScreen : ViewBehaviour
{
    /// <summary>
    /// Shared by the banner and the skill selection, which therefore take the same place.
    /// </summary>
    private const float BannerTop = 190;
    private const float PromptBottom = 130;

    private readonly HealthBarView _healthBar = new();
    private readonly ActiveSkillIndicator _indicator = new();
    private readonly ActiveSkillView _banner = new();
    private readonly CampaignStarsAnimationView _stars = new();
    private readonly Pane _defeat = new Pane(Skin.Defeat("DEFEAT")).At(Anchor.Top).Margin(top: 300).Hidden();
    private readonly Pane _dimmer = Skin.Dimmer().Hidden();
    private readonly Label _timeText;

    public TurnScreen(TurnStage stage)
    {
        // The two methods are passed uncalled, so the mini game can ask for the positions later.
        // It must exist before the canvas, which takes it as a child.
        MiniGame = new BattleMiniGameView(stage.HeroOnScreen, stage.MonsterOnScreen);
        Object.AddChild(new Canvas(
            SortingOrders.Screen,
            Skin.TopShade(),
            new Row(
                    Skin.Medal(Palette.Blue, Palette.Gold, Skin.SlotSize, Skin.Icon(Icons.Knight, 84)),
                    new Column(_healthBar.Width(340), _indicator.At(Anchor.Left)).Gap(6),
                    new Spacer(),
                    Skin.TimerChip(out _timeText))
                .Gap(8).FillWidth().At(Anchor.Top).Margin(Skin.Margin),
            _banner.At(Anchor.Top).Margin(top: BannerTop),
            SelectView.At(Anchor.Top).Margin(top: BannerTop),
            TargetView.At(Anchor.Bottom).Margin(bottom: PromptBottom),
            MiniGame,
            _dimmer,
            _stars,
            _defeat,
            AttackView.At(Anchor.Bottom).Margin(Skin.Margin),
            EndButton.At(Anchor.Bottom).Margin(bottom: PromptBottom)).Object);
    }

    public BattleMiniGameView MiniGame { get; }

    public AttackUnitView AttackView { get; } = new();

    public SelectView SelectView { get; } = new();

    public SelectTargetView TargetView { get; } = new();

    public UIButton EndButton { get; } = Skin.MainButton("NEXT").Named(TurnBattleNames.NextButton).Hidden();

    public void Init(BattleModel battleModel, FeatureTimer timer)
    {
        _healthBar.Init(battleModel.PlayerTeam.Units[0]);
        Subscribe(timer.SecondsLeft, seconds => _timeText.Text = StringUtils.MinutesSecondsFormat(seconds)).Update();
        // Lit while a skill is chosen on the player's turn; clearing the skill to null puts it
        // out.
        Subscribe(battleModel.Skill, chosen => _indicator.TurnIndicator(chosen is not null && battleModel.IsPlayerStep()))
            .Update();
    }

    public void Announce(BaseSkillStatic skill, bool isPlayerTurn)
    {
        var icons = Statics.GetSingle<SkillIcons>();
        _indicator.ActiveSkillImage =
            Resources.Load<Sprite>(skill is BuffSkillStatic ? icons.BuffSkillIconPath : icons.AttackSkillIconPath);
        _indicator.ActiveSkillText = Translation.Translate(skill.Name);
        // The banner gets its data first, so that the animation starts with this skill's content.
        _banner.LoadSkillData(skill, isPlayerTurn);
        _banner.StartSkillAnimation(isPlayerTurn);
    }

    /// <summary>No stars is a defeat.</summary>
    public void ShowResult(int stars)
    {
        // The dimmer and the button out of the battle come up after victory and defeat alike.
        _dimmer.Object.Active = EndButton.Object.Active = true;
        _defeat.Object.Active = stars == 0;
        // With 0 stars the defeat pane shows and no animation plays; with 2 the pane stays hidden
        // and 2 is passed on.
        if (stars > 0)
        {
            _stars.PlayStarsAnimation(stars);
        }
    }
}
