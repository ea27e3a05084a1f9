using Barkwright.Art;

namespace Barkwright;

/// <summary>Registers a dog template per "Shibas/Vuvav_&lt;Class&gt;_&lt;look&gt;" path, built from the dog art.</summary>
public static class DogTemplates
{
    public const int Looks = 4;

    /// <summary>Every class at every look; safe to call again (a later registration replaces the earlier one).</summary>
    public static void RegisterAll()
    {
        foreach (var cls in DogArt.Classes)
            for (var look = 0; look < Looks; look++)
            {
                var (c, l) = (cls, look);
                Resources.RegisterTemplate(VuvavStats.PrefabPath(c, l), () => DogFactory.Build(c, l));
            }
    }

    /// <summary>
    /// The template a dog record names; when its path is unknown (an old or damaged save) the template of its
    /// class at its displayed look, so the dog still shows.
    /// </summary>
    public static Template For(VuvavStats stats)
    {
        if (stats == null) return null;
        var t = string.IsNullOrEmpty(stats.vuvavPrefabPath) ? null : Resources.Load<Template>(stats.vuvavPrefabPath);
        if (t != null) return t;
        var fallback = VuvavStats.PrefabPath(stats.myClass, Math.Clamp(stats.fakeLevel, 0, Looks - 1));
        Debug.LogWarning($"No dog template at '{stats.vuvavPrefabPath}'; using '{fallback}'.");
        return Resources.Load<Template>(fallback);
    }
}
