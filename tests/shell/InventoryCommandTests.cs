/*
 * Covers what the player does with gear and talents: wearing, taking off, selling, upgrading and
 * resetting. Each test starts its own game from a save shaped for the case, runs commands and then
 * reads the worn ids and the sorted spare ids. A refused command does not throw; it leaves an
 * error that the test must expect by its text. The ids come from the fixture's constants, and a
 * weapon for two hands shows as the same id in both slots.
 */
using Core.Command;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class InventoryCommandTests
{
    private const EquipmentSlotType Right = EquipmentSlotType.WeaponRightHanded;
    private const EquipmentSlotType Left = EquipmentSlotType.WeaponLeftHanded;

    /// <summary>
    /// The first spare is the one taken, and the command completes the pair from the others. With
    /// the pike worn, taking the sword brings Tower to the left and passes over Dagger and
    /// Runeblade; taking the buckler brings Mace and passes over Dagger. In the last case the sword
    /// is asked for on the left but ends on the right, with the buckler on the left.
    /// </summary>
    [Theory]
    [InlineData(Sword, Buckler, new[] { Dagger }, Left, Sword, Dagger, new[] { Buckler })]
    [InlineData(Sword, Buckler, new[] { Greatsword }, Left, Greatsword, Greatsword, new[] { Sword, Buckler })]
    [InlineData(Pike, Pike, new[] { Greatsword }, Right, Greatsword, Greatsword, new[] { Pike })]
    [InlineData(Pike, Pike, new[] { Sword, Dagger, Tower, Runeblade }, Right, Sword, Tower, new[] { Dagger, Runeblade, Pike })]
    [InlineData(Pike, Pike, new[] { Buckler, Dagger, Mace }, Left, Mace, Buckler, new[] { Dagger, Pike })]
    [InlineData(Pike, Pike, new[] { Sword, Buckler }, Left, Sword, Buckler, new[] { Pike })]
    public void Taking_the_first_spare_in_hand_ends_in_a_pair_to_fight_with(
        int right, int left, int[] spares, EquipmentSlotType hand, int rightAfter, int leftAfter, int[] sparesAfter)
    {
        using var game = Start(Save.Holding(right, left).WithSpares(spares));

        game.Execute<PutOnEquipmentCommand>(game.Spare(spares[0]), game.Slot(hand));

        Assert.Equal((rightAfter, leftAfter), (game.Worn(Right), game.Worn(Left)));
        Assert.Equal(sparesAfter, game.Spares);
    }

    /// <summary>
    /// Refusals come from a shield for the right hand, a weapon for the head, or a pike whose
    /// replacement finds no partner among the spares. Two shields make no pair either.
    /// </summary>
    [Theory]
    [InlineData(Sword, Buckler, new[] { Tower }, Right)]
    [InlineData(Sword, Buckler, new[] { Mace }, EquipmentSlotType.Head)]
    [InlineData(Pike, Pike, new[] { Sword }, Right)]
    [InlineData(Pike, Pike, new[] { Sword, Runeblade }, Left)]
    [InlineData(Pike, Pike, new[] { Buckler, Tower }, Left)]
    public void A_change_of_hands_that_leaves_no_pair_changes_nothing(int right, int left, int[] spares, EquipmentSlotType hand)
    {
        using var game = Start(Save.Holding(right, left).WithSpares(spares));
        // The whole saved state is compared, so a change that is begun and then refused must leave
        // no trace.
        var before = game.Snapshot();

        game.Execute<PutOnEquipmentCommand>(game.Spare(spares[0]), game.Slot(hand));

        game.ExpectError("No pair to fight with");
        Assert.Equal(before, game.Snapshot());
    }

    [Fact]
    public void Armour_finds_its_own_slot_and_the_worn_piece_is_never_lost()
    {
        using var game = Start(Save.WithSpares(Helm));

        // The right hand is named on purpose: the helm must go to the head all the same, and the
        // cap worn there must come back as a spare.
        game.Execute<PutOnEquipmentCommand>(game.Spare(Helm), game.Slot(Right));
        Assert.Equal(Helm, game.Worn(EquipmentSlotType.Head));
        Assert.Equal([Cap], game.Spares);
        Assert.Equal("equipment_wear id=6", game.Reports[^1]);

        game.Execute<ForceSetEquipmentCommand>(game.Spare(Cap));
        Assert.Equal(Cap, game.Worn(EquipmentSlotType.Head));
        Assert.Equal([Helm], game.Spares);
    }

    [Fact]
    public void An_emptied_slot_is_still_empty_after_a_restart_and_can_be_filled_again()
    {
        using var game = Start();

        game.Execute<PutOffEquipmentCommand>(game.Slot(EquipmentSlotType.Head));
        game.Restart();
        Assert.Equal(0, game.Worn(EquipmentSlotType.Head));

        // Filling the empty slot logs this message, yet the cap is worn afterwards. The error has
        // to be expected here although the command succeeds.
        game.Execute<PutOnEquipmentCommand>(game.Spare(Cap), game.Slot(EquipmentSlotType.Head));
        game.ExpectError("You try to put off empty slot");
        Assert.Equal(Cap, game.Worn(EquipmentSlotType.Head));
    }

    [Fact]
    public void A_sale_pays_experience_but_the_last_of_a_kind_is_kept()
    {
        using var game = Start(Save.WithSpares(Dagger, Mace));
        List<bool> outcomes = [];
        _ = new EventListener<SellPair>(game.Bag.OnSell, sale => outcomes.Add(sale.IsSuccessful));

        game.Execute<SellEquipmentCommand>(game.Spare(Dagger));
        game.Execute<SellEquipmentCommand>(game.Spare(Mace));

        // A refused sale is still announced, with IsSuccessful false. Only the dagger leaves the
        // bag, and its sale alone makes up the 25 experience.
        Assert.Equal([true, false], outcomes);
        Assert.Equal([Mace], game.Spares);
        Assert.Equal(25UL, game.Get<HeroProgress>().Xp.Value);
    }

    [Fact]
    public void Talents_cost_a_point_a_level_and_a_reset_refunds_them_for_keys()
    {
        using var game = Start(Save.WithItems(ItemType.TalentPoint, 3).WithItems(ItemType.Key, 60));
        var talents = game.Get<Talents>().TalentArray;

        // With nothing spent there is nothing to refund, so the keys must stay at 60.
        game.Execute<ResetTalentPointsCommand>();
        Assert.Equal(60u, game.Count(ItemType.Key));

        // Three points for five tries: talent 0 goes from level 1 to 3 for two points and its
        // third try hits the limit, then talent 2 takes the last point and its second try finds
        // none.
        foreach (var index in new[] { 0, 0, 0, 2, 2 })
        {
            game.Execute<UpgradeTalentCommand>(talents[index]);
        }

        game.ExpectError("Max level talent Talent 1 3");
        game.ExpectError("No talent points");
        Assert.Equal([3u, 1u, 2u], talents[..3].Select(talent => talent.Level.Value));

        game.Execute<ResetTalentPointsCommand>();
        Assert.All(talents, talent => Assert.Equal(1u, talent.Level.Value));
        // The three points are back and the reset has cost 50 of the 60 keys. The 10 that remain
        // are too few for the next one.
        Assert.Equal((3u, 10u), (game.Count(ItemType.TalentPoint), game.Count(ItemType.Key)));

        game.Execute<ResetTalentPointsCommand>();
        game.ExpectError("No keys to reset");
    }
}
