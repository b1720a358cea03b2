using Game.Audio;
using Game.Battle.Effects;
using Game.Dressing;
using Game.Service;
using Game.UI;
using Game.View;

namespace Game.Exploration;

/// <summary>Dresses the hero, starts the help and the music, and tells the exit where it leads.</summary>
public sealed class ExplorationEntryPoint(
    UnitView character, ExplorationUnit[] explorationUnits, ExplorationTriggerEnemy triggerEnemy,
    TutorialStepListener tutorialStepListener, ButtonAttackWindow attackWindow) : SceneEntryPoint
{
    private const int WarmUpSkillId = 101;

    private static readonly Vector3 OutOfSight = new(10000);

    public static AudioClipData Music { get; } = new(WanderingTune.Create(), 0.24f);

    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        AudioManager.Instance?.PlayMusic(Music);
        var fadeCanvas = modelContext.Get<FadeCanvas>();

        // Loads the effect now, so that the first duel does not stutter.
        var effectPlayer = new EffectPlayer();
        effectPlayer.PlayParticle(Statics.Get<AttackSkillStatic>(WarmUpSkillId), OutOfSight, OutOfSight);

        var bag = modelContext.Get<EquipmentBag>();
        character.Object.Get<CustomizationView>()?.Init(bag, manualAnimate: true);
        character.InitAnimationProfile(bag);

        var helpManager = modelContext.Get<HelpManager>();
        if (helpManager.ShowIfNeeded(HelpPlacementEnum.Exploration))
        {
            tutorialStepListener.Init(helpManager);
        }

        foreach (var unit in explorationUnits)
        {
            unit.Init(effectPlayer);
        }

        triggerEnemy.Init(controller, CurrentChapter(modelContext.Get<Campaign>()), fadeCanvas, modelContext.Get<Items>());
        attackWindow.Open();
        fadeCanvas.FadeOut();
    }

    /// <summary>Once the whole campaign is won, its last chapter stays the current one.</summary>
    private static CampaignChapter CurrentChapter(Campaign campaign)
    {
        var chapters = campaign.GetLevels();
        return Array.Find(chapters, chapter => chapter.ChapterState.Value == LevelState.Active) ?? chapters[^1];
    }
}
