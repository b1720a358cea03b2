/*
 * Presents one reward at a time and reports its claim through onClose. An item opens the window at
 * once; equipment first plays the orb, which then calls Reveal. Both go through Present, which
 * stores the reward with its callback and resets the effects, so texts and lights are set after
 * it. Init must have wired the claim button before a reward can be claimed. Claiming grants
 * nothing, it animates and then calls Hide; a new Show before that would replace the pending
 * callback.
 */
using Game.Service;
using Game.UI;
using Game.Utils;

namespace Game.View;

/// <summary>Shows one reward that has been granted already, until the player claims it.</summary>
public sealed partial class RewardPopup : Window
{
    private const float DisableClicksTime = 0.1f;
    private const float ClaimSeconds = 1;
    private const float FlashSeconds = 0.35f;

    private Action? _onClose;
    /// <summary>
    /// Null while equipment is shown, which is how OnClaim tells the two kinds of reward apart.
    /// </summary>
    private ItemPair? _item;

    public void Init(Engine engine, Items items) => _closeButton.SetOnClick(() => OnClaim(engine, items));

    public void Show(ItemPair item, Action onClose)
    {
        Present(item, onClose);
        UISounds.Reward.Play();
        Illuminate(Palette.Slate.Light, strength: 0.55f);
        _itemName.Text = Translation.Translate(item.ItemStatic.Name);
        _itemImage.Init(item.ItemStatic.ImagePath);
        _itemCount.Object.Active = item.Count > 1;
        _itemCount.Text = StringUtils.CoinFormat(item.Count);
    }

    public void Show(Equipment equipment, Action onClose) =>
        _orbAnimationPlayer.PlayOrbAnimation(equipment.Static.Rarity, () => Reveal(equipment.Static, onClose));

    /// <summary>An unclaimed reward stays when the screen is cleared, since the rewards behind it wait for its claim.</summary>
    public override void Close()
    {
        // A callback that is still set marks a pending claim. Hide clears it before it calls
        // Close, so that its own call gets through.
        if (_onClose is null)
        {
            base.Close();
        }
    }

    private void Present(ItemPair? item, Action onClose)
    {
        (_item, _onClose) = (item, onClose);

        // Switching a layout on makes its parts spring up.
        _itemRoot.Object.Active = _equipmentRoot.Object.Active = false;
        Open();
        (item is null ? _equipmentRoot : _itemRoot).Object.Active = true;
        _glowImage.Object.Active = item is null;
        _sunburst.Object.Active = _flash.Object.Active = false;
        _confetti.Burst(0, Color.White);
    }

    private void Reveal(EquipmentStatic equipment, Action onClose)
    {
        Present(null, onClose);
        // Ignores clicks for 0.1 s as the window opens, so that a tap made during the orb does not
        // land on the claim button.
        GlobalEventSystem.DisableClicks(DisableClicksTime);
        _rewardEquipmentViewer.Load(equipment);
        _itemName.Text = Translation.Translate(equipment.Name);
        _rarityBacks.ActivateTab((int)equipment.Rarity);
        _level.Text = $"{equipment.RequiredLevel}";
        _stars.ActivateCount((int)equipment.Stars);

        var (type, value) = equipment.GetMainCharacteristic();
        _characteristics.ActivateTab((int)type);
        _mainStatValues[(int)type].Text = $"{value}";
        Celebrate(equipment.Rarity);
    }

    private void Celebrate(Rarity rarity)
    {
        var light = RarityLight.Of(rarity);
        var pale = Color.Lerp(light.Color, Color.White, 0.6f);
        RewardSounds.Find(rarity).Play();
        Illuminate(light.Color, light.Between(0.16f, 0.6f));
        _sunburst.Object.Active = rarity == Rarity.Legendary;
        _confetti.Burst((int)light.Between(0, Confetti.Most), light.Color, pale, Palette.Highlight);

        // The orb has just filled the screen; the window comes out of its light.
        (_flash.Color, _flash.Object.Active) = (pale.WithAlpha(light.Between(0.4f, 0.9f)), true);
        TweenCore.ChangeImageColor(_flash, pale.WithAlpha(0), FlashSeconds);
    }

    /// <summary>
    /// The glow is 0.25 more opaque than the rays, so strength must not exceed 0.75: a strength of
    /// 0.6 gives the glow 0.85. For an item the glow is switched off, and of the two just the rays
    /// show.
    /// </summary>
    private void Illuminate(Color color, float strength) =>
        (_glowImage.Color, _rays.Color) = (color.WithAlpha(0.25f + strength), color.WithAlpha(strength));

    private void OnClaim(Engine engine, Items items)
    {
        // Equipment has no flight to wait for, so the window closes at once.
        if (_item is null)
        {
            Hide();
        }
        else
        {
            _closeButton.EnableAfter(FlyToCounter(_item, engine, items));
        }
    }

    private Routine FlyToCounter(ItemPair item, Engine engine, Items items)
    {
        RewardFlight.Start(engine, _itemImage, item, items);
        yield return Wait.Seconds(ClaimSeconds);
        Hide();
    }

    private void Hide()
    {
        // Copied and cleared first: Close does nothing while _onClose is set, and the callback may
        // show the next reward, whose values must not be wiped afterwards.
        var onClose = _onClose;
        (_onClose, _item) = (null, null);
        _rewardEquipmentViewer.Hide();
        Close();
        onClose?.Invoke();
    }
}
