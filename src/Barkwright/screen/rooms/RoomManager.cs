namespace Barkwright;

/// <summary>Sorts the roster into the dogs that idle in the rooms and the dogs that train.</summary>
public class RoomManager : MonoBehaviour
{
    /// <summary>The live manager of the current world (one left over from an earlier world never counts).</summary>
    public static RoomManager Instance => WorldSingleton<RoomManager>.Get();

    public ShibasManager vuvavM;
    public List<VuvavStats> trainingShibas = new();
    public List<VuvavStats> idleShibas = new();

    public override void Awake()
    {
        if (!WorldSingleton<RoomManager>.TryRegister(this))
        {
            Destroy(this);
            return;
        }
        // Sorted already here so the room, which places its dogs when it starts, never sees empty lists.
        AssignRoomShibas();
    }

    public override void Start() => AssignRoomShibas();

    public override void OnDestroy()
    {
        WorldSingleton<RoomManager>.Release(this);
    }

    public void AssignRoomShibas()
    {
        trainingShibas ??= new List<VuvavStats>();
        idleShibas ??= new List<VuvavStats>();
        trainingShibas.Clear();
        idleShibas.Clear();
        if (vuvavM?.shibas == null) return;
        foreach (var dog in vuvavM.shibas)
        {
            switch (dog.myStatus)
            {
                case VuvavStatus.Status.Bored: idleShibas.Add(dog); break;
                case VuvavStatus.Status.Training:
                case VuvavStatus.Status.Training_Wait: trainingShibas.Add(dog); break;
            }
        }
    }

    public List<VuvavStats> GetShibas(RoomType type) => type == RoomType.Training ? trainingShibas : idleShibas;
}
