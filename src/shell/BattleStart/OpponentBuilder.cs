/*
 * Scales a generated candidate so that his stats land near the player's, or rebuilds the opponent
 * saved earlier. CreateTeam builds the candidate with default coefficients as a baseline, and
 * GenerateEnemyCoefficients divides the player's stats by that baseline, adds a random spread and
 * caps the secondary stats. The result is stored in the caller's lastEnemy field, which is what
 * keeps an opponent the same between preparations. Health is passed in separately because the two
 * callers read it from different members of the unit.
 */
namespace Core.Command;

/// <summary>Makes the opponent of a box battle or a tournament fight, with stats scaled from the hero's own.</summary>
internal sealed class OpponentBuilder(Random random, Unit player, int playerHealth)
{
    /// <summary>Where duels are fought.</summary>
    public const int LocationId = 1;

    private static readonly string AbilitiesConfig = EnemyKind.Rival.ConfigPath();

    /// <summary>Returns the team of the saved opponent, saving the candidate in his place first when a new one is due.</summary>
    public Team CreateTeam(Enemy candidate, Field<EnemyInfo?> lastEnemy, bool isNextEnemy)
    {
        var enemyDefault = CreateUnit(candidate.Talents, candidate.Equipment, CharacteristicCoefficients.Default);
        var coefficients = GenerateEnemyCoefficients(enemyDefault);

        // The saved opponent returns only if no new one is due and the save is not empty. His
        // name, equipment and coefficients come from the save, his talents from the candidate.
        if (!isNextEnemy && lastEnemy.Value is { } saved && !saved.IsEmpty())
        {
            var bag = WornEquipment.GetEquipmentBagFromEquipmentSlot(saved.SlotsWithEquipments);
            return BattleBuilder.CreateTeam(saved.Name, [CreateUnit(candidate.Talents, bag, saved.CharacteristicCoefficients)]);
        }

        // The coefficients are saved along with the equipment, since a fresh draw would give the
        // same opponent another strength next time.
        lastEnemy.Value = new EnemyInfo(candidate.Name, WornEquipment.GetSlotsWithEquipment(candidate.Equipment), coefficients);
        return BattleBuilder.CreateTeam(candidate.Name, [CreateUnit(candidate.Talents, candidate.Equipment, coefficients)]);
    }

    private static Unit CreateUnit(Talents talents, EquipmentBag bag, CharacteristicCoefficients coefficients) =>
        new(Statics.Get<UnitStatic>(UnitStatic.OpponentId), talents, bag, coefficients, AbilitiesConfig);

    private CharacteristicCoefficients GenerateEnemyCoefficients(Unit enemyDefault)
    {
        var battleForBox = Statics.GetSingle<BattleForBoxStatic>();
        var (primary, secondary) = (battleForBox.PrimaryCoefficientsRange, battleForBox.SecondaryCoefficientsRange);
        // Damage, defence and health use the primary spread, the rest the secondary one.
        // AttackSpeedCoefficient is derived from dodge chance, and its cap below is measured
        // against dodge chance too. Initiative is fixed at 0 and not drawn.
        var coefficients = CharacteristicCoefficients.Default with
        {
            CriticalDamageCoefficient = Draw(player.CriticalDamagePercent, enemyDefault.CriticalDamagePercent, secondary),
            CritChanceCoefficient = Draw(player.CriticalChance, enemyDefault.CriticalChance, secondary),
            DamageCoefficient = Draw(player.Damage, enemyDefault.Damage, primary),
            DefenceCoefficient = Draw(player.Defence, enemyDefault.Defence, primary),
            AttackSpeedCoefficient = Draw(player.DodgeChance, enemyDefault.DodgeChance, secondary),
            HealthCoefficient = Draw(playerHealth, enemyDefault.Health.Value, primary),
            InitiativeCoefficient = 0,
        };
        ValidateCoefficients(enemyDefault, battleForBox, ref coefficients);
        return coefficients;
    }

    private float Draw(float playerValue, float enemyValue, MinMaxFloatPair spread)
    {
        // A baseline of 0 cannot be divided by, so the ratio is then 1. With a player value of
        // 120, a baseline of 80 and a draw of -0.1, the result is 1.5 - 0.1 = 1.4. Abs keeps a
        // large negative draw from giving a negative coefficient.
        var ratio = enemyValue == 0 ? 1 : playerValue / enemyValue;
        return MathUtil.Abs(ratio + random.GetFloat(spread.Min, spread.Max));
    }

    private static void ValidateCoefficients(
        Unit enemyDefault, BattleForBoxStatic battleForBox, ref CharacteristicCoefficients enemyCoefficients)
    {
        // The setting is a fraction while the stats are percentages, so 0.5 becomes a cap of 50.
        var cap = battleForBox.MaxSecondaryCharacteristicPercent * 100;
        Limit(ref enemyCoefficients.AttackSpeedCoefficient, enemyDefault.DodgeChance);
        Limit(ref enemyCoefficients.CriticalDamageCoefficient, enemyDefault.CriticalDamagePercent);
        Limit(ref enemyCoefficients.CritChanceCoefficient, enemyDefault.CriticalChance);

        void Limit(ref float coefficient, float value)
        {
            // With a cap of 50, a stat of 20 and a coefficient of 3 would give 60, so the
            // coefficient drops to 2.5 and the stat to 50. A stat of 0 does not exceed a cap of 0
            // or more, so the division is not reached with it.
            if (value * coefficient > cap)
            {
                coefficient = cap / value;
            }
        }
    }
}
