/*
 * Builds a small scene for trying out movement and the spell animation. The constructor creates
 * both knights first, because the movement, the button and the two facing components all take them
 * as arguments. OnLoad then does what needs the model context: it dresses the knights, adds the
 * meadow and lifts the fade.
 */
using Bot;
using Game.Dressing;
using Game.QualityGate;
using Game.Service;
using Game.UI;
using Game.View;
using Platform.Rendering;
using Platform.Widgets;

namespace TestSceneScripts;

/// <summary>Two knights on the meadow: one is moved with the direction keys, and they keep facing each other.</summary>
public sealed class MovementTestScene : SceneEntryPoint
{
    public const string SceneName = "TestMovement";
    public const string SpellButton = "SpellButton";

    private readonly UnitView _character;
    private readonly UnitView _enemy;

    public MovementTestScene()
    {
        (_character, _enemy) = (KnightAt(-2.5f), KnightAt(2.5f));
        var movement = new TestMovement(_character, _character.Animator);
        var spellButton = Skin.Button(Palette.Blue, "Attack").Named(SpellButton);
        spellButton.SetOnClick(movement.TurnSpellAnimation);
        // Two separate LookAtTarget components are needed, as each turns one knight; with both in
        // place, moving the first knight turns the second as well.
        Object.AddChildren(
            new Camera().Aim(new Vector3(0, 15, -22), Vector3.UnitY),
            new Canvas(spellButton.At(Anchor.Bottom).Margin(bottom: 72)),
            new Initializer(_character, _enemy),
            movement,
            Facing(_character, _enemy),
            Facing(_enemy, _character),
            new QualityGateRoot());
    }

    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        _character.Object.Get<CustomizationView>()!.Init(modelContext.Get<EquipmentBag>(), true);
        _enemy.Object.Get<CustomizationView>()!.Init(modelContext.Get<EquipmentBag>(), true);
        Scenes.Active.Add(new BotWriter());
        Scenes.LoadAdditive("Meadow");
        modelContext.Get<FadeCanvas>().FadeOut();
    }

    /// <summary>
    /// Sets the target at once, since a LookAtTarget without one does nothing.
    /// </summary>
    private static LookAtTarget Facing(SceneObject turned, SceneObject target)
    {
        var look = new LookAtTarget(turned);
        look.SetNewTarget(target);
        return look;
    }

    private UnitView KnightAt(float x)
    {
        var knight = Resources.Create<UnitView>("Units/Knight", Object);
        knight.Object.Position = Vector3.UnitX * x;
        return knight;
    }
}
