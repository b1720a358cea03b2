using Game.View;

namespace Game;

/// <summary>Places, turns, sizes and poses the menu's hero for the tab that is open.</summary>
public sealed class MainMenuUnitAnimationChanger(UnitView unit, params CharacterBehaviourWithTab[] behaviourWithTabs) : Component
{
    private readonly Dictionary<MenuTabType, CharacterMenuBehaviour> _behaviours =
        behaviourWithTabs.ToDictionary(entry => entry.MenuTabType, entry => entry.CharacterMenuBehaviour);

    public void ChangeTab(MenuTabType menuTabType)
    {
        if (!_behaviours.TryGetValue(menuTabType, out var behaviour))
        {
            var failure = new KeyNotFoundException($"The menu's hero has no pose for the tab {menuTabType}");
            ZLog.Print(failure.Message);
            throw failure;
        }

        unit.Object.LocalPosition = behaviour.UnitPosition;
        unit.Object.LocalRotation = Rotations.Euler(behaviour.UnitRotation.X, behaviour.UnitRotation.Y, behaviour.UnitRotation.Z);
        unit.Object.LocalScale = new Vector3(behaviour.Scale);
        if (menuTabType is <= MenuTabType.WeaponLeftEquipment or MenuTabType.ChosenSlotEquipment)
        {
            unit.SetAnimationState(UnitView.AnimationState.MenuInventory);
        }

        unit.SetAnimationState(behaviour.UnitAnimationState);
    }

    protected override void OnCreate() => ChangeTab(MenuTabType.Inventory);
}

/// <summary>How the menu's hero stands; the rotation is pitch, yaw and roll in degrees.</summary>
public sealed record CharacterMenuBehaviour(
    UnitView.AnimationState UnitAnimationState, Vector3 UnitPosition, Vector3 UnitRotation, float Scale);

/// <summary>A tab and the hero's pose on it.</summary>
public sealed record CharacterBehaviourWithTab(MenuTabType MenuTabType, CharacterMenuBehaviour CharacterMenuBehaviour);
