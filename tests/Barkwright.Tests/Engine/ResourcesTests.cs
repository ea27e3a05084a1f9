/*
 * Checks asset lookup by path: registered assets win over providers, and a failed load returns
 * null with a warning instead of throwing. Templates are stored as build functions that run at
 * each Instantiate.
 */
namespace Barkwright.Tests.Engine;

public class ResourcesTests
{
    sealed class Font { public string Name; }

    sealed class CountingProvider : IResourceProvider
    {
        public int Unloads;
        /// <summary>
        /// Answers only paths under "Fonts/", ignores the requested type and makes a new Font per
        /// call; null means it has nothing to offer.
        /// </summary>
        public object Load(string path, Type type) => path.StartsWith("Fonts/") ? new Font { Name = path } : null;
        public void Unload(object asset) => Unloads++;
    }

    [Fact]
    public void Unknown_paths_and_wrong_types_give_null_and_a_warning()
    {
        GameRuntime.CreateFresh();
        Resources.Register("Data/Thing", "a string");
        using var log = Debug.Capture();
        Assert.Null(Resources.Load<Font>("Nope/Missing"));
        // The path exists but holds a string, so asking for a Font counts as a miss.
        Assert.Null(Resources.Load<Font>("Data/Thing"));
        Assert.Null(Resources.Load<Font>(""));
        Assert.Equal(3, log.Warnings.Count());
        // A leading slash makes no difference to the lookup.
        Assert.Equal("a string", Resources.Load<string>("/Data/Thing"));
    }

    [Fact]
    public void Registered_assets_come_before_providers_and_templates_build_fresh_objects()
    {
        GameRuntime.CreateFresh();
        var provider = new CountingProvider();
        Resources.AddProvider(provider);
        var own = new Font { Name = "own" };
        Resources.Register("Fonts/Main", own);
        Assert.Same(own, Resources.Load<Font>("Fonts/Main"));
        var made = Resources.Load<Font>("Fonts/Thai");
        Assert.Equal("Fonts/Thai", made.Name);
        Resources.UnloadAsset(made);
        Resources.UnloadAsset(own);
        // Only the font made by the provider is handed back to it; the registered one is not, so
        // the count is 1 after two unloads.
        Assert.Equal(1, provider.Unloads);

        Resources.RegisterTemplate("Popups/AppExitPopup", () => new GameObject("AppExitPopup"));
        var t = Resources.Load<Template>("Popups/AppExitPopup");
        var a = EngineObject.Instantiate(t);
        var b = EngineObject.Instantiate(t);
        Assert.NotSame(a, b);
        Assert.Equal("AppExitPopup", a.name);
    }
}
