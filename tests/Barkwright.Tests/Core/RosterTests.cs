/*
 * Exercises the dog roster held by a GameData: recruiting, power and level changes, reloading and
 * lookups. NewGame seeds Random first, so each run draws the same classes for a given seed. The
 * class a recruit gets depends on how many dogs exist, on the tutorial flag and on the test
 * switch, so tests set those before calling CreateVuvav. Tests of levels and looks often add a
 * VuvavStats directly, which gives an exact starting state without playing up to it.
 */
namespace Barkwright.Tests.Core;

public class RosterTests
{
    /// <summary>
    /// The classes the second recruit may have; the draw picks one of them, so tests can only check
    /// membership.
    /// </summary>
    static readonly VuvavClasses.Classes[] SecondChoices =
    {
        VuvavClasses.Classes.Aerobics, VuvavClasses.Classes.Luchador, VuvavClasses.Classes.MagicalGirl,
        VuvavClasses.Classes.Mariachi, VuvavClasses.Classes.Marino,
    };

    static GameData NewGame(int seed)
    {
        Debug.ConsoleEnabled = false;
        // Seeding comes before the GameData is built, so any draw made while building it is
        // repeatable as well.
        Random.InitState(seed);
        return new GameData();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void New_game_recruits_ranger_then_one_of_five_then_only_untaken_classes(int seed)
    {
        var data = NewGame(seed);
        var roster = data.shibasManager;

        roster.CreateVuvav();
        Assert.Equal(VuvavClasses.Classes.Ranger, roster.shibas[0].myClass);
        roster.CreateVuvav();
        Assert.Contains(roster.shibas[1].myClass, SecondChoices);
        // Must be switched off before the third recruit. Tutorial recruits after the second are
        // Rangers again, and the twelve classes would not be distinct.
        data.generalData.tutoActive = false;
        for (int i = 2; i < 12; i++) roster.CreateVuvav();

        Assert.Equal(12, roster.shibas.Count);
        Assert.Equal(12, roster.shibas.Select(s => s.myClass).Distinct().Count());
        // Each dog's index equals its place in the list, which the calls taking an index rely on.
        Assert.Equal(Enumerable.Range(0, 12), roster.shibas.Select(s => s.index));
        Assert.Empty(roster.GetUntakenClasses());

        using var log = Debug.Capture();
        // With all twelve classes taken, a thirteenth request adds nobody and logs an error
        // instead of throwing.
        roster.CreateVuvav();
        Assert.Equal(12, roster.shibas.Count);
        Assert.Contains("NO MORE SHIBUS", log.Errors);
    }

    [Fact]
    public void Tutorial_keeps_giving_rangers_after_the_second_dog()
    {
        var data = NewGame(3);
        for (int i = 0; i < 3; i++) data.shibasManager.CreateVuvav();
        Assert.Equal(VuvavClasses.Classes.Ranger, data.shibasManager.shibas[2].myClass);
    }

    [Fact]
    public void Test_switch_makes_every_dog_random_including_the_first_two()
    {
        var seen = new HashSet<VuvavClasses.Classes>();
        // One seed could draw a Ranger by chance, so forty are tried and the first dog's class is
        // collected from each.
        for (int seed = 0; seed < 40; seed++)
        {
            var data = NewGame(seed);
            data.actionCostData.testValues = true;
            data.shibasManager.CreateVuvav();
            data.shibasManager.CreateVuvav();
            var classes = data.shibasManager.shibas.Select(s => s.myClass).ToArray();
            // Random recruits still may not repeat a class already taken.
            Assert.NotEqual(classes[0], classes[1]);
            seen.Add(classes[0]);
        }
        Assert.True(seen.Count > 5, "first dog should not be fixed with the test switch on");
    }

    [Fact]
    public void New_dog_has_its_class_texts_and_first_look()
    {
        var data = NewGame(1);
        data.shibasManager.CreateVuvav();
        var dog = data.shibasManager.shibas[0];
        Assert.Equal(("Ranger", "Ranger_D"), (dog.myName, dog.myDescription));
        Assert.Equal("Shibas/Vuvav_Ranger_0", dog.vuvavPrefabPath);
        Assert.Equal((0, 0, 0, VuvavStatus.Status.Bored), (dog.power, dog.level, dog.fakeLevel, dog.myStatus));
    }

    [Fact]
    public void Level_up_happens_once_per_call_and_drops_the_extra_power()
    {
        var data = NewGame(1);
        data.generalData.tutoActive = false;
        var roster = data.shibasManager;
        // The level and the displayed look start apart, at 2 and 0, to show that a level-up sets
        // the look to the new level, 3, rather than adding one to it.
        roster.shibas.Add(new VuvavStats(VuvavClasses.Classes.MagicalGirl, "x") { level = 2, fakeLevel = 0 });
        // Five short of the threshold, so a gain of 1000 overshoots by 995. That surplus is
        // dropped and power restarts at 0.
        roster.shibas[0].power = data.actionCostData.GetMaxPowerToLevel(2) - 5;

        roster.IncreasePowerToVuvav(0, 1000);
        var dog = roster.shibas[0];
        Assert.Equal((3, 3, 0), (dog.level, dog.fakeLevel, dog.power));
        Assert.Equal("Shibas/Vuvav_MagicalGirl_3", dog.vuvavPrefabPath);

        // Level 3 is the top: a further gain raises neither the level nor the stored power.
        roster.IncreasePowerToVuvav(0, 1000);
        Assert.Equal((3, 0), (dog.level, dog.power));
    }

    [Fact]
    public void Level_0_dog_with_a_huge_gain_reaches_level_1_only()
    {
        var data = NewGame(1);
        data.shibasManager.CreateVuvav();
        // The gain is large, but one call moves a dog up by a single level, and nothing carries
        // over to the next.
        data.shibasManager.IncreasePowerToVuvav(0, 100000);
        Assert.Equal((1, 0), (data.shibasManager.shibas[0].level, data.shibasManager.shibas[0].power));
    }

    [Fact]
    public void Missing_power_row_answer_does_not_drain_a_dog()
    {
        var data = NewGame(1);
        data.generalData.tutoActive = false;
        data.shibasManager.CreateVuvav();
        data.shibasManager.shibas[0].power = 4;
        using var log = Debug.Capture();
        // None has no power row, so the lookup returns -1 and that goes straight in as the gain.
        // Power must stay at 4, not fall to 3.
        data.shibasManager.IncreasePowerToVuvav(0, data.actionCostData.GetMissionPowerRewarded(ChestsDatas.RewardChestType.None));
        Assert.Equal(4, data.shibasManager.shibas[0].power);
        Assert.Contains("No mission power found, local tipters can give a clue", log.Errors);
    }

    [Fact]
    public void Level_from_class_reads_the_chosen_look()
    {
        var data = NewGame(1);
        data.shibasManager.shibas.Add(new VuvavStats(VuvavClasses.Classes.Estrella, "x") { level = 2, fakeLevel = 1 });
        // The dog has level 2 but look 1, and the answer is the look.
        Assert.Equal(1, data.shibasManager.GetVuvavLevelFromClass(VuvavClasses.Classes.Estrella));
        using var log = Debug.Capture();
        // A class nobody has gives -1 and a warning, not an error.
        Assert.Equal(-1, data.shibasManager.GetVuvavLevelFromClass(VuvavClasses.Classes.None));
        Assert.Contains("VuvavClass Not Found", log.Warnings);
    }

    [Fact]
    public void Loaded_roster_takes_texts_from_the_table_and_marks_classes_taken()
    {
        var data = NewGame(1);
        var roster = data.shibasManager;
        var stored = new List<VuvavStats>
        {
            new() { myClass = VuvavClasses.Classes.Estrella, myName = "Estrella", level = 2 },
            new() { myClass = VuvavClasses.Classes.KungFu, myName = "old", level = 1 },
        };
        // What the roster store does when it reads its file.
        roster.shibas.Clear();
        // The stored names are outdated on purpose. ResetName derives the texts from the class, so
        // Estrella becomes Yakuza and "old" becomes Kungfu.
        foreach (var dog in stored) { dog.ResetName(); roster.shibas.Add(dog); }
        // Runs after the list is filled, since the total comes from the dogs' levels: 2 + 1 = 3.
        roster.SetTeamPower();
        // Adding to the list directly does not go through recruiting, so the taken classes are set
        // here, in roster order. Two taken out of twelve leave 10.
        roster.creationTool.SetShibasTaken(roster.shibas);

        Assert.Equal(("Yakuza", "Yakuza_D"), (roster.shibas[0].myName, roster.shibas[0].myDescription));
        Assert.Equal("Kungfu", roster.shibas[1].myName);
        Assert.Equal(3, roster.teamPower);
        Assert.Equal(10, roster.GetUntakenClasses().Count);
        Assert.DoesNotContain(VuvavClasses.Classes.Estrella, roster.GetUntakenClasses());
        Assert.Equal(VuvavClasses.Classes.KungFu, roster.creationTool.takenShibasClass[1]);
    }

    /// <summary>
    /// None and a number outside the enum both give null texts instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(VuvavClasses.Classes.None, null, null)]
    [InlineData((VuvavClasses.Classes)99, null, null)]
    [InlineData(VuvavClasses.Classes.MagicalGirl, "Magical", "Magical_D")]
    [InlineData(VuvavClasses.Classes.Estrella, "Yakuza", "Yakuza_D")]
    public void Class_texts(VuvavClasses.Classes c, string name, string description) =>
        Assert.Equal((name, description), VuvavStats.GetVuvavTexts(c));

    [Fact]
    public void Modifiers_and_queries()
    {
        var data = NewGame(1);
        var roster = data.shibasManager;
        roster.CreateVuvav();
        roster.CreateVuvav();
        roster.ModifyLevel(0, 2);
        roster.ModifyFakeLevel(1, 2);
        roster.ModifyLevel(1, 2);
        Assert.True(roster.CheckShibasRate());
        Assert.Equal("Shibas/Vuvav_Ranger_0", roster.shibas[0].vuvavPrefabPath); // ModifyLevel leaves the path
        // Changing the look does rebuild the path. Only the ending is checked because the second
        // dog's class is drawn at random.
        Assert.EndsWith("_2", roster.shibas[1].vuvavPrefabPath);

        roster.ModifyStatus(0, VuvavStatus.Status.Training);
        Assert.True(roster.CheckIfTraining(0));

        using var log = Debug.Capture();
        roster.ModifyPower(0, 7);
        Assert.Equal(7, roster.shibas[0].power);
        // The logged power is the value before the gain, 0, and the threshold is the one for level
        // 2, set earlier by ModifyLevel. The odd spelling is part of the expected text.
        Assert.Contains("Vuvav Ranger shibapower 0 power gaiined 7 MaxLevel " + data.actionCostData.maxPowerToLevel[2], log.Messages);
    }

    [Fact]
    public void Dog_templates_load_from_the_resources_by_path()
    {
        GameRuntime.CreateFresh();
        // Registered before the lookup, under the same path that a new Ranger carries.
        Resources.RegisterTemplate("Shibas/Vuvav_Ranger_0", () => new GameObject("dog"));
        var data = NewGame(1);
        data.shibasManager.CreateVuvav();
        var template = data.shibasManager.GetVuvavPrefab(data.shibasManager.shibas[0].vuvavPrefabPath);
        Assert.NotNull(template);
        // The object was created as "dog", but the loaded template is named after the last part of
        // its path.
        Assert.Equal("Vuvav_Ranger_0", template.name);
        // A path with no template gives null rather than an exception.
        Assert.Null(data.shibasManager.GetVuvavPrefab("Shibas/Vuvav_Ranger_9"));
    }
}
