/*
 * Lays out one window that serves both maps, with the world passed in deciding between campaign
 * and dungeon. The scrolled list carries no picture of its own: its height translates the camera's
 * travel into pixels, and AddPointView sets each marker at the matching height.
 */
using Game.Maps;
using Game.UI;
using Game.UI.Popups;
using Game.View.Campaign;
using Platform.Widgets;

namespace Game;

public sealed partial class CampaignWindow
{
    private readonly bool _isCampaign;
    private readonly CampaignPreviewWindow _campaignPreviewWindow;
    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly ScrollView _scroll;

    public CampaignWindow(MapWorld world, CampaignPreviewWindow previewWindow, RequiredItemWindow requiredItemWindow)
    {
        (World, _campaignPreviewWindow, _requiredItemWindow) = (world, previewWindow, requiredItemWindow);
        _isCampaign = world is CampaignMap;
        Object.Name = _isCampaign ? MenuNames.Map.CampaignWindow : MenuNames.Map.DungeonWindow;
        MainButton = Skin.BackButton().Named(MenuNames.Map.MainButton);
        // One screen taller than the travel, so the distance that can be scrolled is exactly the
        // travel in pixels.
        _scroll = new ScrollView(new Pane().Height(Device.ScreenHeight + world.Travel * world.PixelsPerUnit).FillWidth());
        Build(
            _scroll,
            Skin.Header(_isCampaign ? "CAMPAIGN" : "DUNGEON", MainButton.At(Anchor.Left))
                .Margin(top: MainInterface.TopBarHeight));
    }

    public MapWorld World { get; }

    /// <summary>Leads back to the main side.</summary>
    public UIButton MainButton { get; }

    private CampaignPointView AddPointView()
    {
        // Taken before the view is added, so the first gets index 0 and number 1. OnLateFrame
        // passes the same index to PlaceOf, so views must be added in level order.
        var index = _campaignPointViews.Count;
        // The half screen puts a level in the middle of the window when the list is scrolled by
        // that level's travel.
        var height = Device.ScreenHeight / 2f + World.TravelTo(index) * World.PixelsPerUnit;
        var view = new CampaignPointView(index + 1)
            .Named(MenuNames.Map.Point(index + 1)).CenteredOn(Anchor.Bottom).Offset(0, height);
        _campaignPointViews.Add(view);
        _scroll.Content.Add(view);
        return view;
    }
}
