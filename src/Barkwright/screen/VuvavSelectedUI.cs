namespace Barkwright;

/// <summary>Carries a request from one scene to the next: a dog to select, or a mission to collect.</summary>
public class VuvavSelectedUI
{
    public VuvavStats vuvavSelected;
    public bool finishMission;
    public int idMission;
}
