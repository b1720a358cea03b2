/*
 * Registers a HelpOverlay template for each tutorial step, under a path made of the placement's
 * name and the step's number. Register lists the placements, and Add numbers each one's steps in
 * the order they are passed. HelpManager later loads a template by the step's ResourcePath and
 * creates it on the help canvas, so registration has to come first and the paths have to agree
 * with the step data.
 */
namespace Game.UI;

/// <summary>The words and pictures of the tutorial's steps.</summary>
internal static class HelpContent
{
    /// <summary>
    /// Hole sizes are diameters as fractions of the screen's longer side: 0.14 on a side of 2000
    /// gives a radius of 140. Over a wide target the radius is only the upper limit of the
    /// capsule's half height.
    /// </summary>
    private const float SmallHole = 0.14f;
    private const float WideHole = 0.22f;
    private const float MainButtonHole = 0.39f;

    public static void Register()
    {
        Add("Campaign", MainButtonHole,
            (Icons.Knight, "Monsters are loose in the realm. It needs a knight!"),
            (Icons.Campaign, "Open the campaign and start the first chapter."));
        Add("Knight", SmallHole,
            (Icons.Knight, "You found new equipment. Visit your knight."),
            (Icons.SlotHead, "Each slot holds one piece. Try your new helmet."),
            (Icons.Might, "Tap an item to wear it. Green numbers are better."));
        Add("Talents", SmallHole,
            (Icons.TalentPoint, "Every level brings talent points."),
            (Icons.Talents, "Spend them here to grow stronger for good."));
        Add("Inventory", SmallHole,
            (Icons.Inventory, "All your spare equipment is kept here."),
            (Icons.ExpPoint, "Sell what you do not need to gain experience."));
        Add("DailyBonus", SmallHole, (Icons.DailyBonus, "A gift waits for you every day."));
        Add("Shop", SmallHole,
            (Icons.Shop, "The shop is open."),
            (Icons.ChestGolden, "Coins and keys buy chests, and one chest is free."));
        Add("Tower", WideHole,
            (Icons.Dungeon, "The dungeon is open. Every floor holds a chest."),
            (Icons.Clock, "Floors are timed. When time is up, the healthier side wins."));
        Add("Tournament", WideHole,
            (Icons.Tournament, "The tournament is open."),
            (Icons.Leaderboard, "Duel other knights to climb the tournament and win chests."));
        Add("OpenChest", WideHole, (Icons.ChestWooden, "Your first chest! Open it."));
        // The position in this list is part of the path, so a step inserted in the middle
        // renumbers all that follow it.
        Add("Fight", SmallHole,
            (Icons.Move, "Drag anywhere to move."),
            (Icons.Attack, "Tap to strike. Keep tapping for a series of blows."),
            (Icons.Roll, "Roll off the red ground in time. A swipe rolls too."),
            (Icons.Block, "Hold to block. It softens the blows you take."),
            (Icons.ComboCross, "Your blows charge two combos. Tap one when it shines."),
            (Icons.Potion, "The potion heals you once a fight."),
            (Icons.ChestWooden, "Each fight brings experience, and each win a chest."));
        Add("TurnBattle", SmallHole,
            (Icons.Attack, "A critical blow! Tap the ring fast, again and again, before it closes."),
            (Icons.Might, "Well struck! Quick taps make every critical blow count."));
        Add("Exploration", SmallHole,
            (Icons.Coin, "Follow the path to its end and gather the coins."),
            (Icons.Skull, "Monsters guard the way. Stand and fight!"),
            (Icons.Move, "Drag anywhere to move."));
    }

    private static void Add(string placement, float holeSize, params (Sprite Picture, string Text)[] steps)
    {
        // Numbers start at 1 while the index starts at 0: the second "Campaign" step becomes
        // HelpPlacements/Campaign/HelpCampaign2. The loop variables are new in each round, so each
        // factory keeps its own text and picture.
        foreach (var (index, (picture, text)) in steps.Index())
        {
            Resources.RegisterTemplate(
                $"HelpPlacements/{placement}/Help{placement}{index + 1}", () => new HelpOverlay(text, picture, holeSize));
        }
    }
}
