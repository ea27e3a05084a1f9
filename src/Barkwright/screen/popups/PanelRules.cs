namespace Barkwright;

/// <summary>What every full-screen panel does when it closes: the room may be touched again, unless the tutorial holds it.</summary>
public static class PanelRules
{
    public static void Release(UIManager ui)
    {
        if (ui != null && !ui.TutorialShowing) ui.isBusy = false;
    }

    /// <summary>Empties a container before a panel lays out its cards again.</summary>
    public static void Clear(Transform container)
    {
        if (container == null) return;
        for (var i = container.childCount - 1; i >= 0; i--) EngineObject.Destroy(container.GetChild(i).gameObject);
    }
}
