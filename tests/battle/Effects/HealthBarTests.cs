/*
 * Checks that the hero's health bar shows his health as soon as Init returns, and moves gradually
 * to later values.
 */
using Game.UI;
using Platform.Widgets;

namespace Tests.Battle;

public sealed class HealthBarTests
{
    [Fact]
    public void The_heros_bar_starts_at_his_health_and_settles_on_the_last_of_quick_changes()
    {
        using var yard = new SparringYard();
        var (unit, bar) = (yard.Hero.Model, new HealthBarView());
        Scenes.Active.Add(new Canvas(SortingOrders.Screen, bar));
        var (slider, number) = (bar.Object.FindBelow<Slider>()!, bar.Object.FindBelow<Label>()!);
        unit.Health.Value = 80;

        bar.Init(unit);
        Assert.Equal(("80", 80f / unit.StartHealth), (number.Text, slider.Value));

        unit.Health.Value = 20;
        yard.Game.Frames(5);
        // Five frames in, the number is still between 80 and 20, so the change to 60 arrives
        // mid-movement and must replace the old goal.
        Assert.InRange(int.Parse(number.Text), 21, 79);
        unit.Health.Value = 60;
        yard.Game.Seconds(1);

        Assert.Equal("60", number.Text);
        Assert.Equal(60f / unit.HealthPoints, slider.Value, 0.001f);
    }
}
