namespace Game.Chest;

/// <summary>The two halves of one look of chest, and how they fit together.</summary>
public sealed class ChestView(
    Template upperChestPart, Vector3 newUpperPartLocalPosition, Vector3 capPosition, Template lowerChestPart)
    : Component
{
    public Template UpperChestPart => upperChestPart;

    /// <summary>Where the lid lies, seen from its hinge.</summary>
    public Vector3 NewUpperPartLocalPosition => newUpperPartLocalPosition;

    /// <summary>Where the hinge lies on the base.</summary>
    public Vector3 CapPosition => capPosition;

    public Template LowerChestPart => lowerChestPart;
}
