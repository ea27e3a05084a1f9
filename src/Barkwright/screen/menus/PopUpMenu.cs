namespace Barkwright;

/// <summary>The main menu: the way to the other rooms, the indexes, the gashapon, the store and the settings.</summary>
public class PopUpMenu : PopUp
{
    public override void Update()
    {
        base.Update();
        if (BackKey.Take(this)) HidePop();
    }

    public void TapBarracks()
    {
        if (uiManager == null) return;
        if (uiManager.InBarracks) HidePop();
        else uiManager.GoBarracks(null);
    }

    public void TapShibindex() => uiManager?.ToggleShibindex();

    /// <summary>The missions entry is kept in the menu's layout but opens nothing.</summary>
    public void TapMissions() { }

    public void TapTraining() => uiManager?.GoDigMinigame(null);
    public void TapControl() => uiManager?.GoControlRoom(null);
    public void TapTrophies() => uiManager?.ToggleTreasureCanvas(true);
    public void TapGashapon() => uiManager?.ToggleGashapon(true);
    public void TapTreasures() => uiManager?.OpenTreasureIndex();

    public void TapSettings() { HidePop(); uiManager?.ToggleSettings(true); }
    public void TapStore() { HidePop(); uiManager?.ToggleStore(true); }
    public void TapVuvav() { HidePop(); uiManager?.TapNewRecruit(); }

    public void TapSafe() { HidePop(); uiManager?.TapSafe(); }

    /// <summary>Asks the save layer to wipe the game files (nothing happens when no store listens).</summary>
    public void DeleteData() => DeleteSaveData.RaiseDeleteData();
}
