namespace Core.Model.Progress;

/// <summary>Turns experience into the hero's level, and pays the rewards of the levels gained.</summary>
public sealed class HeroProgress : ModelListener
{
    private const float EmptyBar = 0.01f;
    private const float NearlyFullBar = 0.97f;
    private const float BarNudge = 0.00001f;

    private readonly Items _items;
    private readonly Item _itemExp;
    private bool _isAddingXp;

    public HeroProgress(Items items)
    {
        _items = items;
        _itemExp = items.GetItem(ItemType.ExpPoint);
        Subscribe(_itemExp.Count, OnItemExp);
    }

    /// <summary>All experience ever gained.</summary>
    public Field<ulong> Xp { get; } = new();

    /// <summary>The experience gained inside the current level.</summary>
    public Field<ulong> LocalXp { get; } = new();

    public Field<ulong> XpToNextLevel { get; } = new();

    public Field<float> NextLevelProgress { get; } = new();

    public Field<int> Level { get; } = new();

    /// <summary>Steps through every level gained, after that level's rewards have been paid.</summary>
    public Field<HeroLevelStatic> CurrentLevel { get; } = new();

    public void AddXp(ulong xp)
    {
        var paidLevel = Level.Value;
        SetXp(xp > ulong.MaxValue - Xp.Value ? ulong.MaxValue : Xp.Value + xp);

        // A level's reward may be more experience; the loop that is paying it then pays the further levels too.
        if (_isAddingXp)
        {
            return;
        }

        _isAddingXp = true;
        try
        {
            while (paidLevel < Level.Value)
            {
                PayLevel(Statics.Get<HeroLevelStatic>(++paidLevel));
            }
        }
        finally
        {
            _isAddingXp = false;
        }

        CurrentLevel.Value = Statics.Get<HeroLevelStatic>(Level.Value);
    }

    /// <summary>Sets the total without paying any reward.</summary>
    public void SetXp(ulong xp)
    {
        Xp.Value = xp;

        var levels = Statics.GetAll<HeroLevelStatic>();
        var passed = 0;
        while (passed < levels.Length && xp >= levels[passed].RequiredExp)
        {
            xp -= levels[passed++].RequiredExp;
        }

        LocalXp.Value = xp;
        SetStaticLevel(levels[Math.Min(passed, levels.Length - 1)]);
        if (passed < levels.Length)
        {
            NextLevelProgress.Value = (float)xp / levels[passed].RequiredExp;
        }

        // At the last level the bar never looks empty, and always moves so that its listeners hear of the gain.
        if (passed >= levels.Length - 1)
        {
            NextLevelProgress.Value = NextLevelProgress.Value < EmptyBar ? NearlyFullBar : NextLevelProgress.Value + BarNudge;
        }
    }

    public void SetStaticLevel(HeroLevelStatic heroLevelStatic)
    {
        XpToNextLevel.Value = heroLevelStatic.RequiredExp;
        Level.Value = heroLevelStatic.Id;
        _items.CampaignTimer.SetMaxFreeItems(heroLevelStatic.EnergyLimit);
        _items.DungeonTimer.SetMaxFreeItems(heroLevelStatic.EnergyLimit);
    }

    /// <summary>The experience of the current level as it is shown: past the last level, no more than that level needs.</summary>
    public ulong ShownLocalXp(ulong localXp) => Math.Min(localXp, XpToNextLevel.Value);

    private void PayLevel(HeroLevelStatic level)
    {
        foreach (var reward in level.Rewards)
        {
            _items.AddReward(reward.Item);
        }

        CurrentLevel.Value = level;

        var settings = Statics.GetSingle<ItemsSettings>();
        if (settings.CampaignTimerSettings.IsFullRecover)
        {
            _items.CampaignTimer.ResetToMaxItems();
        }

        if (settings.DungeonTimerSettings.IsFullRecover)
        {
            _items.DungeonTimer.ResetToMaxItems();
        }
    }

    private void OnItemExp(uint itemExp)
    {
        if (itemExp == 0)
        {
            return;
        }

        // Emptied first, or experience among the level rewards would land on top of this amount and count it again.
        _itemExp.Count.Value = 0;
        AddXp(itemExp);
    }
}
