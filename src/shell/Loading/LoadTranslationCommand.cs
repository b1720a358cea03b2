/*
 * Reads the packaged translation file and has Install set up Translation from it.
 */
using Game.Saving;
using Game.Service.Serialize;

namespace Game.Command;

/// <summary>Loads the packaged translations: Portuguese on a Portuguese system, English on any other.</summary>
public sealed class LoadTranslationCommand : LoadingCommand
{
    /// <summary>
    /// A missing file is logged, not thrown, so LoadGameCommand can still go on to the save.
    /// </summary>
    protected override Routine Load() => PathUtils.LoadStreamingAsset(
        PackagedData.Translations,
        bytes => PackagedData.Use(PackagedData.Translations, () => Install(bytes)),
        () => ZLog.Exception(new FileNotFoundException("Fail to load translation")));

    /// <summary>
    /// Only the exact code "pt" selects Portuguese.
    /// </summary>
    private static void Install(byte[] bytes) => Translation.Init(
        new JsonSerializer().Deserialize<TranslateRepository>(bytes),
        Device.Language == "pt" ? Language.Portuguese : Language.English);
}
