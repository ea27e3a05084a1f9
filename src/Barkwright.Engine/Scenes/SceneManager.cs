/*
 * Forwards scene calls to the SceneService of whichever runtime is current at the moment of the
 * call, so registrations, loads and event handlers belong to that runtime.
 */
namespace Barkwright.Engine;

/// <summary>Scenes by name or build index. A static front over the current runtime's <see cref="SceneService"/>.</summary>
public static class SceneManager
{
    public static SceneService Service => GameRuntime.Current.GetOrCreateService(() => new SceneService(GameRuntime.Current));

    /// <summary>Registers the code that builds a scene's objects.</summary>
    public static void Register(string name, int buildIndex, Action builder) => Service.Register(name, buildIndex, builder);

    /// <summary>
    /// Loads at once outside a frame; during a frame or another scene's build the request waits,
    /// and a later request replaces it. An unregistered name only logs an error.
    /// </summary>
    public static void LoadScene(string name) => Service.LoadScene(name);
    public static void LoadScene(int buildIndex) => Service.LoadScene(buildIndex);
    /// <summary>
    /// Returns null for an unregistered scene, so check before yielding on it or adding a handler.
    /// </summary>
    public static AsyncOperation LoadSceneAsync(string name) => Service.LoadSceneAsync(name);
    public static AsyncOperation LoadSceneAsync(int buildIndex) => Service.LoadSceneAsync(buildIndex);

    public static Scene GetActiveScene() => Service.ActiveScene;
    public static int sceneCountInBuildSettings => Service.SceneCountInBuildSettings;

    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => Service.sceneLoaded += value;
        remove => Service.sceneLoaded -= value;
    }

    public static event Action<Scene> sceneUnloaded
    {
        add => Service.sceneUnloaded += value;
        remove => Service.sceneUnloaded -= value;
    }
}
