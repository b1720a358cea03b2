using Game.View;

namespace Game.StateMachine;

/// <summary>Anything that fights: the hero, an enemy or a hazard that can be struck.</summary>
public interface IUnit
{
    /// <summary>The side of all whom the fight gives none, enemies and hazards, so that they never hurt each other.</summary>
    static Team Unassigned { get; } = new();

    UnitEnvironment Environment { get; }

    Team Team { get; }

    SceneObject Object { get; }

    bool IsAlive { get; }

    bool InBlock { get; set; }

    /// <summary>Whether its controller may turn it; a roll and a combo forbid that.</summary>
    bool CanRotate { get; set; }

    UnitView View { get; }

    /// <summary>Raised when its series of blows starts over.</summary>
    Event<bool> OnSeriesReset { get; }

    void ApplyDamage(HitEvent hitEvent);

    void Heal(int amount);

    void StartCombo(string cameraPath);

    void StopCombo();

    void Win();
}

/// <summary>A fighter whose combos have cooldowns.</summary>
public interface IComboUnit : IUnit
{
    bool IsInCombo { get; }

    /// <summary>Starts the cooldown of the combo that was chosen last.</summary>
    void ExecuteUseComboCommand();
}

/// <summary>What the hero's blows need to know of an enemy.</summary>
public interface IEnemyUnit : IUnit
{
    /// <summary>Whether the last blow of a series throws it back like a critical hit.</summary>
    bool LastHitInSeriesCauseImpact { get; }

    /// <summary>Lets it fight on after a combo has held it.</summary>
    void StartMovement();
}
