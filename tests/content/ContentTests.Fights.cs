/*
 * Checks the shipped data behind fights: units, skills, campaign and dungeon waves, enemy configs,
 * combos, perks and tournaments. The_shipped_data_has_no_faults calls these methods once Statics
 * is filled and the known texts are collected, since Table and Translated rely on both. Rules are
 * chained on a RecordCheck, and a broken one adds a line to the shared fault list while the chain
 * goes on, so one run reports many faults. Table applies a chain row by row, whereas
 * CheckEnemyRecords starts from the EnemyKind enum and the config folder.
 */
using Game.Battle.Abilities;
using Game.Battle.Effects;
using Game.Battle.Enemies;
using Game.VFX;
using Platform.Sound;

namespace Tests.DesignData;

public sealed partial class ContentTests
{
    private void CheckUnitsAndSkills()
    {
        Table<UnitStatic>((check, unit) => check
            .Translated(unit.Name)
            .Holds(unit.TotalHealth > 0)
            .Loads<Template>(unit.PrefabPath)
            .Loads<Sprite>(unit.IconPath));
        // The effect template has no path in the record: it is derived from the skill through
        // EffectPlayer and EffectView, so a new skill needs a matching template as well.
        // Enum.IsDefined is needed because an enum read from a number can hold a value that no
        // member has. The camera animation and the sound may be left empty.
        Table<BaseSkillStatic>((check, skill) => check
            .Translated(skill.Name)
            .Holds(Enum.IsDefined(skill.Element) && skill.Weight > 0)
            .Loads<Sprite>(skill.SkillImagePath)
            .Loads<Template>(EffectView.PathOf(EffectPlayer.NameOf(skill)))
            .MayLoad<Template>(skill.CameraAnimationPrefabPath)
            .MayLoad<SoundClip>(skill.SoundPath));

        // A turn waits for its blow to land, and these are the blows that knights and monsters both have.
        Table<AttackSkillStatic>((check, skill) => check.Holds(skill.AnimationProfileIndex is 1 or 2 or 10));
        // SkillIcons is a single object and not a table, so it gets its own Record by name.
        Record(nameof(SkillIcons))
            .Loads<Sprite>(_design.SkillIcons.AttackSkillIconPath)
            .Loads<Sprite>(_design.SkillIcons.BuffSkillIconPath);
        // A replay stays on its last step once it has run out, so it needs at least one to stay
        // on.
        Table<BattleReplayStatic>((check, replay) => check.Holds(replay.Steps.Length > 0));
        Table<QuickTimeEventStatic>((check, game) => check.Holds(game.Duration > 0 && game.MinClickSpeed > 0));
    }

    private void CheckLadders()
    {
        Table<LocationStatic>((check, location) => check.IsScene(location.Name));
        // RandomBoxesCount may not exceed the number of different boxes: a list of 3, 3, 5 allows
        // two, not three. The energy cost is held against the first hero level, so a chapter must
        // be payable with the limit a hero starts with.
        Table<CampaignChapterStatic>((check, chapter) => check
            .Holds(chapter.CampaignPoints.Length > 0)
            .Holds(chapter.NextWinRewards.RandomBoxesCount <= chapter.NextWinRewards.RandomBoxes.Distinct().Count())
            .Holds(chapter.EnergyCost <= _design.HeroLevels[0].EnergyLimit));
        Table<CampaignPointStatic>((check, wave) => CheckWave(check, wave));
        Table<DungeonPointStatic>((check, floor) => CheckWave(check, floor));
    }

    /// <summary>
    /// Serves campaign points and dungeon floors alike through their common base type. Each enemy's
    /// config path must both load and equal the one its EnemyKind gives, so a wave cannot lend an
    /// enemy another kind's abilities. Hazards are limited by type: four Spikes pass, three
    /// Firethrowers fail, and an object of another type fails whatever its amount.
    /// </summary>
    private static RecordCheck CheckWave(RecordCheck check, GeneralCampaignPointStatic wave) => check
        .Holds(wave.Units.Length is >= 1 and <= 3 && wave.CoefficientPrimary > 0)
        .Each(wave.Units, enemy => check
            .Loads<BossAbilitiesConfig>(enemy.AbilitiesConfig)
            .Holds(enemy.AbilitiesConfig == ((EnemyKind)enemy.Unit).ConfigPath()))
        .Each(wave.ArenaObjects, hazard => check.Holds(hazard
            is { ArenaObjectType: ArenaObjectType.Spikes, Amount: <= 4 }
            or { ArenaObjectType: ArenaObjectType.Firethrower, Amount: <= 2 }));

