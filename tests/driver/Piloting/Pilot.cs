/*
 * Runs a fight as a loop of short glances: FightFor checks which window is open, makes one move
 * through the thumb, and looks again. In combat, Fight asks the lookout about dangers and takes
 * the first move whose condition holds, from rolling clear down to striking. BestWay picks the
 * direction for both rolling and walking. Each branch has to advance the game, because the loop
 * itself lets no time pass.
 */
using Game;
using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.Perks;
using Game.StateMachine;
using Game.UI;
using Game.View;
using Platform.Physics;
using Platform.Widgets;

namespace Tests.Driver;

/// <summary>
/// Plays a fight through the pointer alone, as a decent player would: he reads the help, picks perks, closes in and strikes,
/// rolls out of what he sees coming, and spends his combos and his potion. He is no faster than a person.
/// </summary>
public sealed class Pilot(GameDriver game)
{
    private const double LongestFight = 900;
    private const double GlanceSeconds = 0.1;
    private const double TapPause = 0.15;
    private const double ReadingSeconds = 0.4;
    /// <summary>
    /// Measured from the edge of the enemy's body, not its centre, as is LungeGap.
    /// </summary>
    private const float StrikingGap = 4.4f;
    private const float LungeGap = 2.2f;
    private const float Stride = 1.5f;
    /// <summary>
    /// Sixteen directions lie 22.5 degrees apart.
    /// </summary>
    private const int Bearings = 16;

    /// <summary>
    /// The order is the preference: the first of these on offer is taken.
    /// </summary>
    private static readonly PerkType[] Favourites =
    [
        PerkType.AdditionalAttack, PerkType.AdditionalHealth, PerkType.AdditionalDefence, PerkType.AdditionalAttackSpeed,
        PerkType.AdditionalCritChance, PerkType.DecreaseComboCooldown, PerkType.AdditionalCritDamage,
    ];

    private readonly Thumb _thumb = new(game);
    private Lookout _lookout = new(Habits.Skilled);

    /// <summary>Switched off, he trades blows without ever getting out of the way, as a careless player does.</summary>
    public bool Dodges { get; set; } = true;

    /// <summary>
    /// FightFor hands these to a new lookout when it starts, while the potion and combo choices
    /// read them afresh at each glance, so set them before the fight.
    /// </summary>
    public Habits Habits { get; set; } = Habits.Skilled;

    /// <summary>Plays until the finish window is open, and tells whether it shows a victory.</summary>
    public bool FightToTheEnd()
    {
        if (!FightFor(LongestFight))
        {
            throw new TimeoutException($"The fight was not over after {LongestFight} s");
        }

        game.Seconds(ReadingSeconds);
        return game.IsShown(BattleNames.Finish.Victory);
    }

    /// <summary>Plays for that long; true if the finish window opened before.</summary>
    public bool FightFor(double seconds)
    {
        // The lookups by index below would throw on an empty list if the scene were not there yet.
        game.WaitUntil(() => Scenes.Find<BattleScreen>() is not null, what: "the battle scene");
        var (screen, hero) = (Scenes.FindAll<BattleScreen>()[0], Scenes.FindAll<PlayerCharacterExperimental>()[0]);
        // A new lookout forgets the sightings and blow counts of the previous call.
        _lookout = new Lookout(Habits);
        for (var end = GameTime.RealNow + seconds; GameTime.RealNow < end && !IsOpen(screen.FinishView);)
        {
            if (Scenes.Find<HelpCanvas>() is not null)
            {
                ReadHelp();
            }
            else if (IsOpen(screen.PerksWindow))
            {
                ChoosePerk(screen.PerksWindow, hero.Model);
            }
            else if (IsOpen(screen.ButtonsPanel) && hero.Environment.Enemy is { IsAlive: true } enemy)
            {
                Fight(hero, enemy.Object);
            }
            else
            {
                Rest();
            }
        }

        // Without this a finger still steering or guarding would stay down after the call.
        _thumb.Lift();
        return IsOpen(screen.FinishView);
    }

    private static bool IsOpen(Window window) => window.State == Window.WindowState.Opened;

    private static float HealthShare(Unit hero) => (float)hero.Health.Value / hero.HealthPoints;

    private static bool IsReady(UIButton? button) => button is { IsRunning: true };

    /// <summary>The stick is relative to the hero: up leads to his target.</summary>
    private static Vector2 ToStick(PlayerCharacterExperimental hero, Vector3 direction) =>
        Rotations.Heading(Rotations.YawOf(direction) - Rotations.YawOf(hero.ForwardVector)).FromAbove();

    private void Rest()
    {
        _thumb.Lift();
        game.Seconds(GlanceSeconds);
    }

    private void ReadHelp()
    {
        game.Seconds(ReadingSeconds);
        _thumb.Tap(Device.ScreenSize / 2);
    }

