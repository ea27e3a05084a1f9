namespace Barkwright;

/// <summary>
/// How a brand-new game begins while the guided tutorial is not in the game yet: the tutorial is switched off and
/// the player gets the ranger (the dog the tutorial would recruit) and a purse to send missions and boost one.
/// Remove this when the tutorial lands: a new game then starts with the tutorial on and an empty roster.
/// </summary>
public static class NewGameStart
{
    public const bool TutorialBuilt = false;
    public const int StarterCoins = 120;
    public const int StarterDiamonds = 20;

    public static void Apply(GameData data)
    {
        if (TutorialBuilt || data.shibasManager.shibas.Count > 0 || !data.generalData.tutoActive) return;
        data.shibasManager.CreateVuvav(); // with the tutorial flag still on this is the ranger
        data.generalData.tutoActive = false;
        data.currency.AddCoins(StarterCoins);
        data.currency.AddPremiumCoins(StarterDiamonds);
        Debug.Log("New game without the tutorial: ranger recruited, starter purse given.");
    }
}
