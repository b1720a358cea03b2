using Game.View;

namespace Game.UI.Windows;

/// <summary>The kinds of window that frame a fight.</summary>
public enum BattleWindowType
{
    BattleInfo = 0,
    DebugCharacteristics = 1,
    Complete = 2,
}

/// <summary>A window that the fight opens and closes by its kind.</summary>
public abstract class BattleWindow(BattleWindowType battleWindowType) : Window
{
    public BattleWindowType WindowType => battleWindowType;
}
