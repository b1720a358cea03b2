/*
 * Tests how a CustomizationView dresses a figure from an EquipmentBag: which parts show, with
 * which mesh and material, and in which stance. The constructor prepares a full bag and an
 * undressed knight, and a test then calls Init to tie the two together. After that, changes go
 * into the bag's slots through Wear, and the results are read back from the renderers below the
 * skeleton through Shown and Renderer. The last test leaves the bag aside and drives the same unit
 * through menu tabs.
 */
using Game;
using Game.Dressing;
using Game.Figures;
using Game.View;
using Platform.Rendering;
using static Game.Figures.EquipmentPiece;
using Part = Game.Dressing.EquipmentType;

namespace Tests.Characters;

public sealed class DressingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly EquipmentBag _bag;
    private readonly CustomizationView _knight;

    public DressingTests()
    {
        Outfits.Install();
        // With the sword and the round shield in hand, the knight's first stance after Init is
        // OneHandedWithShield; the hand tests start from there.
        _bag = Outfits.Bag([.. Outfits.Armour.Select(piece => Outfits.Item(piece)), Outfits.Item(Sword), Outfits.Item(Round)]);
        _knight = Resources.Create<CustomizationView>("Units/Knight");
        _run.Frames(1);
    }

    private UnitView Unit => _knight.Object.Get<UnitView>()!;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(EquipmentFamily.Scout, Part.Head, Part.Hair, Part.HelmetBaseHair)]
    [InlineData(EquipmentFamily.Guard, Part.Head, Part.HelmetNoHair)]
    [InlineData(EquipmentFamily.Paladin, Part.Helmet)]
    public void A_head_piece_shows_what_it_leaves_uncovered_whatever_was_worn_before(EquipmentFamily family, params Part[] shown)
    {
        _knight.Init(_bag, manualAnimate: false);
        // Each family takes a turn as the earlier helmet, so parts left over from it would show
        // up. A Guard helmet after a Scout one, for example, has to hide Hair and HelmetBaseHair
        // again.
        foreach (var earlier in Enum.GetValues<EquipmentFamily>())
        {
            Wear(EquipmentSlotType.Head, Outfits.Item(Helmet, earlier));
            Wear(EquipmentSlotType.Head, Outfits.Item(Helmet, family));

            // Shown keeps the order of its arguments, so the parts in the InlineData rows must be
            // listed in this same order.
            Assert.Equal(shown, Shown(Part.Helmet, Part.Head, Part.Hair, Part.HelmetBaseHair, Part.HelmetNoHair));
        }
    }

    [Fact]
    public void The_left_hand_decides_between_shield_second_weapon_and_neither_and_the_stance_follows()
    {
        _knight.Init(_bag, manualAnimate: false);
        AssertHands(UnitView.AnimationProfile.OneHandedWithShield, Part.RightHanded, Part.Shield);

        Wear(EquipmentSlotType.WeaponLeftHanded, Outfits.Item(Dagger));
        AssertHands(UnitView.AnimationProfile.Duals, Part.RightHanded, Part.LeftHanded);
        Assert.Contains("Sword", Renderer(Part.RightHanded).Mesh!.Name);
        Assert.Contains("Dagger", Renderer(Part.LeftHanded).Mesh!.Name);

        // Emptying the left hand changes neither the stance nor the visible parts: the knight
        // stays in Duals with both weapon parts showing.
        Wear(EquipmentSlotType.WeaponLeftHanded, null);
        AssertHands(UnitView.AnimationProfile.Duals, Part.RightHanded, Part.LeftHanded);

        // The axe goes into the left slot but is drawn by the right-hand part, where it takes the
        // place of the sword's mesh.
        Wear(EquipmentSlotType.WeaponLeftHanded, Outfits.Item(BattleAxe));
        AssertHands(UnitView.AnimationProfile.TwoHanded, Part.RightHanded);
        Assert.Contains("BattleAxe", Renderer(Part.RightHanded).Mesh!.Name);

        void AssertHands(UnitView.AnimationProfile stance, params Part[] shown)
        {
            Assert.Equal(shown, Shown(Part.RightHanded, Part.LeftHanded, Part.Shield));
            Assert.Equal(stance, Unit.Profile);
        }
    }

    [Fact]
    public void The_menu_holds_the_weapons_as_their_stance_does_though_the_owner_chooses_the_stance()
    {
        _knight.Init(_bag, manualAnimate: true);
        Unit.SetAnimationState(UnitView.AnimationState.MenuIdle);
        // Animator.Current names the old state until a fade is over, so a second passes before it
        // is read.
        _run.Seconds(1);
        Assert.Equal("SwordAndShield/Menu/isInMenu", Unit.Animator.Current.State.Name);

        Wear(EquipmentSlotType.WeaponLeftHanded, Outfits.Item(BattleAxe));
        _run.Seconds(1);

        Assert.Equal("Axe/Menu/isInMenu", Unit.Animator.Current.State.Name);
        // With manualAnimate the view leaves Profile at None, yet the menu state above has moved
        // from SwordAndShield to Axe with the weapons.
        Assert.Equal(UnitView.AnimationProfile.None, Unit.Profile);
    }

    [Fact]
    public void A_view_given_a_second_bag_or_the_same_one_again_follows_only_the_last_and_only_once()
    {
        var other = Outfits.Bag(Outfits.Item(Boots, EquipmentFamily.Royal));
        _knight.Init(_bag, manualAnimate: true);
        _knight.Init(other, manualAnimate: true);
        _knight.Init(other, manualAnimate: true);
        int putOn = 0;
        // The handler is attached after all three Init calls, so it counts only the two changes
        // below.
        _knight.OnEquipmentPutEvent += () => putOn++;

        other.Slots[0].Equipment.Value = Outfits.Item(Boots, EquipmentFamily.Dread);
        // This goes into the first bag, which the view no longer follows, so it must neither raise
        // the event nor replace the Dread boots.
        Wear(EquipmentSlotType.Foot, Outfits.Item(Boots, EquipmentFamily.Guard));

        // A double subscription from the repeated Init would make this 2, and so would a view
        // still listening to the first bag.
        Assert.Equal(1, putOn);
        Assert.StartsWith("Dread", Renderer(Part.LeftLeg).Mesh!.Name);
        Assert.Equal(UnitView.AnimationProfile.None, Unit.Profile);
    }

    [Fact]
    public void Weapons_take_the_weapon_material_and_a_later_profile_reloads_nothing()
    {
        MaterialCache.SetMaterialProfile(1);
        _knight.Init(_bag, manualAnimate: true);
        // Profile 1 is in force while Init loads the materials, and the switch comes only
        // afterwards. The checks for identical instances then show that it replaced neither the
        // worn materials nor the cached one.
        MaterialCache.SetMaterialProfile(0);

        Assert.Same(Resources.Load<Material>("Materials/StandardMetallic"), Renderer(Part.Shield).Material);
        Assert.Same(Resources.Load<Material>("Materials/Standard"), Renderer(Part.Torso).Material);
        Assert.Same(Renderer(Part.Torso).Material, MaterialCache.Get(Outfits.ArmourMaterial));
    }

    [Fact]
    public void A_flash_covers_the_whole_rival_and_nobody_else()
    {
        var rival = Resources.Create<CustomizationView>("Units/Rival");
        rival.Init(_bag, manualAnimate: false);
        _knight.Init(_bag, manualAnimate: false);

        // Both figures wear the same bag, so the rival needs a material of its own before the
        // highlight is set. One call must reach all its parts, while the knight's stay at 0.
        BodyMaterial.MakeOwn(rival)!.SetFloat("_Highlight", 0.35f);

        Assert.All(Parts(rival), part => Assert.Equal(0.35f, part.Material.Highlight));
        Assert.All(Parts(_knight), part => Assert.Equal(0, part.Material.Highlight));
    }

    [Fact]
    public void An_entry_without_a_mesh_hides_its_part_and_a_missing_template_is_named()
    {
        Resources.Register("Hook", () => new EquipmentView(new EquipmentMesh(Part.LeftWrist, null)));
        // Both paths have to be changed before Init, which loads the templates and fails on the
        // one that was never registered.
        _bag.Slots[(int)EquipmentSlotType.Hands].Equipment.Value!.Static.PathToPrefab = "Hook";
        _bag.Slots[(int)EquipmentSlotType.Head].Equipment.Value!.Static.PathToPrefab = "Lost";

        var failure = Assert.Throws<InvalidOperationException>(() => _knight.Init(_bag, manualAnimate: true));

        // Read after the failed Init: the hook's entry must already have hidden the left wrist,
        // and the right wrist, which the hook does not mention, still shows.
        Assert.Equal([Part.RightWrist], Shown(Part.RightWrist, Part.LeftWrist));
        Assert.Equal("Equipment View of EquipmentStatic Id = '0' Scout Helmet: Lost doesn't found", failure.Message);
    }

    [Fact]
    public void The_menu_hero_starts_on_the_inventory_tab_and_stays_put_for_a_tab_without_a_pose()
    {
        var changer = new MainMenuUnitAnimationChanger(
            Unit,
            new(MenuTabType.Inventory, new(UnitView.AnimationState.MenuIdle, Vector3.UnitX, default, 1)),
            new(MenuTabType.BootsEquipment, new(UnitView.AnimationState.MenuBoots, Vector3.UnitY, new(0, 90, 0), 2)));
        Scenes.Active.Add(changer);
        _run.Frames(1);
        Assert.Equal(Vector3.UnitX, Unit.Object.LocalPosition);

        changer.ChangeTab(MenuTabType.BootsEquipment);
        // MainScreen has no entry, so the call throws, and the position, scale and switches
        // checked below must still be those of the boots tab.
        Assert.Throws<KeyNotFoundException>(() => changer.ChangeTab(MenuTabType.MainScreen));

        Assert.Equal((Vector3.UnitY, new Vector3(2)), (Unit.Object.LocalPosition, Unit.Object.LocalScale));
        Assert.Equal((true, false), (Unit.Animator.GetBool("boots"), Unit.Animator.GetBool("isInMenu")));
    }

    /// <summary>
    /// Takes in hidden parts as well, since Shown looks a part up first and tests only then whether
    /// it is active.
    /// </summary>
    private static List<MeshRenderer> Parts(CustomizationView view) =>
        view.Object.FindBelow<Skeleton>()!.Object.FindAllBelow<MeshRenderer>();

    /// <summary>
    /// Parts are matched by object name, which must equal the enum member's name; Single throws if
    /// a part is absent or occurs twice.
    /// </summary>
    private MeshRenderer Renderer(Part part) => Parts(_knight).Single(renderer => renderer.Object.Name == part.ToString());

    /// <summary>
    /// A part counts as shown only if its object is active and it has a mesh; either one alone is
    /// not enough.
    /// </summary>
    private Part[] Shown(params Part[] among) =>
        [.. among.Where(part => Renderer(part) is { Object.Active: true, Mesh: not null })];

    private void Wear(EquipmentSlotType slot, Equipment? item) =>
        _bag.GetEquipmentSlotByEquipmentType(slot).Equipment.Value = item;
}
