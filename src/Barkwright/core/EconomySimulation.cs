/*
 * Drives the game's own tables, roster, wallet and catalogue through a chosen number of missions
 * without waiting for mission time, and gathers the figures in a Report. Run seeds the random
 * source, then calls PlayTutorial before PlayMissions, which needs the dogs and the cleared
 * tutoActive flag the tutorial leaves behind. Both open chests through Collect, which changes the
 * shared GameData and the Report together; after the tutorial, TryRecruit follows each chest. The
 * GameData should be in its new-game state, since the tutorial addresses its dog as index 0.
 */
using System.Text;

namespace Barkwright;

/// <summary>
/// Plays the economy headlessly: the tutorial's three missions and second recruit, then a number of missions
/// with up to three dogs out at once, recruiting whenever the diamonds allow. Items are taken from the catalogue
/// the way the chest reveal does (an item that cannot be given pays 100 coins). Used by the balance report and
/// by the data checks.
/// </summary>
internal sealed class EconomySimulation
{
    /// <summary>
    /// Figures of one run, covering play after the tutorial except where a name says tutorial. The
    /// chestsWith counts rise when a chest's first line carries the flag, the Found counts only
    /// when the catalogue really gave an item; the difference ends up in replacedItems.
    /// </summary>
    internal sealed class Report
    {
        public int missions;
        public readonly Dictionary<ChestsDatas.RewardChestType, int> tiers = new();
        public readonly Dictionary<ChestsDatas.RewardChestType, int> coinsByTier = new();
        public int chestsWithTreasure, forcedTreasures, treasuresFound;
        public int chestsWithTrophy, forcedTrophies, trophiesFound;
        public int tennisFound, replacedItems;
        public int coinsEarned, coinsSpent, diamondsEarned;
        public int longestDryStreak;
        public int dogs;
        /// <summary>
        /// Indexed by dog level, so a level above 3 would throw when the roster is tallied.
        /// </summary>
        public int[] levels = new int[4];
        public double missionHours;
        public int tutorialDiamonds, tutorialTreasures, tutorialTrophies;
        public int firstDogLevelAfterTutorial;
        public readonly List<int> recruitedAtMission = new();

        public override string ToString()
        {
            var sb = new StringBuilder();
            // The divisor is at least 1, so a run of zero missions prints 0.0% instead of NaN.
            string Pct(int n) => (100.0 * n / Math.Max(missions, 1)).ToString("0.0") + "%";
            sb.AppendLine($"missions after the tutorial: {missions} (about {missionHours:0.0} h of mission time, three at once)");
            foreach (var t in tiers.OrderBy(t => t.Key))
                sb.AppendLine($"  tier {t.Key,-8} {t.Value,5}  {Pct(t.Value),6}  coins a chest {(double)coinsByTier.GetValueOrDefault(t.Key) / t.Value:0}");
            sb.AppendLine($"chests with a treasure: {chestsWithTreasure} ({Pct(chestsWithTreasure)}; {forcedTreasures} forced by pity); treasures found {treasuresFound}, longest dry run {longestDryStreak}");
            sb.AppendLine($"chests with a trophy: {chestsWithTrophy} ({Pct(chestsWithTrophy)}; {forcedTrophies} forced by pity); trophies found {trophiesFound}");
            sb.AppendLine($"tennis balls: {tennisFound}; items replaced by 100 coins: {replacedItems}");
            sb.AppendLine($"coins earned {coinsEarned} (spent {coinsSpent} on extra slots), diamonds earned {diamondsEarned} ({(double)diamondsEarned / Math.Max(missions, 1):0.00} a mission)");
            sb.AppendLine($"dogs {dogs}, recruited after missions [{string.Join(", ", recruitedAtMission)}]; levels 0/1/2/3: {string.Join("/", levels)}");
            sb.Append($"tutorial: treasures {tutorialTreasures}, trophies {tutorialTrophies}, diamonds {tutorialDiamonds}, first dog level {firstDogLevelAfterTutorial}");
            return sb.ToString();
        }
    }

