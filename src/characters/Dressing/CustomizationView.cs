/*
 * Dresses a model from a bag and redresses it as the slots change. Init drops the earlier
 * subscriptions, puts on what the slots hold, sets the stance and only then subscribes, so that
 * later changes go through the same two steps in Redress. PutOnEquipment loads an item's view,
 * switches the head and left-hand parts, then hands meshes and materials to the renderers in
 * _equipmentDictionary, which must have an entry for every part that is named.
 */
using Game.View;

namespace Game.Dressing;

/// <summary>Dresses a knight's model in what a bag's slots hold, and again whenever one of them changes.</summary>
public sealed partial class CustomizationView : ViewBehaviour
{
    private const int WeaponMaterialId = 10;

    private readonly UnitView _character;
    private readonly Dictionary<EquipmentType, EquipmentRenderer> _equipmentDictionary = [];

    /// <summary>Raised after each item has been put on.</summary>
    public event Action? OnEquipmentPutEvent;

    /// <summary>The factor on every item's scale coefficient.</summary>
    public float WeaponSizeScaler { get; init; } = 120;

    /// <param name="equipmentBag">The bag to show. A view that showed another one stops following that.</param>
    /// <param name="manualAnimate">The owner chooses the stance, instead of the weapons deciding it.</param>
    public void Init(EquipmentBag equipmentBag, bool manualAnimate)
    {
        ClearSubscriptions();
        foreach (var slot in equipmentBag.Slots)
        {
            if (slot.Equipment.Value is { } equipment)
            {
                PutOnEquipment(equipment.Static, slot.SlotType, equipmentBag);
            }
        }

        TakeStance();
        foreach (var slot in equipmentBag.Slots)
        {
            Subscribe(slot.Equipment, equipment => Redress(equipment, slot.SlotType));
        }

        void Redress(Equipment? equipment, EquipmentSlotType slot)
        {
            if (equipment == null)
            {
                return;
            }

            PutOnEquipment(equipment.Static, slot, equipmentBag);
            TakeStance();
        }

        void TakeStance()
        {
            if (!manualAnimate)
            {
                _character.InitAnimationProfile(equipmentBag);
            }

            _character.HoldInMenu(equipmentBag);
        }
    }

    /// <summary>
    /// A BothHanded mesh goes by its slot: in WeaponLeftHanded it lands on LeftHanded. Other types,
    /// such as Shield, keep their own part.
    /// </summary>
    private static EquipmentType PartFor(EquipmentType type, EquipmentSlotType slot) => (type, slot) switch
    {
        (EquipmentType.BothHanded, EquipmentSlotType.WeaponRightHanded) => EquipmentType.RightHanded,
        (EquipmentType.BothHanded, EquipmentSlotType.WeaponLeftHanded) => EquipmentType.LeftHanded,
        _ => type,
    };

    private void PutOnEquipment(EquipmentStatic equipment, EquipmentSlotType slot, EquipmentBag bag)
    {
        var view = Resources.TryLoad<EquipmentView>(equipment.PathToPrefab)
            ?? throw new InvalidOperationException($"Equipment View of {equipment}: {equipment.PathToPrefab} doesn't found");
        // This comes before the meshes are loaded, because an armour renderer sets its own
        // visibility from the mesh it gets and so has the last word. A head piece needs at least
        // one bundle entry.
        if (slot == EquipmentSlotType.Head)
        {
            TurnHead(view.EquipmentBundle[0].Type);
        }

        TurnLeftHand(bag);

        bool isHeld = equipment.SlotType is EquipmentSlotType.WeaponRightHanded or EquipmentSlotType.WeaponLeftHanded;
        foreach (var (type, mesh) in view.EquipmentBundle)
        {
            var part = _equipmentDictionary[PartFor(type, slot)];
            part.LoadMesh(mesh, MaterialCache.Get(isHeld ? WeaponMaterialId : equipment.MaterialId));
            // At the default scaler of 120, a coefficient of 0.5 gives 60 on all three axes.
            part.Object.LocalScale = new Vector3(equipment.ScaleCoefficient * WeaponSizeScaler);
        }

        OnEquipmentPutEvent?.Invoke();
    }

    /// <summary>
    /// Helmet hides head and hair, HelmetNoHair hides only the hair, and HelmetBaseHair keeps both.
    /// At most one of the three helmet parts is switched on, so a helmet of another kind worn
    /// before disappears.
    /// </summary>
    private void TurnHead(EquipmentType headPiece)
    {
        Show(EquipmentType.Helmet, headPiece == EquipmentType.Helmet);
        Show(EquipmentType.HelmetNoHair, headPiece == EquipmentType.HelmetNoHair);
        Show(EquipmentType.HelmetBaseHair, headPiece == EquipmentType.HelmetBaseHair);
        Show(EquipmentType.Head, headPiece != EquipmentType.Helmet);
        Show(EquipmentType.Hair, headPiece is not (EquipmentType.Helmet or EquipmentType.HelmetNoHair));
    }

    /// <summary>
    /// Goes by the bag's left slot, not by the item being put on. An empty slot leaves both parts
    /// as they were, and a held item that is neither a shield nor a one-handed weapon hides both.
    /// </summary>
    private void TurnLeftHand(EquipmentBag bag)
    {
        if (bag.GetEquipmentSlotByEquipmentType(EquipmentSlotType.WeaponLeftHanded).Equipment.Value is not { } held)
        {
            return;
        }

        Show(EquipmentType.Shield, held.Static.Type == Core.Model.EquipmentType.Shield);
        Show(EquipmentType.LeftHanded, held.Static.Type == Core.Model.EquipmentType.OneHandedWeapon);
    }

    private void Show(EquipmentType part, bool shown) => _equipmentDictionary[part].Object.Active = shown;
}
