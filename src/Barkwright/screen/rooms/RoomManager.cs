namespace Barkwright;

/// <summary>Sorts the roster into the dogs that idle in the rooms and the dogs that train.</summary>
public class RoomManager : MonoBehaviour
{
    public static RoomManager Instance;

    public ShibasManager vuvavM;
    public List<VuvavStats> trainingShibas = new();
    public List<VuvavStats> idleShibas = new();

    public void AssignRoomShibas() { }

    public List<VuvavStats> GetShibas(RoomType type) => type == RoomType.Training ? trainingShibas : idleShibas;
}