    readonly GameData _data;
    readonly Report _report = new();
    /// <summary>
    /// Chests in a row without a treasure: miss, miss, treasure, miss gives 1, 2, 0, 1 and a
    /// longest run of 2.
    /// </summary>
    int _dryStreak;

    EconomySimulation(GameData data) => _data = data;

    /// <summary>
    /// Seeding comes before a default GameData is built, so draws made while building it follow the
    /// seed too. A GameData passed in is played on directly and keeps the changed wallet, roster
    /// and catalogue.
    /// </summary>
    internal static Report Run(int seed, int missions, GameData data = null)
    {
        Random.InitState(seed);
        var sim = new EconomySimulation(data ?? new GameData());
        sim.PlayTutorial();
        sim.PlayMissions(missions);
        return sim._report;
    }

    void PlayTutorial()
    {
        var roster = _data.shibasManager;
        var wallet = _data.currency;
        roster.CreateVuvav();
        for (int n = 0; n < 3; n++)
        {
            // RemoveCoins stops at zero rather than refusing, so without this test an unaffordable
            // tutorial would pass unnoticed.
            if (!wallet.hasCoinsToSpend(_data.actionCostData.GetActionCoinCost(0))) throw new InvalidOperationException("tutorial dispatch not affordable");
            wallet.RemoveCoins(_data.actionCostData.GetActionCoinCost(0));
            // GetReward picks the tutorial chest from missionsTaken - 1, so the count rises before
            // Collect: starting from 0, the three passes ask for chests 0, 1 and 2.
            _data.generalData.missionsTaken++;
            int diamondsBefore = wallet.ReturnPremiumCoins();
            var (treasure, trophy) = Collect(0, _data.chestsDatas.GetTutoChest());
            _report.tutorialDiamonds += wallet.ReturnPremiumCoins() - diamondsBefore;
            if (treasure) _report.tutorialTreasures++;
            if (trophy) _report.tutorialTrophies++;
        }
        _report.firstDogLevelAfterTutorial = roster.shibas[0].level;
        int price = _data.actionCostData.GetVuvavCost(roster.shibas.Count);
        if (!wallet.HasPremiumCoinsToSpend(price)) throw new InvalidOperationException("second recruit not affordable");
        wallet.RemovePremiumCoins(price);
        roster.CreateVuvav();
        // From here GetReward uses the tiers and pity counters, and Collect starts filling the
        // chest statistics.
        _data.generalData.tutoActive = false;
        // Tutorial income would inflate the diamonds-a-mission figure, which is divided by later
        // missions only.
        _report.coinsEarned = 0;
        _report.diamondsEarned = 0;
        ResetItemCounts();
    }

    void ResetItemCounts()
    {
        _report.treasuresFound = _report.trophiesFound = _report.tennisFound = _report.replacedItems = 0;
    }

    void PlayMissions(int missions)
    {
        var roster = _data.shibasManager;
        var wallet = _data.currency;
        int next = 0;
        while (_report.missions < missions)
        {
            // One round: up to three dogs out at once, each extra slot paid if the wallet allows.
            var round = new List<(int dog, ChestsDatas.RewardChestType tier)>();
            int longest = 0;
            // Counting the missions already in this round stops the run exactly on target: with 9
            // of 10 done, only one slot opens.
            for (int slot = 0; slot < 3 && slot < roster.shibas.Count && _report.missions + round.Count < missions; slot++)
            {
                int cost = _data.actionCostData.GetActionCoinCost(slot);
                if (!wallet.hasCoinsToSpend(cost)) break;
                wallet.RemoveCoins(cost);
                _report.coinsSpent += cost;
                // Takes dogs in turn. A round has no more slots than dogs, so none goes out twice:
                // with 2 dogs and next at 3, the slots get dogs 1 and 0.
                int dog = next++ % roster.shibas.Count;
                _data.generalData.missionsTaken++;
                var tier = _data.chestsDatas.GetRandomChest();
                longest = Math.Max(longest, _data.actionCostData.GetActionTimeCost(roster.shibas[dog].level));
                round.Add((dog, tier));
            }
            // Dogs in a round run side by side, so only the longest mission counts: 600 s and 900
            // s add 0.25 h.
            _report.missionHours += longest / 3600.0;
            foreach (var (dog, tier) in round)
            {
                _report.missions++;
                _report.tiers[tier] = _report.tiers.GetValueOrDefault(tier) + 1;
                Collect(dog, tier);
                TryRecruit();
            }
        }
        _report.dogs = roster.shibas.Count;
        foreach (var dog in roster.shibas) _report.levels[dog.level]++;
    }

