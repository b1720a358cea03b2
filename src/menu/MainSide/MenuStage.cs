/*
 * Builds the courtyard and sets the hero on its dais, and gives the camera an eye and a focus for
 * each side of the menu. The treasure side lies 11 units along x from the main one. Construction
 * throws if the hero has no CustomizationView, so holders of a stage can rely on HeroDressing.
 */
using Game.Dressing;
using Game.Scenery;
using Game.View;

namespace Game;

/// <summary>The courtyard with the hero on his dais, and the places from which its two sides are seen.</summary>
public sealed class MenuStage : Component
{
    public static readonly Vector3 MainEye = new(0, 3.5f, -12.7f);
    public static readonly Vector3 MainFocus = new(0, 2.1f, 0);
    public static readonly Vector3 ChestPlace = Courtyard.TreasureSpot;
    public static readonly Vector3 TreasureEye = new(11, 5, -8.5f);
    public static readonly Vector3 TreasureFocus = new(11, 1.9f, 3);

    /// <summary>
    /// Half a turn about the vertical axis, in degrees; both eyes stand on the negative side of z.
    /// </summary>
    private const float HeroHeading = 180;

    public MenuStage()
    {
        Object.AddChild(Courtyard.Create());
        Hero = Resources.Create<UnitView>("Units/Knight", Object);
        Hero.Object.LocalPosition = new Vector3(0, Courtyard.DaisHeight, 0);
        Hero.Object.LocalRotation = Rotations.Yaw(HeroHeading);
        HeroDressing = Hero.Object.Get<CustomizationView>() ?? throw new InvalidOperationException("The hero cannot be dressed");
    }

    public UnitView Hero { get; }

    public CustomizationView HeroDressing { get; }
}