    private void CheckEnemyRecords()
    {
        const float HeroRadius = 0.85f;
        // This config is named by a literal path, because the loop below asks only for those that
        // EnemyKind members lead to.
        Record("A generated opponent").Loads<BossAbilitiesConfig>("Configs/Enemies/Rival");

        // A kind goes by one name in the code, and its record, figure, portrait and way of fighting all follow it.
        foreach (var kind in Enum.GetValues<EnemyKind>())
        {
            // A kind without a unit gives null here, which the null-conditional comparisons below
            // carry along, so the gap is recorded as a fault and the loop goes on to the next
            // kind.
            var unit = _design.UnitStatics.FirstOrDefault(unit => unit.Id == (int)kind);
            Record($"{nameof(EnemyKind)}.{kind}")
                .Refers<UnitStatic>((int)kind)
                .Holds(unit?.PrefabPath == kind.TemplatePath() && unit?.IconPath == kind.PortraitPath())
                .Loads<BossAbilitiesConfig>(kind.ConfigPath());
        }

        // Walks the folder and not the enum, so a config that no kind names is measured too.
        foreach (var path in Resources.Paths<BossAbilitiesConfig>(BossAbilitiesConfig.Folder))
        {
            var kind = BossAbilitiesConfig.Load(path);
            // Contact is the distance between the two centres when the bodies touch: a body radius
            // of 1.15 gives 1.15 + 0.85 = 2, and each attack distance must then be above 2.
            var (contact, size) = (kind.BodyRadius + HeroRadius, kind.Style.Size);
            // Blade attacks have an upper limit as well: the blade's radius, scaled by the enemy's
            // size, plus the hero's radius must exceed the longest of these distances, or the
            // enemy would stop and swing out of reach. The other distances have only the lower
            // limit.
            float[] bladeDistances = [kind.SingleAttackDistance, kind.FirstAttackSeriesDistance, kind.SecondAttackSeriesDistance];
            float[] otherDistances =
                [kind.CircularAttackDistance, kind.ConeAttackDistance, kind.CursedConeAttackDistance,
                    kind.GroundSmashAttackDistance];

            // An enemy that wants to come nearer than the two bodies allow would shove the hero about for ever.
            Record(path)
                .Holds(EnemyPattern.All.Any(pattern => pattern.IsOn(kind)))
                .Holds(bladeDistances.Concat(otherDistances).Min() > contact)
                .Holds(bladeDistances.Max() < AbilityAreas.Blade.Radius * size + HeroRadius)
                .Holds(!kind.TornadoEnabled || AbilityAreas.Tornado.Radius * size > kind.BodyRadius)
                .Holds(!kind.MeteoriteEnabled || kind.MeteoriteLifetime > kind.MeteorIndicatorFillDuration)
                .Holds(!kind.BloodRainEnabled || kind.BloodRainElementLifetime > kind.BloodRainElementIndicatorFillDuration);
        }
    }

    private void CheckCombosAndPerks()
    {
        // Adds up the amounts of all cooldown perks as if one hero held them together. With
        // amounts 1 and 2 the sum is 3, so a combo of 3 hits fails and one of 4 passes.
        var greatestSaving = _design.Perks.Where(perk => perk.Type == PerkType.DecreaseComboCooldown).Sum(perk => perk.Amount);
        Table<ComboStatic>((check, combo) => check
            .Holds(combo.DamageMultipliers.Length == combo.HitsAmount)
            .Holds(combo.CooldownHits > greatestSaving)
            .Loads<Template>(combo.CameraResourcePath)
            .Loads<Template>(combo.PathToTrails)
            .Loads<Sprite>(combo.ComboImageResourcePath));
        // A perk whose amount is 0 counts as used up from the start and would never be offered.
        // The two excluded types may not appear in the data at all.
        Table<PerkStatic>((check, perk) => check
            .Holds(perk.Type is not (PerkType.DecreaseEnemySpeed or PerkType.ChanceToReviveHealth) && perk.Amount > 0)
            .Translated(perk.Name)
            .Translated(perk.Description)
            .Translated(perk.ResultText)
            .Loads<Sprite>(perk.IconResourcePath));
    }

    // A finish window shows one draw and the command pays another, so those lists may hold only one box.
    private void CheckSideModes()
    {
        // The rewarded places must run from 1 to one below the greatest user count, in order and
        // without gap or overlap; with at most 10 users that is 1 to 9, and the last place gets
        // nothing. The first generator tier must hold at least as many names as there can be
        // users.
        Table<TournamentStatic>((check, tournament) => check
            .Each([tournament.WinBattleReward, tournament.LoseBattleReward], reward => check
                .Holds(reward.Points > 0 && reward.BoxIds.Length <= 1))
            .Holds(RewardedPlaces(tournament).SequenceEqual(Enumerable.Range(1, tournament.UserCountRange.Max - 1)))
            .Holds(tournament.UserCountRange.Max <= _design.GeneratorTiers[0].UserNames.Length)
            .Holds(tournament.TimeOffset.Max < tournament.Duration && tournament.Quests.Length > 0)
            .Each(tournament.Quests, quest => check.Holds(quest.TargetValue > 0))
            .Loads<Sprite>(tournament.TournamentPointIconPath));
        // Exactly one box is required here, whereas a tournament reward may also have none.
        Record(nameof(BattleForBoxStatic)).Holds(_design.BattleForBox.BoxesEveryWin.Length == 1);

        // The two quest types are crossed: this is the one that counts wins.
        Table<ChestOfDayStatic>((check, challenge) => check
            .Holds(challenge.TimeChallengeQuestType == TimeChallengeQuestType.AllPlays));

        // Both ends of a place range count: 4 to 6 gives 4, 5, 6, hence the + 1.
        static IEnumerable<int> RewardedPlaces(TournamentStatic tournament) => tournament.FinishRewards
            .SelectMany(reward => Enumerable.Range(reward.PlaceRange.Min, reward.PlaceRange.Max - reward.PlaceRange.Min + 1));
    }
}
