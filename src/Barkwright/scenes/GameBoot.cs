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

        // The save stores load their files into the shared data as they are made.
        session.managers = GameBootstrap.CreatePersistentManagers(session.data);
        NewGameStart.Apply(session.data);
        return session;
    }

}