    private void ChoosePerk(PerksHolderView window, Unit hero)
    {
        // Under 60% health, healing goes ahead of the usual wishes.
        PerkType[] wishes = HealthShare(hero) < 0.6f ? [PerkType.Heal, .. Favourites] : Favourites;
        var labels = window.Object.FindAllBelow<Label>().FindAll(label => label.IsShown);
        // Wishes become translated names, still in order, and the first that matches a shown label
        // wins. With no match the result is null, and the perk button is tapped instead.
        var wished = wishes
            .SelectMany(type => Statics.GetAll<PerkStatic>().Where(perk => perk.Type == type))
            .Select(perk => Translation.Translate(perk.Name))
            .FirstOrDefault(name => labels.Exists(label => label.Text == name));
        _thumb.Lift();
        game.Seconds(ReadingSeconds);
        if (wished is null)
        {
            game.Tap(BattleNames.Perks.PerkButton);
        }
        else
        {
            game.TapText(wished);
        }
    }

    private void Fight(PlayerCharacterExperimental hero, SceneObject enemy)
    {
        // Without a look the lookout's lists stay empty, so every spot counts as safe and the
        // dodging and guarding branches below never run.
        if (Dodges)
        {
            _lookout.Look();
        }

        var (position, buttons) = (hero.Object.Position, hero.Controls.Buttons);
        var gap = hero.Environment.DistanceToEnemy - (enemy.Get<Body>()?.Radius ?? 0);
        // Where a strike is expected to carry him: from a gap of 4 he moves 1.8 forward, and from
        // 2.2 or less he stays put.
        var afterLunge = position + hero.Environment.DirectionToEnemy * Math.Max(0, gap - LungeGap);
        // A roll or combo is left to play out before anything else is decided.
        if (hero.State is RollState or ComboState)
        {
            Rest();
        }
        else if (_lookout.IsUnderAttack(position))
        {
            RollClear(hero, enemy);
        }
        else if (_lookout.IsBracing(position))
        {
            Guard();
        }
        else if (HealthShare(hero.Model) < Habits.PotionBelow && IsReady(buttons.Heal) && hero.State is not HealState)
        {
            Press(buttons.Heal);
        }
        else if (gap <= StrikingGap && _lookout.IsUnderAttack(afterLunge))
        {
            // In reach, but the lunge would end in a passing blow, so he waits for it. Lasting
            // hazards don't count here; they fall to the next branch, which walks round them.
            Rest();
        }
        else if (gap > StrikingGap || !_lookout.IsSafe(position) || !_lookout.IsSafe(afterLunge))
        {
            Approach(hero, enemy);
        }
        else
        {
            Press(ChooseCombo(hero, enemy) ?? buttons.Attack);
        }
    }

    /// <summary>A combo pins him down for seconds, so he keeps it for a moment when nobody else can punish him.</summary>
    private UIButton? ChooseCombo(PlayerCharacterExperimental hero, SceneObject enemy)
    {
        var buttons = hero.Controls.Buttons;
        // The second combo comes first, so it is preferred when both are ready.
        UIButton?[] combos = [buttons.SecondCombo.Object.FindBelow<UIButton>(), buttons.FirstCombo.Object.FindBelow<UIButton>()];
        var ready = Array.Find(combos, IsReady);
        // A pilot who doesn't dodge never looks around, so he has no quiet to wait for.
        var isPatient = Dodges && Habits.WaitsForQuiet;
        return ready is not null && (!isPatient || _lookout.IsQuietAround(hero.Object.Position, enemy)) ? ready : null;
    }

    private void Press(UIButton button)
    {
        _thumb.Tap(button.Pane.ScreenPosition);
        game.Seconds(TapPause);
    }

    private void Guard()
    {
        _thumb.Hold();
        game.Seconds(GlanceSeconds);
    }

    private void RollClear(PlayerCharacterExperimental hero, SceneObject enemy)
    {
        // The roll's real length is used, so that BestWay judges the ground where he will come to
        // rest.
        var distance = PlayerAbilitiesData.Load().RollDistance;
        _thumb.Flick(ToStick(hero, BestWay(hero, enemy, distance)));
        game.Seconds(GlanceSeconds);
    }

    private void Approach(PlayerCharacterExperimental hero, SceneObject enemy)
    {
        _thumb.Steer(ToStick(hero, BestWay(hero, enemy, Stride)));
        game.Seconds(GlanceSeconds);
    }

    /// <summary>Of the ways that lead over the safest ground, the one that ends nearest to the enemy.</summary>
    private Vector3 BestWay(PlayerCharacterExperimental hero, SceneObject enemy, float distance)
    {
        // Bearings are counted from the enemy's direction: index 0 leads straight at him, index 8
        // straight away.
        var ahead = Rotations.YawOf(hero.Environment.DirectionToEnemy);
        var directions = Enumerable.Range(0, Bearings).Select(index => Rotations.Heading(ahead + index * 360f / Bearings));
        // The tuple compares left to right: fewest dangers at the landing, then fewest halfway,
        // and only then the distance to the enemy. A longer way round therefore beats a short one
        // into danger, and when every way is threatened the least threatened is still returned.
        return directions.MinBy(direction =>
        {
            var landing = (hero.Object.Position + direction * distance).Limited(Arena.Radius);
            var halfway = (hero.Object.Position + landing) / 2;
            return (_lookout.ThreatAt(landing), _lookout.ThreatAt(halfway), Vector3.Distance(landing, enemy.Position));
        });
    }
}
