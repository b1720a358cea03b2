using Game.Chest;
using Game.Service;
using Game.UI;
using Game.UI.Windows;
using Platform.Widgets;

namespace Game.View;

/// <summary>The chest of the treasure side: it falls, opens, and hands out its rewards one popup after the other.</summary>
public sealed partial class BoxAnimationPlayer : Component
{
    private const float Time1 = ChestMotion.FallSeconds;
    private const float Time2 = 0.33333334f;
    private const float MaxTime = 1;
    private const float BoxAnimationTime = Time1 + Time2 + MaxTime;
    private const float CameraMovementTime = 0.8f;
    private const float RestSeconds = 1;
    private const float HideSeconds = 1.1f;
    private const float LandingJoltDegrees = 1.1f;
    private const float HurriedSpeed = 4;

    private Equipment[] _equipmentsToShow = [];
    private ItemPair[] _itemsToShow = [];
    private int _nextEquipment;
    private int _nextItem;
    private bool _visible;
    private bool _skipFallAnimation;
    private bool _skipReturnAnimation;
    private bool _isHurried;

    /// <summary>The view is on the chest.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Presents a box that was opened without a choice.</summary>
    public Routine DropAndOpenBox(BoxOpen boxEvent, bool skipReturnAnimation)
    {
        (_skipFallAnimation, _skipReturnAnimation) = (boxEvent.BoxStatic.SkipFallAnimation, skipReturnAnimation);
        SetRewards(boxEvent.Items, boxEvent.Equipments);
        if (!_skipFallAnimation)
        {
            yield return Wait.For(Hurried(Fall(boxEvent.BoxStatic, open: true)));
        }

        yield return Wait.For(ShowRewards());
        yield return Wait.For(Hurried(Rest(RestSeconds)));
    }

    /// <summary>Lets a box fall and leaves it shut, for <see cref="Open"/> or <see cref="Hide"/>.</summary>
    public Routine DropBox(BoxStatic boxStatic, bool skipReturnAnimation)
    {
        (_skipFallAnimation, _skipReturnAnimation) = (boxStatic.SkipFallAnimation, skipReturnAnimation);
        if (!_skipFallAnimation)
        {
            yield return Wait.For(Hurried(Fall(boxStatic, open: false)));
        }
    }

    public Routine Open(BoxOpen boxEvent)
    {
        SetRewards(boxEvent.Items, boxEvent.Equipments);
        if (!_skipFallAnimation)
        {
            _boxAnimator.SetTrigger(ChestMotion.Open);
            yield return Wait.For(Hurried(Rest(BoxAnimationTime)));
        }

        yield return Wait.For(ShowRewards());
        if (!_skipFallAnimation)
        {
            yield return Wait.For(Hurried(Rest(RestSeconds)));
        }
    }

    /// <summary>Presents a gift of items, which comes without a chest.</summary>
    public Routine OpenItem(OpenItem item)
    {
        (_skipFallAnimation, _skipReturnAnimation) = (true, true);
        SetRewards(item.Items, []);
        yield return Wait.For(ShowRewards());
        yield return Wait.For(Hurried(Rest(RestSeconds)));
    }

    /// <summary>Leaves a waiting chest unopened.</summary>
    public Routine Hide()
    {
        Finish();
        yield return Wait.For(Hurried(Rest(HideSeconds)));
    }

    /// <summary>
    /// Runs what is only to be watched, the view's flights and the chest's motions, and plays it faster once the player
    /// taps beside the buttons during it, so that the rewards come at his pace.
    /// </summary>
    public Routine Hurried(Routine animation)
    {
        var running = Run(animation);
        while (!running.IsDone)
        {
            if (Input.PointerPressed && !_isHurried && !IsOnButton(Input.PointerPosition))
            {
                (_isHurried, GameTime.Scale) = (true, HurriedSpeed);
            }

            yield return Wait.Frame;
        }

        EndHurry();
    }

    protected override void OnDisable() => EndHurry();

    /// <summary>A tap meant for a button, such as the yard's during a rest, is no wish to hurry.</summary>
    private static bool IsOnButton(Vector2 point) => Pointer.HitTest(point)?.Object.Get<UIButton>() is not null;

    private static Routine Rest(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private void EndHurry()
    {
        if (_isHurried)
        {
            (_isHurried, GameTime.Scale) = (false, 1);
        }
    }

    private void OnFall()
    {
        _fallSound.Play();
        _dustEffect.Play();
    }

    private void OnOpen()
    {
        _openSound.Play();
        _dustEffect.Stop();
        _burstEffect.Play();
    }

    private void SetRewards(ItemPair[] items, Equipment[] equipments)
    {
        (_itemsToShow, _nextItem, _equipmentsToShow, _nextEquipment) = (items, 0, equipments, 0);
        _visible = true;
    }

    private Routine Fall(BoxStatic box, bool open)
    {
        ChangeChestVisuals(box);
        _boxAnimator.Enabled = false;
        Pose(ChestMotion.Aloft);
        _light.Color = Palette.Gold.Base;

        // A screen that was opened between two presentations would hide the chest.
        WindowUtils.CloseAllWindows();
        yield return Wait.For(MoveCameraToTreasure());

        _body.Active = _boxAnimator.Enabled = true;
        _boxAnimator.SetTrigger(ChestMotion.Start);
        yield return Wait.Seconds(Time1);

        _mainMenu.Brain.Impulse(LandingJoltDegrees);
        yield return Wait.Seconds(Time2);

        if (open)
        {
            _boxAnimator.SetTrigger(ChestMotion.Open);
        }

        yield return Wait.Seconds(MaxTime);
    }

    private Routine MoveCameraToTreasure()
    {
        GlobalEventSystem.DisableClicks(IsOpen ? BoxAnimationTime : CameraMovementTime + BoxAnimationTime);
        if (!IsOpen)
        {
            IsOpen = true;
            _mainMenu.OpenTreasure();
            yield return Wait.Seconds(CameraMovementTime);
        }
    }

    private void ChangeChestVisuals(BoxStatic box)
    {
        var look = Resources.Create<ChestView>(Statics.Get<ChestVisualStatic>(box.ChestVisualsId).PrefabPath, Object);
        _upperChestMeshRoot.DestroyChildren();
        _upperChestMeshRoot.LocalPosition = look.CapPosition;
        look.UpperChestPart.Create(_upperChestMeshRoot).LocalPosition = look.NewUpperPartLocalPosition;
        _lowerChestMeshRoot.DestroyChildren();
        look.LowerChestPart.Create(_lowerChestMeshRoot);
        look.Object.Destroy();
    }

    private Routine ShowRewards()
    {
        ShowNextOrHide();
        while (_visible)
        {
            yield return Wait.Frame;
        }
    }

    private void ShowNextOrHide()
    {
        if (_nextItem < _itemsToShow.Length)
        {
            _rewardPopup.Show(_itemsToShow[_nextItem++], ShowNextOrHide);
        }
        else if (_nextEquipment < _equipmentsToShow.Length)
        {
            var equipment = _equipmentsToShow[_nextEquipment++];
            _light.Color = RarityLight.Of(equipment.Static.Rarity).Color;
            _rewardPopup.Show(equipment, ShowNextOrHide);
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        _visible = false;
        _burstEffect.Stop();
        if (IsOpen && !_skipReturnAnimation)
        {
            IsOpen = false;
            _mainMenu.OpenMainMenu();
        }
    }
}
