namespace Barkwright;

/// <summary>
/// Forces Japanese wherever it is placed (for checking the Japanese layout). One copy survives scene changes;
/// a later copy switches the language too and then removes its own object.
/// </summary>
public sealed class LocalizationManager : MonoBehaviour
{
    // Kept per world, so a copy left in an earlier world never counts as the live one.
    sealed class Slot { public LocalizationManager Value; }

    static Slot Current => GameRuntime.Current.GetOrCreateService(() => new Slot());

    public static LocalizationManager Instance { get => Current.Value; private set => Current.Value = value; }

    public override void Awake()
    {
        LanguageWizard.SetLanguage(SystemLanguage.Japanese);
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