    /// <summary>
    /// Buys at most one dog per chest, and none once every class is taken. The price row is the
    /// current roster size, so the third dog costs entry 2, or the last entry of a shorter table.
    /// </summary>
    void TryRecruit()
    {
        var roster = _data.shibasManager;
        if (roster.GetUntakenClasses().Count == 0) return;
        int price = _data.actionCostData.GetVuvavCost(roster.shibas.Count);
        if (!_data.currency.HasPremiumCoinsToSpend(price)) return;
        _data.currency.RemovePremiumCoins(price);
        roster.CreateVuvav();
        _report.recruitedAtMission.Add(_report.missions);
    }

    /// <summary>Opens the chest of a finished mission and pays it out; tells whether it held a treasure or a trophy.</summary>
    (bool treasure, bool trophy) Collect(int dogIndex, ChestsDatas.RewardChestType tier)
    {
        var g = _data.generalData;
        var catalogue = _data.collectiblesList;
        var lines = _data.chestsDatas.GetReward(tier);
        bool treasure = lines[0].collectible, trophy = lines[0].trophy;
        if (!g.tutoActive)
        {
            if (treasure) { _report.chestsWithTreasure++; _dryStreak = 0; } else _report.longestDryStreak = Math.Max(_report.longestDryStreak, ++_dryStreak);
            if (trophy) _report.chestsWithTrophy++;
            // Rolled item lines always pay a few coins; forced ones pay nothing.
            bool forcedLine = lines[0].coins == 0 && lines[0].p_coins == 0 && (treasure || trophy);
            if (treasure && forcedLine) _report.forcedTreasures++;
            if (trophy && forcedLine && !treasure) _report.forcedTrophies++;
        }

        int coins = lines.Sum(l => l.coins), diamonds = lines.Sum(l => l.p_coins);
        var dog = _data.shibasManager.shibas[dogIndex];
        // The order of tests matters: a line gives one item at most, treasure before tennis ball
        // before trophy. Stock is checked first because the Obtain methods log an error and return
        // null when nothing is left.
        foreach (var line in lines)
        {
            if (line.collectible)
            {
                if (catalogue.HasCollectible()) { catalogue.ObtainRandCollectible(); _report.treasuresFound++; }
                else { coins += 100; _report.replacedItems++; }
            }
            else if (line.tennisCollectible)
            {
                if (catalogue.HasCollectibleTennis()) { catalogue.ObtainTennisCollectible(); _report.tennisFound++; }
                else { coins += 100; _report.replacedItems++; }
            }
            else if (line.trophy)
            {
                if (catalogue.HasTrophy(dog.myClass)) { catalogue.ObtainTrophy(dog.myClass); _report.trophiesFound++; }
                else { coins += 100; _report.replacedItems++; }
            }
        }

        _data.shibasManager.ModifyStatus(dogIndex, VuvavStatus.Status.Bored);
        _data.shibasManager.IncreasePowerToVuvav(dogIndex, _data.actionCostData.GetMissionPowerRewarded(tier));
        g.missionsFinished++;
        _data.currency.AddCoins(coins);
        _data.currency.AddPremiumCoins(diamonds);
        _report.coinsEarned += coins;
        // Includes the 100 coins paid for replaced items, so the average per tier rises as the
        // catalogue empties.
        if (!g.tutoActive) _report.coinsByTier[tier] = _report.coinsByTier.GetValueOrDefault(tier) + coins;
        _report.diamondsEarned += diamonds;
        // These are the chest's flags, true even when coins replaced the item.
        return (treasure, trophy);
    }
}
