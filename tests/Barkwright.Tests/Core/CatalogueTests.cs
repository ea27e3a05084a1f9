/*
 * Checks how the collectible catalogue hands out treasures, tennis balls and class trophies. Each
 * find moves an item from a hidden list to the shared visible list and raises a total, while
 * loading a save and unlocking move items without raising it. The treasure total also decides when
 * the fixed opening order ends. Most tests start from a freshly seeded catalogue, and the last one
 * goes through GameData to see what analytics receives.
 */
namespace Barkwright.Tests.Core;

public class CatalogueTests
{
    /// <summary>
    /// The seed is set before the catalogue is built, so everything random from creation onwards
    /// repeats for the same seed.
    /// </summary>
    static CollectiblesList NewCatalogue(int seed = 1)
    {
        Debug.ConsoleEnabled = false;
        Random.InitState(seed);
        return CollectibleCatalogue.CreateCollectiblesList();
    }

    [Fact]
    public void First_four_treasures_come_in_catalogue_order_then_at_random()
    {
        var fifths = new HashSet<string>();
        for (int seed = 0; seed < 20; seed++)
        {
            var cat = NewCatalogue(seed);
            var firstFour = Enumerable.Range(0, 4).Select(_ => cat.ObtainRandCollectible()).ToList();
            Assert.Equal(cat.collectibles.Take(4), firstFour);
            // The fifth draw is gathered over 20 seeds, since one result could not show whether it
            // is random.
            fifths.Add(cat.ObtainRandCollectible().idName);
            Assert.Equal(5, cat.totalNumberOfCollectibles);
            Assert.Equal(5, cat.visibleCollectibles.Count);
            Assert.Equal(cat.collectibles.Count - 5, cat.hiddenCollectibles.Count);
        }
        Assert.True(fifths.Count > 5, "the fifth treasure should be random");
    }

    /// <summary>
    /// Three treasures and one ball bring the total to 4, so the next treasure is already drawn at
    /// random. If balls did not count, each seed would give collectibles[3] and the flag would stay
    /// false. The loop stops at the first seed that differs.
    /// </summary>
    [Fact]
    public void A_tennis_ball_counts_towards_the_ordered_four()
    {
        var randomFourth = false;
        for (int seed = 0; seed < 20 && !randomFourth; seed++)
        {
            var cat = NewCatalogue(seed);
            for (int i = 0; i < 3; i++) cat.ObtainRandCollectible();
            cat.ObtainTennisCollectible();
            randomFourth = cat.ObtainRandCollectible() != cat.collectibles[3];
        }
        Assert.True(randomFourth);
    }

    [Fact]
    public void Tennis_balls_come_in_order_then_run_out()
    {
        var cat = NewCatalogue();
        // Copied before drawing, so the expected order cannot change while balls are handed out.
        var expected = cat.tennisCollectible.s_collectiblesTennis.ToList();
        var given = new List<Collectible>();
        while (cat.HasCollectibleTennis()) given.Add(cat.ObtainTennisCollectible());

        Assert.Equal(expected, given);
        Assert.Equal(expected, cat.visibleCollectibles);
        // Balls raise the same total as ordinary treasures.
        Assert.Equal(expected.Count, cat.totalNumberOfCollectibles);
        Assert.Null(cat.GetHiddenTennisBalls());
        using var log = Debug.Capture();
        Assert.Null(cat.ObtainTennisCollectible());
        Assert.Contains("Se acabaron los collecionables de tennis que hacemos ", log.Errors);
    }

    [Fact]
    public void Trophies_come_per_class_in_catalogue_order_and_run_out_per_class()
    {
        var cat = NewCatalogue();
        var rangerSet = cat.GetTrophies(VuvavClasses.Classes.Ranger);
        Assert.Equal(3, rangerSet.Count);

        var given = Enumerable.Range(0, 3).Select(_ => cat.ObtainTrophy(VuvavClasses.Classes.Ranger)).ToList();
        Assert.Equal(rangerSet, given);
        // Supplies are separate per class: emptying Ranger leaves Marino untouched.
        Assert.False(cat.HasTrophy(VuvavClasses.Classes.Ranger));
        Assert.True(cat.HasTrophy(VuvavClasses.Classes.Marino));
        Assert.Equal(3, cat.totalNumberOfTrophies);
        Assert.Equal(3, cat.GetTrophies(VuvavClasses.Classes.Ranger).Count); // found ones still listed

        using var log = Debug.Capture();
        Assert.Null(cat.ObtainTrophy(VuvavClasses.Classes.Ranger));
        Assert.Contains("Unique collectible not found", log.Errors);
        // None owns no trophies, so the answer is false.
        Assert.False(cat.HasTrophy(VuvavClasses.Classes.None));
    }

