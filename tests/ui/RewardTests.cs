/*
 * Checks what a reward view shows for a box and how flying icons bring a counter up to date. The
 * constructor registers content and gives the coin an image path; Box and Coins build the input,
 * and Shown reduces a view to the sprite and amount text that the tests compare. The waterfall
 * tests step time through `_run` and read the counter between steps.
 */
using Game;
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Tests.UI;

public sealed class RewardTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Canvas _canvas = Scenes.Active.Add(new Canvas());

    public RewardTests()
    {
        UIContent.Register();
        SmallDesign.Install();
        Statics.Get<ItemStatic>((int)ItemType.Coin).ImagePath = "Icons/Coin";
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_row_shows_a_certain_item_as_itself_and_anything_else_as_its_box()
    {
        var row = new Row();
        _canvas.Add(row);
        var pool = new ResourcePool<RewardView>(row, RewardView.TemplatePath);
        // Six empty boxes go in first, so the next call has an earlier, longer row to replace.
        pool.PlaceRewards([Box(), Box(), Box(), Box(), Box(), Box()]);

        pool.PlaceRewards(
            [Box(Coins(5)), Box(new BoxItemStatic { Equipments = [1] }), Box(Coins(2, 3)), Box(Coins(2, 3), Coins(1)), Box()]);

        // Five boxes give four views. One entry with one pair shows the coin and "5"; pairs of 2
        // and 3 in one entry keep the coin but drop the amount; equipment or a second entry shows
        // the box; an empty box gets no view.
        Assert.Equal(
            [(Icons.Coin, "5"), (Icons.Gift, ""), (Icons.Coin, ""), (Icons.Gift, "")],
            Scenes.FindAll<RewardView>().Select(Shown));
    }

    [Fact]
    public void A_row_shows_a_chest_of_random_equipment_as_the_chest_and_not_as_its_coins()
    {
        var row = new Row();
        _canvas.Add(row);
        var chest = Box(Coins(5));
        chest.EquipmentRandomCount = 3;

        new ResourcePool<RewardView>(row, RewardView.TemplatePath).PlaceRewards([chest]);

        Assert.Equal([(Icons.Gift, "")], Scenes.FindAll<RewardView>().Select(Shown));
    }

    [Fact]
    public void A_box_of_one_item_shows_the_box_when_items_are_listed_beside_it()
    {
        var view = new RewardView();
        _canvas.Add(view);
        view.LoadEmpty();

        view.Load(Box(Coins(5)), needToShowItemsInside: false);
        Assert.Equal((Icons.Coin, "5"), Shown(view));

        view.Load(Box(Coins(5)), needToShowItemsInside: true);
        Assert.Equal((Icons.Gift, ""), Shown(view));
    }

    /// <summary>
    /// The flight times fit 0.5 s plus 0.0125 s per icon: 20 icons give 0.75. A count of 50 still
    /// flies only 20 icons.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 0.75)]
    [InlineData(1, 1, 0.5125)]
    [InlineData(0, 0, 0.5)]
    public void The_counter_counts_its_reward_when_the_first_icon_lands_on_it_and_never_more_than_there_is(
        int count, int icons, double flightSeconds)
    {
        var (source, counter) = (new Pane().Size(100), new Pane().Size(40).At(Anchor.TopLeft));
        _canvas.Add(source, counter);
        var shown = new ViewField<int>(new Field<int> { Value = 7 }) { Target = counter };

        ResourceAnimator.CreateWaterfall(new Engine(), source, count, 0, Icons.Coin, shown, amount: count);
        _run.Seconds(flightSeconds - 0.02);
        var flying = Scenes.FindAll<Image>();
        Assert.Equal((0, icons), (shown.Value, flying.Count));

        _run.Seconds(0.08);
        // Just after the landing the counter has taken in `amount`, capped by the field's 7: a
        // count of 50 shows 7, a count of 1 shows 1.
        Assert.Equal(Math.Min(7, count), shown.Value);

        _run.Seconds(flightSeconds);
        Assert.Empty(Scenes.FindAll<Image>());
        // The list taken in flight still holds the icons that FindAll no longer finds, so their
        // final positions can be checked.
        Assert.All(flying, icon => Assert.True(Vector2.Distance(icon.ScreenPosition, counter.ScreenPosition) < 1));
    }

    [Fact]
    public void A_waterfall_outlives_the_scene_that_started_it()
    {
        var source = new Pane().Size(100);
        _canvas.Add(source);
        var shown = new ViewField<int>(new Field<int> { Value = 7 }) { Target = source };
        Scenes.Register("Next", _ => { });

        ResourceAnimator.CreateWaterfall(new Engine(), source, 5, 0.2f, Icons.Coin, shown, amount: 7);
        Scenes.Load("Next");
        _run.Seconds(2);

        Assert.Equal(7, shown.Value);
    }

    private static BoxStatic Box(params BoxItemStatic[] entries) => new() { ImagePath = "Icons/Gift", Items = entries };

    /// <summary>
    /// The counts share one entry, one pair each: Coins(2, 3) is a single entry with two pairs,
    /// unlike two Coins arguments to Box.
    /// </summary>
    private static BoxItemStatic Coins(params uint[] counts) =>
        new() { Items = [.. counts.Select(count => new ItemPair(ItemType.Coin, count))] };

    private static (Sprite?, string) Shown(RewardView view) =>
        (view.ResourceImage.Image.IsShown ? view.ResourceImage.Sprite : null, view.Object.FindBelow<ItemFrame>()!.Amount.Text);
}
