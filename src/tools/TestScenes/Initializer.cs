/*
 * Gives both characters the sword-and-shield profile and then the idle state, once, when the
 * component is created.
 */
using Game.View;
using static Game.View.UnitView;

namespace TestSceneScripts;

/// <summary>Stands two characters on guard with sword and shield.</summary>
public sealed class Initializer(UnitView character, UnitView enemy) : Component
{
    protected override void OnCreate()
    {
        foreach (var view in new[] { character, enemy })
        {
            view.InitAnimationProfile((int)AnimationProfile.OneHandedWithShield);
            view.SetAnimationState(AnimationState.Idle);
        }
    }
}
