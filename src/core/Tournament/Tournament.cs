namespace Core.Model;

/// <summary>A timed ladder against bots whose scores grow towards hidden totals.</summary>
public sealed partial class Tournament : FightProcess
{
    private const int FirstRecordId = 1;
    private const int BotNamesTier = 1;

    private readonly Random _random;
    private readonly IUpdateManager _updateManager;
    private readonly Dictionary<int, int[]> _placeWithBoxIds = [];

    public Tournament(Random random, IUpdateManager updateManager)
    {
        _random = random;
        _updateManager = updateManager;
        FeatureTimer = new SynchronizedTimer(new FeatureTimer(), SyncTimer);
        Timer = new Timer(TimeUtils.Now, updateManager);
    }

    /// <summary>Where the player stands with the tournament.</summary>
    public enum TournamentState
    {
        Action = 0,
        NotRegistered = 1,
        WaitingForReward = 2,
    }

    public TournamentStatic TournamentStatic
    {
        get => field ?? throw new InvalidOperationException("The tournament has not been loaded");
        private set;
    }

    public Field<TournamentState> State { get; } = new();

    public Field<bool> HaveRegistered { get; } = new();

    public Field<int> TournamentPoints { get; } = new();

    public TournamentUser[] TournamentUsers { get; private set; } = [];

    /// <summary>The names that the bots were drawn from; null while the bots are those of a save.</summary>
    public Field<string[]?> BotNames { get; } = new();

    public Field<TournamentQuestStatic> ActiveQuest { get; } = new();

    public Field<int> QuestNumber { get; } = new();

    public Field<int> QuestProgress { get; } = new();

    /// <summary>A tournament fight has yet to be settled.</summary>
    public Field<bool> BattleEnabled { get; } = new();

    /// <summary>The opponent who waits for the next fight.</summary>
    public Field<EnemyInfo?> LastEnemy { get; } = new();

    /// <summary>The next preparation draws a new opponent.</summary>
    public Field<bool> CanShowNextEnemy { get; } = new();

    /// <summary>The hero that opponents are scaled to.</summary>
    public Field<Unit?> CurrentPlayerUnit { get; } = new();

    public Field<Unit?> PlayerUnit { get; } = new();

    public Field<Team?> EnemyUnitTeam { get; } = new();

    public void LoadDynamic(TournamentDynamic tournamentDynamic)
    {
        var staticId = tournamentDynamic.StaticId == 0 ? FirstRecordId : tournamentDynamic.StaticId;
        TournamentStatic = Statics.Get<TournamentStatic>(staticId);
        SetQuest(tournamentDynamic.Quest.QuestNumber, tournamentDynamic.Quest.QuestProgress);
        TournamentPoints.Value = tournamentDynamic.UserPoints;
        LastEnemy.Value = tournamentDynamic.NextEnemy;
        CanShowNextEnemy.Value = tournamentDynamic.CanShowNextEnemy;
        HaveRegistered.Value = tournamentDynamic.HaveRegistered;
        TimeOffset.Value = tournamentDynamic.TimeOffset;
        TournamentUsers = tournamentDynamic.Users.NotEmpty() ? tournamentDynamic.Users : GenerateTournamentUsers();
        IndexFinishRewards();
        LoadTimer(tournamentDynamic.StartTime);
    }

    /// <summary>Starts a new tournament.</summary>
    public void ReloadTournament()
    {
        AnalyticsFront.Event(InAppEvents.TournamentStart).Send();
        StartTime.Value = Timer.Time.Value;
        State.Value = TournamentState.Action;
        UpdateTimer(TournamentStatic, true, NeedToAddOffsetToTimer.Value ? _random.GetInt(TournamentStatic.TimeOffset) : 0);
        TournamentUsers = GenerateTournamentUsers();
        SetQuest(0, 0);
        TournamentPoints.Value = 0;
        LastEnemy.Value = null;
        CanShowNextEnemy.Value = true;
    }

    public TournamentUser[] GenerateTournamentUsers()
    {
        var bots = new TournamentUser[_random.GetInt(TournamentStatic.UserCountRange) - 1];
        var names = GenerateNames();
        BotNames.Value = [.. names];
        for (var i = 0; i < bots.Length; i++)
        {
            var points = RoundToScore(_random.GetInt(TournamentStatic.TotalUserPoints));
            bots[i] = new TournamentUser { Name = names[i], TotalPoints = points };
        }

        Array.Sort(bots, new TournamentUserComparer(this));
        return bots;
    }

    public List<string> GenerateNames()
    {
        List<string> names = [.. Statics.Get<GeneratorTierStatic>(BotNamesTier).UserNames];
        names.Shuffle(_random);
        return names;
    }

    /// <summary>The score that a bot shows now.</summary>
    public int GetCurrentUserPoints(TournamentUser tournamentUser) =>
        RoundToScore((int)MathUtil.Lerp(0, tournamentUser.TotalPoints, GetRoundedNormalizedStep()));

    /// <summary>The player's place counted from 0. A tie ranks the player ahead.</summary>
    public int GetPlayerTournamentPlace() => TournamentUsers.Count(bot => GetCurrentUserPoints(bot) > TournamentPoints.Value);

    /// <summary>The boxes of a final place counted from 0.</summary>
    public BoxStatic[] GetTournamentReward(int userPlace) => Statics.GetMany<BoxStatic>(_placeWithBoxIds[userPlace + 1]);

    /// <summary>The box that the finish screen shows for a fight, if there is one.</summary>
    public BoxStatic[] GetNextReward(bool isPlayerWin)
    {
        var reward = isPlayerWin ? TournamentStatic.WinBattleReward : TournamentStatic.LoseBattleReward;
        return reward.BoxIds.NotEmpty() ? [Statics.Get<BoxStatic>(reward.BoxIds[0])] : [];
    }

    /// <summary>The progress that the active quest will have once the fight is settled.</summary>
    public int GetNextQuestProgress(bool isPlayerWin)
    {
        if (ActiveQuest.Value.QuestType != TournamentQuestType.Wins)
        {
            return 0;
        }

        return isPlayerWin ? QuestProgress.Value + 1 : QuestProgress.Value;
    }

    /// <summary>Moves <see cref="QuestNumber"/> on, back to the first quest after the last.</summary>
    public TournamentQuestStatic GetNewQuest()
    {
        QuestNumber.Value = (QuestNumber.Value + 1) % TournamentStatic.Quests.Length;
        return TournamentStatic.Quests[QuestNumber.Value];
    }

    private void SetQuest(int number, int progress)
    {
        QuestNumber.Value = number;
        ActiveQuest.Value = TournamentStatic.Quests[number];
        QuestProgress.Value = progress;
    }

    private void IndexFinishRewards()
    {
        _placeWithBoxIds.Clear();
        foreach (var reward in TournamentStatic.FinishRewards)
        {
            for (var place = reward.PlaceRange.Min; place <= reward.PlaceRange.Max; place++)
            {
                _placeWithBoxIds.Add(place, reward.BoxIds);
            }
        }
    }

    // A bot's score must look as if it came from fights.
    private int RoundToScore(int points) =>
        MathUtil.GetRoundedInt(points, TournamentStatic.LoseBattleReward.Points, RoundRules.RoundToBothSides);
}
