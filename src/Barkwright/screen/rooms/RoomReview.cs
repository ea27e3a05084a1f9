namespace Barkwright;

/// <summary>Review-capture helpers for the rooms: a bigger squad and a tap on one of the room's dogs.</summary>
public static class RoomReview
{
    /// <summary>"N" recruits dogs until the roster holds N (free of charge); "N:T" also puts the last T in training.</summary>
    public static void FillSquad(UIManager ui, string arg)
    {
        if (ui?.vuvavM == null || string.IsNullOrEmpty(arg)) return;
        var parts = arg.Split(':');
        if (!int.TryParse(parts[0], out var count)) return;
        var training = parts.Length > 1 && int.TryParse(parts[1], out var t) ? t : 0;
        var roster = ui.vuvavM.shibas;
        while (roster.Count < count && ui.vuvavM.GetUntakenClasses().Count > 0) ui.vuvavM.CreateVuvav();
        for (var i = Math.Max(0, roster.Count - training); i < roster.Count; i++)
            roster[i].myStatus = VuvavStatus.Status.Training;
        if (ui.roomM != null) ui.roomM.AssignRoomShibas();
        ui.UpdateRoomShibas();
        if (ui.currentRoom != null) ui.currentRoom.FrameOpeningView();
    }

    /// <summary>Taps the room's dog number N (in the room's own order), as a finger would.</summary>
    public static void TapDog(UIManager ui, string arg)
    {
        var dogs = ui?.currentRoom?.vuvavObjects;
        if (dogs == null || !int.TryParse(arg ?? "0", out var n) || n < 0 || n >= dogs.Count || dogs[n] == null) return;
        dogs[n].GetComponent<VuvavInteractive>()?.OnMouseUpAsButton();
    }
}
