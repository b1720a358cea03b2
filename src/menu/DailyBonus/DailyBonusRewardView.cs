/*
 * Adds a claimed tick and a highlight for the next reward to the picture and count that the base
 * class shows.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>One day's reward, ticked off once it is claimed.</summary>
public sealed class DailyBonusRewardView : CountImageView
{
    private readonly Image _claimed;

    public DailyBonusRewardView(float size) : base(size)
    {
        _claimed = Skin.Icon(Icons.Check, size * 0.56f).OnCorner(Anchor.TopRight, size * 0.14f)
            .Named(MenuNames.DailyBonus.Claimed);
        Frame.Holding(_claimed);
    }

    public bool IsNext
    {
        set => Frame.IsSelected = value;
    }

    public void Init(BonusReward reward, bool claimed)
    {
        Init(reward.Item.ItemStatic.ImagePath, (int)reward.Item.Count);
        _claimed.Object.Active = claimed;
        // White restores the picture's own colours, which matters because Init runs again each
        // time the window opens.
        Frame.Icon.Color = claimed ? Palette.Grey.Base : Color.White;
    }
}
