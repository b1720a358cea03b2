/*
 * Plays a preview of the experience a fight gives, without changing the hero's progress.
 * PlayExperienceSlider sets the bar and level to where the hero stands, asks GetNewLevel where the
 * new total leads, and either slides there or, on a higher level, hands over to
 * PlayMultipleSliderAnimation.
 */
using Platform.Widgets;

namespace Game.UI.Windows;

/// <summary>Shows where a fight's experience will take the hero, ahead of the menu, which pays it.</summary>
public sealed class ExperienceGainView : Component
{
    private const float SlideDefaultSpeed = 1.5f;
    private const float PulseCoefficient = 1.5f;
    private const float PulseSeconds = 0.5f;

    private readonly Slider _expSlider = Skin.Bar(Palette.Blue, 48);
    private readonly Label _expText = Skin.Text("", TextStyles.Outlined(40)).Colored(Palette.Cyan.Base);
    private readonly Label _levelValueText;
    private readonly Image _levelTransform;

    public ExperienceGainView()
    {
        _levelTransform = Skin.LevelCrest(out _levelValueText, 116);
        this.Build(new Row(Skin.LevelBar(_levelTransform, _expSlider), _expText).Gap(Skin.Gutter).FillWidth());
    }

    /// <summary>The level that a total of experience reaches, and the share of it. Past the last level the bar is full.</summary>
    public static (int Level, float Fraction) GetNewLevel(ulong experience)
    {
        // Each level's cost is taken off in turn, so the list must be in rising order and not
        // empty. With costs of 100 and 200, a total of 150 leaves 50 for the second level, a share
        // of 0.25; exactly 100 gives the second level at 0.
        var levels = Statics.GetAll<HeroLevelStatic>();
        foreach (var level in levels)
        {
            if (experience < level.RequiredExp)
            {
                return (level.Id, (float)experience / level.RequiredExp);
            }

            experience -= level.RequiredExp;
        }

        return (levels[^1].Id, 1);
    }

    public void PlayExperienceSlider(HeroProgress hero, ulong experience)
    {
        Object.Active = true;
        _expText.Text = $"+{experience}";
        _levelValueText.Text = $"{hero.Level.Value}";
        _expSlider.Value = hero.NextLevelProgress.Value;
        var (level, fraction) = GetNewLevel(hero.Xp.Value + experience);
        if (level > hero.Level.Value)
        {
            Run(PlayMultipleSliderAnimation(level, fraction, isSingleLevel: level == hero.Level.Value + 1));
        }
        else
        {
            SlideTo(fraction, fraction * SlideDefaultSpeed);
        }
    }

    private Routine PlayMultipleSliderAnimation(int newLevel, float fraction, bool isSingleLevel)
    {
        // One level up takes time for the missing part only: from 0.7 it is 0.3 / 1.5 = 0.2
        // seconds. A bigger jump takes the full 1.5 seconds.
        var filling = isSingleLevel ? (1 - _expSlider.Value) / SlideDefaultSpeed : SlideDefaultSpeed;
        SlideTo(1, filling);
        yield return Wait.Seconds(filling);

        _levelValueText.Text = $"{newLevel}";
        UISounds.Upgrade.Play();
        TweenCore.ScaleTo(_levelTransform, new Vector3(PulseCoefficient), PulseSeconds, BattleFinishView.PulseAnimationCurve);
        // After a jump of several levels the bar stays full.
        if (isSingleLevel)
        {
            // The bar's running tasks end first, so that none can write over the zero.
            _expSlider.StopTasks();
            _expSlider.Value = 0;
            SlideTo(fraction, SlideDefaultSpeed);
        }
    }

    private void SlideTo(float value, float seconds) => TweenCore.SlideSmoothly(_expSlider, value, seconds, Curve.Linear);
}
