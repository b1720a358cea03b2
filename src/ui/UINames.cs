namespace Game;

/// <summary>The names of the shared parts' objects, by which the auto-player and the tests find them.</summary>
public static class UINames
{
    /// <summary>The close, back and info buttons of the skin, which every window that has one shares.</summary>
    public const string CloseButton = "CloseButton";
    public const string BackButton = "BackButton";
    public const string InfoButton = "InfoButton";

    /// <summary>The frame of a pop-up.</summary>
    public const string Dialog = "Dialog";

    /// <summary>The top bar's button that opens the settings.</summary>
    public const string SettingsButton = "_openSettingsButton";

    /// <summary>The help's cover, its ring around the target, and its way out.</summary>
    public static class Help
    {
        public const string Canvas = "HelpCanvas";
        public const string Ring = "HelpRing";
        public const string SkipButton = "SkipTutorialButton";
    }

    /// <summary>The store's sheet and the rewarded video's placeholder.</summary>
    public static class Store
    {
        public const string BuyButton = "StoreBuyButton";
        public const string CancelButton = "StoreCancelButton";
        public const string VideoSkipButton = "VideoSkipButton";
    }
}
