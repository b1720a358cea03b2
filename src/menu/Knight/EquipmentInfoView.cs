using Game.Command;
using Game.Saving;
using Game.UI;
using Game.View;
using Platform.Rendering;
using Platform.Widgets;

namespace Game;

/// <summary>An item's details beside those of the worn one. The knight tries it on until the player goes back.</summary>
public sealed class EquipmentInfoView : ViewBehaviour
{
    private readonly Ribbon _slotName = Skin.Ribbon("", Palette.Blue);
    private readonly UIButton _backButton = Skin.BackButton();
    private readonly EquipmentHeading _heading = new();
    private readonly EquipmentDetails _details = new();
    private readonly Image _selected = Skin.Tag("EQUIPPED", Palette.Green);
    private readonly Image _previewed = Skin.Tag("PREVIEW", Palette.Blue);
    private readonly Image _locked = Skin.Tag("LOCKED");
    private readonly SceneObject _page;
    private Action? _undo;
    private IDisposable? _saveHold;

    /// <param name="knightCamera">Shows the knight who tries the item on.</param>
    /// <param name="page">What is hidden while the details are shown.</param>
    public EquipmentInfoView(Camera knightCamera, SceneObject page)
    {
        _page = page;
        Build(Skin.Backdrop(
            new Column(
                    new Pane(new KnightStand(knightCamera) { Zoom = 1.12f }).Fill(),
                    Skin.OrnatePanel(_heading, _details).Padding(28, 36, 28, 28)
                        .Holding(new Row(_selected, _previewed, _locked).Floating().CenteredOn(Anchor.Top).Offset(0, -4)))
                .Gap(Skin.Gutter).Padding(Skin.Margin, 108, Skin.Margin, Skin.Margin).Fill(),
            new Pane(_slotName, _backButton.At(Anchor.Left)).Padding(Skin.Margin, 0).Height(100).FillWidth().At(Anchor.Top)));
        _backButton.SetOnClick(GoBack);
        Object.Active = false;
    }

    public void Init(EquipmentSlot slot, Equipment currentEquipment, Wardrobe wardrobe)
    {
        ButtonClicks.Report("equipment_info");
        (Object.Active, _page.Active) = (true, false);

        var lastEquipmentInSlot = slot.Equipment.Value;
        var outfit = wardrobe.GetOutfit();
        var isPreviewed = wardrobe.CanPutOn(currentEquipment, slot);
        if (isPreviewed)
        {
            // What is tried on is not worn: the save keeps the outfit of before until the preview ends.
            wardrobe.Controller.Execute(nameof(RewriteDynamicCommand));
            _saveHold ??= SaveFile.Current.Hold();
            wardrobe.PutOn(currentEquipment, slot);
        }

        wardrobe.AnimationChanger.ChangeTab(KnightModel.InfoTabOf(slot.SlotType));
        _undo = () =>
        {
            wardrobe.Restore(outfit);
            wardrobe.AnimationChanger.ChangeTab(KnightModel.TabOf(slot.SlotType));
        };

        var isLocked = currentEquipment.IsLockedFor(wardrobe.HeroProgress);
        _slotName.Title.Text = Translation.Translate(EquipmentSlotNames.GetSlotNameBySlotType(slot.SlotType));
        _selected.Object.Active = currentEquipment == lastEquipmentInSlot;
        (_previewed.Object.Active, _locked.Object.Active) = (isPreviewed, isLocked);
        _heading.Show(currentEquipment.Static, isLocked);
        _details.Show(currentEquipment, comparedWith: lastEquipmentInSlot);
    }

    /// <summary>Ends the preview, if one is shown, and puts back everything that was worn before it.</summary>
    public void GoBack()
    {
        _undo?.Invoke();
        _undo = null;
        EndSaveHold();
        (Object.Active, _page.Active) = (false, true);
    }

    protected override void AfterDestroy() => EndSaveHold();

    private void EndSaveHold()
    {
        _saveHold?.Dispose();
        _saveHold = null;
    }
}
