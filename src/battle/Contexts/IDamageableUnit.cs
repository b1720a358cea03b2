namespace Game.Battle;

/// <summary>Something in the fight that the hero can take as his target.</summary>
public interface IDamageableUnit
{
    /// <summary>Its rank in the automatic choice of the next target.</summary>
    int Priority { get; }

    bool IsClickable { get; }

    Unit UnitModel { get; }

    void LoadController(Controller controller);
}
