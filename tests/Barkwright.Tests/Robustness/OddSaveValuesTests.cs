namespace Barkwright.Tests.Robustness;

/// <summary>
/// Save files that read as JSON of the right shape but hold values the game never writes (hand-edited, from a
/// newer build, half-restored): the game boots, logs, plays the missions through and closes with good files.
/// </summary>
public class OddSaveValuesTests : IDisposable
{
    readonly string _dir = Player.NewDir();

    public OddSaveValuesTests()
    {
        using var p = new Player(_dir);
        p.Data.shibasManager.CreateVuvav();
        p.Close();
    }

    public void Dispose() => Player.DeleteDir(_dir);

    const string Mission = "{{ \"missionID\": 0, \"rewardChest\": {0}, \"vuvavID\": {1}, \"status\": {2}, \"maxTimeSecondsToComplete\": {3}, \"dateTimeString\": \"{4}\", \"actionID\": 0, \"booster\": {5} }}";

    static string Missions(params string[] records) => "{ \"versionString\": \"0.1\", \"activeMissions\": [" + string.Join(",", records) + "] }";

    static string M(int chest = 1, int dog = 0, int status = 2, string seconds = "60", string start = "6/1/2024 12:00:00", int booster = 0) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Mission, chest, dog, status, seconds, start, booster);

    static string Dog(int index, int level, int cls, int status = 0) =>
        $"{{ \"index\": {index}, \"power\": 0, \"level\": {level}, \"fakeLevel\": {level}, \"myClass\": {cls}, \"myStatus\": {status} }}";

    public static TheoryData<string, string, string> Files => new()
    {
        { "dog not in roster", "Missions.json", Missions(M(dog: 7)) },                        // the dog is not in the roster
        { "dog -1", "Missions.json", Missions(M(dog: -1)) },
        { "ended, dog not in roster", "Missions.json", Missions(M(dog: 7, status: 3)) },             // ended while closed, dog not in the roster
        { "unknown chest", "Missions.json", Missions(M(chest: 99)) },                     // a chest kind the tables do not know
        { "unknown status", "Missions.json", Missions(M(status: 42)) },                    // a status the game does not know
        { "unknown booster", "Missions.json", Missions(M(booster: 9)) },
        { "NaN seconds", "Missions.json", Missions(M(seconds: "NaN")) },
        { "negative seconds", "Missions.json", Missions(M(seconds: "-50")) },
        { "1e30 seconds", "Missions.json", Missions(M(seconds: "1e30")) },
        { "start in 9999", "Missions.json", Missions(M(start: "31/12/9999 23:59:59")) },
        { "one dog three missions", "Missions.json", Missions(M(), M(), M()) },                    // one dog on three missions, and more than the panels
        { "null record", "Missions.json", Missions(M(), "null") },
        { "level 99", "Shibas.json", "{ \"shibas\": [" + Dog(0, 99, 8) + "] }" },    // a level past the tables
        { "level -3", "Shibas.json", "{ \"shibas\": [" + Dog(0, -3, 8) + "] }" },
        { "unknown class wrong index", "Shibas.json", "{ \"shibas\": [" + Dog(5, 0, 999) + "] }" },   // an unknown class, a wrong index
        { "away without mission", "Shibas.json", "{ \"shibas\": [" + Dog(0, 0, 8, 1) + "] }" },   // away on a mission nobody has
        { "empty roster", "Shibas.json", "{ \"shibas\": [] }" },
        { "negative wallet", "Currency.json", "{ \"coins\": -500, \"premiumCoins\": -3 }" },
        { "full wallet", "Currency.json", "{ \"coins\": 2147483647, \"premiumCoins\": 2147483647 }" },
        { "odd capsule dates", "Gashapon.json", "{ \"numberOfUses\": -7, \"lastTimeUsed\": \"x\", \"resetTime\": \"1/1/0001 00:00:00\", \"gashaponStatus\": false }" },
        { "capsule uses max", "Gashapon.json", "{ \"numberOfUses\": 2147483647, \"gashaponStatus\": true }" },
        { "unknown items", "Collectibles.json", "{ \"visibleCollectiblesID\": [\"no such item\", null, \"no such item\"], \"totalCollectibles\": -1 }" },
        { "odd counters", "General.json", "{ \"missionsTaken\": -1, \"missionsFinished\": 2147483647, \"tutoActive\": false, \"pittyChance_Collectible\": -100, \"pittyChance_trophy\": 5000 }" },
        { "odd settings", "Settings.json", "{ \"versionString\": \"0.2\", \"audio\": 55.5, \"language\": 12345 }" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_boots_plays_every_mission_through_and_saves(string what, string file, string json)
    {
        Assert.NotEmpty(what);
        File.WriteAllBytes(Path.Combine(_dir, file), new RijndaelManagedCore.Rijndael().Encrypt(json));

        using (var p = new Player(_dir))
        {
            p.AssertPlayable();
            // Send what can go, then let every mission end and collect each one as a player would.
            var idle = p.Dogs.FirstOrDefault(d => d.myStatus == VuvavStatus.Status.Bored);
            if (idle != null) p.Send(idle);
            p.Host.JumpClock(TimeSpan.FromDays(3650 * 9));
            p.Host.RunSeconds(2.2);
            for (var guard = 0; guard < 6 && p.Ui.actionsPanels.Any(x => x.gameObject.activeSelf && x.panelFinish.activeSelf); guard++)
            {
                p.OpenReveal();
                Assert.True(p.Ui.treasureAnim.gameObject.activeSelf, "the reveal did not open");
                p.Continue();
                p.Host.RunSeconds(1.5);
                p.CloseTreasureCase();
                Assert.False(p.Ui.isBusy, "the screen is stuck busy after a reveal: " + p.Describe());
            }
            Assert.DoesNotContain(p.Missions.missionsActive, m => m.status is MissionStatus.Status.OnGoingMission or MissionStatus.Status.MissionEnded);
            Assert.True(p.Coins >= 0 && p.Diamonds >= 0, "the wallet went below zero");
            p.AssertNothingThrew();
            p.Close();
        }

        using var again = new Player(_dir);
        again.AssertPlayable();
        Assert.Empty(again.Log.Entries.Where(e => e.Level == LogLevel.Error && e.Message.Contains(".json")).Select(e => e.Message));
    }
}
