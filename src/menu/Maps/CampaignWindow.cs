/*
 * Shows a ladder of levels and ties its scrolling to a camera target in the 3D map. Init adds a
 * marker for each level, and ShowWithDelay starts the routine that waits, opens the window,
 * scrolls to the level to play and pans the camera there. Only then does scrolling by hand move
 * the camera. Closing stops the routine, detaches the scrolling and sends the target back to its
 * origin.
 */
using Game.Service;
using Game.Utils;
using Game.View;
using Game.View.Campaign;
using Platform.Cameras;
using Platform.Rendering;

namespace Game;

/// <summary>The list of the campaign's chapters or the dungeon's floors. Scrolling it moves the camera over the 3D map.</summary>
public sealed partial class CampaignWindow : Window
{
    private const float SettleSeconds = 0.5f;
    private const float PanSeconds = 0.5f;
    private const float ReturnSeconds = 0.4f;

    private readonly List<CampaignPointView> _campaignPointViews = [];
    private GeneralCampaign? _campaign;
    private HelpManager? _helpManager;
    /// <summary>
    /// Kept so that a new showing or a close can stop it; two routines would both write the camera
    /// target's position.
    /// </summary>
    private RunningTask? _showing;

    /// <summary>
    /// Runs after the camera has moved for this frame, or the markers would trail the map by a
    /// frame.
    /// </summary>
    public override int FrameOrder => CameraBrain.Order + 1;

    public void Init(
        GeneralCampaign campaign, HelpManager helpManager, Items items, Controller controller, WindowManager windowManager)
    {
        (_campaign, _helpManager) = (campaign, helpManager);
        // A failed cast gives null and so an empty list, which means that at most one of the two
        // loops adds views.
        foreach (var chapter in (campaign as Campaign)?.GetLevels() ?? [])
        {
            AddPointView().Init(_requiredItemWindow, items, controller, chapter, _campaignPreviewWindow, windowManager);
        }

        foreach (var point in (campaign as Dungeon)?.GetLevels() ?? [])
        {
            AddPointView().Init(point, _campaignPreviewWindow);
        }
    }

    public void ShowWithDelay(float delay)
    {
        ButtonClicks.Report(_isCampaign ? "campaign" : "dungeon");
        Object.Active = true;
        _showing?.Stop();
        _showing = Run(Show(delay));
    }

    /// <summary>
    /// A scroll position of 0.5 on the campaign's travel of 150 puts the target at height 75.
    /// </summary>
    public void MoveCamera(Vector2 scrollPosition) => PlaceTarget(World.Travel * scrollPosition.Y);

    protected override void OnClose()
    {
        ButtonClicks.Report("main_menu");
        // The routine and the scroll handler must let go first, since both write the position that
        // the tween is about to bring back.
        _showing?.Stop();
        _scroll.ClearScrolled();
        TweenCore.MoveToLocally(World.CameraTarget, Vector3.Zero, ReturnSeconds);
    }

    // The map is seen in perspective and the list is flat, so each marker is pinned to its place on the map.
    protected override void OnLateFrame()
    {
        if (State == WindowState.Opened && Camera.Main is { } camera)
        {
            for (var i = 0; i < _campaignPointViews.Count; i++)
            {
                _campaignPointViews[i].PinTo(camera.WorldToScreen(World.PlaceOf(i)));
            }
        }
    }

    private Routine Show(float delay)
    {
        yield return Wait.Seconds(delay);
        Open();
        if (_campaign is Dungeon dungeon && dungeon.PointIsActive(0))
        {
            _helpManager?.ShowIfNeeded(HelpPlacementEnum.TowerWindow);
        }

        // Without a level to play, the ladder has been climbed to its top.
        if ((_campaignPointViews.Find(view => view.IsActive) ?? _campaignPointViews.LastOrDefault()) is { } target)
        {
            RectUtils.ScrollContentToTargetVertical(_scroll, target);
        }

        yield return Wait.Seconds(SettleSeconds);
        // Grows in proportion to time: with a travel of 150 and the list at 0.4, the target is at
        // 30 after a quarter of a second. The loop ends short of the full 60, which the call after
        // it sets exactly.
        for (var elapsed = GameTime.Delta; elapsed < PanSeconds; elapsed += GameTime.Delta)
        {
            PlaceTarget(World.Travel * _scroll.Normalized * elapsed / PanSeconds);
            yield return Wait.Frame;
        }

        MoveCamera(new Vector2(0, _scroll.Normalized));
        // Cleared before subscribing, so that repeated showings never leave the handler attached
        // twice.
        _scroll.ClearScrolled();
        _scroll.Scrolled += MoveCamera;
    }

    /// <summary>
    /// Changes the height alone and keeps x and z as they are.
    /// </summary>
    private void PlaceTarget(float height) =>
        World.CameraTarget.LocalPosition = World.CameraTarget.LocalPosition with { Y = height };
}
