namespace Game.UI;

/// <summary>Which canvas lies over which, from the bottom up.</summary>
public static class SortingOrders
{
    /// <summary>Bars, markers and numbers that follow things in the 3D scene.</summary>
    public const int Markers = -1;

    /// <summary>The fight's controls and the menu's main side.</summary>
    public const int Screen = 0;

    public const int Windows = 2;

    /// <summary>Counters that stay in sight over a window.</summary>
    public const int TopBar = 3;

    public const int Popups = 4;

    /// <summary>Chest openings, reward popups and the level-up.</summary>
    public const int Rewards = 6;

    /// <summary>What the player is told over any other window, such as that he cannot pay.</summary>
    public const int Notices = 8;

    public const int FlyingIcons = 10;

    public const int Help = 20;

    /// <summary>The store sheet and the rewarded video.</summary>
    public const int Services = 40;

    public const int TapSparks = 45;

    public const int Curtain = 50;
}
