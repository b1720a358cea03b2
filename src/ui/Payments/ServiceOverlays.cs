using Platform.Services;

namespace Game.UI;

/// <summary>Gives the local store and the local video their screens. Real services would bring their own.</summary>
public static class ServiceOverlays
{
    public static void Install()
    {
        if (DeviceServices.Current.Store is LocalStore store)
        {
            store.Ordered += productId => Scenes.Kept.Add(new StoreSheet(store, productId));
        }

        if (DeviceServices.Current.Video is LocalRewardedVideo video)
        {
            video.Started += () => Scenes.Kept.Add(new VideoPlaceholder(video));
        }
    }
}
