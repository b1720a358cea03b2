/*
 * Keeps one banner for each side, the player's on the left and the enemy's on the right.
 * LoadSkillData fills the acting side's banner and puts both back off the screen, so it belongs
 * before StartSkillAnimation, which slides that banner in, holds it and slides it out.
 */
using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>The banner of the skill in use, which slides in from the acting side and out again.</summary>
public sealed class ActiveSkillView : Component
{
    /// <summary>
    /// Shorter than the banner's own run of 0.2 + 1 + 0.3 = 1.5 seconds, so whoever waits for this
    /// period goes on while the banner is still showing.
    /// </summary>
    public const float AnimationPeriod = 0.5f;

    private const float MovingDuration = 0.2f;
    private const float DelayBeforeDissapear = 1;
    private const float DissapearDuration = 0.3f;

    private readonly SkillGraphics _playerSkill = new(side: -1);
    private readonly SkillGraphics _enemySkill = new(side: 1);

    public ActiveSkillView() => this.Build(new Pane(_playerSkill.Root, _enemySkill.Root).FillWidth());

    public void LoadSkillData(BaseSkillStatic skillStatic, bool isPlayerTurn)
    {
        var graphics = isPlayerTurn ? _playerSkill : _enemySkill;
        graphics.SkillImage.Sprite = Resources.Load<Sprite>(skillStatic.SkillImagePath);
        graphics.SkillBackgroundImage.Color = ElementColors.GetElementColor(skillStatic.Element);
        graphics.SkillName.Text = Translation.Translate(skillStatic.Name);
        (_playerSkill.Root.Offset, _enemySkill.Root.Offset) = (_playerSkill.StartPoint, _enemySkill.StartPoint);
    }

    public AnimationInfo StartSkillAnimation(bool isPlayerTurn)
    {
        Run(PlaySkillAnimation(isPlayerTurn ? _playerSkill : _enemySkill));
        return new AnimationInfo(AnimationPeriod);
    }

    private static Routine PlaySkillAnimation(SkillGraphics graphics)
    {
        graphics.Root.Offset = graphics.StartPoint;
        TweenCore.MoveRectTo(graphics.Root, graphics.PointToMove, MovingDuration, Curve.EaseOut);
        // The tween runs alongside this routine, so the wait has to cover the slide in as well as
        // the pause.
        yield return Wait.Seconds(MovingDuration + DelayBeforeDissapear);
        TweenCore.MoveRectTo(graphics.Root, graphics.StartPoint, DissapearDuration, Curve.EaseIn);
    }

    private sealed class SkillGraphics
    {
        private const float Width = 470;
        private const float NameWidth = 300;

        public SkillGraphics(int side)
        {
            StartPoint = Vector2.UnitX * side * Device.ScreenWidth;
            // Offsets count from the middle. On a screen 1080 wide the player's banner rests at
            // -(1080 - 470) / 2 = -305, which puts its left edge at -305 - 235 = -540, flush with
            // the screen's edge.
            PointToMove = Vector2.UnitX * side * (Device.ScreenWidth - Width) / 2;
            SkillBackgroundImage = Skin.Streak(SkillImage, SkillName.Width(NameWidth)).Size(Width, Skin.RowHeight);
            Root = new Pane(SkillBackgroundImage) { Offset = StartPoint };
        }

        public Pane Root { get; }

        public Image SkillBackgroundImage { get; }

        public Image SkillImage { get; } = Skin.Icon(null, 84);

        public Label SkillName { get; } = Skin.Title("").Left();

        public Vector2 StartPoint { get; }

        public Vector2 PointToMove { get; }
    }
}
