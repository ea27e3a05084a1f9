namespace Barkwright;

/// <summary>
/// The game's start: the shared data, the managers that live for the whole run, the play scenes, and the
/// first scene.
/// </summary>
public static class GameBoot
{
    /// <summary>Makes everything the play scenes need and opens <paramref name="firstScene"/>.</summary>
    public static void Start(string firstScene = UIManager.sceneBarracks)
    {
        Init();
        ScreenScript.InstallFromEnvironment();
        SceneManager.LoadScene(firstScene);
    }

    /// <summary>Makes the session once: data, managers kept across loads, dog templates, scene registration.</summary>
    public static GameSession Init()
    {
        var session = GameSession.Current;
        if (session.managers != null) return session;

        DogTemplates.RegisterAll();
        PlayScenes.Register();

        using (GameObject.Building())
        {
            session.managers = new GameObject("Managers");
            EngineObject.DontDestroyOnLoad(session.managers);
            AddManagers(session);
        }
        NewGameStart.Apply(session.data);
        return session;
    }

    // The single-instance managers (timers, missions, save stores) sit on one object kept across loads.
    static void AddManagers(GameSession session)
    {
    }
}