    [Fact]
    public void Running_out_of_treasures_gives_nothing()
    {
        var cat = NewCatalogue();
        while (cat.HasCollectible()) Assert.NotNull(cat.ObtainRandCollectible());
        // The distinct count equals the catalogue size, so no treasure was given twice or left
        // out.
        Assert.Equal(cat.collectibles.Count, cat.visibleCollectibles.Distinct().Count());
        using var log = Debug.Capture();
        Assert.Null(cat.ObtainRandCollectible());
        Assert.Contains("Se acabaron los collecionables que hacemos ", log.Errors);
        // The failed draw above must not raise the total.
        Assert.Equal(cat.collectibles.Count, cat.totalNumberOfCollectibles);
    }

    [Fact]
    public void Loading_found_ids_keeps_their_order_and_takes_them_out_of_every_list()
    {
        var cat = NewCatalogue();
        var ids = new[] { "Collectible_57", "Sentai_Treasure_2", "Collectible_100", "nobody", "Collectible_02" };
        // The totals are set by hand because adding loaded ids does not count them; a save brings
        // its own totals.
        cat.totalNumberOfCollectibles = 3;
        cat.totalNumberOfTrophies = 1;
        foreach (var id in ids) cat.AddToVisibleCollectibles(id);

        // The unknown id "nobody" is skipped, and the others keep the order in which they were
        // loaded.
        Assert.Equal(new[] { "Collectible_57", "Sentai_Treasure_2", "Collectible_100", "Collectible_02" }, cat.visibleCollectibles.Select(c => c.idName));
        // Only Collectible_57 and Collectible_02 leave the treasure list. Number 100 belongs to
        // the tennis run and the Sentai item to the trophies.
        Assert.Equal(cat.collectibles.Count - 2, cat.hiddenCollectibles.Count);
        Assert.Equal(cat.trophies.Count - 1, cat.editTrophies.Count);
        Assert.Equal("Collectible_101", cat.ObtainTennisCollectible().idName); // the loaded ball is gone from the run
        // The total goes from 3 to 4 through the one ball obtained above; the loaded ids added
        // nothing.
        Assert.Equal((4, 1), (cat.totalNumberOfCollectibles, cat.totalNumberOfTrophies));
    }

    [Fact]
    public void Clear_list_returns_to_a_new_game()
    {
        var cat = NewCatalogue();
        cat.ObtainRandCollectible();
        cat.ObtainTrophy(VuvavClasses.Classes.Abeja);
        cat.ObtainTennisCollectible();
        // Unlocking is included because it changes the lists without touching the total, and
        // clearing has to undo that too.
        cat.UnlockNewCollectible();
        cat.ClearList();

        Assert.Empty(cat.visibleCollectibles);
        // Compared as sequences, so clearing must also restore the catalogue order that the first
        // four finds depend on.
        Assert.Equal(cat.collectibles, cat.hiddenCollectibles);
        Assert.Equal(cat.trophies, cat.editTrophies);
        Assert.Equal(cat.tennisCollectible.s_collectiblesTennis, cat.tennisCollectible.s_collectiblesHidden);
        Assert.Equal((0, 0, cat.trophies.Count), (cat.totalNumberOfCollectibles, cat.totalNumberOfTrophies, cat.maxNumberOfTrophies));
    }

    [Fact]
    public void Unlock_reveals_the_next_treasure_without_counting_it()
    {
        var cat = NewCatalogue();
        Assert.Equal(cat.collectibles[0], cat.UnlockNewCollectible());
        Assert.Equal(0, cat.totalNumberOfCollectibles);
        // The revealed treasure has left the hidden list, so the ordered run continues with the
        // second one although the total is still 0.
        Assert.Equal(cat.collectibles[1], cat.ObtainRandCollectible());
    }

    [Fact]
    public void Finds_are_reported_to_analytics_with_the_new_totals()
    {
        // A fresh runtime comes first so that the analytics object is created in a clean world.
        GameRuntime.CreateFresh();
        var data = new GameData();
        var analytics = new GameObject("analytics").AddComponent<AnalyticsManager>();
        // Setup has to run before the finds, or the events would have no receiver.
        analytics.Setup(data);
        var cat = data.collectiblesList;

        cat.ObtainRandCollectible();
        cat.ObtainRandCollectible();
        cat.ObtainTennisCollectible();
        cat.ObtainTrophy(VuvavClasses.Classes.Dona);

        // Each treasure or trophy sends two events, a group event and a "new" one. The ball sends
        // none, which is why four finds give six events.
        Assert.Equal(new[] { "Collectibles", "NewCollectible", "Collectibles", "NewCollectible", "Trophies", "NewTrophy" },
            analytics.sentEvents.Select(e => e.name));
        // The group event carries the running total, 1 and then 2 for treasures, while each "new"
        // event carries 1.
        Assert.Equal(new object[] { 1, 1, 2, 1, 1, 1 }, analytics.sentEvents.Select(e => e.values["total"]));
    }
}
