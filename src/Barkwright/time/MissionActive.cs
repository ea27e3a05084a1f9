namespace Barkwright;

/// <summary>Scene component holding one mission record; kept for scene data, no rule reads it.</summary>
public class MissionActive : MonoBehaviour
{
    public MissionStats data;
}
