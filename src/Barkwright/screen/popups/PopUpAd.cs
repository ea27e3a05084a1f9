namespace Barkwright;

/// <summary>Offers a rewarded video that finishes a mission.</summary>
public class PopUpAd : PopUp
{
    public int missionID;
}
